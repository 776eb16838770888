using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>A drawing at one size in pixels; a negative width is its mirror image.</summary>
readonly record struct RasterKey(Drawing Drawing, Vector2 Size, int Width, int Height, Color Tint, bool IsLit)
{
    public override int GetHashCode() => Drawing.GetHashCode() + 4099 * Width + Height;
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
                if (frame - raster.UsedInFrame > (key.Drawing is TextLayout ? SweepEvery : idleFor)
                    && (key.Drawing is TextLayout || bytes > Budget))
                {
                    rasters.Remove(key);
                    bytes -= raster.Bytes;
                    raster.Dispose();
                }
            if (bytes <= Budget)
                return;
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Dispose();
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
        return new Raster(bitmap);
    }
}
