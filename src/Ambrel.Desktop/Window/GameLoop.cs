/*
 * Run pumps window events, updates the game by the time since the previous frame, presents it,
 * feeds the sound, and gives what is left of the frame to spare work and then to sleep. Frame
 * lengths come from the monotonic Stopwatch, while the clock's moments reveal a sleep of the
 * machine.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ambrel.Desktop;

/// <summary>Runs frames in real time until the game quits.</summary>
sealed class GameLoop(App app, GameWindow window, DesktopClock clock)
{
    const float LongestFrame = 0.25f;

    /// <summary>A gap this long between two frames means that the machine slept.</summary>
    static readonly TimeSpan Sleep = TimeSpan.FromSeconds(10);

    readonly SpareTime spare = new() { SettlesScenes = true };

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitSoon);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitSoon);
        using var speaker = new Speaker(app.Mixer);
        var events = new WindowEvents(app, window);
        var (lastFrame, lastMoment) = (Stopwatch.GetTimestamp(), clock.GetUtcNow());
        while (!app.HasQuit)
        {
            events.Pump();
            var (start, moment) = (Stopwatch.GetTimestamp(), clock.GetUtcNow());
            if (moment - lastMoment > Sleep)
            {
                // Pause sees the time of the last frame before the gap and Resume sees the
                // present, so the time asleep falls between them.
                clock.AsOf(lastMoment, app.Pause);
                app.Resume();
            }
            var elapsed = (float)Stopwatch.GetElapsedTime(lastFrame, start).TotalSeconds;
            // A frame of 3 s advances the game by 0.25 s, and one while minimised by nothing.
            app.Update(events.IsMinimised ? 0 : Math.Min(elapsed, LongestFrame));
            (lastFrame, lastMoment) = (start, moment);
            if (events.IsMinimised)
                continue;
            window.Present(app);
            speaker.Feed();
            var frame = TimeSpan.FromSeconds(1.0 / app.TargetFrameRate);
            spare.Use(app, frame - Stopwatch.GetElapsedTime(start));
            var left = frame - Stopwatch.GetElapsedTime(start);
            if (left > TimeSpan.Zero)
                SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        }
        app.Host.Save.Flush();
    }

    void QuitSoon(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive, so that the loop can end and
        // the save be flushed.
        signal.Cancel = true;
        app.Post(app.Quit);
    }
}
