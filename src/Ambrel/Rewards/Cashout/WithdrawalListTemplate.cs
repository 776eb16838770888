/*
 * Lays out the withdrawal history: a caption strip, the scrolling records, a support line and a
 * placeholder for an empty history. Build hands Row to the recycling list as a method, so rows are
 * made when the list asks for them.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class WithdrawalListTemplate
{
    const float RowWidth = 880, RowHeight = 140;

    [Template(nameof(WithdrawalListController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(WithdrawalListController), "提现记录", 960, 1560);
        var heading = body.Shape(RowWidth, 64, Theme.Sand, 32).At(Anchor.Top, 0, -80).Node;
        // The offsets 130 and -32 return in Row, so the captions stand over their columns; move
        // them together.
        heading.Text("金额（元）/ 时间", 30, 360, Theme.SoftInk, Align.Left).At(Anchor.Left, 130, 0);
        heading.Text("状态", 30, 200, Theme.SoftInk, Align.Right).At(Anchor.Right, -32, 0);
        var view = body.Scroll(RowWidth + 36, 1310).At(Anchor.Top, 0, -160);
        body.Amount("headset", "到账遇到问题，请联系客服", 30, 420, Theme.SoftInk).Row.At(Anchor.Bottom, 0, 24);

        var empty = body.Hero("scenes/empty", 680, 510).Holder().At(0, 110);
        empty.Text("还没有提现记录", 46, 700).At(0, -360);
        empty.Text("多招待几位客人，攒够0.3元就能提现啦", 32, 760, Theme.SoftInk).At(0, -430);
        // A pitch of 140 + 14 = 154 leaves a gap of 14 between records.
        return root.Add(new WithdrawalListController
        {
            recordList = view.Node.Add(new RecyclingList { View = view, RowTemplate = Row, RowPitch = RowHeight + 14 }),
            nullRecordImg = empty,
        }).Node;
    }

    static Node Row()
    {
        // The labels start empty; the record arrives later, through the controller's call of Bind.
        var root = new Node(nameof(RecordCell)).Sized(RowWidth, RowHeight);
        var card = root.Card(RowWidth, RowHeight);
        card.Icon("cash", 92).At(Anchor.Left, 22, 0);
        return root.Add(new RecordCell
        {
            amountTxt = card.Text("", 52, 300, Theme.Red, Align.Left).At(Anchor.Left, 130, 22),
            timeTxt = card.Text("", 28, 320, Theme.SoftInk, Align.Left).At(Anchor.Left, 130, -34),
            moneyTxt = card.Text("", 34, 370, Theme.Sea, Align.Right).At(Anchor.Right, -32, 22),
            moneyStatusTxt = card.Text("", 26, 370, Theme.Red, Align.Right).At(Anchor.Right, -32, -34),
        }).Node;
    }
}
