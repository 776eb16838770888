namespace Ambrel.Core;

/// <summary>A bar on a canvas that runs a fixed countdown by itself when it first appears.</summary>
public abstract class SelfRunningBar : Component
{
    public required Image progress { get; init; }
    public required Image progressValue { get; init; }
}

/// <summary>Empties from a width of 100 in ten seconds, then hides.</summary>
public sealed class ProgressView : SelfRunningBar
{
    const float Seconds = 10, Width = 100;

    protected override void OnBegin()
    {
        progressValue.Node.SetWidth(Width);
        StartRoutine(Countdown.Run(Seconds, left => progressValue.Node.SetWidth(left / Seconds * Width), () =>
            progress.Active = false));
    }
}

/// <summary>As wide as the seconds that are left of ten.</summary>
public sealed class CountDownBar : SelfRunningBar
{
    protected override void OnBegin() => StartRoutine(Countdown.Run(10, progressValue.Node.SetWidth));
}

/// <summary>As wide as the seconds that are left of a hundred.</summary>
public sealed class ProgressCircleBar : SelfRunningBar
{
    protected override void OnBegin() => StartRoutine(Countdown.Run(100, left =>
    {
        progressValue.Node.SetWidth(left);
        App.Current.Host.Log.Info($"{progress.FillAmount}");
    }));
}
