/*
 * Draws a rounded rectangle with an optional outline, either stamped by the painter or drawn
 * directly as a shape. Box keeps one BoxShape and replaces it when the fill, radius or outline
 * changes. BoxShape holds that fixed look and draws it at whatever size it is given.
 */
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>A flat rounded rectangle. It may be large, and may change its size freely.</summary>
public sealed class Box : Graphic
{
    /// <summary>In design pixels. Smooth edges are slow, so a small box of steady size is kept as pixels.</summary>
    const float LargestKeptArea = 260_000;

    BoxShape? shape;
    Vector2 lastSize;

    public float Radius { get; set; }
    public Color Outline { get; set; }
    public float OutlineWidth { get; set; }

    internal override void Draw(Painter painter, in Pen pen)
    {
        var rect = Node.Rect;
        if (shape == null || shape.Look != (Color, Radius, Outline, OutlineWidth))
            shape = new BoxShape((Color, Radius, Outline, OutlineWidth));
        // The area limit is inclusive: 500 by 520 is exactly 260,000 and can still be stamped. The
        // first draw compares against a zero size, so a box with any area starts on the other
        // route.
        if (Radius > 0 && rect.Size == lastSize && rect.Size.X * rect.Size.Y <= LargestKeptArea && pen.IsAtRest)
            painter.Stamp(shape, rect, pen, Color.White);
        else
            painter.Shape(shape, rect, pen);
        lastSize = rect.Size;
    }
}

sealed class BoxShape((Color Fill, float Radius, Color Outline, float OutlineWidth) look) : Drawing
{
    /// <summary>
    /// Computed once, since the look is never reassigned; the size plays no part in equality or
    /// hash.
    /// </summary>
    readonly int hash = look.GetHashCode();

    public (Color Fill, float Radius, Color Outline, float OutlineWidth) Look => look;

    // Equal boxes share their pixels.
    public override bool Equals(object? other) => other is BoxShape box && box.Look == look;

    public override int GetHashCode() => hash;

    public void Draw(SKCanvas canvas, Vector2 size, SKPaint paint, float opacity)
    {
        // The outline lies inside the edge.
        var inset = look.OutlineWidth / 2;
        var edge = new SKRect(inset, inset, size.X - inset, size.Y - inset);
        // The path runs along the middle of the outline, so the radius shrinks by the same inset.
        // A 100 by 40 box with radius 30 and outline 4 gets 20, half its height, less 2: 18.
        var radius = Math.Max(0, Math.Min(look.Radius, Math.Min(size.X, size.Y) / 2) - inset);
        // An outline as wide as the box leaves no edge, and then the fill is not drawn either.
        if (edge.Width <= 0 || edge.Height <= 0)
            return;
        (paint.IsAntialias, paint.IsStroke, paint.Color) = (look.Radius > 0, false, look.Fill.Faded(opacity).Skia);
        canvas.DrawRoundRect(edge, radius, radius, paint);
        if (look.OutlineWidth <= 0)
            return;
        (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, look.OutlineWidth, look.Outline.Faded(opacity).Skia);
        canvas.DrawRoundRect(edge, radius, radius, paint);
    }

    internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint();
        Draw(canvas, size, paint, 1);
    }
}
