/*
 * Builds the upgrade ladder dialog: a header with two slogans above a scrolling list with one row
 * per rung. Build makes all the rows at once and hands them to the controller as its views. Row
 * leaves the level, introduction, reward and progress texts empty and wires only the claim button
 * to its view.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

public static class LadderTemplate
{
    [Template(nameof(AmbrelUpgradeController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(AmbrelUpgradeController), "餐厅升级", 900, 1400);
        var header = body.Shape(832, 230, Theme.Halo, 26).At(Anchor.Top, 0, -76).Node;
        header.Art("scenes/open-sign", 280, 210).At(Anchor.Left, 20, 0);
        header.Text("客人越多，餐厅越旺", 46, 490, align: Align.Left).At(Anchor.Right, -16, 36);
        header.Text("每升一级，都有<color=#E8553F>现金红包</color>", 34, 490, Theme.SoftInk, Align.Left).At(Anchor.Right, -16, -36);
        var list = body.ScrollList(872, 1060, 14).At(Anchor.Bottom, 0, 20).Content;
        // The spread runs the lazy Select here, once, so the list gets exactly Rungs cards, and
        // views keeps them in list order.
        AmbrelItemView[] rows = [.. Enumerable.Range(0, AmbrelUpgradeController.Rungs).Select(_ => Row(list))];
        return root.Add(new AmbrelUpgradeController { views = rows }).Node;
    }

    static AmbrelItemView Row(Node list)
    {
        var card = list.Card(832, 188);
        var prize = card.Shape(144, 144, Theme.Halo, 72).At(Anchor.Left, 20, 0).Node;
        prize.Icon("cash", 92).At(0, 24);
        var bar = card.Bar(420, 42).At(Anchor.BottomLeft, 182, 22);
        // Both buttons take the same spot at the right edge, where the done mark also goes, so
        // whoever fills the row has to show one of the three.
        var (waiting, claim) = (Button("Waiting", Tone.Muted), Button("Claim", Tone.Green));
        waiting.Interactable = false;
        var row = card.Add(new AmbrelItemView
        {
            lv = card.Text("", 38, 420, align: Align.Left).At(Anchor.TopLeft, 184, -18),
            introduce = card.Text("", 28, 440, Theme.SoftInk, Align.Left).At(Anchor.TopLeft, 184, -74),
            reward = prize.Text("", 36, 140, Theme.Red).At(0, -46),
            progress = bar,
            progress_info = bar.Node.Text("", 26, 380),
            btn_progress = waiting,
            btn_get = claim.Node,
            btn_done = card.Amount("tick", "已领取", 34, 166, Theme.Amber).Row.At(Anchor.Right, -26, 0),
        });
        // The handler belongs to the row, which exists only once Add has returned it.
        claim.OnClick(row.OnGet);
        return row;

        TextButton Button(string name, Tone tone) => card.Button(name, "领取", tone, 184, 92).At(Anchor.Right, -20, 0);
    }
}
