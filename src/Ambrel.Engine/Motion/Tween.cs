namespace Ambrel.Engine;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// A sequence of steps on one object, started with <see cref="TweenSteps.Tween"/>. It runs until it is through, is
/// stopped, or its object is destroyed; hiding the object does not end it. Steps side by side are two tweens.
/// </summary>
public sealed class Tween
{
    readonly record struct Step(float Duration, Ease Ease, Action? Start, Action<float>? Apply);

    readonly List<Step> steps = [];
    LoopMode mode;
    int passesLeft = 1, index;
    float elapsed, pace = 1;
    bool stepStarted, replaying, backwards, stopped;
    Action? completed;

    internal Tween(Node node) => Node = node;

    public Node Node { get; }
    public bool IsRunning => !stopped && !Node.IsDestroyed;

    /// <summary>Adds a step that is told its eased progress, from 0 to 1, in every frame.</summary>
    public Tween Over(float duration, Action<float> apply, Ease ease = Ease.OutQuad, Action? start = null) =>
        Add(new(duration, ease, start, apply));

    public Tween Delay(float seconds) => Add(new(seconds, Ease.Linear, null, null));

    public Tween Call(Action action) => Add(new(0, Ease.Linear, action, null));

    /// <summary>Repeats the whole sequence; -1 passes is without end.</summary>
    public Tween Loop(LoopMode mode = LoopMode.Restart, int passes = -1)
    {
        (this.mode, passesLeft) = (mode, passes);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public void Stop() => stopped = true;

    /// <summary>
    /// Plays the steps once more from the first, so many times as fast. A pooled object needs no new tween for each use.
    /// </summary>
    public void Replay(float speed = 1)
    {
        (pace, passesLeft, index, elapsed) = (speed, 1, 0, 0);
        stepStarted = replaying = backwards = stopped = false;
        Node.App.Tweens.Enlist(this);
    }

    internal void Advance(float delta)
    {
        elapsed += delta * pace;
        // One pass a frame at most, so that a loop of no length cannot hang the game.
        for (var budget = steps.Count + 1; IsRunning && budget > 0; budget--)
        {
            if (index < steps.Count && !Play(steps[backwards ? steps.Count - 1 - index : index]))
                return;
            if (++index >= steps.Count && IsRunning)
                EndPass();
        }
    }

    bool Play(Step step)
    {
        // A yoyo keeps the values that its first pass started from.
        if (!stepStarted && (!replaying || step.Apply == null))
            step.Start?.Invoke();
        stepStarted = true;
        var t = elapsed + 1e-5f >= step.Duration ? 1 : elapsed / step.Duration;
        step.Apply?.Invoke(step.Ease.Apply(backwards ? 1 - t : t));
        if (t < 1)
            return false;
        (elapsed, stepStarted) = (Math.Max(0, elapsed - step.Duration), false);
        return true;
    }

    void EndPass()
    {
        index = 0;
        if (mode == LoopMode.Yoyo)
            (replaying, backwards) = (true, !backwards);
        if (passesLeft > 0 && --passesLeft == 0)
        {
            Stop();
            completed?.Invoke();
        }
    }

    Tween Add(Step step)
    {
        steps.Add(step);
        return this;
    }
}

sealed class Tweens
{
    readonly List<Tween> running = [];

    public int Count => running.Count;

    public Tween Enlist(Tween tween)
    {
        if (!running.Contains(tween))
            running.Add(tween);
        return tween;
    }

    public void Stop(Node node)
    {
        foreach (var tween in running)
            if (tween.Node == node)
                tween.Stop();
    }

    public void Advance(App app)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                if (!running[i].Node.IsFrozen)
                    running[i].Advance(app.Delta);
            }
            catch (Exception exception)
            {
                running[i].Stop();
                app.Host.Log.Fault(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }
}
