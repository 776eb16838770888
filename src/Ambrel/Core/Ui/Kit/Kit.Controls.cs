namespace Ambrel.Core;

/// <summary>The kit's button: a coloured face with a lip, a caption and perhaps an icon.</summary>
public sealed class TextButton : Button
{
    public required Label Label { get; init; }
    public Image? Icon { get; init; }

    public Tone Tone { set => Image!.Picture = Kit.Face(value); }

    public new TextButton OnClick(Action action) => (TextButton)base.OnClick(action);
}

public static partial class Kit
{
    const float Lip = 4;

    public static Picture Face(Tone tone) => Picture.Named($"kit/button-{tone.ToString().ToLowerInvariant()}");

    /// <summary>
    /// A button. In a dialog, one named "OnGet" or "OnClose" is wired by the dialog itself. A video's button has the icon "play".
    /// </summary>
    public static TextButton Button(this Node parent, string name, string text, Tone tone, float width = 400, float height = 116,
        string? icon = null)
    {
        var face = parent.Child(name, width, height);
        face.Add(new Image { Picture = Face(tone), Border = new(40) });
        // On a low button the caption takes more of the height: small outlined letters run together.
        var size = MathF.Round(Math.Clamp(height * 0.38f, Math.Min(34, height / 2), 50));
        var margin = Math.Min(26, height * 0.22f);
        var iconSize = icon == null ? 0 : MathF.Round(height * 0.56f);
        var mark = icon == null ? null : face.Icon(icon, iconSize).At(Anchor.Left, margin, Lip);
        var room = width - 2 * margin - iconSize;
        var label = tone == Tone.Cream ? face.Text(text, size, room, Theme.SoftInk) : face.Caption(text, size, room);
        return face.Add(new TextButton { Label = label.At(iconSize / 2, Lip), Icon = mark });
    }

    /// <summary>A picture that is a button.</summary>
    public static Button PictureButton(this Node parent, string name, string picture, float size) =>
        parent.Art(picture, size, size).Named(name).Node.Add(new Button());

    /// <summary>Words that can be tapped, for a lesser action.</summary>
    public static Button Link(this Node parent, string name, string text, float width, float size = 32)
    {
        var link = parent.Child(name, width, size * 2);
        link.Text(text, size, width, Theme.Sea);
        return link.Add(new Button());
    }

    /// <summary>A row of tabs named "Tab0", "Tab1" and so on, the first one chosen. See <see cref="Choose"/>.</summary>
    public static (Node Row, TextButton[] Tabs) Tabs(this Node parent, float width, params string[] titles)
    {
        const float Height = 92, Gap = 10;
        var row = parent.Row(width, Height, Gap);
        var each = (width + Gap) / titles.Length - Gap;
        TextButton[] tabs = [.. titles.Select((title, i) => row.Button($"Tab{i}", title, Tone.Cream, each, Height))];
        tabs.Choose(0);
        return (row, tabs);
    }

    /// <summary>Shows one of the tabs as the chosen one.</summary>
    public static void Choose(this IReadOnlyList<TextButton> tabs, int index)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            var (label, chosen) = (tabs[i].Label, i == index);
            tabs[i].Tone = chosen ? Tone.Gold : Tone.Cream;
            (label.Color, label.Style) =
                (chosen ? Color.White : Theme.SoftInk, label.Style with { Outline = chosen ? Theme.Ink : null });
        }
    }

    public static InputField Field(this Node parent, string name, string placeholder, float width, float height = 96,
        int maxLength = 20)
    {
        var box = parent.Shape(width, height, Color.White, 22, Theme.Wood).Named(name).Node;
        var size = MathF.Round(height * 0.4f);
        // Behind the text, so made before it.
        var selection = box.Shape(0, size * 1.3f, Theme.Sea.Faded(0.35f), 6).At(Anchor.Left, 24, 0).Node.Hidden();
        var label = box.Text("", size, width - 48, align: Align.Left).Verbatim();
        return box.Add(new InputField
        {
            Label = label,
            Placeholder = box.Text(placeholder, size, width - 48, Theme.Muted, Align.Left).Node,
            Caret = label.Node.Shape(4, size * 1.2f, Theme.Sea, 0).At(Anchor.Left, 0, 0).Node,
            Selection = selection,
            MaxLength = maxLength,
        });
    }
}
