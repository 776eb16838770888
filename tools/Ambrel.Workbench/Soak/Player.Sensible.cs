using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Workbench;

// What gets a restaurant somewhere.
sealed partial class Player
{
    const int ServicesToCheckIn = 5;

    /// <summary>The names that the templates give to controls that buy, claim or start a video.</summary>
    static readonly string[] Tempting =
    [
        "OnGet", "Claim", "Gain", "Collect", "Accept", "Buy", "Use", "Upgrade", "Watch", "Activate", "Withdraw", "Auto",
        "Participate", "GuideGo", "GuideGet",
    ];

    /// <summary>The button of the main screen that the player cannot get enough of, for a day or two.</summary>
    string? craze;

    void WaitOnTables()
    {
        diary.Note("waits on tables");
        for (var rounds = random.Next(3, 12); rounds > 0; rounds--)
        {
            foreach (var thing in game.All<TableFood>().Concat<Component>(game.Coins))
                if (!thing.IsDestroyed && game.App.TargetAt(MiddleOf(thing)) is TapArea)
                    game.TapAt(MiddleOf(thing));
            Linger(2);
        }
    }

    /// <summary>The check-in wants its services every day, and the larger rewards want one thing done many times.</summary>
    Predicate<string> NextErrand()
    {
        if (TasksData.TodayAutoService < ServicesToCheckIn && random.Next(3) == 0)
            return name => name == "MainAUTO_SERVICE";
        return random.Next(5) switch
        {
            0 => name => name == craze,
            1 => name => name.StartsWith("Main") || name.StartsWith("Guide"),
            _ => name => name != "UserInfo",
        };
    }

    /// <summary>Opens something, and takes what it offers.</summary>
    void RunAnErrand()
    {
        var isWanted = NextErrand();
        var entrance = Any(Controls().Where(control => isWanted(control.Node.Name) && control.Node.GetAbove<Fee>() == null));
        if (!Tap(entrance))
            return;
        if (entrance is Button && (craze == null || random.Next(40) == 0))
            craze = entrance.Node.Name;
        for (var steps = random.Next(2, entrance!.Node.Name == craze ? 30 : 10); steps > 0; steps--)
        {
            Linger(0.7);
            WatchAnyVideo();
            if (random.Next(4) == 0)
            {
                BuyElsewhere();
                BringAFriend();
            }
            var controls = Controls();
            var offer = Any(controls.Where(control => Tempting.Contains(control.Node.Name)));
            if (offer != null && random.Next(5) > 0)
                Tap(offer);
            else if (IsOnTheFloor())
                return;
            else if (random.Next(4) == 0)
                Scroll();
            else
                Tap(Any(controls.Where(control => !IsWayOut(control))) ?? Any(controls));
        }
        Linger(0.7);
        WatchAnyVideo();
    }
}
