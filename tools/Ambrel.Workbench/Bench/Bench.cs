using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Ambrel.Restaurant;

namespace Ambrel.Workbench;

/// <summary>Measures the game's speed. The last line it prints is one JSON object.</summary>
static class Bench
{
    public static Command Command()
    {
        var load = new Option<int>("--load") { Description = "How many threads keep other cores busy meanwhile." };
        var command = new Command("bench", "Measures frames, dialogs and an hour of play.") { load };
        command.SetAction(given => Run(given.GetValue(load)));
        return command;
    }

    static void Run(int load)
    {
        using var busy = new Load(load);
        // First, while every dialog is still new to the process.
        var (slowestOpening, longestBetween) = DialogBench.Slowest();

        using var game = Game.InRestaurant(new() { SettlesScenes = true });
        game.FurnishEverything();
        var (small, large) = (BusiestFloor(game, 540), BusiestFloor(game, 1080));
        Console.WriteLine($"540 wide:  {small}\n1080 wide: {large}");

        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frame_to_copy = Math.Round(small.MedianMs / small.CopyMs, 1),
            frame_p99_ms = Math.Round(large.P99Ms, 2),
            frame_p99_to_copy = Math.Round(large.P99Ms / large.CopyMs, 1),
            dialog_open_worst_ms = Math.Round(slowestOpening, 1),
            dialog_open_to_copy = Math.Round(slowestOpening / small.CopyMs),
            dialog_between_frames_ms = Math.Round(longestBetween, 1),
            frame_alloc_bytes = Math.Max(small.MedianBytes, large.MedianBytes),
            hour_seconds = Math.Round(SecondsForAnHour(), 1),
        }));
    }

    sealed record Floor(double MedianMs, double P99Ms, double CopyMs, double MedianBytes);

    /// <summary>Every seat taken, a full queue, a full tank, and icons flying all the time.</summary>
    static Floor BusiestFloor(Game game, int width)
    {
        game.FillTheFloor();
        using var meter = new FrameMeter(game, width);
        // Long enough for the runtime to have optimised the drawing, as it has after a few real seconds.
        game.Run(30);
        meter.Reset();
        for (var second = 0; second < 30; second++)
        {
            CollectAnimController.Get!.PlayCollectAnim(Screen.Size / 3, 8, 8, (true, true));
            if (second % 3 == 0)
                game.ServeAndCollect();
            game.Run(1);
            meter.TimeCopies(20);
        }
        return new Floor(FrameMeter.Percentile(meter.Milliseconds, 0.5), FrameMeter.Percentile(meter.Milliseconds, 0.99),
            meter.CopyMilliseconds, FrameMeter.Percentile(meter.AllocatedBytes, 0.5));
    }

    static double SecondsForAnHour()
    {
        using var game = Game.InRestaurant();
        game.FurnishEverything();
        var (end, watch) = (game.App.Time + 3600, Stopwatch.StartNew());
        while (game.App.Time < end)
        {
            game.ServeAndCollect();
            game.Run(2);
        }
        return watch.Elapsed.TotalSeconds;
    }
}
