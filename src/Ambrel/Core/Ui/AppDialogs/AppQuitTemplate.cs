namespace Ambrel.Core;

/// <summary>The exit dialog's layout. Its buttons are wired by their names, "OnGet" and "OnClose".</summary>
public static class AppQuitTemplate
{
    [Template(nameof(AppQuitController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(AppQuitController), "退出游戏", 820, 820);
        root.Add(new AppQuitController());
        body.Hero("cast/cashier/sad", 300, 340).Holder().At(Anchor.Top, 0, -100);
        body.Text("老板，这就要打烊了吗？", 46, 700).At(0, -90);
        body.Text("离开期间，吧台会继续替你攒钱", 32, 700, Theme.SoftInk).At(0, -160);
        body.Button("OnGet", "确认退出", Tone.Red, 320).At(-185, -300);
        body.Button("OnClose", "继续营业", Tone.Green, 320).At(185, -300);
        return root;
    }
}
