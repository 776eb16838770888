using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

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

    /// <summary>
    /// Claims the task, and books its cash once the server has accepted the claim. A refusal of either leaves nothing
    /// booked, and the record as the server holds it.
    /// </summary>
    public void OnTodo()
    {
        todo.Active = false;
        var cash = tenTask.cash;
        UserTenDay.TenDay("finish", Node.SiblingIndex, cash, claim =>
        {
            if (claim is not { IsRefusal: false })
            {
                AmbrelUserHttpHelper.UserSync();
                Refused(claim?.error_reason);
                return;
            }
            BarTips.AfterClaim(claim);
            var reward = new Cash(INCOME_TYPE.EARN_CASH, GOLD_TYPE.REWARD_NEWER_TEN, cash, 0);
            CollectAnimController.PlayAtPointer(reward, 10, 8);
            Cash.UpdateCashs(reward, paid =>
            {
                if (!paid)
                    Refused(null);
            });
        });
        Dialog.OnClose();
    }

    /// <summary>Shows the tasks again as the server counts them. A refused transaction fetches the player by itself.</summary>
    static void Refused(string? reason)
    {
        Toast.Show(string.IsNullOrEmpty(reason) ? "领取失败，请稍后再试！" : reason);
        UserTenDay.TenDay("", 0, 0);
        TasksData.Get();
    }
}
