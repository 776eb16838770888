using Ambrel.Restaurant;

namespace Ambrel.Workbench;

// What gets a restaurant somewhere.
sealed partial class Player
{
    /// <summary>The names that the templates give to controls that buy, claim or start a video.</summary>
    static readonly string[] Tempting =
    [
        "OnGet", "Claim", "Gain", "Collect", "Accept", "Buy", "Use", "Upgrade", "Watch", "Activate", "Withdraw", "Auto", "GuideGo", "GuideGet",
    ];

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

    /// <summary>Opens something, and takes what it offers.</summary>
    void RunAnErrand()
    {
        var entrances = Controls().FindAll(control => control.Node.Name != "UserInfo" && control.Node.GetAbove<Fee>() == null);
        Tap(random.Next(3) switch
        {
            0 => Any(entrances.Where(control => control.Node.Name.StartsWith("Main") || control.Node.Name.StartsWith("Guide"))),
            _ => Any(entrances),
        });
        for (var steps = random.Next(2, 10); steps > 0; steps--)
        {
            Linger(0.7);
            WatchAnyVideo();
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
