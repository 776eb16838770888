using Ambrel.Core;
using Ambrel.Desktop;

namespace Ambrel.Workbench;

/// <summary>A player who knows no screen by heart: they tap what they can reach, and never count on a tap's effect.</summary>
sealed partial class Player(Game game, Random random, Diary diary, Weather weather, Books books)
{
    /// <summary>While this is false the player neither quits nor is killed, unless the game leaves no choice.</summary>
    public bool MayRestart { get; set; }

    /// <summary>From the floor, does one thing, and leaves the screen as it ends up.</summary>
    public void PlayABit()
    {
        switch (random.Next(10))
        {
            case < 3: WaitOnTables(); break;
            case < 8: RunAnErrand(); break;
            default: Fidget(); break;
        }
        if (random.Next(8) == 0)
            Interrupt(MayRestart);
    }

    /// <summary>What a tap on its middle would reach now.</summary>
    List<PointerTarget> Controls() => game.All<PointerTarget>().FindAll(control =>
        control is not (Blocker or ScrollView or Button { Interactable: false }) && !IsOffLimits(control.Node)
        && MiddleOf(control) is var point && new Rect(default, Screen.Size).Contains(point)
        && game.App.TargetAt(point) == control);

    /// <summary>The testers' panel is left alone, since it rewrites the books.</summary>
    bool IsOffLimits(Node control) => control.GetAbove<TestItemView>() != null
        || (!MayRestart && control.Name == "OnGet"
            && control.GetAbove<BaseDialogController>() is AppQuitController or SystemTipsController);

    static Vector2 MiddleOf(Component control) => control.Node.ToScreen(control.Node.Rect.Centre);

    T? Any<T>(IEnumerable<T> choices) where T : class => choices.ToList() is [_, ..] all ? all[random.Next(all.Count)] : null;

    bool Tap(Component? control)
    {
        if (control == null)
            return false;
        diary.Note($"taps {control.Node}");
        MayLeave(control);
        if (control.Node.GetAbove<BaseDialogController>() is { } dialog)
            diary.Count("tapped in", dialog.Node.Name.Replace("Controller", ""));
        game.TapAt(MiddleOf(control));
        return true;
    }

    /// <summary>Only the logout and the removal dialogs confirm with this.</summary>
    void MayLeave(Component control)
    {
        if (control.Node.Name == "Leave")
            books.Leave();
    }

    void Back()
    {
        diary.Note("presses the back key");
        game.Back();
    }

    /// <summary>Lets time pass. A game that has ended meanwhile is started again.</summary>
    void Linger(double seconds)
    {
        if (game.App.HasQuit)
            Restart(TimeSpan.FromSeconds(5));
        game.Run(seconds);
    }

    void WatchAnyVideo()
    {
        if (game.Find<AdScreen>(screen => screen.Kind == AdKind.Rewarded) is not { } video)
            return;
        game.Until(() => video.IsFinished);
        Tap(Controls().Find(control => control.Node.Name == "Claim"));
        Linger(1);
    }
}
