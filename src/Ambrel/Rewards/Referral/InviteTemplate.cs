/*
 * Builds the invitation page as a tree of nodes and hands its live controls to one
 * InviteExController. Build sets five blocks in a scrolling column: earnings, invitation code,
 * friends heading, friends list and the three steps, with two action buttons below. Each helper
 * adds its block when called, so the order of calls is the order down the column. BindingPanel
 * makes the dialog for entering a friend's code, and FriendRow is passed on uncalled, as the maker
 * of list rows.
 */
using Ambrel.Core;
using static Ambrel.Rewards.WalletTemplates;

namespace Ambrel.Rewards;

public static class InviteTemplate
{
    /// <summary>
    /// Steps subtracts the first three heights and the gaps from AroundFriends, so a change here is
    /// taken up by the steps card while the page keeps its height: with EarningsHeight at 500 that
    /// card becomes 30 shorter.
    /// </summary>
    const float EarningsHeight = 470, CodeHeight = 130, HeadingHeight = 150, Gap = 16;
    const float EmptyListHeight = 2 * InviteExController.RowHeight;

    [Template(nameof(InviteExController))]
    public static Node Build()
    {
        var root = new Node(nameof(InviteExController)).Sized(Screen.Width, Screen.Height);
        // The seaside backdrop is opaque all over, so the restaurant behind it is not drawn; the page shows once its
        // pictures are made beside the loop, and the window around it dims as for a dialog.
        (root.ClipsChildren, root.CoversScreen, root.WaitsForPictures, root.WindowVeil) = (true, true, true, Theme.Dim);
        root.Add(new Blocker());
        root.Backdrop();
        root.Ribbon("邀请好友", 640, -50);
        var back = root.PictureButton("Back", "kit/disc", 116).At(Anchor.TopLeft, 36, -50);
        back.Node.Icon("arrow-left", 76).At(0, 2);
        var strip = root.Shape(Screen.Width, 72, Theme.Ink.Faded(0.6f), 0).At(0, FlashView.Start.Y).Node;

        var body = root.Board(960, 1520, y: -140);
        // The scroll ends 28 + 1320 = 1348 below the board's top, which leaves 172 of the 1520 for
        // the row of actions, 120 high and 32 above the bottom edge.
        var page = body.Scroll(920, 1320).At(Anchor.Top, 0, -28).Content;
        // The height is set by hand as everything around the list plus the list itself, so it has
        // to change together with the height of the friends node.
        page.SetHeight(InviteExController.AroundFriends + EmptyListHeight);
        page.Add(new RowLayout { Vertical = true, Spacing = Gap, Align = Align.Left });
        var (balance, today, plan, wallet) = Earnings(page);
        var code = page.Card(CardWidth, CodeHeight);
        var copy = code.Button("Copy", "复制", Tone.Blue, 190, 88, "copy").At(Anchor.Right, -24, 0);
        var heading = FriendsHeading(page);
        var friends = page.Child("Friends", CardWidth, EmptyListHeight);
        Steps(page);

        var actions = body.Row(920, 120, 24).At(Anchor.Bottom, 0, 32);
        var entrance = actions.Button("Entrance", "填写邀请码", Tone.Gold, 400, icon: "document");
        var share = actions.Button("Share", "立即邀请", Tone.Green, 440, icon: "share");
        // The binding panel is built within this initializer, once entrance exists, because both
        // controllers hold that button.
        var dialog = root.Add(new InviteExController
        {
            inviteCode = code.Text("", 48, 600, align: Align.Left).At(Anchor.Left, 36, 0),
            earnBalance = balance,
            earnDay = today,
            earnPlan = plan,
            recordCodeBtn = entrance,
            editInviteCodeView = BindingPanel(root, entrance),
            friend_tips = friends.Paragraph("", 32, 0, 0, Theme.SoftInk).Fill(),
            itemContent = friends.Column(0, 0, 0).Fill(),
            frientContent = friends,
            mainContent = page,
            itemViewObj = FriendRow,
            flashObj = strip,
            friendTxt = heading.Text("0人", 40, 240, Theme.Red, Align.Right).At(Anchor.TopRight, -32, -18),
        });
        back.OnClick(dialog.OnMoveAway);
        wallet.OnClick(dialog.OnWallet);
        copy.OnClick(dialog.OnCopyPromo);
        entrance.OnClick(dialog.ShowEditInviteCodeView);
        share.OnClick(dialog.OnShareWechat);
        return root;
    }

    static (Label Balance, Label Today, Label Plan, Button Wallet) Earnings(Node page)
    {
        var card = page.Shape(CardWidth, EarningsHeight, Theme.Red, 36, Theme.Ink).Node;
        card.Art("scenes/friends", 380, 285).At(Anchor.TopRight, -24, -12);
        card.Text("好友带来的收益", 34, 420, Theme.Cream, Align.Left).At(Anchor.TopLeft, 40, -28);
        // The cream panel's top lies 470 - 20 - 154 = 296 below the card's top, 16 under the
        // wallet button, which ends at 192 + 88 = 280.
        var figures = card.Shape(CardWidth - 40, 154, Theme.Cream, 26).At(Anchor.Bottom, 0, 20).Node;
        figures.Shape(4, 100, Theme.CardEdge, 2);
        return (card.Caption("--", 96, 420, Theme.Gold, Align.Left).At(Anchor.TopLeft, 40, -66),
            figures.Paragraph("--", 46, 380, 140).At(-210, 0),
            figures.Paragraph("--", 46, 380, 140, Theme.Red).At(210, 0),
            card.Button("Wallet", "去提现", Tone.Gold, 250, 88, "wallet").At(Anchor.TopLeft, 40, -192));
    }

    static Node FriendsHeading(Node page)
    {
        var heading = page.Section("invite", "我的有效好友", HeadingHeight, Theme.Sand);
        // This caption and the next share the offsets 116 and 90 with the name and time in
        // FriendRow, so a column has to be moved in both places.
        heading.Text("好友", 28, 200, Theme.SoftInk, Align.Left).At(Anchor.BottomLeft, 116, 18);
        heading.Text("生效时间", 28, 200, Theme.SoftInk).At(Anchor.Bottom, 90, 18);
        heading.Text("贡献（元）", 28, 200, Theme.SoftInk, Align.Right).At(Anchor.BottomRight, -20, 18);
        return heading;
    }

    static void Steps(Node page)
    {
        // AroundFriends covers all but the list, so this card takes what the three other blocks
        // (750) and the four gaps between five blocks (64) leave: AroundFriends - 814.
        const float Height = InviteExController.AroundFriends - EarningsHeight - CodeHeight - HeadingHeight - 4 * Gap;
        var card = page.Section("book", "三步赚收益", Height);
        card.Points(
            ("share", "第一步：分享海报", "好友扫码加入，或在游戏里填写你的邀请码"),
            ("shop", "第二步：好友开店", "好友的餐厅达到3级，并成功提现一次"),
            ("dividend", "第三步：坐收分成", "此后好友每赚一笔红包，你都有一份收益"));
        card.Art("scenes/attract", 340, 255).At(Anchor.Bottom, 0, 14);
    }

    static FriendItemView FriendRow()
    {
        var root = new Node("Friend").Sized(CardWidth, InviteExController.RowHeight);
        // The list's column has no spacing, so the 9 units taken off the card are what parts one
        // row from the next.
        var card = root.Card(CardWidth, InviteExController.RowHeight - 9);
        return root.Add(new FriendItemView
        {
            avatar = card.Icon("avatar", 76).At(Anchor.Left, 24, 0),
            friendName = card.Text("", 34, 290, align: Align.Left).Verbatim().At(Anchor.Left, 116, 0),
            time = card.Text("尚未生效", 28, 220, Theme.SoftInk).At(90, 0),
            earns = card.Text("", 38, 190, Theme.Red, Align.Right).At(Anchor.Right, -32, 0),
        });
    }

    static EditInviteCodeController BindingPanel(Node screen, Button entrance)
    {
        var (root, body, _, close) = Kit.Dialog(nameof(EditInviteCodeController), "填写邀请码", 820, 880);
        root.Hidden().SetParent(screen);
        body.Hero("scenes/friends").Holder().At(Anchor.Top, 0, -80);
        body.Text("是谁邀请你来开店的？", 40, 700).At(0, -50);
        var panel = root.Add(new EditInviteCodeController
        {
            codeInput = body.Field("Code", "请输入好友的邀请码", 620).At(0, -160),
            bindBtn = body.Button("Bind", "绑定", Tone.Muted).At(Anchor.Bottom, 0, 56),
            btnImgDefault = Kit.Face(Tone.Muted),
            btnImgHigh = Kit.Face(Tone.Green),
            entranceBtn = entrance,
        });
        // Under its usual name the screen would wire it to close itself as well.
        close!.Named("ClosePanel").OnClick(panel.OnCloseClick);
        panel.bindBtn.OnClick(panel.OnBindClick);
        panel.codeInput.Changed += _ => panel.OnChangeCode();
        // Submitting the field runs the same handler as the button, so a change to binding belongs
        // in OnBindClick to reach both ways.
        panel.codeInput.Submitted += panel.OnBindClick;
        return panel;
    }
}
