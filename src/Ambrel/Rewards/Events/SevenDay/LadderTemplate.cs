/*
 * Builds the seven-day dialog's node tree and hands the pieces to NewUserController. Build makes
 * the banner, the bars and one row for each day, with Row wiring a row's taps to its
 * NewUserItemView and Marquee setting up the moving news line. Most texts and the state pictures
 * start empty, since NewUserItemView.Display and the controller fill them in once the event's
 * state is known. A row's place in the column is its day, so the order of creation matters.
 */
using Ambrel.Core;

namespace Ambrel.Rewards.SevenDay;

public static class LadderTemplate
{
    const float Width = 880, RowWidth = 780, Gap = 10;
    /// <summary>
    /// Room for one unfolded row and the others folded, each folded one with a gap. With LastDay at
    /// 6 that is 6 × (120 + 10) + 220 = 1000. Unfolding two rows at once would overflow it.
    /// </summary>
    const float LadderHeight = UserSevenDay.LastDay * (NewUserItemView.FoldedHeight + Gap) + NewUserItemView.UnfoldedHeight;

    [Template(NewUserController.Template)]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(NewUserController.Template, "七日红包", 940, 1540);
        var banner = body.EventBanner("events/seven-packets", "天天领红包", "连领七天，还有惊喜红包");
        Marquee(banner.Shape(500, 60, Theme.Cream, 30, Theme.Ink).At(Anchor.BottomRight, -24, 24).Node);
        var overall = body.Bar(Width, 60, Theme.Gold).At(Anchor.Top, 0, -410);

        // Shares its height and bottom offset with the column, so the dots beside the rows run
        // along it.
        var track = body.Shape(26, LadderHeight, Theme.Sand, 13, Theme.Ink).At(Anchor.BottomLeft, 58, 40).Node;
        var fill = track.Child("Groove").Fill(5, 5, 5, 5).Shape(0, 0, Theme.Red, 8).Node;
        var column = body.Column(RowWidth, LadderHeight, Gap).At(Anchor.BottomRight, -30, 40);
        NewUserItemView[] rows = [.. Enumerable.Range(0, UserSevenDay.Days).Select(day => Row(column, day))];
        // Starts out under the body; Display later moves the countdown into the row of the
        // following day.
        var (timeObj, timer) = body.Amount("clock", "", 36, 520, Theme.Red);

        // The rows and their bars are handed over in the same day order, because the controller
        // indexes both by day.
        return root.Add(new NewUserController
        {
            items = rows,
            progress_main = overall,
            progress_main_value = overall.Node.Text("", 34, 600),
            progresss = [.. rows.Select(row => row.progress)],
            progress_left = track.Add(new Slider { Fill = fill, Vertical = true }),
            pos_start = track.Child("Start").At(Anchor.Top, 0, 0),
            pos_end = track.Child("End").At(Anchor.Bottom, 0, 0),
            dotEnable = Picture.Named("events/dot-lit"),
            dotDisenable = Picture.Named("events/dot-dim"),
            timeObj = timeObj,
            timer = timer,
        }).Node;
    }

    static NewUserItemView Row(Node column, int day)
    {
        var isLast = day == UserSevenDay.LastDay;
        var row = column.Card(RowWidth, NewUserItemView.FoldedHeight, isLast ? Color.Hex(0xFFE9DF) : null);
        var tap = row.Child("Lock").Fill().Add(new Button());
        var head = row.Child("Head", RowWidth, NewUserItemView.FoldedHeight).At(Anchor.Top, 0, 0);
        // Sits 59 outside the row's left edge, on the middle of the track. The column begins at
        // 940 - 30 - 780 = 130, and 130 - 59 = 71 equals the track's 58 + 26 / 2. Change one of
        // these numbers and the others must follow.
        var dot = head.Art(null, 76, 76).At(-RowWidth / 2 - 59, 0);
        head.Icon(isLast ? "gift" : "cash", 84).At(Anchor.Left, 20, 0);
        // Needs no size here, as SetStatus gives it the native size of each picture it puts in.
        var badge = head.Art(null, 0, 0).At(RowWidth / 2 - 66, 0);
        badge.Node.Scale = new(0.6f);

        var extension = row.Shape(RowWidth - 28, 92, Theme.Cream, 20).At(Anchor.Bottom, 0, 14).Node;
        var bar = extension.Bar(480, 46).At(Anchor.Left, 20, 0);
        var todo = extension.Button("Todo", "", Tone.Blue, 220, 84).At(Anchor.Right, -8, 0);
        var view = row.Add(new NewUserItemView
        {
            title = head.Text("", 38, 280, align: Align.Left).At(Anchor.Left, 122, 22),
            intro = head.Text("", 30, 280, Theme.SoftInk, Align.Left).At(Anchor.Left, 122, -24),
            cash = head.Text("", 50, 190, Theme.Red, Align.Right).At(Anchor.Right, -130, 0),
            heightImage = head.Icon("crown", 70).At(50, 4),
            status = badge,
            dot = dot.Node,
            dotImage = dot,
            dot_value = dot.Node.Caption("", 38, 60),
            extension = extension,
            progress = bar,
            Count = bar.Node.Text("", 28, 300),
            Receipt = extension.Text("红包已领取", 34, 210, Theme.Amber).At(Anchor.Right, -14, 0).Node,
            todo = todo,
            todoValue = todo.Label,
            lockObj = tap.Node,
        });
        todo.OnClick(view.OnTodo);
        tap.OnClick(view.OnLock);
        return view;
    }

    /// <summary>Each line rises into the window, rests there, and leaves at the top.</summary>
    static void Marquee(Node background)
    {
        const float Seconds = 4, Sliding = 0.08f, Height = 50;
        var mask = background.Child("Mask", 480, Height);
        mask.ClipsChildren = true;
        var line = mask.Child("Line", 480, Height).Hidden();
        var marquee = background.Add(new UserSevenFlashController
        {
            avatar = line.Art(null, 44, 44).At(Anchor.Left, 0, 0),
            info = line.Text("", 26, 420, align: Align.Left).Verbatim().At(Anchor.Left, 54, 0),
            anim = line.Add(new Animator()),
        });
        // The offset is -50 at t = 0, -25 at 0.04, 0 from 0.08 to 0.92, and 50 at 1. Height
        // matches the mask, so the line is wholly outside it at both ends; each slide takes 0.08 ×
        // 4 = 0.32 seconds.
        marquee.anim.Clips[UserSevenFlashController.Pass] =
            new(Seconds, t => line.Offset = new(0, Height * (t - Math.Clamp(t, Sliding, 1 - Sliding)) / Sliding))
            {
                Ended = marquee.OnFlashComplete,
            };
    }
}
