namespace Ambrel.Desktop;

/// <summary>An ad on the screen. A rewarded one pauses the game, as a network's own screen would.</summary>
public sealed class AdScreen : Component, IBackHandler
{
    public const int Seconds = 5;
    const float OpeningSeconds = 0.2f;

    public required AdKind Kind { get; init; }
    public required Action<AdMoment> Tell { get; init; }
    public required Label Countdown { get; init; }
    public required Slider Progress { get; init; }
    public required Node SkipButton { get; init; }

    /// <summary>What a finished rewarded clip ends on.</summary>
    public required Node EndCard { get; init; }

    public bool IsFinished { get; private set; }

    /// <summary>Leaves the ad, which before its end is a skip.</summary>
    public void OnBack()
    {
        if (IsDestroyed)
            return;
        Node.Destroy();
        if (!IsFinished)
            Tell(AdMoment.Skipped);
        Tell(AdMoment.Closed);
        // The close event is on its way as a message, and must reach the game before it resumes.
        if (Kind == AdKind.Rewarded)
            App.Current.Post(App.Current.Resume);
    }

    protected override void OnCreate()
    {
        if (Kind == AdKind.Rewarded)
            App.Current.Pause();
        Node.Tween().Delay(OpeningSeconds).Call(() => Tell(AdMoment.Shown));
        Node.Tween().Over(Seconds, part => Progress.Value = part, Ease.Linear);
        StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        for (var left = Seconds; left > 0; left--)
        {
            Countdown.Text = Kind == AdKind.Rewarded ? $"{left}秒后可领奖励" : $"{left}秒后关闭";
            yield return Wait.Seconds(1);
        }
        IsFinished = true;
        Tell(AdMoment.Finished);
        if (Kind == AdKind.Rewarded)
            (Countdown.Text, SkipButton.Active, EndCard.Active) = ("播放完毕", false, true);
        else
            OnBack();
    }
}
