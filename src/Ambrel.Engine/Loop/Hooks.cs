/*
 * Moves components through creation, beginning and updating, and applies invalidated layouts. A
 * new component is created at once or when the outermost build ends; being shown then lists it for
 * Begin, which passes it to the list that Update walks. The listed flag covers both lists, so a
 * component hidden and shown again is not entered twice. Begin runs before Update and again before
 * Arrange.
 */
namespace Ambrel.Engine;

/// <summary>Calls the components' hooks, each at its point of the frame.</summary>
sealed class Hooks
{
    const float FixedStep = 0.02f;

    readonly Queue<Component> creating = new();
    readonly List<Component> beginning = [];
    readonly List<Component> updating = [];
    readonly Queue<Layout> arranging = new();
    int builds;
    float untilFixedStep;

    /// <summary>Runs a builder and only then the creation hooks, so that each finds the whole tree wired.</summary>
    public void Build(App app, Action build)
    {
        builds++;
        try { build(); }
        finally { builds--; }
        if (builds > 0)
            return;
        // Copied and cleared first, because a creation hook may itself build, and that build
        // drains the same queue.
        var made = creating.ToArray();
        creating.Clear();
        foreach (var component in made)
            Create(app, component);
    }

    public void Added(App app, Component component)
    {
        if (builds > 0)
            creating.Enqueue(component);
        else
            Create(app, component);
    }

    public void Shown(Component component)
    {
        if (!component.IsCreated)
            return;
        // A component that has not begun is listed even if it neither updates nor steps, since it
        // still needs its OnBegin.
        if (!component.IsListed && component is not { HasBegun: true, Updates: false, Steps: false })
        {
            component.IsListed = true;
            (component.HasBegun ? updating : beginning).Add(component);
        }
        component.OnShown();
    }

    public void Invalidate(Layout layout) => arranging.Enqueue(layout);

    public void Begin(App app)
    {
        var waiting = 0;
        // The count is read afresh, so what an OnBegin shows begins in this same pass. Components
        // that may not run yet are packed to the front and wait.
        for (var i = 0; i < beginning.Count; i++)
        {
            var component = beginning[i];
            if (!component.Node.IsShown)
                component.IsListed = false;
            else if (!component.Node.Runs)
                beginning[waiting++] = component;
            else
            {
                component.HasBegun = true;
                updating.Add(component);
                try { component.OnBegin(); }
                catch (Exception exception) { app.Host.Log.Fault(exception); }
            }
        }
        beginning.RemoveRange(waiting, beginning.Count - waiting);
    }

    public void Update(App app)
    {
        var steps = 0;
        // Time left over carries into the next frame. From 0, a delta of 0.05 gives three steps
        // and leaves 0.01; a following 0.016 gives one and leaves 0.014.
        for (untilFixedStep -= app.Delta; untilFixedStep <= 0; untilFixedStep += FixedStep)
            steps++;
        var kept = 0;
        for (var i = 0; i < updating.Count; i++)
        {
            var component = updating[i];
            if (!component.Node.IsShown || component is { Updates: false, Steps: false })
            {
                component.IsListed = false;
                continue;
            }
            // Kept before its hooks run, so one that throws stays listed; a throw in a fixed step
            // skips this frame's OnUpdate.
            updating[kept++] = component;
            try
            {
                for (var step = 0; step < steps && component.Steps && component.Node.Runs; step++)
                    component.OnFixedStep();
                if (component.Updates && component.Node.Runs)
                    component.OnUpdate();
            }
            catch (Exception exception) { app.Host.Log.Fault(exception); }
        }
        updating.RemoveRange(kept, updating.Count - kept);
    }

    public void Arrange()
    {
        while (arranging.TryDequeue(out var layout))
            layout.Apply();
    }

    void Create(App app, Component component)
    {
        if (component.IsDestroyed)
            return;
        try { component.OnCreate(); }
        catch (Exception exception) { app.Host.Log.Fault(exception); }
        // Set even after a failed OnCreate. Until then Shown ignores the component, so OnShown
        // cannot precede the end of OnCreate.
        component.IsCreated = true;
        if (component.Node.IsShown)
            Shown(component);
    }
}
