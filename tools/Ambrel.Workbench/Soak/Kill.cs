using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Workbench;

/// <summary>
/// Kills the real program at random moments, on a virtual display, and looks at what each death has left. Before each
/// round of play a twin on a copy of the window's data shows the way: it runs the round's errands on the same save and
/// the same server's records, and tells what each should book or why the server refuses it. Each errand that the window
/// then finished must stand in the server's ledger by the next start, unless the twin heard it refused.
/// </summary>
sealed class Kill(RealWindow window, int seed)
{
    /// <summary>Long enough for a dialog to come to rest.</summary>
    const double Patience = 0.7;

    /// <summary>
    /// Seconds that the window is given beyond the twin's time before each click: a new process draws a dialog's pictures
    /// beside its loop, and may show it a few frames later than the twin.
    /// </summary>
    const double Slack = 0.4;

    /// <summary>Seconds until the testers' panel has closed again.</summary>
    const double Afterwards = 4;

    /// <summary>Quick taps on the day that open the testers' panel.</summary>
    const int QuickTaps = 5;

    /// <summary>Where a dialog that lies over the floor at the start is closed.</summary>
    static readonly string[] WaysOut = ["OnClose", "Close", "Skip"];

    /// <summary>What the player does between kills.</summary>
    static readonly (string What, Action<Game> Errand)[] Errands =
    [
        ("claims a video's reward", twin =>
        {
            // The game refuses a video too soon after the last one, by itself.
            twin.WaitOutThrottle();
            Step(twin, nameof(BUTTON_TYPE.TASK));
            Step(twin, "Gain");
            if (twin.Find<AdScreen>() != null)
                twin.WaitFor<AdScreen>(screen => screen.IsFinished);
            Step(twin, "Claim");
            Step(twin, "OnClose");
        }),
        ("upgrades the kitchen", twin =>
        {
            Step(twin, "商店");
            Step(twin, "服务");
            Step(twin, "Upgrade", () => twin.Find<ServeView>(panel => panel.serveType == ITEM_TYPE.KITCHEN));
            Step(twin, "OnClose");
        }),
        ("buys a decoration", twin =>
        {
            Step(twin, "商店");
            Step(twin, "装饰");
            twin.Run(Patience);
            // The level that is next to buy shows its price.
            if (twin.All<ItemView>().FirstOrDefault(cell => cell.Parts.priceObjs.Active && twin.CanTap(cell)) is { } cell)
                twin.Tap(cell);
            Step(twin, "Buy");
            Step(twin, "OnClose");
            Step(twin, "OnClose");
        }),
        ("withdraws", twin =>
        {
            Step(twin, "Withdraw");
            Step(twin, "OnGet");
            Step(twin, "Close", () => twin.Find<WalletsTipsController>());
            Step(twin, "OnClose");
        }),
    ];

    readonly Random random = new(seed);

    /// <summary>An errand as the twin ran it: the clicks, with the seconds before each, and what the server made of it.</summary>
    sealed record Errand(string What, List<(Vector2 At, double After)> Clicks, List<string> Booked, string? Refused)
    {
        public override string ToString() => Refused != null ? $"{What} (refused {Refused})" : What;
    }

    /// <summary>The errands that the window finished in the last round, before the kill.</summary>
    List<Errand> finished = [];

    /// <summary>How many entries the server's ledger held after the last round.</summary>
    int booked;

    int round;

    (long Id, double GoldEarned, int Level, int Guide)? last;

    string Events => Path.Combine(window.DataFolder, AnalyticsFile.Name);

    public static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How often.", DefaultValueFactory = _ => 50 };
        var seed = new Option<int>("--seed") { Description = "Decides the moments.", DefaultValueFactory = _ => 1 };
        var command = new Command("kill", "Kills the real program over and over, and fails if the save suffers or an errand is lost.") { times, seed };
        command.SetAction(given =>
        {
            using var window = new RealWindow();
            new Kill(window, given.GetValue(seed)).Run(given.GetValue(times));
        });
        return command;
    }

    void Run(int times)
    {
        LogIn();
        for (round = 1; round <= times; round++)
        {
            finished = [];
            var moment = round == 1 ? "after the first login" : random.Next(3) == 0 ? StartOnly() : StartAndPlay();
            if (window.Game.HasExited)
                throw new Finding($"The game ended by itself: {window.Game.StandardError.ReadToEnd()}");
            window.Game.Kill();
            window.Game.Ended();
            Console.WriteLine($"{round}: killed {moment}; {Inspect()}");
        }
        StartInRestaurant();
        Console.WriteLine($"Killed {times} times, and each time the save was readable, the player logged in, and the server "
            + "had booked each errand finished, or the twin had heard why not.");
    }

    /// <summary>Logs the window in where a twin shows the way, and gives the player what the errands cost.</summary>
    void LogIn()
    {
        using var twin = Game.Launch();
        window.LogIn(twin);
        // The panel takes nine digits, and adds them; the kitchen's levels soon cost more than one such sum.
        for (var sums = 0; sums < 3; sums++)
            Endow(twin, SET_TEST_DATA.TEST_GOLD, 100_000_000);
        Endow(twin, SET_TEST_DATA.TEST_CASH, 20);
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

    /// <summary>
    /// Runs errands on a twin started on a copy of the window's data until their clicks fill the seconds, and learns from
    /// each where it clicks and what the twin's server booked or refused.
    /// </summary>
    List<Errand> Plan(double seconds)
    {
        // The window's ad network has an interstitial for whenever the game asks, as the twin's has here.
        using var twin = Game.Launch(new() { CopyOf = window.DataFolder, Start = DateTimeOffset.Now, Interstitials = true });
        twin.WaitFor<UIController>();
        List<Errand> plan = [];
        for (var planned = 0.0; planned < seconds;)
        {
            var (what, errand) = Errands[random.Next(Errands.Length)];
            plan.Add(Learn(twin, what, () =>
            {
                ClearTheWay(twin);
                errand(twin);
            }));
            planned += plan[^1].Clicks.Sum(click => click.After + Slack);
        }
        return plan;
    }

    Errand Learn(Game twin, string what, Action errand)
    {
        List<(Vector2, double)> clicks = [];
        List<string> said = [];
        var (since, sent, entries) = (twin.App.Frame, twin.Network.Requests.Count, twin.World.Server.LedgerOf(AmbrelUser.Uid).Count);
        void Tapped(Vector2 point)
        {
            clicks.Add((point, (twin.App.Frame - since) * Game.FrameSeconds));
            since = twin.App.Frame;
        }
        var frame = twin.PlayFrame;
        twin.PlayFrame = app =>
        {
            frame(app);
            if (Refusal() is { } words && !said.Contains(words))
                said.Add(words);
        };
        twin.Tapped += Tapped;
        errand();
        twin.Tapped -= Tapped;
        twin.Settle();
        twin.PlayFrame = frame;
        var bookings = twin.World.Server.LedgerOf(AmbrelUser.Uid).Skip(entries).Select(entry => entry.Reason).ToList();
        var refused = twin.Network.Requests.Skip(sent).Where(request => request.Path is Transaction or Withdrawal)
            .Select(request => request.Answer?.Text).Where(answer => answer != null && BaseModel.Accepted<BaseModel>(answer) == null)
            .Select(answer => $"by the server, \"{ReasonIn(answer!)}\"").FirstOrDefault();
        if (refused == null && said is [.., var last])
            refused = $"by the game, \"{last}\"";
        if (bookings.Count == 0 && refused == null)
            throw new Finding($"Seed {seed}, round {round}: the twin {what}, and neither the server nor the game booked or refused anything. "
                + $"On screen: {string.Join(" | ", twin.Texts)}");
        return new Errand(what, clicks, bookings, bookings.Count == 0 ? refused : null);
    }

    /// <summary>What the game tells the player when it refuses by itself: a toast, or the withdrawal's tip.</summary>
    static string? Refusal()
    {
        if (Live.Get<Toast>() is { Active: true } toast)
            return toast.messagesText.Text;
        if (Live.Get<WalletsTipsController>() is not { Active: true } tips)
            return null;
        return tips.balanceObj.Active ? tips.tipTxt.Text.Split('\n')[0] : tips.otherObj.Active ? tips.other.Text : null;
    }

    const string Transaction = "cashs/depositWithdraw", Withdrawal = "withdrawal/doWithdrawal";

    static string ReasonIn(string answer)
    {
        try
        {
            return JsonNode.Parse(answer) is JsonObject reply ? $"{reply["error_reason"]} ({reply["error_code"]})" : answer;
        }
        catch (System.Text.Json.JsonException)
        {
            return answer;
        }
    }

    /// <summary>Closes what lies over the floor, as the window's start may show it too.</summary>
    static void ClearTheWay(Game twin)
    {
        WaitOutInterstitial(twin);
        for (var tries = 0; tries < 5 && BaseDialogController.IsDialogShowed(); tries++)
        {
            twin.Run(Patience);
            if (WaysOut.FirstOrDefault(twin.CanTap) is { } way)
                twin.Tap(way);
        }
    }

    /// <summary>Taps a control once it has come to rest, or leaves it out if the twin shows none.</summary>
    /// <summary>An interstitial covers everything until it closes by itself.</summary>
    static void WaitOutInterstitial(Game twin) => twin.Until(() => twin.Find<AdScreen>(ad => ad.Kind != AdKind.Rewarded) == null);

    static void Step(Game twin, string name)
    {
        twin.Run(Patience);
        WaitOutInterstitial(twin);
        if (twin.CanTap(name))
            twin.Tap(name);
    }

    static void Step(Game twin, string name, Func<Component?> within)
    {
        twin.Run(Patience);
        WaitOutInterstitial(twin);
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
        var seconds = 30 * random.NextDouble();
        var plan = Plan(seconds);
        StartInRestaurant();
        List<string> cut = [];
        var played = Stopwatch.StartNew();
        foreach (var errand in plan)
        {
            foreach (var (point, after) in errand.Clicks.TakeWhile(_ => played.Elapsed.TotalSeconds < seconds))
            {
                Thread.Sleep(TimeSpan.FromSeconds(Math.Min(after + Slack, Math.Max(0, seconds - played.Elapsed.TotalSeconds))));
                window.ClickAt(point);
            }
            if (played.Elapsed.TotalSeconds >= seconds)
            {
                cut.Add(errand.What);
                break;
            }
            finished.Add(errand);
        }
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, seconds - played.Elapsed.TotalSeconds)));
        var named = finished.Count == 0 ? "did nothing to the end" : string.Join(", ", finished);
        return $"after {seconds:0.00} s in the restaurant, in which the player {named}"
            + (cut is [var last] ? $", and was cut short as it {last}" : "");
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
        var ledger = game.World.Server.LedgerOf(AmbrelUser.Uid);
        var added = ledger.Skip(booked).Select(entry => entry.Reason).ToList();
        booked = ledger.Count;
        var unmatched = added.ToList();
        foreach (var errand in finished.Where(errand => errand.Refused == null))
            if (errand.Booked.Any(reason => !unmatched.Remove(reason)))
                throw new Finding($"Seed {seed}, round {round}: the player {errand.What}, and the server never booked "
                    + $"{string.Join(", ", errand.Booked)}; the ledger gained {Counted(added)} while the player "
                    + $"{string.Join(", ", finished)}.");
        return $"player {AmbrelUser.Uid} is logged in and has earned {game.Server.GoldTotal:0} gold; the ledger gained "
            + Counted(added);
    }

    static string Counted(List<string> reasons) => reasons is [] ? "nothing"
        : string.Join(", ", reasons.CountBy(reason => reason).Select(kind => $"{kind.Value} {kind.Key}"));
}
