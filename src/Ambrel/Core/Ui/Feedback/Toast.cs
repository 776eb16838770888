namespace Ambrel.Core;

/// <summary>One short message at a time, gone two seconds after the toast first appeared.</summary>
public sealed class Toast : Component
{
    public const string Template = "_Prefab/Show";
    public const float FontSize = 30;
    const float Seconds = 2, LineWidth = 800, LineHeight = 44, Height = 96, Margins = 100;

    public required Label messagesText { get; init; }

    /// <summary>The panel; the message stretches with it.</summary>
    public required Node background { get; init; }

    public static Toast? Instance => Live.Get<Toast>()
        ?? (Sences.Canvas is { } canvas ? Templates.Create(Template, canvas)!.Get<Toast>() : null);

    public static void Show(string? message)
    {
        if (string.IsNullOrEmpty(message) || Instance is not { } toast)
            return;
        var width = Fonts.Advance(message, FontSize);
        var lines = width / LineWidth;
        toast.background.SetHeight(lines > 3 ? MathF.Floor(lines) * LineHeight + Height : Height);
        toast.background.SetWidth(Math.Min(width, LineWidth) + Margins);
        toast.messagesText.Text = message;
        toast.Active = true;
        Timer.Schedule(toast, Seconds, toast.Node.Destroy);
    }

    protected override void OnCreate() => Live.Register(this);

    // It is often shown just before a dialog opens, and must still be read.
    protected override void OnUpdate()
    {
        if (Node.Parent!.Children[^1] != Node)
            Node.BringToFront();
    }
}
