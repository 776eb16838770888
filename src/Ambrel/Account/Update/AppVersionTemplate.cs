/*
 * Builds the update dialog, hidden, and binds its buttons to an AppVersionController. Some
 * controls share a place, and the controller keeps them from showing together.
 */
using Ambrel.Core;

namespace Ambrel.Account;

public static class AppVersionTemplate
{
    [Template(nameof(AppVersionController))]
    public static Node Build()
    {
        var (root, body, title, close) = Kit.Dialog(nameof(AppVersionController), "发现新版本", 840, 1080);
        body.Hero("scenes/rocket").Holder().At(Anchor.Top, 0, -80);
        var update = body.Button("Update", "立即更新", Tone.Green, 440, icon: "download").At(Anchor.Bottom, 0, 120);
        var ignore = body.Link("Ignore", "忽略此版本", 300).At(Anchor.Bottom, 0, 36);
        // Sits exactly where the ignore link does. DisplayShow shows this one for a forced update
        // and the other for an optional one.
        var quit = body.Link("Quit", "退出游戏", 300).At(Anchor.Bottom, 0, 36).OnClick(AppVersionController.OnClickQuit);
        // Takes the update button's place; OnDownload and Fail swap the two.
        var download = body.Child("Download", 700, 116).At(Anchor.Bottom, 0, 120);
        var dialog = root.Add(new AppVersionController
        {
            panel = body,
            title = title,
            ver = body.Text("", 36, 600, Theme.Sea).At(0, 64),
            message = body.Card(740, 290).At(0, -125).Paragraph("新版本来啦，更新后餐厅更好玩！", 34, 680, 250),
            btnUpdate = update.Node,
            btnClose = close!.Node,
            btnNoUpdate = ignore.Node,
            QuitButton = quit.Node,
            progressView = download,
            progress = download.Bar(700, 44).At(Anchor.Top, 0, 0).Hidden(),
            loading = download.Text("暂时没有可下载的安装包", 32, 700, Theme.SoftInk).At(Anchor.Bottom, 0, 10),
        });
        // These handlers are instance methods, so they are bound once the dialog exists; quitting
        // is static and was bound above.
        update.OnClick(dialog.OnDownload);
        ignore.OnClick(dialog.OnNoUpdate);
        close.OnClick(dialog.OnClose);
        // Stays hidden until DisplayShow activates it through OnClickShow.
        return root.Hidden();
    }
}
