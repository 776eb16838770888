/*
 * Builds the player's profile page and the user centre, both with menus made of MenuRow. Each
 * method first makes the nodes that its controller requires, then creates the controller, and last
 * binds the handlers that need the instance; static handlers can be bound at any point. Labels are
 * made empty here, for the controllers to fill.
 */
using Ambrel.Core;

namespace Ambrel.Account;

public static class ProfileTemplates
{
    /// <summary>
    /// AboutController's menu uses MenuRow too, in a column of the same 780, so a new width has to
    /// be carried over there.
    /// </summary>
    const float RowWidth = 780, RowHeight = 116;

    [Template(UserInfoController.Template)]
    public static Node BuildUserInfo()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(UserInfoController), "我的餐厅", 880, 1460);
        var card = body.Card(RowWidth, 330, Color.Hex(0xDDF3F7)).At(Anchor.Top, 0, -90);
        var portrait = card.Shape(180, 180, Theme.Cream, 90, Theme.Ink).At(Anchor.TopLeft, 30, -26).Node;
        card.Button("Copy", "复制", Tone.Blue, 190, 80, "copy").At(Anchor.BottomRight, -24, 22)
            .OnClick(UserInfoController.OnCopyPromo);
        // The blocks are stacked by hand with gaps of 16: the card ends at 90 + 330 = 420 and the
        // purse starts at 436; the purse ends at 606 and the menu starts at 622. A change of one
        // height moves all that follows.
        var purse = body.Card(RowWidth, 170, Color.Hex(0xFFE9DF)).At(Anchor.Top, 0, -436);
        purse.Icon("cash", 120).At(Anchor.Left, 24, 0);
        purse.Text("红包余额（元）", 30, 360, Theme.SoftInk, Align.Left).At(Anchor.TopLeft, 164, -22);
        // Five rows of 116 take 580 of the 660, which leaves 80 for the gaps. A sixth row would
        // not fit.
        var menu = body.Column(RowWidth, 660, 14).At(Anchor.Top, 0, -622);
        var dialog = root.Add(new UserInfoController
        {
            icon = portrait.Icon("avatar", 160),
            name_value = card.Text("", 50, 500, align: Align.Left).Verbatim().At(Anchor.TopLeft, 240, -40),
            lv_value = card.Badge("", 110, Theme.Amber),
            lv_progress = card.Bar(380, 32, Theme.Gold).At(Anchor.TopLeft, 368, -142),
            promo = card.Text("", 34, 510, align: Align.Left).At(Anchor.BottomLeft, 34, 42),
            cash_value = purse.Text("", 60, 370, Theme.Red, Align.Left).At(Anchor.BottomLeft, 164, 18),
            qq = body.Text("", 30, 700, Theme.SoftInk).Verbatim().At(Anchor.Bottom, 0, 104),
            ver_value = body.Text("", 26, 700, Theme.SoftInk).At(Anchor.Bottom, 0, 52),
            ver = menu.MenuRow("download", "检查更新", UserInfoController.OnUpdateClick).Detail(),
        });
        dialog.lv_value.Holder().At(Anchor.TopLeft, 240, -136);
        // Bound after creation because the handler belongs to the dialog. The new value is
        // dropped, so the handler has to read the bar itself.
        dialog.lv_progress.Changed += _ => dialog.OnLvProgressValueChanged();
        purse.Button("CashOut", "提现", Tone.Red, 200, 96).At(Anchor.Right, -24, 0).OnClick(dialog.OnWithdrawal);
        // The update row was already added inside the initialiser above, so these two are moved in
        // front of it. The menu then reads: invite, invitation code, update, settings, logout.
        menu.MenuRow("invite", "邀请好友", dialog.OnInvite).SetSiblingIndex(0);
        menu.MenuRow("gift", "填写邀请码", dialog.OnInviteCode).SetSiblingIndex(1);
        menu.MenuRow("gear", "设置与帮助", dialog.OnSetting);
        menu.MenuRow("logout", "退出登录", UserInfoController.OnUserLogout);
        return root;
    }

    [Template(nameof(UserCenterController))]
    public static Node BuildUserCenter()
    {
        var (root, body, _, close) = Kit.Dialog(nameof(UserCenterController), "个人中心", 880, 1460);
        // A component of this dialog, since its instance handlers remember the last address in
        // pageToOpen. The activity page is opened by a static method and leaves that address
        // alone.
        var pages = root.Add(new BrowserOpener());
        body.Art("cast/chef", 230, 260).At(Anchor.TopLeft, 70, -76);
        body.Card(480, 130).At(Anchor.TopRight, -60, -140).Paragraph("老板，有什么\n可以帮你的？", 36, 440, 110);
        // Eight rows of 116 take 928 of the 1060, which leaves 132 for the gaps.
        var menu = body.Column(RowWidth, 1060, 14).At(Anchor.Top, 0, -356);
        menu.MenuRow("question", "常见问题", UserCenterController.OnHelpClick);
        var service = menu.MenuRow("headset", "在线客服", pages.OnButtonClicked);
        menu.MenuRow("star", "精彩活动", BrowserOpener.OnH5page);
        menu.MenuRow("document", "用户协议", pages.OnUserAgreement);
        menu.MenuRow("shield", "隐私政策", pages.OnPrivacyPolicy);
        menu.MenuRow("broom", "清理缓存", UserCenterController.OnClearClick);
        // Kept in a variable because the version text, the notice of a new version and the red dot
        // are all attached to this one row.
        var update = menu.MenuRow("download", "检查更新", UserCenterController.OnUpdateClick);
        var centre = root.Add(new UserCenterController
        {
            versionText = update.Detail(),
            versionView = update.Text("有新版本", 28, 150, Theme.Red).At(50, 0).Node,
            versionRedPoint = update.Shape(30, 30, Theme.Red, 15, Theme.Ink).At(-50, 0).Node,
            aboutView = Templates.Create(LogoutTemplates.BuildAbout, root),
            servicePanel = service,
        });
        // Needs the finished controller for its handler, so it is added after the others and comes
        // last in the menu.
        menu.MenuRow("info", "关于我们", centre.OnAboutClick);
        close!.OnClick(centre.OnBack);
        return root;
    }

    /// <summary>A row of a menu: an icon, a title and an arrow.</summary>
    public static Node MenuRow(this Node menu, string icon, string title, Action action)
    {
        // The whole card is the button. It is returned so that callers can reorder it or attach
        // more to it, as Detail does.
        var row = menu.Card(RowWidth, RowHeight);
        row.Add(new Button()).OnClick(action);
        row.Icon(icon, 76).At(Anchor.Left, 28, 0);
        row.Text(title, 38, 300, align: Align.Left).At(Anchor.Left, 128, 0);
        row.Icon("arrow-right", 44).At(Anchor.Right, -28, 0);
        return row;
    }

    /// <summary>
    /// Ends 88 from the right edge, clear of the arrow, which covers 28 to 72. At 220 wide it
    /// starts at 472, past the title's end at 428.
    /// </summary>
    static Label Detail(this Node row) => row.Text("", 30, 220, Theme.SoftInk, Align.Right).At(Anchor.Right, -88, 0);
}
