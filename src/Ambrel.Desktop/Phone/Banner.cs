using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>What the phone would show as a notification or a native toast: a card that slides in over the game.</summary>
public sealed class Banner : Component
{
    const float Width = 1000, Height = 190, SlideSeconds = 0.3f;
    static readonly Vector2 Above = new(0, Height + 10), InView = new(0, -150);

    /// <summary>Replaces the banner that is up. It lets taps through.</summary>
    public static void Show(string title, string text, float seconds = 4)
    {
        Live.Get<Banner>()?.Node.Destroy();
        var card = App.Current.Overlay.Shape(Width, Height, Theme.Cream, 40, Theme.Ink).At(Anchor.Top, Above.X, Above.Y).Node;
        card.Icon("app", 120).At(Anchor.Left, 32, 0);
        card.Text(title, 36, 790, align: Align.Left).Verbatim().At(Anchor.TopLeft, 178, -22);
        card.Paragraph(text, 30, 790, 92, Theme.SoftInk, Align.Left).Verbatim().At(Anchor.TopLeft, 178, -80);
        Live.Register(card.Add(new Banner()).Named(nameof(Banner)));
        card.Tween().SlideTo(InView, SlideSeconds).Delay(seconds).SlideTo(Above, SlideSeconds, Ease.InQuad).Call(card.Destroy);
    }
}
