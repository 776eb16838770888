using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>A drawing at one size in pixels; a negative width is its mirror image.</summary>
readonly record struct RasterKey(Drawing Drawing, Vector2 Size, int Width, int Height, Color Tint, bool IsLit);

/// <summary>The pixels of a drawing without its empty margins, which would cost time in every frame.</summary>
sealed record Raster(SKImage? Image, int Left, int Top, long Bytes)
{
    public long UsedInFrame { get; set; }
}

sealed class RasterCache : IDisposable
{
    const long Budget = 24 << 20;
    const int SweepEvery = 60;

    static readonly float[] Lighten = [0.88f, 0, 0, 0, 0.14f, 0, 0.88f, 0, 0, 0.14f, 0, 0, 0.88f, 0, 0.14f, 0, 0, 0, 1, 0];

    readonly Dictionary<RasterKey, Raster> rasters = [];
    long frame, bytes;

    public Raster Get(in RasterKey key)
    {
        if (!rasters.TryGetValue(key, out var raster))
        {
            rasters[key] = raster = Rasterise(key);
            bytes += raster.Bytes;
        }
        raster.UsedInFrame = frame;
        return raster;
    }

    /// <summary>Drops texts that are no longer shown and, over the budget, idle pictures: those idle longest first.</summary>
    public void EndFrame()
    {
        if (++frame % SweepEvery != 0 && bytes < 4 * Budget)
            return;
        for (var idleFor = 64 * SweepEvery; idleFor > 1; idleFor /= 4)
        {
            foreach (var (key, raster) in rasters)
                if (key.Drawing is TextLayout ? frame - raster.UsedInFrame > SweepEvery : bytes > Budget && frame - raster.UsedInFrame > idleFor)
                {
                    rasters.Remove(key);
                    bytes -= raster.Bytes;
                    raster.Image?.Dispose();
                }
            if (bytes <= Budget)
                return;
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image?.Dispose();
        rasters.Clear();
    }

    static Raster Rasterise(in RasterKey key)
    {
        var width = Math.Abs(key.Width);
        using var bitmap = new SKBitmap(new SKImageInfo(width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            using var filter = key.Tint != Color.White ? SKColorFilter.CreateBlendMode(key.Tint.Skia, SKBlendMode.Modulate)
                : key.IsLit ? SKColorFilter.CreateColorMatrix(Lighten) : null;
            using var filtered = new SKPaint { ColorFilter = filter };
            if (filter != null)
                canvas.SaveLayer(filtered);
            canvas.Translate(key.Width < 0 ? width : 0, 0);
            canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
            key.Drawing.Draw(canvas, key.Size);
            canvas.RestoreToCount(1);
        }
        return Trim(bitmap);
    }

    static Raster Trim(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        var used = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                used = new(Math.Min(used.Left, first), Math.Min(used.Top, y), Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        if (used.Width <= 0)
            return new Raster(null, 0, 0, 0);
        // An opaque image is copied rather than blended, several times faster.
        var alpha = pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var info = new SKImageInfo(used.Width, used.Height, SKImageInfo.PlatformColorType, alpha);
        return new Raster(SKImage.FromPixelCopy(info, bitmap.GetAddress(used.Left, used.Top), bitmap.RowBytes), used.Left, used.Top, info.BytesSize);
    }
}
