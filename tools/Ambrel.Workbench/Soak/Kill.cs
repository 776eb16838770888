using System.CommandLine;
using System.Diagnostics;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Workbench;

/// <summary>Kills the real program at random moments, on a virtual display, and looks at what each death has left.</summary>
sealed class Kill(RealWindow window, Random random)
{
    /// <summary>Long enough for a dialog to come to rest.</summary>
    const double Patience = 0.7;

    /// <summary>Seconds until the testers' panel has closed again.</summary>
    const double Afterwards = 4;

    /// <summary>Quick taps on the day that open the testers' panel.</summary>
    const int QuickTaps = 5;

    /// <summary>What the player does between kills: the clicks that each errand takes, and the seconds before each.</summary>
    readonly List<(string What, List<(Vector2 At, double After)> Clicks)> errands = [];

    (long Id, double GoldEarned, int Level, int Guide)? last;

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

    /// <summary>A twin shows the way: it runs each errand once, and the window is then clicked where the twin was tapped.</summary>
    void LogIn()
    {
        using var twin = Game.Launch();
        window.LogIn(twin);
        Endow(twin, SET_TEST_DATA.TEST_GOLD, 1_000_000);
        Endow(twin, SET_TEST_DATA.TEST_CASH, 20);
        twin.WaitOutThrottle();
        Learn(twin, "claims a video's reward", () =>
        {
            Step(twin, nameof(BUTTON_TYPE.TASK));
            Step(twin, "Gain");
            twin.WaitFor<AdScreen>(screen => screen.IsFinished);
            Step(twin, "Claim");
            Step(twin, "OnClose");
        });
        Learn(twin, "upgrades the kitchen", () =>
        {
            Step(twin, "商店");
            Step(twin, "服务");
            Step(twin, "Upgrade", () => twin.Find<ServeView>(panel => panel.serveType == ITEM_TYPE.KITCHEN));
            Step(twin, "OnClose");
        });
        Learn(twin, "buys a decoration", () =>
        {
            Step(twin, "商店");
            Step(twin, "装饰");
            twin.Run(Patience);
            twin.Tap(twin.All<ItemView>().First(cell => twin.CanTap(cell)));
            Step(twin, "Buy");
            Step(twin, "OnClose");
            Step(twin, "OnClose");
        });
        Learn(twin, "withdraws", () =>
        {
            Step(twin, "Withdraw");
            Step(twin, "OnGet");
            Step(twin, "Close", () => twin.Find<WalletsTipsController>());
            Step(twin, "OnClose");
        });
    }

    /// <summary>Gives the player, in the window and on the twin alike, what the errands cost: the testers' panel adds it.</summary>
    void Endow(Game twin, SET_TEST_DATA kind, int amount)
    {
        twin.Run(Patience);
        var day = Where(twin, () => twin.Tap("Day"));
        for (var tap = 1; tap < QuickTaps; tap++)
            twin.TapAt(day);
        for (var tap = 0; tap < QuickTaps; tap++)
            window.ClickAt(day);
        twin.Run(Patience);
        var row = twin.WaitFor<TestItemView>(view => view.type == kind);
        window.ClickAt(Where(twin, () => twin.Type(row.input, $"{amount}")));
        window.Type($"{amount}");
        window.ClickAt(Where(twin, () => twin.Tap(row, "Set")));
        // The panel closes once the server has answered, and the toast that tells of it goes.
        twin.Settle();
        twin.Run(Afterwards);
        Thread.Sleep(TimeSpan.FromSeconds(Afterwards));
    }

    static Vector2 Where(Game twin, Action tap)
    {
        Vector2? point = null;
        void Tapped(Vector2 at) => point ??= at;
        twin.Tapped += Tapped;
        tap();
        twin.Tapped -= Tapped;
        return point!.Value;
    }

    void Learn(Game twin, string what, Action errand)
    {
        List<(Vector2, double)> clicks = [];
        var since = twin.App.Frame;
        void Tapped(Vector2 point)
        {
            clicks.Add((point, (twin.App.Frame - since) * Game.FrameSeconds));
            since = twin.App.Frame;
        }
        twin.Tapped += Tapped;
        errand();
        twin.Tapped -= Tapped;
        errands.Add((what, clicks));
    }

    /// <summary>Taps a control once it has come to rest, or leaves it out if the twin shows none.</summary>
    static void Step(Game twin, string name)
    {
        twin.Run(Patience);
        if (twin.CanTap(name))
            twin.Tap(name);
    }

    static void Step(Game twin, string name, Func<Component?> within)
    {
        twin.Run(Patience);
        if (within() is { } shown)
            twin.Tap(shown, name);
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
        var seconds = 30 * random.NextDouble();
        List<string> done = [];
        for (var played = Stopwatch.StartNew(); played.Elapsed.TotalSeconds < seconds;)
        {
            var (what, clicks) = errands[random.Next(errands.Count)];
            done.Add(what);
            foreach (var (point, after) in clicks.TakeWhile(_ => played.Elapsed.TotalSeconds < seconds))
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Min(after, seconds - played.Elapsed.TotalSeconds)));
                window.ClickAt(point);
            }
        }
        return $"after {seconds:0.00} s in the restaurant, in which the player {string.Join(", ", done)}";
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
        // The first frame has read the save, and no answer has come yet to replace what it holds.
        var books = new Books(game, new Diary());
        books.CompareSave("in the save that the kill left");
        var saved = (AmbrelUser.Current.lv, AmbrelUser.Current.guide);
        if (AmbrelUser.Uid != (last?.Id ?? AmbrelUser.Uid) || saved.lv < last?.Level || saved.guide < last?.Guide)
            throw new Finding($"Progress is lost: the save holds player {AmbrelUser.Uid} at level {saved.lv} and guide step "
                + $"{saved.guide}, after {last}.");
        game.WaitFor<UIController>();
        books.Close();
        if (game.Server.GoldTotal < last?.GoldEarned)
            throw new Finding($"Progress is lost: {game.Server} was {last}.");
        last = (AmbrelUser.Uid, game.Server.GoldTotal, game.Server.Level, game.Server.Guide);
        var booked = game.World.Server.LedgerOf(AmbrelUser.Uid).CountBy(entry => entry.Reason).Select(kind => $"{kind.Value} {kind.Key}");
        return $"player {AmbrelUser.Uid} is logged in and has earned {game.Server.GoldTotal:0} gold; {string.Join(", ", booked)}";
    }
}
