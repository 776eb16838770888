using Ambrel.LocalServer.Cashout;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Events;

/// <summary>Consecutive days with five uses of automatic service. A missed day starts the count again.</summary>
static class CheckIn
{
    const int UsesPerDay = 5;

    // The game ties each row's friends and paid marker to its position, so the order is fixed.
    static readonly (int Days, int Cash, int Friends)[] Tiers =
        [(5, 8000, 0), (15, 88000, 5), (30, 300000, 20), (90, 990000, 50), (180, 3000000, 200), (365, 6660000, 500)];

    public static object GetTiers(Call call) => new
    {
        datas = Tiers.Select((tier, row) => new
        {
            id = row + 1,
            index = row + 1,
            days = tier.Days,
            reward_cash = tier.Cash,
            play_num = UsesPerDay,
            invite_friend = tier.Friends,
        }),
    };

    public static object Get(Call call)
    {
        // The game's own count covers watch reports that were lost. One that today's uses fall short of, just after
        // midnight, is the late attempt of yesterday's.
        var (sent, today) = (call.Form.Int("play"), call.Player.Today);
        var late = sent > today.AutoServices && call.Now.MayBeLateForYesterday;
        if (late && sent >= UsesPerDay) call.Player.CheckIn.Dates.Add(call.Now.Date - 1);
        var uses = late ? today.AutoServices : Math.Max(sent, today.AutoServices);
        Count(call, uses);
        var state = call.Player.CheckIn;
        var record = Reply.Fields(new { days = state.StreakOn(call.Now.Date), play = uses, now_tm = call.Now.Date, dayx = 0 });
        for (var row = 0; row < Tiers.Length; row++) record[$"day{Tiers[row].Days}"] = state.PaidRows.Contains(row) ? 1 : 0;
        return record;
    }

    public static void Count(Call call, int usesToday)
    {
        if (usesToday >= UsesPerDay) call.Player.CheckIn.Dates.Add(call.Now.Date);
    }

    public static void SetStreak(Call call, int days) => call.Player.CheckIn.SetRun(days, call.Now.Date);

    public static bool AllPaid(Player player) => player.CheckIn.PaidRows.Count >= Tiers.Length;

    /// <summary>Marks a row as paid, which it stays even if the run is later broken.</summary>
    public static void Claim(Call call, int row, int amount)
    {
        var state = call.Player.CheckIn;
        if (row >= Tiers.Length || amount != Tiers[row].Cash) throw WithdrawalRefusals.UnknownTier();
        if (!state.PaidRows.Add(row)) throw WithdrawalRefusals.Because("奖励已领取");
        if (state.StreakOn(call.Now.Date) < Tiers[row].Days || call.Player.Referral.ValidFriends < Tiers[row].Friends)
            throw WithdrawalRefusals.NotEarned();
    }
}
