namespace Ambrel.Engine;

/// <summary>Text in the object's rectangle. What would not fit is set smaller, so it never leaves its box.</summary>
public sealed class Label : Graphic
{
    const float SmallestZoom = 0.2f;

    TextLayout? layout;
    (string Text, TextStyle Style, Color Color, Vector2 Box) laidOut;

    public string Text { get; set => field = value ?? ""; } = "";
    public required TextStyle Style { get; set; }

    /// <summary>The width of the text at its full size, without wrapping.</summary>
    public float PreferredWidth => Set(Letters(), float.MaxValue, 1).Extent.X;

    /// <summary>The height of the text at its full size in the present width.</summary>
    public float PreferredHeight => Set(Letters(), Node.Size.X, 1).Extent.Y;

    TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Color with { A = 255 }, Node.Size);
            if (layout == null || wanted != laidOut)
                (layout, laidOut) = (Fit(Node.Size), wanted);
            return layout;
        }
    }

    /// <summary>The top left corner of the block of lines, in the object's space.</summary>
    Vector2 Corner
    {
        get
        {
            var (box, room) = (Node.Rect, Node.Size - Layout.Extent);
            return new(box.Min.X + room.X * (int)Style.Align / 2, box.Max.Y - (Style.FromTop ? 0 : room.Y / 2));
        }
    }

    /// <summary>Where some words of the text stand, in the object's space: the place for a link's button.</summary>
    public Rect? BoundsOf(string words)
    {
        var start = Letters().Select(letter => letter.Character).ToArray().AsSpan()
            .LastIndexOf([.. words.EnumerateRunes().Select(rune => rune.Value)]);
        if (start < 0)
            return null;
        var span = Layout.Span(start, words.EnumerateRunes().Count());
        return new Rect(Corner + new Vector2(span.Min.X, -span.Max.Y), span.Size);
    }

    internal override void Draw(Painter painter, in Pen pen)
    {
        if (Text == "")
            return;
        var (corner, extent, bleed) = (Corner, Layout.Extent, new Vector2(Layout.Bleed));
        painter.Stamp(Layout, new Rect(corner - new Vector2(0, extent.Y) - bleed, extent + 2 * bleed), pen,
            Color.White with { A = Color.A });
    }

    List<Letter> Letters() => RichText.Parse(Text, Style.Size, Style.HasTags);

    TextLayout Set(List<Letter> letters, float width, float zoom) =>
        new(Node.App.Host.Assets.Fonts, letters, Style, Color with { A = 255 }, width, zoom);

    TextLayout Fit(Vector2 box)
    {
        var letters = Letters();
        for (var zoom = 1f; ; zoom *= 0.95f)
        {
            var attempt = Set(letters, box.X, zoom);
            if ((attempt.Extent.X <= box.X + 0.5f && attempt.Extent.Y <= box.Y + 0.5f) || zoom < SmallestZoom)
                return attempt;
        }
    }
}
