namespace Ambrel.Core;

public enum LoadingStyle { clear, white, gray, green, red, yellow, blue }

/// <summary>The global loading overlay. Any hide takes it down, whoever put it up; so does its own limit.</summary>
public sealed class Loading : Component
{
    public const string Template = "_Prefab/LoadingAmbrel";
    const float Limit = 20, ClearSpinnerDelay = 0.5f;

    /// <summary>The spinner with its message.</summary>
    public required Node loadingImage { get; init; }

    public required Label loadingText { get; init; }
    public required Image back { get; init; }
    public required Picture[] background { get; init; }

    /// <summary>Holds <see cref="back"/> and keeps the pointer from the game; the clear style goes without it.</summary>
    public required Node Curtain { get; init; }

    public static Loading? Instance => Live.Get<Loading>() ?? Make();

    public static bool IsUp => Live.Get<Loading>() is { Active: true };

    public static void Show(LoadingStyle style)
    {
        if (PutUp(" 加载中，请稍后...") is not { } overlay)
            return;
        if (style == LoadingStyle.clear)
        {
            // Most waits are over in a blink, and a spinner would only flicker.
            TimerEx.Schedule(overlay, ClearSpinnerDelay, () => overlay.loadingImage.Active = true);
            return;
        }
        if (overlay.background.Length > 4)
            overlay.back.Picture = overlay.background[Chance.Range(2, overlay.background.Length)];
        overlay.Curtain.Active = overlay.loadingImage.Active = true;
    }

    public static void Show(string? message) =>
        PutUp(string.IsNullOrEmpty(message) ? "loading..." : message)?.loadingImage.Active = true;

    public static void SetMessage(string message) => Instance?.loadingText.Text = message;

    public static void Hide() => Live.Get<Loading>()?.Node.Destroy();

    protected override void OnCreate() => Live.Register(this);

    static Loading? Make() => Sences.Canvas is { } canvas ? Templates.Create(Template, canvas)!.Get<Loading>() : null;

    static Loading? PutUp(string message)
    {
        if (Instance is not { } overlay)
            return null;
        overlay.Active = true;
        overlay.Node.BringToFront();
        overlay.loadingText.Text = message;
        TimerEx.Schedule(overlay, Limit, Hide);
        return overlay;
    }
}
