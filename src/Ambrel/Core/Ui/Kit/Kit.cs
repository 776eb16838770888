namespace Ambrel.Core;

/// <summary>
/// The pieces that templates are made of. Each call adds a child, centred on its parent, and returns it to be
/// placed: <c>body.Text("你好", 40, 300).At(Anchor.Top, 0, -80)</c>. Lengths are design pixels, and y points up.
/// </summary>
public static partial class Kit
{
    /// <summary>One line of brown text, for cream.</summary>
    public static Label Text(this Node parent, string text, float size, float width, Color? color = null,
        Align align = Align.Centre) =>
        parent.Child("Text", width, size * 1.3f)
            .Add(new Label { Text = text, Color = color ?? Theme.Ink, Style = new(size) { Align = align } });

    /// <summary>One line of white, outlined text, for colour and pictures.</summary>
    public static Label Caption(this Node parent, string text, float size, float width, Color? color = null,
        Align align = Align.Centre)
    {
        var label = parent.Text(text, size, width, color ?? Color.White, align);
        label.Style = label.Style with { Outline = Theme.Ink };
        return label;
    }

    /// <summary>Wrapping text. Left-aligned, it starts at the top of its box; centred, it stands in the middle.</summary>
    public static Label Paragraph(this Node parent, string text, float size, float width, float height, Color? color = null,
        Align align = Align.Centre)
    {
        var label = parent.Text(text, size, width, color, align).Sized(width, height);
        label.Style = label.Style with { Wraps = true, FromTop = align == Align.Left, LineSpacing = 1.45f };
        return label;
    }

    /// <summary>For words that a player wrote: angle brackets in them are not tags.</summary>
    public static Label Verbatim(this Label label)
    {
        label.Style = label.Style with { HasTags = false };
        return label;
    }

    /// <summary>A picture, such as "scenes/logo", fitted into a box. Null leaves it to the controller.</summary>
    public static Image Art(this Node parent, string? picture, float width, float height) =>
        parent.Child("Image", width, height).Add(new Image { Picture = picture == null ? null : Picture.Named(picture) });

    /// <summary>One of the pictures in the icons folder.</summary>
    public static Image Icon(this Node parent, string icon, float size) => parent.Art("icons/" + icon, size, size);

    /// <summary>Where the sea meets the sky, as a share of the height, in the seaside and in the window's backdrop.</summary>
    public const float SeasideHorizon = 850f / 1920;

    /// <summary>The diner from outside, behind the screens that come before the restaurant.</summary>
    public static Image Backdrop(this Node canvas)
    {
        canvas.Horizon = SeasideHorizon;
        return canvas.Art("scenes/seaside", Screen.Width, Screen.Height);
    }

    /// <summary>A flat rounded shape; a radius of half its height makes a pill or a disc.</summary>
    public static Box Shape(this Node parent, float width, float height, Color fill, float radius, Color? outline = null) =>
        parent.Child("Shape", width, height).Add(new Box
        {
            Color = fill,
            Radius = radius,
            Outline = outline ?? default,
            OutlineWidth = outline == null ? 0 : Theme.Outline,
        });

    /// <summary>A white card with a soft edge: a row of a list or a cell of a grid.</summary>
    public static Node Card(this Node parent, float width, float height, Color? fill = null) =>
        parent.Shape(width, height, fill ?? Color.White, 26, Theme.CardEdge).Named("Card").Node;

    /// <summary>A cream capsule with the dark outline, for a figure that stands on a picture.</summary>
    public static Node Pill(this Node parent, float width, float height) =>
        parent.Shape(width, height, Theme.Cream, height / 2, Theme.Ink).Named("Pill").Node;

    /// <summary>A small coloured capsule with a word on it. The label is its only child.</summary>
    public static Label Badge(this Node parent, string text, float width, Color? color = null) =>
        parent.Shape(width, 44, color ?? Theme.Red, 22, Theme.Ink).Named("Badge").Node.Text(text, 26, width - 22, Color.White);

    /// <summary>An icon with a figure to its right; returns the row and the figure.</summary>
    public static (Node Row, Label Value) Amount(this Node parent, string icon, string text, float size, float width,
        Color? color = null)
    {
        var row = parent.Child("Amount", width, size * 1.4f);
        row.Icon(icon, size * 1.4f).At(Anchor.Left, 0, 0);
        return (row, row.Text(text, size, width - size * 1.6f, color, Align.Left).At(Anchor.Right, 0, 0));
    }

    /// <summary>A bar that fills from the left.</summary>
    public static Slider Bar(this Node parent, float width, float height, Color? color = null)
    {
        var track = parent.Shape(width, height, Theme.Sand, height / 2, Theme.Ink).Named("Bar").Node;
        var groove = track.Child("Groove").Fill(Theme.Outline, Theme.Outline, Theme.Outline, Theme.Outline);
        return track.Add(new Slider { Fill = groove.Shape(0, 0, color ?? Theme.Green, height / 2).Node });
    }

    /// <summary>Children side by side, gathered in the middle.</summary>
    public static Node Row(this Node parent, float width, float height, float spacing) =>
        parent.Child("Row", width, height).Add(new RowLayout { Spacing = spacing }).Node;

    /// <summary>Children from the top down.</summary>
    public static Node Column(this Node parent, float width, float height, float spacing) =>
        parent.Child("Column", width, height).Add(new RowLayout { Vertical = true, Spacing = spacing, Align = Align.Left }).Node;

    /// <summary>Cells of one size, row by row.</summary>
    public static Node Grid(this Node parent, float width, float height, int columns, float spacing) =>
        parent.Child("Grid", width, height).Add(new GridLayout { Columns = columns, Spacing = new(spacing) }).Node;

    /// <summary>A scroll view whose content the caller sizes.</summary>
    public static ScrollView Scroll(this Node parent, float width, float height)
    {
        var view = parent.Child("Scroll", width, height);
        var content = view.Child("Content", width, 0).At(Anchor.Top, 0, 0);
        var thumb = view.Shape(8, 60, Theme.Wood.Faded(0.45f), 4).At(Anchor.TopRight, 0, 0).Hidden();
        return view.Add(new ScrollView { Content = content, Thumb = thumb.Node });
    }

    /// <summary>A scrolling column: add rows to its content.</summary>
    public static ScrollView ScrollList(this Node parent, float width, float height, float spacing)
    {
        var view = parent.Scroll(width, height);
        view.Content.Add(new RowLayout { Vertical = true, Spacing = spacing, Padding = 6, FitsContent = true });
        return view;
    }

    /// <summary>A scrolling grid: add cells to its content.</summary>
    public static ScrollView ScrollGrid(this Node parent, float width, float height, int columns, float spacing)
    {
        var view = parent.Scroll(width, height);
        view.Content.Add(new GridLayout { Columns = columns, Spacing = new(spacing), Padding = 6, FitsContent = true });
        return view;
    }

    /// <summary>A row that scrolls sideways: add cells to its content.</summary>
    public static ScrollView ScrollRow(this Node parent, float width, float height, float spacing)
    {
        var view = parent.Child("Scroll", width, height);
        var content = view.Child("Content", 0, height).At(Anchor.Left, 0, 0);
        content.Add(new RowLayout { Spacing = spacing, Padding = 6, FitsContent = true });
        return view.Add(new ScrollView { Content = content, Horizontal = true });
    }
}
