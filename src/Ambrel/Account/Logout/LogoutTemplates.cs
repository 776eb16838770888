/*
 * Builds the logout dialog and the about page, which holds the question about removing the
 * account. Both questions come from Question, which lays out the dialog but leaves its two buttons
 * unbound: each caller has to connect Stay and Leave itself.
 */
using Ambrel.Core;

namespace Ambrel.Account;

public static class LogoutTemplates
{
    /// <summary>
    /// UserLogoutController.Get searches by this constant, not by the class name that the root node
    /// carries.
    /// </summary>
    [Template(UserLogoutController.Template)]
    public static Node BuildLogout()
    {
        var (root, body, stay, leave) = Question(nameof(UserLogoutController), "退出登录",
            "餐厅会在服务器上等你，\n用同一个账号登录就能回来。", "确认退出");
        var dialog = root.Add(new UserLogoutController { message = body.Text("", 28, 700, Theme.Red).At(0, -205) });
        stay.OnClick(dialog.OnCancle);
        leave.OnClick(UserLogoutController.OnQuit);
        return root;
    }

    /// <summary>
    /// Has no template name; the user centre passes this method itself to Templates.Create.
    /// </summary>
    public static Node BuildAbout()
    {
        var (root, body, _, close) = Kit.Dialog(nameof(AboutController), "关于我们", 880, 1240);
        body.Hero("scenes/logo").Holder().At(Anchor.Top, 0, -80);
        body.Caption(Theme.Title, 76, 600, Theme.Gold).At(0, 120);
        var (removal, _, stay, leave) = Question("Removal", "注销账号",
            "注销后餐厅、钞票和红包都会被删除，\n<color=#E8553F>无法恢复</color>。真的要注销吗？", "确认注销");
        // Starts hidden as a child of the page, and LogoutShow reveals it. AboutController.OnBack
        // tests whether it is active, so a visible start would make the first press close the
        // question and not the page.
        removal.Hidden().SetParent(root);
        var about = root.Add(new AboutController
        {
            versionTxt = body.Text("", 34, 400, Theme.SoftInk).At(0, 44),
            logoutPanel = removal
        });
        var menu = body.Column(780, 420, 16).At(Anchor.Bottom, 0, 110);
        menu.MenuRow("document", "用户协议", AboutController.OnService);
        menu.MenuRow("shield", "隐私政策", AboutController.OnPrivacy);
        menu.MenuRow("trash", "注销账号", about.LogoutShow);
        body.Text("一家开在大鱼缸下的海边小餐厅", 30, 700, Theme.SoftInk).At(Anchor.Bottom, 0, 46);
        // The same method as the back key, so both ways of closing behave alike.
        close!.OnClick(about.OnBack);
        stay.OnClick(about.CancleLogout);
        leave.OnClick(AboutController.OnLogout);
        return root;
    }

    static (Node Root, Node Body, Button Stay, Button Leave) Question(string name, string title, string text, string confirmation)
    {
        // No close button, so the window offers just the two answers.
        var (root, body, _, _) = Kit.Dialog(name, title, 820, 820, closable: false);
        body.Hero("cast/cashier/sad", 300, 340).Holder().At(Anchor.Top, 0, -90);
        body.Paragraph(text, 38, 740, 130).At(0, -110);
        return (root, body, body.Button("Stay", "再想想", Tone.Green, 320).At(185, -300),
            body.Button("Leave", confirmation, Tone.Red, 320).At(-185, -300));
    }
}
