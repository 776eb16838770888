/*
 * Builds the tip dialog: four hidden pages on one body, with one shared action button. The
 * controller receives the pages and labels and later decides which page is visible; the handlers
 * are bound after it exists because they are its methods.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class WalletsTipsTemplate
{
    const float Width = 820, Height = 900;

    [Template(nameof(WalletsTipsController))]
    public static Node Build()
    {
        // The frame gets no cross of its own: each page carries one, since they close in different
        // ways.
        var (root, body, _, _) = Kit.Dialog(nameof(WalletsTipsController), "温馨提示", Width, Height, closable: false);
        var (balance, invite) = (Page("Balance", "scenes/wallet"), Page("Invite", "scenes/friends"));
        var (other, success) = (Page("Other", "scenes/logo"), Page("Success", "scenes/table-gift"));
        Message(invite, "邀请好友一起开餐厅\n好友赚钱，你也有收益！");
        success.Text("申请成功", 42, 600, Theme.SoftInk).At(0, -50);
        success.Confetti().At(0, 260);
        var dialog = root.Add(new WalletsTipsController
        {
            balanceObj = balance,
            inviteObj = invite,
            otherObj = other,
            successObj = success,
            tipTxt = Message(balance, ""),
            other = Message(other, "请稍后再试"),
            amountTxt = success.Caption("", 110, 680, Theme.Gold).At(0, -160),
            eventBtn = body.Button("Event", "确定", Tone.Green, 440).At(Anchor.Bottom, 0, 56),
        });
        dialog.eventBtn.OnClick(dialog.OnClose);
        // The balance and success crosses hide the dialog without sharing; the other two run the
        // same OnClose as the action button.
        Cross(balance, dialog.OnBalanceClose);
        Cross(invite, dialog.OnClose);
        Cross(other, dialog.OnClose);
        Cross(success, dialog.OnSuccessClose);
        return root;

        Node Page(string name, string picture)
        {
            // Stays hidden until ShowOnly picks it.
            var page = body.Child(name, Width, Height).Hidden();
            page.Hero(picture).Holder().At(Anchor.Top, 0, -90);
            return page;
        }
    }

    static Label Message(Node page, string text) => page.Paragraph(text, 40, 700, 230).At(0, -135);

    static void Cross(Node page, Action close) =>
        page.PictureButton("Close", "kit/close", 96).At(Anchor.TopRight, 40, 40).OnClick(close);
}
