using Ambrel.Core;

namespace Ambrel.Shell;

/// <summary>The splash: the title screen with a greeting, and the version under it while a splash ad loads.</summary>
public static class SplashScene
{
    [Scene(Sences.Splash)]
    public static void BuildScene()
    {
        var screen = Canvas.Create().TitleScreen(nameof(SplashController));
        screen.Caption("欢迎回来，老板！", 56, 800).At(0, -590);
        screen.Add(new SplashController { ver = screen.Text("", 32, 600, Theme.SoftInk).At(Anchor.Bottom, 0, 90) });
    }
}
