using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>
/// A picture in the object's rectangle: fitted with its shape kept or, with a <see cref="Border"/>, as a nine-slice.
/// </summary>
public sealed class Image : Graphic
{
    NineSlice? sliced;

    public Picture? Picture { get; set; }

    /// <summary>The width of the side borders and the height of the top and bottom ones, which keep their size.</summary>
    public Vector2 Border { get; set; }

    /// <summary>How much of the picture shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public void SetNativeSize() => Node.SetSize(Picture?.Size ?? default);

    internal override void Draw(Painter painter, in Pen pen)
    {
        if (Picture == null)
            return;
        var rect = Node.Rect;
        var unclipped = FillAmount < 1 ? painter.Clip(rect with { Size = rect.Size * new Vector2(FillAmount, 1) }, pen) : default;
        if (Border == default)
        {
            var size = Picture.Size * Math.Min(rect.Size.X / Picture.Size.X, rect.Size.Y / Picture.Size.Y);
            painter.Stamp(Picture, new Rect(rect.Centre - size / 2, size), pen, Color);
        }
        else
        {
            if (sliced?.Picture != Picture || sliced.Border != Border)
                sliced = new NineSlice(Picture, Border);
            painter.Stamp(sliced, rect, pen, Color);
        }
        if (FillAmount < 1)
            painter.Unclip(unclipped);
    }
}

/// <summary>A picture in the world, at its own size about the object's pivot.</summary>
public sealed class Sprite : Graphic
{
    public const float PixelsPerUnit = 120;

    public Picture? Picture { get; set; }

    /// <summary>Another size, in world units.</summary>
    public Vector2? Size { get; set; }

    internal override void Draw(Painter painter, in Pen pen)
    {
        if (Picture == null)
            return;
        var size = Size ?? Picture.Size / PixelsPerUnit;
        painter.Stamp(Picture, new Rect(-Node.Pivot * size, size), pen, Color);
    }
}

sealed class NineSlice(Picture picture, Vector2 border) : Drawing
{
    public Picture Picture => picture;
    public Vector2 Border => border;

    // Equal slices share their pixels.
    public override bool Equals(object? other) => other is NineSlice slice && slice.Picture == picture && slice.Border == border;

    public override int GetHashCode() => picture.GetHashCode();

    internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        // Without top and bottom borders the ends scale with the height; too small a box shrinks the corners.
        var zoom = Math.Min(border.Y == 0 ? size.Y / picture.Size.Y : Math.Min(1, size.Y / picture.Size.Y),
            size.X / (2 * border.X + 1));
        Vector2[] from = [default, border, picture.Size - border, picture.Size],
            to = [default, border * zoom, size - border * zoom, size];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(from[column].X, from[row].Y, from[column + 1].X, from[row + 1].Y);
                var target = new SKRect(to[column].X, to[row].Y, to[column + 1].X, to[row + 1].Y);
                if (source.Width <= 0 || source.Height <= 0)
                    continue;
                canvas.Save();
                canvas.ClipRect(target);
                canvas.Translate(target.Left, target.Top);
                canvas.Scale(target.Width / source.Width, target.Height / source.Height);
                canvas.Translate(-source.Left, -source.Top);
                picture.Draw(canvas, picture.Size);
                canvas.Restore();
            }
    }
}
