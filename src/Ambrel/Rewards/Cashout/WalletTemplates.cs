/*
 * Builds the node trees of the two cash-out screens. BuildCash and BuildInvitation share the
 * header, the tier card and the button, then create their controller with the nodes it will fill
 * and the factories for its cells. The tier cards start at a bare height, because the controllers
 * resize them once the tiers are known. Section and Points are public building blocks for cards of
 * explanation, and Rules is made with both.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class WalletTemplates
{
    public const float CardWidth = 880;

    /// <summary>
    /// CellHeight and the grid's gap of 24 make the 150 that WalletScreen.RowHeight counts for a
    /// row, and three cells with two gaps take 840 of the card's 880. Change one and the computed
    /// heights or the columns no longer fit.
    /// </summary>
    const float CellWidth = 264, CellHeight = 126, HeaderHeight = 370, Gap = 20;

    [Template(WalletController.path)]
    public static Node BuildCash()
    {
        var (root, body, _, _) = Kit.Dialog(WalletController.path, "我的钱包", 960, 1560);
        // The extra 100 is the height the tier card has until Display sets both from the number of
        // rows.
        var page = body.Scroll(920, 1170).At(Anchor.Top, 0, -76).Content.Sized(920, WalletController.AroundGrid + 100);
        page.Add(new RowLayout { Vertical = true, Spacing = Gap, Align = Align.Left });
        var (header, avatar, name, balance, history) = Header(page, "可提现余额", "scenes/wallet");
        var (packets, count) = header.Amount("cash", "0", 34, 400, Color.White);
        packets.At(Anchor.BottomLeft, 36, 26);
        var (tiers, grid) = Tiers(page, 100);
        // Takes what the header and two gaps leave of AroundGrid: 1590 - 370 - 40 = 1180. A change
        // to any of these must keep that sum, or the page's height no longer matches its cards.
        Rules(page, WalletController.AroundGrid - HeaderHeight - 2 * Gap);

        body.Amount("hand", "选好金额，点击下方按钮即可提现", 34, 580, Theme.SoftInk).Row.At(Anchor.Bottom, 0, 212);
        // Lies over the same strip as the hint, and is hidden until CheckRequire finds an unmet
        // requirement.
        var group = body.Card(CardWidth, 124, Theme.Sand).At(Anchor.Bottom, 0, 176);
        GetButton(body);
        var dialog = root.Add(new WalletController
        {
            avatar = avatar,
            userName = name,
            cash_text = balance,
            cash_value = count,
            content = grid,
            itemContent = tiers,
            mainContent = page,
            itemObj = Cell,
            itemEmptyObj = BlankCell,
            progressGroup = group,
            progress = group.Bar(820, 34, Theme.Gold).At(0, -28),
            progress_text = group.Text("", 34, 480, align: Align.Left).At(-170, 24),
            progress_value = group.Text("", 34, 330, Theme.Red, Align.Right).At(245, 24),
        });
        group.Hidden();
        history.OnClick(dialog.ShowRecord);
        return root;
    }

    [Template(WalletInviteController.path)]
    public static Node BuildInvitation()
    {
        var (root, body, _, _) = Kit.Dialog(WalletInviteController.path, "邀请收益", 960, 1180);
        var page = body.ScrollList(920, 910, Gap).At(Anchor.Top, 0, -76).Content;
        // The header's large figure is this screen's cash_value; on the cash screen it is
        // cash_text, and cash_value is the smaller amount.
        var (header, avatar, name, balance, history) = Header(page, "好友带来的收益", "scenes/friends");
        header.Text("好友越多，收益越多", 32, 400, Color.White, Align.Left).At(Anchor.BottomLeft, 40, 28);
        // Twice the cash screen's base height: 100 for the heading and 100 for the line at the
        // foot, matching the 200 that Display adds.
        var (tiers, grid) = Tiers(page, 200);
        tiers.Amount("info", "邀请收益与红包余额分开提现", 30, 450, Theme.SoftInk).Row.At(Anchor.Bottom, 0, 36);
        GetButton(body);
        var dialog = root.Add(new WalletInviteController
        {
            avatar = avatar,
            userName = name,
            cash_value = balance,
            item_content = grid,
            item_main = tiers,
            itemObj = Cell,
        });
        history.OnClick(dialog.ShowRecord);
        return root;
    }

    /// <summary>A card with an icon and a title in its top left corner.</summary>
    public static Node Section(this Node page, string icon, string title, float height, Color? fill = null)
    {
        var card = page.Card(CardWidth, height, fill);
        card.Amount(icon, title, 38, 500).Row.At(Anchor.TopLeft, 28, -18);
        return card;
    }

    /// <summary>Lines of explanation down a <see cref="Section"/>, each with its icon.</summary>
    public static void Points(this Node section, params (string Icon, string Title, string Text)[] points)
    {
        foreach (var (i, (icon, title, text)) in points.Index())
        {
            // Each point takes 142, its own 128 and a gap of 14, so the third starts 92 + 2 * 142
            // = 376 down.
            var row = section.Shape(CardWidth - 56, 128, Theme.Cream, 24).At(Anchor.Top, 0, -92 - i * 142).Node;
            row.Icon(icon, 92).At(Anchor.Left, 20, 0);
            row.Text(title, 36, 660, align: Align.Left).At(Anchor.Left, 136, 24);
            row.Text(text, 28, 660, Theme.SoftInk, Align.Left).At(Anchor.Left, 136, -26);
        }
    }

    static (Node Card, Image Avatar, Label Name, Label Balance, Button History) Header(Node page, string title, string picture)
    {
        var card = page.Shape(CardWidth, HeaderHeight, Theme.Red, 36, Theme.Ink).Node;
        card.Shape(CardWidth - 28, 108, Color.White.Faded(0.18f), 26).At(Anchor.Top, 0, -14);
        card.Art(picture, 320, 240).At(Anchor.BottomRight, -24, 10);
        card.Text(title, 32, 440, Theme.Cream, Align.Left).At(Anchor.Left, 40, 28);
        return (card,
            card.Icon("avatar", 92).At(Anchor.TopLeft, 28, -22),
            card.Caption("", 40, 420, align: Align.Left).Verbatim().At(Anchor.TopLeft, 136, -42),
            card.Caption("0.00元", 92, 480, Theme.Gold, Align.Left).At(Anchor.Left, 40, -48),
            card.Button("History", "提现记录", Tone.Cream, 250, 84, "history").At(Anchor.TopRight, -28, -26));
    }

    static (Node Card, Node Grid) Tiers(Node page, float height)
    {
        var card = page.Section("coins", "选择提现金额", height);
        return (card, card.Grid(CardWidth, 0, 3, 24).Fill(top: 100));
    }

    static void Rules(Node page, float height)
    {
        var card = page.Section("book", "提现须知", height);
        card.Points(
            ("wallet", "最低0.3元起提", "余额足够并达到档位条件，即可申请提现"),
            ("upgrade", "按顺序提现", "从小额档位开始，逐档向上解锁"),
            ("clock", "每天一次", "今天提现过后，明天可以再来"),
            ("star", "每日幸运", "完成首次提现后，第二天起每天都有幸运档位"),
            ("history", "随时查看进度", "每一笔申请都能在提现记录里找到"));
        card.Art("scenes/treasure", 480, 360).At(Anchor.Bottom, 0, 16);
    }

    /// <summary>
    /// Placed from the body's height, so the button keeps the same distance from the bottom in both
    /// dialogs, tall or short.
    /// </summary>
    static void GetButton(Node body) =>
        body.Button("OnGet", "立即提现", Tone.Green, 480, icon: "wallet").At(0, 98 - body.Size.Y / 2);

    static Wallets.ItemView Cell()
    {
        var root = new Node("Tier").Sized(CellWidth, CellHeight);
        var background = root.Shape(CellWidth, CellHeight, Color.White, 26, Color.Hex(0xA9D8E8));
        // Clear inside, so the background's colour shows through, and one node, so that one switch
        // hides ring and tick together.
        var mark = root.Shape(CellWidth, CellHeight, Color.Clear, 26, Theme.Sea).Node;
        mark.Icon("tick", 44).At(Anchor.BottomRight, -8, 10).Node.Add(new CanReceiveView());
        var badge = root.Badge("", 150);
        var cell = root.Add(new Wallets.ItemView
        {
            background = background,
            Mark = mark,
            cash = root.Text("", 54, 190).At(0, -6),
            label = badge,
            status = badge.Holder().At(Anchor.TopLeft, -6, 18),
        });
        root.Add(new Button()).OnClick(cell.OnClick);
        return cell;
    }

    /// <summary>
    /// As large as a tier's cell, to hold its place in the row. It has no button, but still counts
    /// in the sibling index that selection compares.
    /// </summary>
    static Node BlankCell()
    {
        var root = new Node("Blank").Sized(CellWidth, CellHeight);
        root.Shape(CellWidth, CellHeight, Theme.Cream, 26).Node.Icon("fish", 72).Node.Opacity = 0.25f;
        return root;
    }
}
