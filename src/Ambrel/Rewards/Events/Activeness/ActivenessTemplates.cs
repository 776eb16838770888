/*
 * Builds the rebate dialog and its rules. Rebate puts two views on one body, the explanation with
 * its activation button and the hidden progress page, and ActivenessController.Display shows one
 * of them by the player's activity. The stage rows come later: the controller keeps Stage as
 * receiveCell and calls it for rows 0 to 3 at each redraw.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class ActivenessTemplates
{
    const float Width = 860, PageHeight = 1150;

    /// <summary>
    /// Stage looks these up by index, so there must be at least Activeness.Stages of them; a
    /// missing one would throw there.
    /// </summary>
    static readonly string[] StageIcons = ["coins", "wallet", "trophy", "crown"];

    static readonly (string Icon, string Title, string Text)[] Steps =
    [
        ("star", "免费激活", "点一下就能加入活跃分红"),
        ("video", "观看视频", "每看完一个，四档进度一起上涨"),
        ("cash", "领取红包", "哪一档涨到100%，就领哪一档"),
    ];

    [Template(nameof(ActivenessController))]
    public static Node Rebate()
    {
        var (root, body, _, close) = Kit.Dialog(nameof(ActivenessController), "活跃分红", 920, 1520);
        var heading = body.Card(Width, 260, Color.Hex(0xFFE0D2)).At(Anchor.Top, 0, -72);
        heading.Art("scenes/wallet", 310, 232).At(Anchor.Left, 20, 0);
        heading.Text("今日预计每人分红", 38, 400).At(130, 70);
        var welcome = Explanation(body);
        var activate = body.Button("Activate", "立即激活", Tone.Green, 520, 128).At(Anchor.Bottom, 0, 44);
        // Starts hidden; Display reveals it when activity is above 0.
        var page = body.Child("Active", Width, PageHeight).At(Anchor.Bottom, 0, 26).Hidden();
        var overall = page.Card(Width, 130, Theme.Halo).At(Anchor.Top, 0, 0);
        overall.Icon("dividend", 96).At(Anchor.Left, 28, 0);
        var watch = page.Button("Watch", "看视频提升活跃度", Tone.Blue, 620, 124, "play").At(Anchor.Bottom, 0, 56);
        // The item column is 800 high: four stages of 190 and three gaps of 12 take 796, so a
        // taller row needs a taller column.
        var dialog = root.Add(new ActivenessController
        {
            tipObj = welcome,
            activeBtn = activate.Node,
            activeContent = page,
            amountTxt = heading.Text("", 80, 440, Theme.Red).At(130, -8),
            activeValueTxt = overall.Text("", 42, 680, align: Align.Left).At(Anchor.TopLeft, 156, -14),
            activeVTxt = overall.Text("", 30, 680, Theme.SoftInk, Align.Left).At(Anchor.BottomLeft, 156, 18),
            remain = page.Text("", 32, 500, Theme.SoftInk).At(Anchor.Bottom, 0, 4),
            receiveCell = Stage,
            itemContent = page.Column(Width, 800, 12).At(Anchor.Top, 0, -142),
        });
        // The handlers are methods of the dialog, hence bound after it is added.
        heading.Button("Rules", "规则", Tone.Gold, 170, 68, "question").At(Anchor.BottomRight, -14, 12).OnClick(dialog.OnInfo);
        close!.OnClick(dialog.OnClose);
        activate.OnClick(dialog.OnActive);
        watch.OnClick(dialog.OnClick);
        return root;
    }

    [Template(nameof(ActivenessInfo))]
    public static Node Rules()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(ActivenessInfo), "分红规则", 840, 1070);
        body.Hero("scenes/treasure", 380, 285).Holder().At(Anchor.Top, 0, -76);
        // The daily limit is taken from the constant that also feeds Ad_num, so the text and the
        // count agree.
        var rules = $"""
            1. 激活后，在分红页面看完视频即可提升活跃度，中途退出不计。
            2. 每天最多观看<color=#E8553F>{ActivenessController.VideosPerDay}</color>次，进度一直保留。
            3. 四档红包各有进度，达到<color=#E8553F>100%</color>即可领取，每档限领一次。
            4. 越接近100%，每个视频提升得越少，最后一档需要很长时间。
            5. 预计分红仅供参考，以实际领取为准。
            """;
        var card = body.Card(760, 490).At(Anchor.Top, 0, -385);
        var dialog = root.Add(new ActivenessInfo { tip = card.Paragraph(rules, 36, 690, 430, align: Align.Left) });
        body.Button("Understood", "我知道了", Tone.Green).At(Anchor.Bottom, 0, 44).OnClick(dialog.OnClick);
        return root;
    }

    static Node Explanation(Node body)
    {
        // The picture's 420, three steps of 164 and three gaps of 14 make 954 of the column's 970.
        var page = body.Column(Width, 970, 14).At(Anchor.Top, 0, -350);
        page.Hero("scenes/treasure", 560, 420);
        foreach (var (icon, title, text) in Steps)
        {
            var step = page.Card(Width, 164);
            step.Shape(128, 128, Theme.Halo, 64).At(Anchor.Left, 28, 0).Node.Icon(icon, 92);
            step.Text(title, 44, 620, Theme.Red, Align.Left).At(Anchor.TopLeft, 186, -24);
            step.Text(text, 34, 620, Theme.SoftInk, Align.Left).At(Anchor.BottomLeft, 186, 28);
        }
        return page;
    }

    /// <summary>
    /// Makes the row of one stage, index being its number less one. It returns the cell and not the
    /// node, because the controller calls Init on it.
    /// </summary>
    static ReceiveCell Stage(int index)
    {
        var row = new Node("Stage").Sized(Width, 190);
        row.Card(Width, 190);
        row.Shape(132, 132, Theme.Halo, 66).At(Anchor.Left, 18, 0).Node.Icon(StageIcons[index], 96);
        // The two parts go separate ways: prize is placed in the row, and cash is the label into
        // which Init writes the amount.
        var (prize, cash) = row.Amount("cash", "", 42, 440, Theme.Red);
        prize.At(Anchor.TopLeft, 162, -14);
        var bar = row.Bar(470, 44, Theme.Gold).At(Anchor.Left, 168, -6);
        var button = row.Button("Claim", "", Tone.Muted, 184, 92).At(Anchor.Right, -20, 0);
        // The status text given here is the one for a claimable stage. Init replaces it in the
        // other states and leaves it in that one, so it must not be emptied.
        var cell = row.Add(new ReceiveCell
        {
            index = index,
            receiveBtn = button,
            statusImg = button.Image!,
            statusTxt = row.Text("已达成，快来领取吧！", 28, 490, Theme.SoftInk, Align.Left).At(Anchor.BottomLeft, 168, 20),
            slider = bar,
            progress_info = bar.Node.Text("", 28, 400),
            canImg = Kit.Face(Tone.Green),
            haveImg = Kit.Face(Tone.Cream),
            ongoingImg = Kit.Face(Tone.Gold),
            unLockImg = Kit.Face(Tone.Muted),
            cash = cash,
        });
        button.OnClick(cell.OnGet);
        return cell;
    }
}
