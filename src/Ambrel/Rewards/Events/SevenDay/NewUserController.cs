/*
 * Opens the seven-day event, asks the server for its state and draws the ladder from the reply.
 * Show posts the request, OnReply turns the two time fields into a day index or closes with a
 * toast, and Draw unfolds today's row and has each row display itself. Rows call back into
 * SetProgressLeft and OnClick, so the left bar follows both the current day and any change of row
 * heights.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards.SevenDay;

/// <summary>The seven-day event's ladder. Its first opening starts the event.</summary>
public sealed class NewUserController : EventDialog
{
    public const string Template = "UserSevenController";

    DateTime dt_today_end;

    /// <summary>The dot that the left bar reaches.</summary>
    Node? end_pos;

    /// <summary>
    /// In day order: OnClick looks a row up by the day that the row reads from its sibling place.
    /// </summary>
    public required NewUserItemView[] items { get; init; }
    public required Slider progress_main { get; init; }
    public required Label progress_main_value { get; init; }
    public required Slider[] progresss { get; init; }
    public required Slider progress_left { get; init; }
    public required Node pos_start { get; init; }
    public required Node pos_end { get; init; }
    public required Picture dotEnable { get; init; }
    public required Picture dotDisenable { get; init; }
    public required Node timeObj { get; init; }
    public required Label timer { get; init; }

    public static NewUserController Get => Single<NewUserController>(Template);

    public override void Show()
    {
        base.Show();
        dt_today_end = Clock.Now.Date.AddDays(1);
        AppController.GAEvent(AppController.entry_ambrel_seven_day_hundred);
        // Marks the event as begun in the local record without waiting for the reply, which also
        // stops DisplayNewUser7 from offering it again.
        if (AmbrelUser.User is { newer_tm: <= 0 } user)
            user.newer_tm = TimeHelper.TM1970();
        UserSevenDay.SevenDay("", 0, 0, WhileOpen<UserSevenDay?>(OnReply));
        FeatureBar.Current?.InitUI();
    }

    /// <summary>Unfolds one row and folds the others.</summary>
    public void OnClick(int id)
    {
        foreach (var row in items)
            row.Fold();
        items[id].Unfold();
        if (end_pos != null)
            SetProgressLeft(end_pos, 0);
    }

    public void SetProgressLeft(Node position, float progress)
    {
        // Kept so that OnClick can place the bar again after folding moves the dots. It is null
        // until today's row has first been displayed.
        end_pos = position;
        // The rows have just changed their heights.
        Layout.RebuildAll();
        // A share of the whole track: a dot 200 from the start, with the end at 800, gives 0.25.
        progress_left.Value = FromStart(position) / FromStart(pos_end) + progress;

        float FromStart(Node point) => Vector2.Distance(point.WorldPosition, pos_start.WorldPosition);
    }

    void OnReply(UserSevenDay? record)
    {
        // A null reply, a refusal and a negative difference all count as bad data. A difference of
        // 0 is the first day, so index doubles as a place in items.
        if (record is not { IsRefusal: false } || record.now_tm - record.start_tm is not (>= 0 and var index))
            CloseWith(NewUserItemView.NoData);
        else if (index >= UserSevenDay.Days)
            CloseWith($"活动已过期！{index}");
        else
            Draw(record, index);
    }

    void Draw(UserSevenDay record, int index)
    {
        Reveal();
        progress_main.Value = (index + 1 + progresss[index].Value) / UserSevenDay.Days;
        progress_main_value.Text = $"提现进度（{index + 1}/{UserSevenDay.Days}）";
        OnClick(index);
        foreach (var row in items)
            row.Display(record, index);
        // The last day has no following row to carry the countdown.
        timeObj.Active = index != UserSevenDay.LastDay;
        if (timeObj.Active)
            StartRoutine(CountDown());
    }

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            // Worked out from the clock on each pass, so late ticks don't add up to an error.
            var left = TimeHelper.GetDateDiffSpan(Clock.Now, dt_today_end);
            timer.Text = $"领取倒计时{left.Hours}时{left.Minutes}分{left.Seconds}秒";
            yield return Wait.Seconds(1);
        }
    }
}
