/*
 * Builds the ten-day dialog: a banner with the countdown, a scrolling strip of day tabs, and a
 * column for the chosen day's tasks. Build makes the tabs once, but hands Row to the controller as
 * itemObj, which calls it for each task whenever a day is selected. The order of creation carries
 * meaning, since the sibling index of a tab or a row serves as its day or its task index.
 */
using Ambrel.Core;

namespace Ambrel.Rewards.TenDay;

public static class TenDayTemplate
{
    const float Width = 880, RowHeight = 220, Gap = 16;

    [Template(NewUserController.Template)]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(NewUserController.Template, "新人礼", 940, 1280);
        body.At(0, 50);
        var banner = body.EventBanner("scenes/treasure", "新店十日礼", "每天三个任务，完成就领红包");
        var (countdown, intro) = banner.Pill(500, 60).At(Anchor.BottomRight, -24, 24).Amount("clock", "", 30, 440);
        countdown.At(10, 0);
        // Five tabs of 156 take 780 of the 880 in view and a sixth would need 936, so later days
        // must be scrolled to.
        var scroll = body.ScrollRow(Width, 130, 20).At(Anchor.Top, 0, -406);
        // The closing action given to Congratulation looks the controller up at the click, since
        // it doesn't exist yet while its own initializer runs.
        return root.Add(new NewUserController
        {
            dayViews = [.. Enumerable.Range(0, NewerTen.Days).Select(_ => Tab(scroll.Content))],
            content = body.Column(Width, 3 * RowHeight + 2 * Gap, Gap).At(Anchor.Bottom, 0, 36),
            itemObj = Row,
            intro = intro,
            scroll = scroll,
            spriteNormal = Kit.Face(Tone.Cream),
            spriteSelected = Kit.Face(Tone.Gold),
            spriteProgress = Picture.Named("icons/clock"),
            spriteGet = Picture.Named("icons/star"),
            spriteReceived = Picture.Named("icons/tick"),
            spriteExpired = Picture.Named("icons/cross"),
            Congratulation = SevenDayTemplates.Congratulation(root, () => NewUserController.Get.OnClose()).At(0, -750),
        }).Node;
    }

    static DayView Tab(Node strip)
    {
        var button = strip.Button("Day", "", Tone.Cream, 156, 96);
        button.Label.Color = Theme.Ink;
        var tab = button.Node.Add(new DayView { title = button.Label, Face = button.Image! });
        button.OnClick(tab.OnClick);
        return tab;
    }

    static NewUserItemView Row(Node content, TenTask task)
    {
        var card = content.Card(Width, RowHeight);
        var disc = card.Shape(164, 164, Theme.Sand, 82).At(Anchor.Left, 24, 0).Node;
        // An upLevel task falls to the default and gets the shop icon.
        disc.Icon(task.type switch
        {
            TenTaskType.customer => "guest",
            TenTaskType.autoService => "service-bell",
            TenTaskType.ad => "video",
            _ => "shop",
        }, 116);
        var bar = card.Bar(410, 48, Theme.Gold).At(Anchor.Left, 212, -44);
        var (prize, cash) = card.Amount("cash", "", 44, 200, Theme.Red);
        prize.At(Anchor.Right, -30, 52);
        // The view goes on the card, the direct child of content, so its SiblingIndex is the index
        // that a claim sends.
        var view = card.Add(new NewUserItemView
        {
            tenTask = task,
            intro = card.Text("", 42, 410, align: Align.Left).At(Anchor.Left, 212, 40),
            cash = cash,
            progress = bar,
            valueTxt = bar.Node.Text("", 30, 360),
            status = disc.Art(null, 62, 62).At(Anchor.BottomRight, 10, -6),
            todo = card.Button("Claim", "", Tone.Muted, 210, 92).At(Anchor.Right, -24, -44),
        });
        view.todo.OnClick(view.OnTodo);
        return view;
    }
}
