/*
 * Builds two dialogs: the check-in with its list of prize tiers, and a notice with a progress bar
 * that leads to inviting friends. CheckIn hands its controller the button faces, the day figure,
 * the list's content node and Tier as the maker of rows, so no row exists yet when it returns.
 * Labels left empty here are for the controllers and the row views to fill.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class CheckInTemplates
{
    const float Width = 860;

    [Template(PunchInController.Template)]
    public static Node CheckIn()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(PunchInController), "打卡领红包", 920, 1520);
        var heading = body.Card(Width, 270, Color.Hex(0xD5F2F2)).At(Anchor.Top, 0, -72);
        heading.Art("scenes/auto-service", 320, 240).At(Anchor.Right, -10, 0);
        heading.Caption("天天打卡", 54, 260, Theme.Gold).At(-10, 40);
        heading.Caption("红包越领越大", 38, 260).At(-10, -36);
        var today = body.Card(Width, 108, Theme.Halo).At(Anchor.Top, 0, -354);
        var note = body.Shape(Width, 64, Theme.Sand, 32).At(Anchor.Bottom, 0, 24).Node;
        note.Icon("info", 44).At(Anchor.Left, 14, 0);
        note.Text("打卡成功的日子才算数，中断一天就要从头再来", 30, 700, Theme.SoftInk);
        // The list starts 468 from the top and is 950 high, so it ends at 1418; the note, 64 high
        // and 24 above the bottom of 1520, begins at 1432.
        var dialog = root.Add(new PunchInController
        {
            spriteInProgress = Kit.Face(Tone.Gold),
            spriteGet = Kit.Face(Tone.Green),
            spriteUnlocked = Kit.Face(Tone.Muted),
            spriteReceived = Kit.Face(Tone.Cream),
            indays = CalendarLeaf(heading),
            progress_text = today.Text("", 32, 610, align: Align.Left).At(Anchor.Left, 28, 0),
            content = body.ScrollList(Width + 24, 950, 10).At(Anchor.Top, 0, -468).Content,
            itemObj = Tier,
            successTipsObj = note,
        });
        today.Button("Auto", "去打卡", Tone.Blue, 190, 84).At(Anchor.Right, -20, 0).OnClick(dialog.OnAuto);
        note.PictureButton("PutAway", "kit/close", 52).At(Anchor.Right, -8, 0).OnClick(dialog.OnCloseSuccess);
        return root;
    }

    [Template(nameof(ConditionsController))]
    public static Node Conditions()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(ConditionsController), "还差一点点", 800, 920);
        body.Hero("scenes/friends", 520, 390).Holder().At(Anchor.Top, 0, -80);
        var bar = body.Bar(620, 58).At(0, -155);
        body.Text("只计算有效好友", 30, 680, Theme.SoftInk).At(0, -222);
        // numTxt is a child of the bar's node, so the count lies on the bar and moves with it.
        var dialog = root.Add(new ConditionsController
        {
            tips = body.Text("", 46, 700).At(0, -65),
            sliders = bar,
            numTxt = bar.Node.Text("", 34, 500),
        });
        body.Button("Invite", "邀请好友", Tone.Green, 440, icon: "invite").At(Anchor.Bottom, 0, 50).OnClick(dialog.InviteFriend);
        return root;
    }

    /// <summary>A tear-off calendar; returns its big figure.</summary>
    static Label CalendarLeaf(Node heading)
    {
        var leaf = heading.Shape(240, 216, Color.White, 26, Theme.Ink).At(Anchor.Left, 34, -6).Node;
        leaf.Shape(240, 76, Theme.Red, 26, Theme.Ink).At(Anchor.Top, 0, 0).Node.Caption("已连续打卡", 32, 210).At(0, -5);
        foreach (var x in (int[])[-64, 64])
            leaf.Shape(22, 38, Theme.Gold, 11, Theme.Ink).At(Anchor.Top, x, 20);
        leaf.Text("天", 30, 40, Theme.SoftInk).At(Anchor.BottomRight, -12, 16);
        // The figure goes back to CheckIn and becomes indays; the rest of the leaf is fixed.
        return leaf.Text("", 92, 160, Theme.Red).At(-6, -34);
    }

    static PunchInItemView Tier()
    {
        var row = new Node("Tier").Sized(Width, 148);
        row.Card(Width, 148);
        // Starts without a picture and is handed to the view as Emblem.
        var emblem = row.Shape(112, 112, Theme.Halo, 56).At(Anchor.Left, 18, 0).Node.Art(null, 78, 78);
        var bar = row.Bar(476, 42, Theme.Gold).At(Anchor.BottomLeft, 148, 24);
        var (prize, reward) = row.Amount("cash", "", 38, 180, Theme.Red);
        prize.At(Anchor.TopLeft, 468, -18);
        // Measured from the row's middle: 860 / 2 - 115 = 315, and half the button's 190 brings
        // its edge to 410, 20 short of the row's.
        var button = row.Button("Claim", "", Tone.Muted, 190, 92).At(Width / 2 - 115, 0);
        var animator = row.Add(new Animator());
        // The scale follows half a sine wave: 1 at pass 0, 1.07 at 0.5 and 1 again at 1, so that
        // repeats join without a jump.
        animator.Clips[PunchInItemView.Beckoning] =
            new Clip(1, pass => button.Node.AnimateScale(new(1 + 0.07f * MathF.Sin(pass * MathF.PI))));
        // The counterpart, named with a leading "!", sets the scale back to 1, for a pulse broken
        // off halfway would leave the button enlarged. It does its work in one pass and so does
        // not loop.
        animator.Clips["!" + PunchInItemView.Beckoning] = new Clip(1, _ => button.Node.Scale = Vector2.One) { Loops = false };
        // status and btnGet are two handles on one button, its image and the button itself, so a
        // change of face shows on what the player presses.
        var view = row.Add(new PunchInItemView
        {
            introduce = row.Text("", 34, 320, align: Align.Left).At(Anchor.TopLeft, 148, -22),
            reward = reward,
            progress = bar,
            progress_value = bar.Node.Text("", 26, 400),
            status = button.Image!,
            animator = animator,
            btnGet = button,
            Emblem = emblem,
        });
        // Bound last, as the handler belongs to the view made just above.
        button.OnClick(view.OnCashsWithdrawal);
        return view;
    }
}
