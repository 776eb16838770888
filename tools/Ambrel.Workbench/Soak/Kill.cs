using System.CommandLine;
using System.Diagnostics;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Server;

namespace Ambrel.Workbench;

/// <summary>Kills the real program at random moments, on a virtual display, and looks at what each death has left.</summary>
sealed class Kill(RealWindow window, Random random)
{
    /// <summary>The clicks that earn gold soonest: they open the tasks, start a video and claim it.</summary>
    readonly List<Vector2> spots = [];

    (long Id, double GoldEarned)? last;

    string Events => Path.Combine(window.DataFolder, AnalyticsFile.Name);

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How often.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Decides the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real program over and over, and fails if the save suffers.") { times, seed };
        command.SetAction(given =>
        {
            using var window = new RealWindow();
            new Kill(window, new Random(given.GetValue(seed))).Run(given.GetValue(times));
        });
        return command;
    }

    void Run(int times)
    {
        LogIn();
        for (var round = 1; round <= times; round++)
        {
            var moment = round == 1 ? "after the first login" : random.Next(3) == 0 ? StartOnly() : StartAndPlay();
            if (window.Game.HasExited)
                throw new Finding($"The game ended by itself: {window.Game.StandardError.ReadToEnd()}");
            window.Game.Kill();
            window.Game.Ended();
            Console.WriteLine($"{round}: killed {moment}; {Inspect()}");
        }
        StartInRestaurant();
        Console.WriteLine($"Killed {times} times, and each time the save was readable and the player logged in.");
    }

    void LogIn()
    {
        using var twin = Game.Launch();
        window.LogIn(twin);
        twin.WaitOutThrottle();
        foreach (var name in new[] { nameof(BUTTON_TYPE.TASK), "Gain", "Claim" })
        {
            var button = twin.WaitFor<Button>(button => button.Node.Name == name && twin.CanTap(button));
            twin.Run(0.5);
            spots.Add(twin.Reach(button.Node)!.Value);
            twin.Tap(button);
        }
    }

    string StartOnly()
    {
        var seconds = 2 * random.NextDouble();
        window.Launch();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return $"{seconds:0.00} s after the launch";
    }

    string StartAndPlay()
    {
        StartInRestaurant();
        var seconds = 16 * random.NextDouble();
        for (var played = Stopwatch.StartNew(); played.Elapsed.TotalSeconds < seconds;)
            window.ClickAt(spots[random.Next(spots.Count)]);
        return $"after {seconds:0.00} s in the restaurant";
    }

    /// <summary>Nothing is clicked on the way, so only a stored session can lead there.</summary>
    void StartInRestaurant()
    {
        File.Delete(Events);
        window.Start();
        window.Until(() => File.Exists(Events) && File.ReadAllText(Events).Contains(AppController.entry_ambrel_main),
            "the restaurant");
    }

    /// <summary>Plays on a copy, which leaves the recovery of the files themselves to the next real start.</summary>
    string Inspect()
    {
        if (Path.Combine(window.DataFolder, "errors.log") is var errors && File.Exists(errors))
            throw new Finding($"The game logged an error: {File.ReadAllText(errors)}");
        using var game = Game.Launch(new() { CopyOf = window.DataFolder, Start = DateTimeOffset.Now });
        if (game.App.Host.Save.SetAsideAs != null
            || Directory.GetFiles(window.DataFolder, "*.damaged-*", SearchOption.AllDirectories) is not [])
            throw new Finding("The save is damaged.");
        if (!LoginController.HasStoredSession)
            throw new Finding("The player is logged out.");
        game.WaitFor<UIController>();
        new Books(game, new Diary()).Close();
        if (AmbrelUser.Uid != (last?.Id ?? AmbrelUser.Uid) || game.Server.GoldTotal < last?.GoldEarned)
            throw new Finding($"Progress is lost: {game.Server} was {last}.");
        last = (AmbrelUser.Uid, game.Server.GoldTotal);
        return $"player {AmbrelUser.Uid} is logged in and has earned {game.Server.GoldTotal:0} gold";
    }
}
