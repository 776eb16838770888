using Ambrel.Core;
using Ambrel.Restaurant;

namespace Ambrel.Rewards.TenDay;

/// <summary>One task of a day. Its place among its siblings is its place in the day's list.</summary>
public sealed class NewUserItemView : Component
{
    public required TenTask tenTask { get; init; }
    public required Label intro { get; init; }
    public required Label cash { get; init; }
    public required Label valueTxt { get; init; }
    public required Slider progress { get; init; }
    public required Image status { get; init; }
    public required TextButton todo { get; init; }

    static NewUserController Dialog => NewUserController.Get;

    public void Display(UserTenDay record, bool isToday)
    {
        var (count, goal) = (tenTask.Count(), tenTask.num);
        cash.Text = $"+{tenTask.cash / (int)Yuan.CashPerYuan}元";
        intro.Text = tenTask.type switch
        {
            TenTaskType.customer => $"招待{goal}位客人",
            TenTaskType.autoService => $"自动服务{goal}次",
            TenTaskType.ad => $"观看视频{goal}个",
            _ => $"餐厅等级{goal}",
        };
        (progress.Value, valueTxt.Text) = (isToday ? count / (float)goal : 1, $"{count}/{goal}");
        (status.Picture, todo.Label.Text, todo.Interactable) =
            !isToday ? (Dialog.spriteExpired, "已过期", false)
            : record.IsClaimed(Node.SiblingIndex) ? (Dialog.spriteReceived, "已领取", false)
            : count < goal ? (Dialog.spriteProgress, "进行中", false)
            : (Dialog.spriteGet, "领取", true);
        todo.Tone = todo.Interactable ? Tone.Green : Tone.Muted;
    }

    /// <summary>Claims the task. The cash is booked at once, whatever the server will answer.</summary>
    public void OnTodo()
    {
        todo.Active = false;
        UserTenDay.TenDay("finish", Node.SiblingIndex, tenTask.cash, MessageEventController.AfterClaim);
        CollectAnimController.PlayAtPointer(10, 8);
        Cash.UpdateCashs(new Cash(INCOME_TYPE.EARN_CASH, GOLD_TYPE.REWARD_NEWER_TEN, tenTask.cash, 0));
        Dialog.OnClose();
    }
}
