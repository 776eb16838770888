/*
 * Draws one day of the ladder and handles its taps. Display compares the row's day with today,
 * measures progress towards the day's goal and passes the resulting state to SetStatus, which
 * switches the badge, button, receipt and dot. OnTodo and OnLock then act on that stored state,
 * and OnClaimed reports how a claim went. The row also works on the dialog it belongs to: today's
 * row sets the left bar, and the next day's row takes in the countdown.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Rewards.SevenDay.NewUserItemViewStatus;
using static Ambrel.Rewards.UserSevenDay;

namespace Ambrel.Rewards.SevenDay;

public enum NewUserItemViewStatus { Locked, Open, InProgress, Next, Get, Successed, Expired }

/// <summary>One day of the seven-day ladder.</summary>
public sealed class NewUserItemView : Component
{
    public const float FoldedHeight = 120, UnfoldedHeight = 220;
    public const string NoData = "获取数据有误!";

    /// <summary>What the last day really pays; its row shows a far larger amount.</summary>
    const int RedPacketCash = 6600;

    /// <summary>
    /// The date is part of the key, so a baseline stored on one day isn't read on another.
    /// </summary>
    static readonly DailyKey StartAdKey = new(day => $"StartTodayAd_{day:yyyyMMdd}");

    public required Label title { get; init; }
    public required Label cash { get; init; }
    public required Label dot_value { get; init; }
    public required Label intro { get; init; }
    public required Label todoValue { get; init; }
    public required Image status { get; init; }
    public required Image dotImage { get; init; }

    /// <summary>Marks the last day's reward as the high point.</summary>
    public required Image heightImage { get; init; }

    public required Slider progress { get; init; }
    public required Label Count { get; init; }

    /// <summary>Stands in for the bar and the button once the day is claimed.</summary>
    public required Node Receipt { get; init; }

    public required Node extension { get; init; }
    public required TextButton todo { get; init; }

    /// <summary>Catches a tap on the row.</summary>
    public required Node lockObj { get; init; }

    public required Node dot { get; init; }

    public NewUserItemViewStatus itemStatus { get; private set; }

    /// <summary>The videos already watched today when the ladder was first drawn.</summary>
    public static int StartAd
    {
        get => Prefs.Encrypted.GetInt(StartAdKey.Today);
        set => Prefs.Encrypted.SetInt(StartAdKey.Today, value);
    }

    /// <summary>The row's day, counted from 0.</summary>
    public int Day => Node.SiblingIndex;

    static NewUserController Dialog => NewUserController.Get;

    public void Unfold()
    {
        extension.Active = true;
        Node.SetHeight(UnfoldedHeight);
    }

    public void Fold()
    {
        extension.Active = false;
        Node.SetHeight(FoldedHeight);
    }

    public void Display(UserSevenDay record, int today)
    {
        if (Day == 0 && StartAd == 0)
            StartAd = TasksData.TodayAD;
        var goal = Goals[Day];
        // The first day counts only videos beyond the baseline: with 4 at the start and 6 now, it
        // has reached 2. The last day goes by the player's level, the days between by today's
        // whole video count.
        var reached = Day switch { 0 => TasksData.TodayAD - StartAd, LastDay => AmbrelUser.LV, _ => TasksData.TodayAD };
        // Keeps the bar within 0 to 1 and the text within its goal: 7 reached of 5 shows as 5/5.
        var count = Math.Clamp(reached, 0, goal);

        title.Text = $"第{Day + 1}天";
        cash.Text = $"{Numbers.General(AmbrelUser.sevens[Day])}元";
        dot_value.Text = $"{Day + 1}";
        intro.Text = Day == LastDay ? $"等级{goal}级" : $"观看广告{goal}次";
        heightImage.Active = Day == LastDay && today != 0;
        (progress.Active, progress.Value, Count.Text) = (Day == today, count / (float)goal, $"{count}/{goal}");
        // A claim outranks the date, so a claimed day never turns Expired. With today at 2 and
        // nothing claimed, rows 0 and 1 are Expired, row 2 is Get or InProgress, row 3 is Next and
        // later ones are Locked.
        SetStatus(record.IsClaimed(Day) ? Successed : (Day - today) switch
        {
            < 0 => Expired,
            0 => count >= goal ? Get : InProgress,
            1 => Next,
            _ => Locked,
        });

        if (Day == today)
            Dialog.SetProgressLeft(dot, 0);
        else if (Day == today + 1)
        {
            // The countdown runs to midnight, when this row's day begins. Inside the extension it
            // is hidden and shown along with the row's folding.
            Dialog.timeObj.SetParent(extension);
            Dialog.timeObj.Offset = default;
        }
    }

    /// <summary>Claims the day if it can be claimed, and in any case goes back to the restaurant.</summary>
    public void OnTodo()
    {
        if (itemStatus == Get)
        {
            // Other days convert the yuan shown on the row into cash, and the cast drops any
            // fraction.
            var amount = Day == LastDay ? RedPacketCash : (int)(AmbrelUser.sevens[Day] * Yuan.CashPerYuan);
            // Days are sent counted from 1. OnClaimed isn't wrapped in WhileOpen, so the reply
            // still gets through although the dialog closes just below.
            UserSevenDay.SevenDay(Finish, Day + 1, amount, OnClaimed);
            // Takes the button away at once, so one drawing of the row can't send two claims.
            todo.Active = false;
        }
        Dialog.OnClose();
    }

    public void OnLock()
    {
        if (itemStatus == Locked)
            Toast.Show("天数不足，请继续努力哦～");
        else if (itemStatus == InProgress)
            Dialog.OnClose();
        else
            Dialog.OnClick(Day);
    }

    void OnClaimed(UserSevenDay? reply)
    {
        // Only the reply marks the day as claimed: any sooner, the red dot would stay and might open the ladder again.
        if (reply is { error_code: 0 })
            BarTips.CheckPlay();
        if (reply is { error_code: 0 } && Day == LastDay)
        {
            NewUserOpenRedPacketController.Get.amount = RedPacketCash / Yuan.CashPerYuan;
            NewUserOpenRedPacketController.Get.Show();
            // The red packet dialog takes the place of the tip.
            return;
        }
        // An accepted claim shows the server's success text and a refused one its reason. A null
        // reply has neither, so it ends up as NoData, like an empty text.
        var text = reply?.error_code == 0 ? reply.success_msg : reply?.error_reason;
        WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, string.IsNullOrEmpty(text) ? NoData : text);
    }

    void SetStatus(NewUserItemViewStatus state)
    {
        itemStatus = state;
        // These two states show no badge, though a picture is still assigned below.
        status.Active = state is not (Locked or Get);
        status.Picture = state switch
        {
            InProgress => ShopResourcesController.DepositInprogress,
            Successed => ShopResourcesController.DepositSuccessed,
            Expired => ShopResourcesController.DepositFailed,
            _ => ShopResourcesController.DepositWill,
        };
        // Has to follow the change of picture, since the size is taken from the one now set.
        status.SetNativeSize();
        // An expired row can't be tapped, so OnLock has no case for it.
        lockObj.Active = state != Expired;
        todo.Active = state is InProgress or Get;
        (todoValue.Text, todo.Tone) = state == Get ? ("去领取！", Tone.Green) : ("去完成", Tone.Blue);
        // Comes on only when the button above has gone off, as the two share the right end of the
        // extension.
        Receipt.Active = state == Successed;
        dotImage.Picture = state is Locked or Next ? Dialog.dotDisenable : Dialog.dotEnable;
    }
}
