using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Events;

/// <summary>
/// Three tasks on each of a player's first ten days. A claim is two requests: one claims the task, once its goal is met
/// by what the server counted, and the game then books its cash in a transaction. A task counts as claimed once paid.
/// </summary>
static class TenDayEvent
{
    enum Goal { Customers, AutoServices, Level, Videos }

    static readonly double[] TaskCash = [50000, 50000, 60000];

    /// <summary>Each day's three goals, in the order of its tasks.</summary>
    static readonly (Goal Goal, int Count)[][] Days =
    [
        [(Goal.Customers, 40), (Goal.AutoServices, 2), (Goal.Level, 2)],
        [(Goal.Customers, 50), (Goal.AutoServices, 3), (Goal.Level, 3)],
        [(Goal.Customers, 60), (Goal.AutoServices, 4), (Goal.Level, 4)],
        [(Goal.Customers, 70), (Goal.AutoServices, 5), (Goal.Videos, 6)],
        [(Goal.Customers, 80), (Goal.AutoServices, 5), (Goal.Level, 6)],
        [(Goal.Customers, 90), (Goal.AutoServices, 5), (Goal.Videos, 10)],
        [(Goal.Customers, 100), (Goal.AutoServices, 5), (Goal.Level, 7)],
        [(Goal.Customers, 110), (Goal.AutoServices, 5), (Goal.Videos, 10)],
        [(Goal.Customers, 120), (Goal.AutoServices, 5), (Goal.Level, 9)],
        [(Goal.Customers, 130), (Goal.AutoServices, 5), (Goal.Videos, 10)],
    ];

    public static bool IsClaim(Form form) => form["type"] == "finish";

    public static object Handle(Call call)
    {
        var today = call.Player.Today;
        var claimed = -1;
        if (IsClaim(call.Form))
        {
            RequireRunning(call);
            claimed = call.Form.Int("index", max: TaskCash.Length - 1);
            if (today.PaidTenDayTasks.Contains(claimed)) throw new Refusal("奖励已领取");
            if (!IsMet(Days[call.AccountDay][claimed], call.Player)) throw new Refusal("还没达到条件，请继续努力！");
            // Claimed again after an answer that never came, it is still to be paid.
            today.ClaimedTenDayTasks.Remove(claimed);
            today.ClaimedTenDayTasks.Add(claimed);
        }
        var record = Reply.Fields(new { start_tm = call.Now.Date - call.AccountDay, now_tm = call.Now.Date });
        for (var task = 0; task < TaskCash.Length; task++)
            record[$"item{task}"] = task == claimed || today.PaidTenDayTasks.Contains(task) ? 1 : 0;
        return record;
    }

    /// <summary>
    /// The transaction does not name its task: it pays the latest claim of its amount that is still unpaid, today's first.
    /// A claim accepted before midnight, or before the event's end, is paid whenever its transaction comes.
    /// </summary>
    public static void CountPayment(Call call, double cash)
    {
        var player = call.Player;
        foreach (var day in player.EarlierDays.Prepend(player.Today))
        {
            var task = day.ClaimedTenDayTasks.LastOrDefault(
                claim => TaskCash[claim] == cash && !day.PaidTenDayTasks.Contains(claim), -1);
            if (task < 0) continue;
            call.ClaimOnce($"ten-day:{day.Date}:{task}");
            day.PaidTenDayTasks.Add(task);
            return;
        }
        RequireRunning(call);
        throw new Refusal("请先完成任务");
    }

    static bool IsMet((Goal Goal, int Count) task, Player player) => task.Count <= task.Goal switch
    {
        Goal.Customers => player.Today.Customers,
        Goal.AutoServices => player.Today.AutoServices,
        Goal.Level => player.Level,
        _ => player.Today.Videos,
    };

    static void RequireRunning(Call call)
    {
        if (call.AccountDay >= Days.Length) throw new Refusal("很抱歉，当前活动已结束！");
    }
}
