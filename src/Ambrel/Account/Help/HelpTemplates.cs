/*
 * Builds the question dialog, one folding question row and the manual. The question dialog starts
 * with no rows: BuildHelp hands the empty scroll content to UserInfoHelpController, which creates
 * a HelpItem template in it for each question once the server has replied. The manual needs no
 * data from outside, as BuildManual makes one card for each entry of Chapters. Handlers that
 * belong to a component are bound after that component is created.
 */
using Ambrel.Core;

namespace Ambrel.Account;

public static class HelpTemplates
{
    /// <summary>
    /// Shared by question rows and manual cards. The scroll areas are 30 wider, so 850 sits in 880.
    /// </summary>
    const float Width = 850;

    /// <summary>
    /// The figures in these texts, such as the 100 for the bar or the 20 videos a day, are plain
    /// words here. A change to a game rule has to be repeated by hand.
    /// </summary>
    static readonly (string Icon, string Title, string Text)[] Chapters =
    [
        ("guest", "招待客人", "客人会自己排队入座。点他头上的菜就能上菜，吃完后点桌边的金币收钱。"),
        ("gold", "钞票和红包", "绿色的钞票用来买东西；红包攒够了，可以在右上角提现，一万红包是一元。"),
        ("bar", "吧台收入", "餐桌和装饰每秒都在赚钞票，存在吧台里，离开时也不停。满100就能点吧台领取。"),
        ("shop", "商店", "多买餐桌能接待更多客人，新菜品让餐费更高。在“服务”里升级后厨解锁新菜，升级服务员让客人吃得更快。"),
        ("fish", "水族箱", "买下小鱼并放进鱼缸，它们吐的泡泡会变成金币，30秒内点一下就归你。"),
        ("video", "看视频得加成", "一键揽客带来十几位客人；自动服务和双倍收入各持续5分钟。每种每天20次。"),
        ("gift", "礼物和吉祥物", "餐桌招待够了客人会出现礼盒，领取后才能继续接客。吉祥物站定后，点它领奖励。"),
        ("upgrade", "餐厅等级", "招待的客人越多，等级越高。每升一级都有红包可领，还能解锁新的小鱼。"),
        ("tasks", "任务和打卡", "跟着左下角的指引走最省心。每日任务零点刷新；每天用5次自动服务就算打卡。"),
        ("invite", "邀请好友", "好友填写你的邀请码，升到3级并提现一次后，你就能分到好友红包的一成。"),
        ("hand", "操作", "滚轮缩放，拖动查看餐厅。按 Esc 关闭最上面的窗口，在主界面上按则退出游戏。进度会自动保存。"),
    ];

    [Template(nameof(UserInfoHelpController))]
    public static Node BuildHelp()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(UserInfoHelpController), "常见问题", 920, 1460);
        var rows = body.Scroll(Width + 30, 1130).At(Anchor.Top, 0, -86).Content;
        rows.Add(new RowLayout { Vertical = true, Align = Align.Left });
        body.Art("cast/cashier/portrait", 190, 215).At(Anchor.BottomLeft, 60, 20);
        body.Text("还有别的问题？", 32, 460, Theme.SoftInk).At(Anchor.Bottom, 100, 172);
        body.Button("Join", "加入官方QQ群", Tone.Blue, 480, icon: "chat").At(Anchor.Bottom, 100, 44)
            .OnClick(UserInfoHelpController.JoinInQQGroup);
        return root.Add(new UserInfoHelpController { panel = rows }).Node;
    }

    [Template(nameof(HelpItem))]
    public static Node BuildQuestion()
    {
        // The row starts folded and clips its children. The answer begins 96 below the top, so
        // whatever reaches past the folded height stays cut off until the row grows.
        var row = new Node(nameof(HelpItem)) { ClipsChildren = true }.Sized(Width, HelpItem.FoldedHeight);
        row.Card(0, 0).Fill(bottom: 8);
        var head = row.Child("Head", Width, 102).At(Anchor.Top, 0, 0);
        var action = head.Button("Action", "前往", Tone.Green, 130, 72).At(Anchor.Right, -84, 0);
        // The question and info icons share one position and would overlap if both were visible.
        // Keep the order of the images: they are handed over by position, without names.
        var item = row.Add(new HelpItem
        {
            titleTxt = head.Text("", 35, 530, align: Align.Left).At(Anchor.Left, 96, 0),
            infoTxt = row.Paragraph("", 29, Width - 56, 60, Theme.SoftInk, Align.Left).At(Anchor.Top, 0, -96),
            images = [head.Icon("question", 56).At(Anchor.Left, 24, 0).Node, head.Icon("info", 56).At(Anchor.Left, 24, 0).Node,
                head.Icon("arrow-down", 40).At(Anchor.Right, -26, 0).Node],
            ActionButton = action.Node,
        });
        action.OnClick(item.OnAction);
        return row.Add(new Button()).OnClick(item.OnClick).Node;
    }

    /// <summary>
    /// Registered under the constant that Manual.Get looks up, which differs from the class name.
    /// </summary>
    [Template(Manual.Template)]
    public static Node BuildManual()
    {
        var (root, body, _, close) = Kit.Dialog(Manual.Template, "餐厅攻略", 920, 1460);
        var list = body.ScrollList(Width + 30, 1350, 14).At(Anchor.Top, 0, -82).Content;
        foreach (var (icon, title, text) in Chapters)
        {
            var card = list.Card(Width, 220);
            card.Shape(150, 150, Theme.Sand, 75).At(Anchor.Left, 22, 0).Node.Icon(icon, 108);
            card.Text(title, 38, 620, Theme.Red, Align.Left).At(Anchor.TopLeft, 196, -18);
            // The text box starts 78 below the top and is 124 tall, so it ends at 202 of the
            // card's 220. A longer chapter needs a taller card.
            card.Paragraph(text, 30, 630, 124, align: Align.Left).At(Anchor.TopLeft, 196, -78);
        }
        close!.OnClick(root.Add(new Manual()).OnCloseClick);
        return root;
    }
}
