/*
 * Draws one check-in tier as a row and answers its button. Init works out the status from the run
 * of days, the friend count and the paid marker, and keeps the amount, friend count and claim word
 * that OnCashsWithdrawal uses later, so Init has to come first. After a withdrawal the dialog
 * loads its state again, and a usable reply replaces the rows with new ones.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>A check-in tier. Its paid marker, its friends and its claim all go by its place in the list.</summary>
public sealed class PunchInItemView : Component
{
    public enum Status { Locked, InProgress, InviteFriends, Get, Payed }

    public const string Beckoning = "beckoning";

    int reward_cash, gf;
    string word = "";

    public required Label introduce { get; init; }
    public required Label reward { get; init; }
    public required Slider progress { get; init; }
    public required Label progress_value { get; init; }
    public required Image status { get; init; }
    public required Animator animator { get; init; }
    public required TextButton btnGet { get; init; }

    /// <summary>The row's picture, which tells its state at a glance.</summary>
    public required Image Emblem { get; init; }

    public Status itemStatus { get; private set; }

    /// <param name="index">The place of the current tier; those after it are locked.</param>
    public void Init(PunchInItemData config, Punchin data, int index)
    {
        (word, gf, var paid) = GetPlaceIndex() switch
        {
            0 => (nameof(data.day5), 0, data.day5),
            1 => (nameof(data.day15), 5, data.day15),
            2 => (nameof(data.day30), 20, data.day30),
            3 => (nameof(data.day90), 50, data.day90),
            4 => (nameof(data.day180), 200, data.day180),
            5 => (nameof(data.day365), 500, data.day365),
            6 => (nameof(data.dayx), 0, data.dayx),
            _ => ("", 0, 0),
        };
        // The first match wins, so a paid tier stays Payed whatever the other counts say. With 15
        // days the current place is 1: the row at place 2 is Locked, while the 15-day row at place
        // 1 has its days and, with 3 friends of 5, becomes InviteFriends.
        itemStatus = paid > 0 ? Status.Payed
            : GetPlaceIndex() > index ? Status.Locked
            : data.days < config.days ? Status.InProgress
            : AmbrelUser.GFS < gf ? Status.InviteFriends
            : Status.Get;
        reward_cash = config.reward_cash;
        progress_value.Text = $"{data.days}/{config.days}";
        // Without the cast, 3 of 5 days would divide as integers and give 0 instead of 0.6.
        progress.Value = data.days / (float)config.days;
        introduce.Text = $"连续打卡<color=red>{config.days}天</color>可领";
        reward.Text = $"{Yuan.Short(reward_cash)}元";
        btnGet.Interactable = paid <= 0;
        // Friends are left out of this test, so a row that only lacks friends beckons too.
        animator.SetFlag(Beckoning, paid <= 0 && data.days >= config.days);
        ShowStatus(PunchInController.Get);
    }

    public void OnCashsWithdrawal()
    {
        switch (itemStatus)
        {
            case Status.Get:
                // Hidden before the request goes out, so that a second tap can't send the same
                // claim while the first is pending.
                btnGet.Active = false;
                Withdrawal.DoWithdrawal(WITHDRAW_TYPE.PUNCHIN, GetPlaceIndex(), WALLET_TYPE.VOID, reward_cash, word,
                    (_, _) => PunchInController.Get.LoadData());
                AppController.GAEvent(AppController.click_ambrel_card_getreward);
                break;
            case Status.InviteFriends:
                ConditionsController.Get.Show(gf);
                break;
            default:
                Toast.Show(itemStatus == Status.Locked ? "还未解锁，请继续努力..." : "还没到时间，请继续努力...");
                break;
        }
    }

    /// <summary>
    /// Init reads this to pick the marker and friend count, so the row must already stand in its
    /// list by then.
    /// </summary>
    public int GetPlaceIndex() => Node.SiblingIndex;

    void ShowStatus(PunchInController dialog)
    {
        (status.Picture, btnGet.Label.Text, var emblem) = itemStatus switch
        {
            Status.Locked => (dialog.spriteUnlocked, "未解锁", "lock"),
            Status.InProgress => (dialog.spriteInProgress, "进行中", "calendar"),
            Status.Payed => (dialog.spriteReceived, "已领取", "tick"),
            _ => (dialog.spriteGet, "领取", "gift"),
        };
        Emblem.Picture = Picture.Named("icons/" + emblem);
    }
}
