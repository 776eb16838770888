using Ambrel.LocalServer.Cashout;
using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Events;

/// <summary>Starts when it is first asked for. Each day has one goal and one payout, claimed on that day only.</summary>
static class SevenDayEvent
{
    static readonly (Requirement Goal, int Cash)[] Days =
    [
        (new(Measure.VideosToday, 10), 3000),
        (new(Measure.VideosToday, 15), 3000),
        (new(Measure.VideosToday, 20), 3000),
        (new(Measure.VideosToday, 20), 3000),
        (new(Measure.VideosToday, 30), 3000),
        (new(Measure.VideosToday, 30), 5000),
        (new(Measure.Level, 7), 6600),
    ];

    public static bool IsClaim(Form form) => form["act"] == "finish";

    public static object Handle(Call call)
    {
        var state = call.Player.SevenDay ?? Start(call, daysAgo: 0);
        var record = Reply.Fields(new
        {
            start_tm = state.StartDate,
            // A clock set back must not give the game a day before the first.
            now_tm = Math.Max(state.StartDate, call.Now.Date),
            success_msg = IsClaim(call.Form) ? Claim(call, state) : "",
        });
        for (var day = 1; day <= Days.Length; day++) record[$"day{day}"] = state.ClaimedDays.Contains(day) ? 1 : 0;
        return record;
    }

    public static SevenDayState Start(Call call, int daysAgo) => call.Player.SevenDay =
        new(call.Now.Date - daysAgo, call.Player.SevenDay?.ClaimedDays ?? []);

    static string Claim(Call call, SevenDayState state)
    {
        var day = call.Form.Int("day", 1, Days.Length);
        var (goal, cash) = Days[day - 1];
        if (call.Form.Int("cash") != cash) throw Form.Bad("cash");
        if (!state.ClaimedDays.Add(day)) throw new Refusal("奖励已领取");
        // A claim of yesterday's reward just after midnight is the late attempt of one made before it.
        var (date, now) = (state.StartDate + day - 1, call.Now);
        var on = date == now.Date ? call.Player.Today
            : date == now.Date - 1 && now.MayBeLateForYesterday ? call.Player.DayOf(date) : null;
        if (on is null) throw new Refusal("只能领取当天的奖励");
        if (!goal.IsMetBy(call.Player, on)) throw new Refusal("还没达到条件，请继续努力！");
        return Withdrawals.Record(call, Channel.SevenDay, day, cash);
    }
}
