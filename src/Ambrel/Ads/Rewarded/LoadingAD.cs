using Ambrel.Core;

namespace Ambrel.Advertising;

/// <summary>The overlay that is up from the request for a video to its close, or for twenty seconds at most.</summary>
public sealed class LoadingAD : Component
{
    public const string Template = "Loading2";
    const float Limit = 20, PollSeconds = 0.2f;

    Routine? showWait;

    public required Label LoadingADText { get; init; }
    public required Image back { get; init; }
    public required Picture[] background { get; init; }

    public static LoadingAD? Instance => Live.Get<LoadingAD>()
        ?? (Sences.Canvas is { } canvas ? Templates.Create(Template, canvas)!.Get<LoadingAD>() : null);

    public static void Show(LoadingADStyle style)
    {
        if (Instance is not { } overlay)
            return;
        if (style != LoadingADStyle.clear && overlay.background.Length > 4)
            overlay.back.Picture = overlay.background[Chance.Range(2, overlay.background.Length)];
        overlay.Active = true;
        TimerEx.Schedule(overlay, Limit, Hide);
        overlay.LoadingADText.Text = " 加载中，请稍后...";
    }

    public static void Hide() => Live.Get<LoadingAD>()?.Node.Destroy();

    /// <summary>Shows a video once it is ready. There is one wait, which ends with the overlay: none starts unasked.</summary>
    public static void ShowWhen(Func<bool> isReady, Action show)
    {
        if (Live.Get<LoadingAD>() is not { } overlay)
            return;
        overlay.showWait?.Stop();
        overlay.showWait = overlay.StartRoutine(Poll(isReady, show));
    }

    protected override void OnCreate() => Live.Register(this);

    static IEnumerator<Wait> Poll(Func<bool> isReady, Action show)
    {
        for (var ready = false; !ready;)
        {
            ready = isReady();
            yield return Wait.Seconds(PollSeconds);
        }
        show();
    }
}
