namespace Ambrel.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Whether this component's object is switched on.</summary>
    public bool Active
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    internal bool IsCreated { get; set; }
    internal bool HasBegun { get; set; }
    internal bool IsListed { get; set; }
    internal bool Updates { get; private set; } = true;
    internal bool Steps { get; private set; } = true;

    /// <summary>Runs a routine up to its first wait. Nothing runs while the object is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.App.Routines.Start(Node.App, Node, steps);

    /// <summary>Runs once the template or scene that holds the component is built, also on a hidden object.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs at once each time the object comes into view, the first time right after its creation.</summary>
    protected internal virtual void OnShown() { }

    /// <summary>Runs once, before the first frame in which the object is shown.</summary>
    protected internal virtual void OnBegin() { }

    /// <summary>Runs every frame. The base takes the component off the list, so an override does not call it.</summary>
    protected internal virtual void OnUpdate() => Updates = false;

    /// <summary>Runs fifty times a second. As with <see cref="OnUpdate"/>, an override does not call the base.</summary>
    protected internal virtual void OnFixedStep() => Steps = false;

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    protected internal virtual void OnDestroy() { }
}
