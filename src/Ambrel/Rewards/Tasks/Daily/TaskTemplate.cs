/*
 * Builds the tasks dialog: two tabs over two pages that lie in the same place, one with today's
 * tasks and one with the achievements. Build turns each table entry into a row through DailyRow or
 * AchievementRow, which share Row for the common look and Mark for the button. The row views go to
 * TaskController, which redraws them when it is shown.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class TaskTemplate
{
    /// <summary>
    /// Either page holds six cards of 194 with five gaps, the achievements' heading being one of
    /// them: 6 * 194 + 5 * 14 = 1234 of 1250. A seventh card would not fit.
    /// </summary>
    const float Width = 860, PageHeight = 1250, Gap = 14;

    /// <summary>
    /// The order here is the order on the page. Each task needs an entry in DayTaskView's Goals,
    /// whose lookup throws without one.
    /// </summary>
    static readonly (DayTaskType Task, string Icon)[] Daily =
    [
        (DayTaskType.All, "gift"), (DayTaskType.Ad, "video"), (DayTaskType.AttractCustomer, "megaphone"),
        (DayTaskType.Customer, "guest"), (DayTaskType.TopupIncome, "bar"), (DayTaskType.Mascot, "crown"),
    ];

    // There is no row for the fish, whose tiers pay nothing.
    static readonly (ACHIEVE_TASK_TYPE Task, string Icon)[] Achievements =
    [
        (ACHIEVE_TASK_TYPE.CUSTS, "guest"), (ACHIEVE_TASK_TYPE.MENUS, "dish"), (ACHIEVE_TASK_TYPE.TBS, "table"),
        (ACHIEVE_TASK_TYPE.FITS, "clock"), (ACHIEVE_TASK_TYPE.ADS, "video"),
    ];

    [Template(nameof(TaskController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(TaskController), "任务", 920, 1460);
        var (tabRow, tabs) = body.Tabs(Width, "每日任务", "成就");
        tabRow.At(Anchor.Top, 0, -80);
        var daily = body.Column(Width, PageHeight, Gap).At(Anchor.Bottom, 0, 20);
        // This page starts hidden and the daily one visible, since onChangeSelect runs only on a
        // click on a tab.
        var achievements = body.Column(Width, PageHeight, Gap).At(Anchor.Bottom, 0, 20).Hidden();
        var heading = achievements.Card(Width, 194, Theme.Sand);
        heading.Icon("trophy", 150).At(Anchor.Left, 130, 0);
        heading.Paragraph("成就没有尽头，\n每达成一档都有钞票！", 40, 460, 130).At(Anchor.Right, -110, 0);
        var dialog = root.Add(new TaskController
        {
            dayBtn = tabs[0],
            achieBtn = tabs[1],
            dayTaskObj = daily,
            achievementTaskObj = achievements,
            dayTaskViews = [.. Daily.Select(row => DailyRow(daily, row.Task, row.Icon))],
            achievementTaskViews = [.. Achievements.Select(row => AchievementRow(achievements, row.Task, row.Icon))],
        });
        tabs[0].OnClick(() => dialog.onChangeSelect(true));
        tabs[1].OnClick(() => dialog.onChangeSelect(false));
        return root;
    }

    static DayTaskView DailyRow(Node page, DayTaskType task, string icon)
    {
        var (row, labels, waiting) = Row(page, icon, paysCash: task == DayTaskType.All);
        var get = task == DayTaskType.Ad ? Mark(row, "观看", Tone.Blue, "play") : Mark(row, "领取", Tone.Green);
        var (done, _) = row.Amount("tick", "已完成", 32, 170, Theme.Green);
        // The view sits on a row directly under the page, because its Refresh redraws the daily
        // views found below the row's parent.
        var view = row.Add(new DayTaskView
        {
            task = task,
            Labels = labels,
            btn_progress = waiting,
            btn_finish = done.At(Anchor.BottomRight, -30, 44),
            btn_get = get.Node,
        });
        get.OnClick(view.OnGain);
        return view;
    }

    /// <summary>
    /// Here btn_finish is the button that claims, whereas in a daily row it is the mark for a
    /// finished task and btn_get is the button.
    /// </summary>
    static AchievementTaskView AchievementRow(Node page, ACHIEVE_TASK_TYPE task, string icon)
    {
        var (row, labels, waiting) = Row(page, icon, paysCash: false);
        var claim = Mark(row, "领取", Tone.Green);
        var view = row.Add(new AchievementTaskView
        {
            task = task,
            Labels = labels,
            btn_progress = waiting,
            btn_finish = claim.Node
        });
        claim.OnClick(view.OnGain);
        return view;
    }

    static (Node Row, TaskLabels Labels, Node Waiting) Row(Node page, string icon, bool paysCash)
    {
        var row = page.Card(Width, 194, paysCash ? Color.Hex(0xFFE9DF) : null);
        row.Shape(140, 140, Theme.Sand, 70).At(Anchor.Left, 20, 0).Node.Icon(icon, 100);
        var bar = row.Bar(450, 46, paysCash ? Theme.Red : Theme.Gold).At(Anchor.BottomLeft, 178, 42);
        var (prize, reward) = row.Amount(paysCash ? "cash" : "gold", "", 34, 176, paysCash ? Theme.Red : Theme.Amber);
        prize.At(Anchor.TopRight, -22, -24);
        var waiting = row.Shape(190, 72, Theme.Cream, 36).At(Anchor.BottomRight, -22, 30).Node;
        waiting.Text("进行中", 32, 160, Theme.SoftInk);
        var intro = row.Text("", 34, 470, align: Align.Left).At(Anchor.TopLeft, 178, -32);
        // Three of the four labels' controls have the same type, so swapping them would compile
        // and put texts in the wrong places.
        return (row, new TaskLabels(bar, bar.Node.Text("", 28, 400), intro, reward), waiting);
    }

    static TextButton Mark(Node row, string text, Tone tone, string? icon = null) =>
        row.Button("Gain", text, tone, 190, 88, icon).At(Anchor.BottomRight, -22, 20);
}
