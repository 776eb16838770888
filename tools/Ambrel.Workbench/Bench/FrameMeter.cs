using System.Diagnostics;
using SkiaSharp;

namespace Ambrel.Workbench;

/// <summary>While it lives, every frame of a game is drawn as a window would draw it, and measured.</summary>
sealed class FrameMeter : IDisposable
{
    readonly Game game;
    readonly Action<App> undrawn;
    readonly Action spare;
    readonly SKSurface surface;
    readonly SKCanvas canvas;
    readonly SKRectI area;

    public FrameMeter(Game game, int width)
    {
        (this.game, undrawn, spare) = (game, game.PlayFrame, game.UseSpareTime);
        area = new SKRectI(0, 0, width, width * Screen.Height / Screen.Width);
        surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        canvas = surface.Canvas;
        game.PlayFrame = Measure;
        game.UseSpareTime = MeasureSpare;
    }

    public List<double> Milliseconds { get; } = [];
    public List<double> AllocatedBytes { get; } = [];

    /// <summary>The time used between frames, where the window's loop would otherwise wait.</summary>
    public List<double> SpareMilliseconds { get; } = [];

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    public void Reset()
    {
        Milliseconds.Clear();
        AllocatedBytes.Clear();
        SpareMilliseconds.Clear();
    }

    /// <summary>The median time to copy one opaque image over the whole window: this machine's yardstick.</summary>
    public double CopyMilliseconds()
    {
        using var pixels = surface.PeekPixels();
        using var image = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(),
            pixels.RowBytes);
        return Percentile(Enumerable.Range(0, 500).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }), 0.5);
    }

    public void Dispose()
    {
        (game.PlayFrame, game.UseSpareTime) = (undrawn, spare);
        surface.Dispose();
    }

    void MeasureSpare()
    {
        var start = Stopwatch.GetTimestamp();
        spare();
        SpareMilliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    void Measure(App app)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        undrawn(app);
        app.Renderer.Draw(surface, area);
        var (took, allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        Milliseconds.Add(took.TotalMilliseconds);
        AllocatedBytes.Add(allocated);
    }
}
