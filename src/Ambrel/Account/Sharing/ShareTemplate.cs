/*
 * Builds the invitation poster's node tree and wires it to a ShareController. The name, code and
 * avatar are blank or generic here; ShareController.Show fills them in before the capture. The QR
 * component starts its own code when it begins, and the controller waits for it through the qrCode
 * reference.
 */
using Ambrel.Core;

namespace Ambrel.Account;

public static class ShareTemplate
{
    [Template(nameof(ShareController))]
    public static Node Build()
    {
        var root = new Node(nameof(ShareController)).Sized(Screen.Width, Screen.Height);
        (root.CoversScreen, root.WaitsForPictures, root.WindowVeil) = (true, true, Theme.Dim);
        // A configured poster of another shape must not let the game show through.
        root.Add(new Box { Color = Theme.Sand });
        root.Add(new Blocker());
        var poster = root.Backdrop();
        var title = root.Art("scenes/logo", 400, 300).At(Anchor.Top, 0, -30);
        title.Node.Caption("Pellucan", 120, 900, Theme.Gold).At(0, -200);
        title.Node.Caption("一起来开海边餐厅吧！", 56, 900).At(0, -315);

        // Not the kit's panel, which would be captured while it pops in.
        var card = root.Board(920, 500, y: -630);
        card.Ribbon("邀你来开店", 700, 76);
        var code = card.Card(440, 170, Theme.Sand).At(-205, -55);
        code.Text("我的邀请码", 32, 400, Theme.SoftInk).At(0, 48);
        card.Text("扫码加入，边玩边领红包", 34, 440).At(-205, -190);
        var frame = card.Card(390, 390).At(240, -30);
        // The code is made at least 740 wide for a preview of 370. With 41 modules a side, quiet
        // zone included, the writer takes 739 / 41 + 1 = 19 pixels a module, so 779.
        var qrCode = frame.Add(new CreatorQRCode { codeWtr = new QRCodeWriter(740), previewImg = frame.Art(null, 370, 370) });

        var dialog = root.Add(new ShareController
        {
            default_main = poster,
            default_title = title,
            userAvatar = card.Icon("avatar", 120).At(-365, 110),
            userName = card.Text("", 42, 300, align: Align.Left).Verbatim().At(-135, 110),
            inviteCode = code.Text("", 76, 400, Theme.Red).At(0, -22),
            qrCode = qrCode,
        });
        // The whole code card is the copy button.
        code.Add(new Button()).OnClick(dialog.OnCopyPromo);
        return root;
    }
}
