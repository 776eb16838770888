using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Shell;

namespace Ambrel.Workbench;

// From any screen back to the floor, by its ways out and the back key alone, in whatever weather there is.
sealed partial class Player
{
    /// <summary>Steps of half a second: several times the twenty seconds that an overlay may stay up.</summary>
    const int MostSteps = 160;

    static readonly string[] WaysOut = ["Close", "Back", "Dismiss", "PutAway", "Stay", "Continue", "Understood", "Next", "Skip"];
    static readonly string[] WaysIn = ["OnLoginOther", "Agree", "Confirm", "Login"];

    public void FindTheFloor()
    {
        for (var steps = 0; ; steps++)
        {
            Linger(0);
            if (IsOnTheFloor())
                return;
            if (steps > MostSteps)
                throw new Finding($"No way back to the floor past: {string.Join(", ", game.All<Blocker>().Select(b => b.Node))}");
            // The tip that stops the game can only quit it; a player tries again once the network is back.
            if (SystemTipsController.IsStop && game.Shows<SystemTipsController>())
                weather.Clear();
            var controls = Controls();
            if (UIController.Get == null && !game.Shows<SystemTipsController>())
                StepIn(controls);
            else if (random.Next(4) == 0 || !Tap(Any(controls.Where(IsWayOut))))
                Back();
            Linger(0.5);
        }
    }

    static bool IsWayOut(PointerTarget control) => WaysOut.Any(control.Node.Name.Contains);

    /// <summary>The game runs, and nothing lies over the room or over the shop's button.</summary>
    bool IsOnTheFloor() => UIController.Get != null && !game.App.IsPaused
        && game.App.TargetAt(Screen.Size / 2) is null or TapArea && game.CanTap("MainUPGRADE");

    void StepIn(List<PointerTarget> controls)
    {
        // The system tip bars the restaurant for the rest of the run, on purpose; and nobody logs in without a network.
        if (SystemTipsController.IsStop && Scenes.Current != Sences.LoggedOut)
        {
            weather.Clear();
            Restart(TimeSpan.FromSeconds(10));
            return;
        }
        if (game.Find<LoginScreen>() is { } login && Scenes.Current is Sences.Login or Sences.LoggedOut)
        {
            weather.Change();
            if (!login.IsSelect && Tap(controls.Find(control => control == login.Panel.selectBtn)))
                return;
        }
        if (game.Find<LoginSheet>() is { } sheet && controls.Contains(sheet.Nickname))
            game.Type(sheet.Nickname, game.Options.Nickname);
        if (!Tap(Any(controls.Where(control => WaysIn.Contains(control.Node.Name)))))
            Tap(Any(controls.Where(IsWayOut)));
    }
}
