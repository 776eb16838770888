/*
 * Builds the loading screen and the title screen it stands on. BuildLoading is tied to
 * AsyncLoadGame by the template name, and lays the caption, bar and percentage over TitleScreen,
 * which adds the Wordmark itself.
 */
namespace Ambrel.Core;

public static class SplashTemplates
{
    [Template(AsyncLoadGame.Template)]
    public static Node BuildLoading()
    {
        var screen = Sences.Canvas!.TitleScreen(nameof(AsyncLoadGame));
        screen.Add(new Blocker());
        screen.Caption("正在摆桌椅、喂小鱼…", 46, 800).At(0, -530);
        var bar = screen.Bar(760, 64, Theme.Gold).At(0, -650);
        // Anchored to the right edge of the fill, not of the bar, so the fish travels with the
        // progress.
        bar.Fill.Icon("fish", 110).At(Anchor.Right, 55, 4);
        // Added last, because the component requires the finished bar and label.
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
