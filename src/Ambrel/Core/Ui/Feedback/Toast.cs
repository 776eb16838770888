namespace Ambrel.Core;

/// <summary>One short message at a time, gone two seconds after the toast first appeared.</summary>
public sealed class Toast : Component
{
    public const string Template = "_Prefab/Show";
    public const float FontSize = 30;
    const float Seconds = 2, LineWidth = 800, LineHeight = 44, Height = 96, Margins = 100;

    /// <summary>Where the toast stands, below the screen's centre, unless the button just tapped is there.</summary>
    const float Place = -300, Gap = 24;

    public required Label messagesText { get; init; }

    /// <summary>The panel; the message stretches with it.</summary>
    public required Node background { get; init; }

    public static Toast? Instance => Live.Get<Toast>()
        ?? (Sences.Canvas is { } canvas ? Templates.Create(Template, canvas)!.Get<Toast>() : null);

    /// <summary>Shows the message, clear of the place just tapped and of what it speaks of, such as a field.</summary>
    public static void Show(string? message, Node? about = null)
    {
        if (string.IsNullOrEmpty(message) || Instance is not { } toast)
            return;
        var width = Fonts.Advance(message, FontSize);
        var lines = width / LineWidth;
        toast.background.SetHeight(lines > 3 ? MathF.Floor(lines) * LineHeight + Height : Height);
        toast.background.SetWidth(Math.Min(width, LineWidth) + Margins);
        toast.messagesText.Text = message;
        toast.Node.Position = new(0, toast.ClearOf(Covered(about)));
        toast.Active = true;
        Timer.Schedule(toast, Seconds, toast.Node.Destroy);
    }

    protected override void OnCreate() => Live.Register(this);

    // The screen's area that the player looks at: the button just tapped, or what took its place, and what the message
    // is about.
    static Rect? Covered(Node? about)
    {
        var tapped = Input.Current.LastTapped;
        if (about is not { IsShown: true })
            return tapped;
        var (corner, opposite) = (about.ToScreen(about.Rect.Min), about.ToScreen(about.Rect.Max));
        var (low, high) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        if (tapped is { } also)
            (low, high) = (Vector2.Min(low, also.Min), Vector2.Max(high, also.Max));
        return new Rect(low, high - low);
    }

    /// <summary>The height at which the toast covers nothing of that area.</summary>
    float ClearOf(Rect? covered)
    {
        if (covered is not { } tapped || Node.Parent is not { } canvas)
            return Place;
        var (corner, opposite) = (canvas.FromScreen(tapped.Min), canvas.FromScreen(tapped.Max));
        var (low, high) = (Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));
        var half = background.Size / 2 + new Vector2(Gap);
        if (low.X > half.X || high.X < -half.X || low.Y > Place + half.Y || high.Y < Place - half.Y)
            return Place;
        // Moved the shorter way, unless that would take it off the screen.
        var (above, below) = (high.Y + half.Y, low.Y - half.Y);
        var (fitsAbove, fitsBelow) = (above + half.Y < canvas.Size.Y / 2, below - half.Y > -canvas.Size.Y / 2);
        return (fitsAbove && above - Place < Place - below) || !fitsBelow ? above : below;
    }

    // It is often shown just before a dialog opens, and must still be read.
    protected override void OnUpdate()
    {
        if (Node.Parent!.Children[^1] != Node)
            Node.BringToFront();
    }
}
