using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>Which of the day's ten-day tasks the server knows as claimed.</summary>
public sealed class UserTenDay : BaseModel
{
    static readonly KeptRecord<UserTenDay> Kept = new(new DailyKey(_ => $"UserTenDay_{AmbrelUser.Uid}"));

    /// <summary>Above 0 once claimed. A day has only three tasks.</summary>
    public int item0, item1, item2, item3;

    public int start_tm, now_tm, user_tm;
    public long update_at, create_at;

    public static UserTenDay? Data => Kept.Value;

    /// <summary>An empty type fetches, and "finish" claims. A refusal reaches the callback but is not kept.</summary>
    public static void TenDay(string type, int itemIndex, int cash, Action<UserTenDay?>? callback = null)
    {
        if (AmbrelUser.User is not { } user)
            return;
        var form = new Form
        {
            { "type", type }, { "index", itemIndex }, { "cash", cash }, { "user_tm", TimeHelper.TM1970(user.created_at) },
        };
        Kept.Fetch("newers/newUserTenDay", form, reply =>
        {
            // The claims that the server knows may differ from what the red dot read.
            BarTips.AfterClaim(reply);
            callback?.Invoke(reply);
        });
    }

    /// <summary>
    /// Whether one of today's tasks can be claimed, by cached data alone. Without today's record, none has been claimed
    /// today on this device.
    /// </summary>
    public static bool CheckIsPlayTip() => AmbrelUser.User is { day: >= 0 and < NewerTen.Days } user
        && NewerTen.GetTenTasks(user.day).Where((_, position) => Data?.IsClaimed(position) != true).Any(CheckTaskType);

    public static bool CheckTaskType(TenTask task) => Enum.IsDefined(task.type) && task.Count() >= task.num;

    public bool IsClaimed(int position) => position switch { 0 => item0 > 0, 1 => item1 > 0, 2 => item2 > 0, _ => true };
}
