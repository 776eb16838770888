using System.Diagnostics;
using SkiaSharp;

namespace Ambrel.Workbench;

/// <summary>While it lives, every frame of a game is drawn as a window would draw it, and measured.</summary>
sealed class FrameMeter : IDisposable
{
    readonly Game game;
    readonly Action<App> undrawn;
    readonly SKSurface surface;
    readonly SKCanvas canvas;
    readonly SKRectI area;

    public FrameMeter(Game game, int width)
    {
        (this.game, undrawn) = (game, game.PlayFrame);
        area = new SKRectI(0, 0, width, width * Screen.Height / Screen.Width);
        surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        canvas = surface.Canvas;
        game.PlayFrame = Measure;
    }

    public List<double> Milliseconds { get; } = [];
    public List<double> AllocatedBytes { get; } = [];

    public static double Percentile(IEnumerable<double> samples, double share)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)(share * (sorted.Length - 1))];
    }

    public void Reset()
    {
        Milliseconds.Clear();
        AllocatedBytes.Clear();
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
        game.PlayFrame = undrawn;
        surface.Dispose();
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
