namespace Ambrel.Core;

public static class SplashTemplates
{
    [Scene(Sences.Splash)]
    public static void BuildScene()
    {
        var screen = Canvas.Create().TitleScreen(nameof(SplashController));
        screen.Caption("欢迎回来，老板！", 56, 800).At(0, -590);
        screen.Add(new SplashController { ver = screen.Text("", 32, 600, Theme.SoftInk).At(Anchor.Bottom, 0, 90) });
    }

    [Template(AsyncLoadGame.Template)]
    public static Node BuildLoading()
    {
        var screen = Sences.Canvas!.TitleScreen(nameof(AsyncLoadGame));
        screen.Add(new Blocker());
        screen.Caption("正在摆桌椅、喂小鱼…", 46, 800).At(0, -530);
        var bar = screen.Bar(760, 64, Theme.Gold).At(0, -650);
        bar.Fill.Icon("fish", 110).At(Anchor.Right, 55, 4);
        return screen.Add(new AsyncLoadGame { loadingSlider = bar, loadingText = screen.Text("0%", 40, 300).At(0, -735) }).Node;
    }

    /// <summary>The diner from outside under the game's name. The lowest third is free.</summary>
    public static Node TitleScreen(this Node canvas, string name)
    {
        var screen = canvas.Backdrop().Named(name).Node;
        screen.Wordmark();
        return screen;
    }

    public static Node Wordmark(this Node screen)
    {
        var mark = screen.Child("Wordmark").At(0, 620);
        mark.Caption(Theme.Title, 170, 900).Node.Add(new GradientText { topColor = Color.White, bottomColor = Theme.Gold });
        mark.Shape(440, 76, Theme.Red, 38, Theme.Ink).At(0, -150).Node.Caption("海边的小餐厅", 42, 400);
        return mark;
    }
}
