namespace Ambrel.Engine;

/// <summary>An animation: <paramref name="Pose"/> is told the progress of the current pass, from 0 to 1.</summary>
public sealed record Clip(float Duration, Action<float> Pose)
{
    public bool Loops { get; init; } = true;

    /// <summary>Runs when the clip is triggered.</summary>
    public Action? Started { get; init; }

    /// <summary>Runs at the end of every pass.</summary>
    public Action? Ended { get; init; }
}

/// <summary>Plays one clip at a time, chosen by name.</summary>
public sealed class Animator : Component
{
    Clip? playing;
    float progress;

    public Dictionary<string, Clip> Clips { get; } = [];
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip triggered last.</summary>
    public string Current { get; private set; } = "";

    public void SetTrigger(string name)
    {
        (Current, playing, progress) = (name, Clips[name], 0);
        playing.Started?.Invoke();
        playing.Pose(0);
    }

    /// <summary>A flag is a pair of clips: "show" plays when it is raised, "!show" when it is lowered.</summary>
    public void SetFlag(string name, bool raised) => SetTrigger(raised ? name : "!" + name);

    protected internal override void OnUpdate()
    {
        if (playing is not { } clip)
            return;
        progress += Node.App.Delta * Speed / clip.Duration;
        var ended = progress >= 1;
        if (ended)
            (progress, playing) = clip.Loops ? (progress % 1, clip) : (1, null);
        clip.Pose(progress);
        if (ended)
            clip.Ended?.Invoke();
    }
}
