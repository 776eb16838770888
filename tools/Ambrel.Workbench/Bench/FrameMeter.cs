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
    readonly SKImage yardstick;
    readonly List<double> copies = [];

    public FrameMeter(Game game, int width)
    {
        (this.game, undrawn, spare) = (game, game.PlayFrame, game.UseSpareTime);
        area = new SKRectI(0, 0, width, width * Screen.Height / Screen.Width);
        surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        canvas = surface.Canvas;
        using (var pixels = surface.PeekPixels())
            yardstick = SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes);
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
        copies.Clear();
    }

    /// <summary>
    /// Times copies of one opaque image over the whole window: this machine's yardstick. The machine's speed wanders
    /// from one second to the next, so a run takes a few now and then, beside its frames, and compares with their median.
    /// </summary>
    public void TimeCopies(int times)
    {
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            canvas.DrawImage(yardstick, 0, 0, SKSamplingOptions.Default);
            copies.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    public double CopyMilliseconds => Percentile(copies, 0.5);

    public void Dispose()
    {
        (game.PlayFrame, game.UseSpareTime) = (undrawn, spare);
        yardstick.Dispose();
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
