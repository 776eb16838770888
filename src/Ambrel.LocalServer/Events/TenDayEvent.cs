using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Events;

/// <summary>
/// Three tasks on each of a player's first ten days. A claim is two requests, which may arrive in either order:
/// one marks the task, and a transaction brings its cash.
/// </summary>
static class TenDayEvent
{
    const int Length = 10;

    static readonly double[] TaskCash = [50000, 50000, 60000];

    public static bool IsClaim(Form form) => form["type"] == "finish";

    public static object Handle(Call call)
    {
        var claimed = call.Player.Today.ClaimedTenDayTasks;
        if (IsClaim(call.Form))
        {
            RequireRunning(call);
            if (!claimed.Add(call.Form.Int("index", max: TaskCash.Length - 1))) throw new Refusal("奖励已领取");
        }
        var record = Reply.Fields(new { start_tm = call.Now.Date - call.AccountDay, now_tm = call.Now.Date });
        for (var task = 0; task < TaskCash.Length; task++) record[$"item{task}"] = claimed.Contains(task) ? 1 : 0;
        return record;
    }

    /// <summary>The transaction does not name its task, so each amount is paid as often as the day's tasks offer it.</summary>
    public static void CountPayment(Call call, double cash)
    {
        RequireRunning(call);
        var payments = call.Player.Today.TenDayPayments;
        var earlier = payments.Count(paid => paid == cash);
        if (earlier >= TaskCash.Count(offered => offered == cash)) throw new Refusal("奖励已领取");
        call.ClaimOnce($"ten-day:{call.Now.Date}:{cash}:{earlier}");
        payments.Add(cash);
    }

    static void RequireRunning(Call call)
    {
        if (call.AccountDay >= Length) throw new Refusal("很抱歉，当前活动已结束！");
    }
}
