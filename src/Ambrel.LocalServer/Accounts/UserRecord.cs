/*
 * Flattens the signed-in player's counters, with those of today, the wallet, the referral and the
 * seven-day event, into one reply object. It assigns nothing, so a handler makes its changes first
 * and calls this last. The property names are the reply's field names, so renaming one changes
 * what the game receives.
 */
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Pages;

namespace Ambrel.LocalServer.Accounts;

/// <summary>The player record, with which the game replaces its own.</summary>
static class UserRecord
{
    /// <summary>
    /// The division drops the remainder: guide step 24 gives guide_lv 0, and step 60 gives 2.
    /// </summary>
    const int GuideStepsPerLevel = 25;

    public static object Of(Call call)
    {
        var player = call.Player;
        return new
        {
            sid = call.SessionId,
            name = player.Name,
            avatar = call.Address(Site.Picture(player.Avatar)),
            created_at = Reply.Whole(player.CreatedAt),
            day = call.AccountDay,
            play = player.PlayDays,
            play_tm = player.LastDayIndex,
            newer_tm = player.SevenDay?.StartDayIndex(call.Now) ?? 0,
            gold = player.Gold,
            cash = player.Cash,
            gold_tot = player.GoldTotal,
            cash_tot = player.CashTotal,
            lv = player.Level,
            lv_reward = player.LevelRewards,
            custs = player.Customers,
            ads = player.Videos,
            ads_today = player.Today.Videos,
            guide = player.Guide,
            guide_lv = player.Guide / GuideStepsPerLevel,
            // The game spares a newcomer its chance interstitials while this is 0.
            earns = player.Wallet.Withdrawals,
            inv_id = player.Referral.Inviter,
            gfs = player.Referral.ValidFriends,
            gf_earns = Reply.Whole(player.Referral.Earnings),
            gf_earns_tot = Reply.Whole(player.Referral.EarningsTotal),
            gf_earns_today = Reply.Whole(player.Today.InviteEarnings),
        };
    }
}
