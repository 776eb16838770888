using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>
/// Puts graphics on a surface, by plain copies at whole pixels wherever it can. The copies wait in a list until the
/// surface is next drawn on in any other way, or the frame ends, and are then made band by band on a few threads.
/// </summary>
sealed class Painter : IDisposable
{
    const int LargestSide = 4096;

    // A helper is woken for each this many pixels to copy: for fewer, waking it took more of the machine than it saved
    // the loop.
    const long PixelsAHelper = 1 << 19;

    // Several bands a thread, so that one that starts late or meets the busiest rows holds up none of the others.
    const int BandsPerThread = 8, LeastBandHeight = 16;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKRectI Everywhere = new(-(1 << 24), -(1 << 24), 1 << 24, 1 << 24);

    /// <summary>A raster laid with its drawing's corner at (x, y), over the part of the surface that it changes.</summary>
    readonly record struct Copy(Raster Raster, SKRectI Part, int X, int Y);

    readonly RasterCache rasters;
    readonly SKPaint imagePaint = new(), shapePaint = new();
    readonly SKPixmap surfacePixels = new();
    readonly List<Copy> copies = [];
    readonly Bands bands;
    SKCanvas canvas = null!;
    SKRectI area, clip, clipBeforeLooking;
    int missing = -1, bandHeight;
    long pixelsToCopy;

    // The surface's pixels, while they are in the rasters' own format.
    IntPtr pixelAddress;
    int rowBytes;

    public Painter(Action<Action> beside)
    {
        rasters = new(beside);
        bands = new(Bands.Available, CopyBand);
    }

    public void BeginFrame(SKSurface surface, SKCanvas target, SKRectI area)
    {
        surface.PeekPixels(surfacePixels);
        (canvas, this.area) = (target, SKRectI.Intersect(area, surfacePixels.Rect));
        clip = this.area;
        pixelAddress = surfacePixels.ColorType == SKImageInfo.PlatformColorType ? surfacePixels.GetPixels() : IntPtr.Zero;
        rowBytes = surfacePixels.RowBytes;
        rasters.BeginFrame(this.area);
    }

    public void EndFrame()
    {
        CopyWaiting();
        rasters.PrepareWanted();
        rasters.EndFrame();
    }

    /// <summary>
    /// From here to <see cref="EndLooking"/>, stamps draw nothing: they count the pictures whose pixels are not ready,
    /// and have them made beside the loop. The edge of the window does not count then, only that of a list or other
    /// clipping object: what waits for its pictures may still be sliding into view, and whatever of it lay outside
    /// would otherwise have its pixels made on the loop, frame after frame, as it comes in.
    /// </summary>
    public void BeginLooking() => (missing, clipBeforeLooking, clip) = (0, clip, Everywhere);

    public bool IsLooking => missing >= 0;

    /// <summary>How many pictures were missing.</summary>
    public int EndLooking()
    {
        var count = missing;
        (missing, clip) = (-1, clipBeforeLooking);
        return count;
    }

    /// <summary>Cuts drawing to a rectangle until the result is handed to <see cref="Unclip"/>.</summary>
    public SKRectI Clip(Rect rect, in Pen pen)
    {
        var outer = clip;
        clip = SKRectI.Intersect(clip, SKRectI.Round(Bounds(rect, pen.ToDevice)));
        canvas.Save();
        canvas.ClipRect(clip);
        return outer;
    }

    public void Unclip(SKRectI outer)
    {
        canvas.Restore();
        clip = outer;
    }

    public bool IsInView(Rect rect, in Pen pen) => Bounds(rect, pen.ToDevice).IntersectsWith(clip);

    public void Stamp(Drawing drawing, Rect rect, in Pen pen, Color tint)
    {
        var matrix = pen.ToDevice;
        var bounds = Bounds(rect, matrix);
        var pixels = Vector2.Min(Vector2.Round(rect.Size * pen.RestScale), new(LargestSide));
        if (!bounds.IntersectsWith(clip) || !(pixels.X >= 1 && pixels.Y >= 1))
            return;
        var isCopy = matrix is { M12: 0, M21: 0, M22: < 0 } && Math.Abs(bounds.Width - pixels.X) <= 0.51f
            && Math.Abs(bounds.Height - pixels.Y) <= 0.51f;
        var width = isCopy && matrix.M11 < 0 ? -pixels.X : pixels.X;
        // A picture's pixels depend on their number alone, so a shrinking bar meets few different sizes.
        var size = drawing is Picture picture ? picture.Size : rect.Size;
        var isLit = pen.IsLit && drawing is Picture or NineSlice;
        var key = new RasterKey(drawing, size, (int)width, (int)pixels.Y, tint with { A = 255 }, isLit);
        if (missing >= 0)
        {
            missing += rasters.Has(key) ? 0 : 1;
            return;
        }
        var raster = rasters.Get(key);
        if (raster.Image == null)
            return;
        var alpha = tint.Faded(pen.Opacity).A;
        if (alpha < 255)
            imagePaint.Color = new SKColor(0, 0, 0, alpha);
        var paint = alpha < 255 ? imagePaint : null;
        if (isCopy)
        {
            var (x, y) = (Snap(bounds.Left), Snap(bounds.Top));
            if (paint == null && pixelAddress != IntPtr.Zero)
                Wait(raster, x, y);
            else
            {
                CopyWaiting();
                canvas.DrawImage(raster.Image, x + raster.Left, y + raster.Top, SKSamplingOptions.Default, paint);
            }
            return;
        }
        CopyWaiting();
        var unitsPerPixel = rect.Size / pixels;
        Transform(new Matrix3x2(unitsPerPixel.X, 0, 0, -unitsPerPixel.Y, rect.Min.X, rect.Max.Y) * matrix);
        canvas.DrawImage(raster.Image, raster.Left, raster.Top, Smooth, paint);
        canvas.ResetMatrix();
    }

    /// <summary>Draws a shape anew, which for a large or changing one is cheaper than keeping its pixels.</summary>
    public void Shape(BoxShape shape, Rect rect, in Pen pen)
    {
        if (missing >= 0 || !IsInView(rect, pen))
            return;
        CopyWaiting();
        Transform(Matrix3x2.CreateTranslation(rect.Min) * pen.ToDevice);
        shape.Draw(canvas, rect.Size, shapePaint, pen.Opacity);
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        bands.Dispose();
        rasters.Dispose();
        surfacePixels.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
    }

    void Wait(Raster raster, int x, int y)
    {
        var part = SKRectI.Intersect(raster.Area(x, y), clip);
        if (part.IsEmpty)
            return;
        copies.Add(new(raster, part, x, y));
        pixelsToCopy += (long)part.Width * part.Height;
    }

    /// <summary>Makes the copies waiting in the list, so that what is drawn next lies over them.</summary>
    void CopyWaiting()
    {
        if (copies.Count == 0)
            return;
        var helping = (int)Math.Min(bands.Helpers, pixelsToCopy / PixelsAHelper);
        bandHeight = helping == 0 ? Math.Max(1, area.Height)
            : Math.Max(LeastBandHeight, Whole(area.Height, BandsPerThread * (helping + 1)));
        bands.Run(Whole(area.Height, bandHeight), helping);
        copies.Clear();
        pixelsToCopy = 0;
    }

    void CopyBand(int band)
    {
        var (top, bottom) = (area.Top + band * bandHeight, Math.Min(area.Bottom, area.Top + (band + 1) * bandHeight));
        foreach (var copy in CollectionsMarshal.AsSpan(copies))
            if (copy.Part.Top < bottom && copy.Part.Bottom > top)
                copy.Raster.CopyTo(pixelAddress, rowBytes,
                    new SKRectI(copy.Part.Left, Math.Max(top, copy.Part.Top), copy.Part.Right, Math.Min(bottom, copy.Part.Bottom)),
                    copy.X, copy.Y);
    }

    static int Whole(int length, int parts) => (length + parts - 1) / parts;

    // Leaning off the exact half keeps centred pictures from trembling between two pixels.
    static int Snap(float coordinate) => (int)MathF.Floor(coordinate + 0.51f);

    static SKRect Bounds(Rect rect, in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Centre, matrix);
        var half = (Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Size.X
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Size.Y) / 2;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    void Transform(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
