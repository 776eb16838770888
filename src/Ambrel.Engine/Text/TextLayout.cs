using SkiaSharp;

namespace Ambrel.Engine;

public enum Align { Left, Centre, Right }

/// <summary>How a text is set, apart from its words.</summary>
public sealed record TextStyle(float Size)
{
    public Align Align { get; init; } = Align.Centre;

    /// <summary>Starts at the top of its box instead of standing in the middle.</summary>
    public bool FromTop { get; init; }

    public bool Wraps { get; init; }
    public bool Bold { get; init; } = true;
    public float LineSpacing { get; init; } = 1.3f;

    /// <summary>Off for words that a player wrote.</summary>
    public bool HasTags { get; init; } = true;

    public Color? Outline { get; init; }

    /// <summary>Replaces every colour by a blend from the text's top edge to its bottom edge.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }
}

/// <summary>A text broken into lines and placed in a box, measured from the box's top left corner.</summary>
sealed class TextLayout : Drawing
{
    // Never first on a line, and never last.
    const string Closers = "，。、！？：；）》」』”’…～,.!?:;)%", Openers = "（《「『“‘(";
    const float BaselineBelowMiddle = 0.36f;

    readonly Fonts fonts;
    readonly TextStyle style;
    readonly Color color;
    readonly float zoom;
    readonly List<Letter> letters;
    readonly Vector2[] origins;

    public TextLayout(Fonts fonts, List<Letter> letters, TextStyle style, Color color, float width, float zoom = 1)
    {
        (this.fonts, this.letters, this.style, this.color, this.zoom) = (fonts, letters, style, color, zoom);
        origins = new Vector2[letters.Count];
        List<(int Start, int End, float Width)> lines = [];
        Vector2 extent = default;
        for (var start = 0; start < letters.Count;)
        {
            var end = LineEnd(start, style.Wraps ? width : float.MaxValue);
            var (x, size) = (0f, 0f);
            for (var i = start; i < end; i++)
                size = Math.Max(size, letters[i].Size * zoom);
            var lead = start == 0 ? 0 : size * (style.LineSpacing - 1);
            for (var i = start; i < end; x += Advance(i++))
                origins[i] = new(x, extent.Y + lead + size * (0.5f + BaselineBelowMiddle));
            extent = new(Math.Max(extent.X, x), extent.Y + lead + size);
            lines.Add((start, end, x));
            start = end;
        }
        Extent = extent;
        foreach (var line in lines)
            for (var i = line.Start; i < line.End; i++)
                origins[i].X += (extent.X - line.Width) * (int)style.Align / 2;
        Bleed = MathF.Ceiling(letters.Count == 0 ? 0 : letters.Max(letter => letter.Size) * zoom * 0.3f);
    }

    /// <summary>The size of the block of lines.</summary>
    public Vector2 Extent { get; }

    /// <summary>Room around the block for outlines and descenders.</summary>
    public float Bleed { get; }

    /// <summary>The box of a run of letters within the block, y down.</summary>
    public Rect Span(int start, int count)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = start; i < start + count; i++)
        {
            var size = letters[i].Size * zoom;
            var top = origins[i] - new Vector2(0, size * (0.5f + BaselineBelowMiddle));
            (min, max) = (Vector2.Min(min, top), Vector2.Max(max, top + new Vector2(Advance(i), size)));
        }
        return new Rect(min, max - min);
    }

    internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(Bleed, Bleed);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { } outline)
            DrawLetters(canvas, paint, outline, thickening: 0.22f);
        using var gradient = style.Gradient is var (top, bottom)
            ? SKShader.CreateLinearGradient(default, new(0, Extent.Y), [top.Skia, bottom.Skia], SKShaderTileMode.Clamp)
            : null;
        paint.Shader = gradient;
        // Light strokes look thinner inside a dark outline, so they get more weight.
        var weight = !style.Bold ? 0 : style.Outline == null ? 0.032f : 0.044f;
        DrawLetters(canvas, paint, gradient == null ? null : Color.White, weight);
    }

    // Letters of one font, size and colour go out as one run, which Skia draws from its glyph cache.
    void DrawLetters(SKCanvas canvas, SKPaint paint, Color? ink, float thickening)
    {
        using var builder = new SKTextBlobBuilder();
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var (first, face) = (letters[start], fonts[letters[start].Character].Face);
            for (end = start + 1; end < letters.Count && letters[end] with { Character = first.Character } == first
                && letters[end].Character != '\n' && first.Character != '\n' && fonts[letters[end].Character].Face == face;)
                end++;
            if (first.Character == '\n' || first.Color is { A: 0 })
                continue;
            using var font = new SKFont(face, first.Size * zoom) { Hinting = SKFontHinting.None, Subpixel = true };
            builder.AddPositionedRun([.. letters[start..end].Select(letter => fonts[letter.Character].Id)], font,
                [.. origins[start..end].Select(origin => new SKPoint(origin.X, origin.Y))]);
            using var run = builder.Build();
            paint.Color = (ink ?? first.Color ?? color).Skia;
            (paint.Style, paint.StrokeWidth) =
                (thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, thickening * font.Size);
            canvas.DrawText(run, 0, 0, paint);
        }
    }

    float Advance(int i) => letters[i].Character == '\n' ? 0 : fonts[letters[i].Character].Advance * letters[i].Size * zoom;

    int LineEnd(int start, float width)
    {
        var (x, lastBreak) = (0f, 0);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n')
                return i + 1;
            if (i > start && MayBreak((char)letters[i - 1].Character, (char)letters[i].Character))
                lastBreak = i;
            if ((x += Advance(i)) > width + 0.01f && i > start)
                return lastBreak > 0 ? lastBreak : i;
        }
        return letters.Count;
    }

    static bool MayBreak(char before, char after) => after != ' ' && !Closers.Contains(after) && !Openers.Contains(before)
        && !((char.IsAsciiLetterOrDigit(before) || before == '.') && char.IsAsciiLetterOrDigit(after));
}
