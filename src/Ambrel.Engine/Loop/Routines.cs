/*
 * Runs routines written as iterators, each yielding how long it waits. Start runs the first
 * stretch immediately; Advance counts waits down and resumes those due, and EndFrame resumes those
 * waiting for the frame's end. Finished routines leave the list only in EndFrame, so indexes hold
 * while steps start or stop others.
 */
namespace Ambrel.Engine;

/// <summary>What a routine yields: how long until it goes on.</summary>
public readonly record struct Wait
{
    internal double Time { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };
    public static Wait Seconds(float seconds) => new() { Time = seconds };
}

/// <summary>A running routine. It ends by itself when its owner is hidden or destroyed.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly int showing;
    bool stopped;

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        showing = owner.TimesHidden;
        this.steps = steps;
    }

    /// <summary>
    /// The count taken at the start exposes an owner that was hidden and shown again in between:
    /// the routine stays ended.
    /// </summary>
    public bool IsRunning => !stopped && Owner.IsShown && Owner.TimesHidden == showing;

    internal Node Owner { get; }
    internal double Left { get; set; }
    internal bool WaitsForEndOfFrame { get; private set; }
    internal long SteppedInFrame { get; private set; }

    public void Stop() => stopped = true;

    internal void Step(App app)
    {
        SteppedInFrame = app.Frame;
        try
        {
            // The new wait replaces what was left, so a late resumption does not shorten the next
            // wait.
            if (steps.MoveNext())
                (Left, WaitsForEndOfFrame) = (steps.Current.Time, steps.Current.IsEndOfFrame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            app.Host.Log.Fault(exception);
        }
    }
}

sealed class Routines
{
    // Sixty frames of 1/60 s must make a second in spite of rounding.
    const double Tolerance = 1e-4;

    readonly List<Routine> running = [];

    public int Count => running.Count;

    /// <summary>
    /// Under a hidden owner nothing runs, and the routine returned has already ended.
    /// </summary>
    public Routine Start(App app, Node owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            running.Add(routine);
            routine.Step(app);
        }
        return routine;
    }

    public void Advance(App app)
    {
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            // The order matters: the wait shrinks only if the earlier tests pass, so it stands
            // still while the owner does not run, and the frame of the last step does not count.
            // Seconds(1) at 1/60 s thus resumes 60 frames later.
            if (routine is { IsRunning: true, WaitsForEndOfFrame: false, Owner.Runs: true }
                && routine.SteppedInFrame != app.Frame && (routine.Left -= app.Delta) <= Tolerance)
                routine.Step(app);
        }
    }

    public void EndFrame(App app)
    {
        // The count is fixed beforehand, so a routine started by one of these steps waits for the
        // next frame's end.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i] is { WaitsForEndOfFrame: true, IsRunning: true, Owner.Runs: true })
                running[i].Step(app);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
