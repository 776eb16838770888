using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>What the phone would show as a notification or a native toast: a card that slides in over the game.</summary>
public sealed class Banner : Component
{
    const float Height = 190, SlideSeconds = 0.3f;
    static readonly Vector2 Above = new(0, Height + 10), InView = new(0, -150);

    /// <summary>Replaces the banner that is up. It lets taps through.</summary>
    public static void Show(string title, string text, float seconds = 4)
    {
        Live.Get<Banner>()?.Node.Destroy();
        // No wider than its words, so that it hides as little as it can.
        var words = Math.Clamp(Fonts.Advance(text, 30) + 4, 480, 790);
        var card = App.Current.Overlay.Shape(words + 216, Height, Theme.Cream, 40, Theme.Ink)
            .At(Anchor.Top, Above.X, Above.Y).Node;
        card.Icon("app", 120).At(Anchor.Left, 32, 0);
        card.Text(title, 36, words, align: Align.Left).Verbatim().At(Anchor.TopLeft, 178, -22);
        card.Paragraph(text, 30, words, 92, Theme.SoftInk, Align.Left).Verbatim().At(Anchor.TopLeft, 178, -80);
        Live.Register(card.Add(new Banner()).Named(nameof(Banner)));
        card.Tween().SlideTo(InView, SlideSeconds).Delay(seconds).SlideTo(Above, SlideSeconds, Ease.InQuad).Call(card.Destroy);
    }
}
