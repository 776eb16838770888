using System.Collections.Concurrent;
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>A drawing at one size in pixels; a negative width is its mirror image.</summary>
readonly record struct RasterKey(Drawing Drawing, Vector2 Size, int Width, int Height, Color Tint, bool IsLit)
{
    public override int GetHashCode() => Drawing.GetHashCode() + 4099 * Width + Height;
}

sealed class RasterCache(Action<Action> beside) : IDisposable
{
    // Pictures' pixels grow with the window's area, so the budget does too: a dozen windows' worth, and no less than
    // would hold a small window's restaurant and a few dialogs. With a fixed budget, a large window's full-screen page
    // pushed the restaurant's room out after a few frames, and closing the page remade the room in a stalled frame.
    const int WindowsKept = 12;
    const long LeastBudget = 24 << 20;
    const int SweepEvery = 60;

    static readonly float[] Lighten = [0.88f, 0, 0, 0, 0.14f, 0, 0.88f, 0, 0, 0.14f, 0, 0, 0.88f, 0, 0.14f, 0, 0, 0, 1, 0];

    readonly Dictionary<RasterKey, Raster> rasters = [];
    readonly HashSet<RasterKey> preparing = [];
    readonly List<RasterKey> wanted = [];
    readonly ConcurrentQueue<(RasterKey Key, Raster? Raster)> prepared = new();
    readonly Lock disposing = new();
    bool isDisposed;
    long frame, bytes, budget = LeastBudget;

    public Raster Get(in RasterKey key)
    {
        if (!rasters.TryGetValue(key, out var raster))
            raster = Keep(key, Rasterise(key));
        raster.UsedInFrame = frame;
        return raster;
    }

    /// <summary>Whether the pixels are ready; if not, they are asked for from <see cref="PrepareWanted"/> on.</summary>
    public bool Has(in RasterKey key)
    {
        if (rasters.TryGetValue(key, out var raster))
        {
            raster.UsedInFrame = frame;
            return true;
        }
        if (preparing.Add(key))
            wanted.Add(key);
        return false;
    }

    /// <summary>Makes the pixels that <see cref="Has"/> found missing on a thread beside the loop.</summary>
    public void PrepareWanted()
    {
        if (wanted.Count == 0)
            return;
        RasterKey[] batch = [.. wanted];
        wanted.Clear();
        // Apart, so that a frame that wants nothing does not pay for the closure.
        Prepare(batch);
    }

    void Prepare(RasterKey[] batch) => beside(() =>
    {
        foreach (var key in batch)
        {
            Raster? raster;
            // A failure shows when the loop draws it itself.
            try { raster = Rasterise(key); }
            catch (Exception exception) when (exception is not OutOfMemoryException) { raster = null; }
            lock (disposing)
            {
                if (isDisposed)
                    raster?.Dispose();
                else
                    prepared.Enqueue((key, raster));
            }
        }
    });

    /// <summary>Takes in what was made beside the loop, and fits the budget to the largest area drawn so far.</summary>
    public void BeginFrame(SKRectI area)
    {
        budget = Math.Max(budget, WindowsKept * (long)area.Width * area.Height * sizeof(uint));
        while (prepared.TryDequeue(out var made))
        {
            preparing.Remove(made.Key);
            if (made.Raster == null)
                continue;
            if (rasters.ContainsKey(made.Key))
                made.Raster.Dispose();
            else
                Keep(made.Key, made.Raster).UsedInFrame = frame;
        }
    }

    /// <summary>Drops texts that are no longer shown and, over the budget, idle pictures: those idle longest first.</summary>
    public void EndFrame()
    {
        if (++frame % SweepEvery != 0 && bytes < 4 * budget)
            return;
        for (var idleFor = 64 * SweepEvery; idleFor > 1; idleFor /= 4)
        {
            foreach (var (key, raster) in rasters)
                if (frame - raster.UsedInFrame > (key.Drawing is TextLayout ? SweepEvery : idleFor)
                    && (key.Drawing is TextLayout || bytes > budget))
                {
                    rasters.Remove(key);
                    bytes -= raster.Bytes;
                    raster.Dispose();
                }
            if (bytes <= budget)
                return;
        }
    }

    public void Dispose()
    {
        lock (disposing)
        {
            isDisposed = true;
            while (prepared.TryDequeue(out var made))
                made.Raster?.Dispose();
        }
        foreach (var raster in rasters.Values)
            raster.Dispose();
        rasters.Clear();
    }

    Raster Keep(in RasterKey key, Raster raster)
    {
        rasters[key] = raster;
        bytes += raster.Bytes;
        return raster;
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
