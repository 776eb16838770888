/*
 * Puts the signed-in player into a chosen state. The form's type picks a setting and its num gives
 * the amount, which replaces a counter, moves a start date or is earned through the ledger.
 * Whatever was set, the invitation is checked again and the updated player record is the reply.
 */
using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Referral;

namespace Ambrel.LocalServer.Accounts;

/// <summary>The developer panel's short cuts to a later state of the game.</summary>
static class TestPanel
{
    const int MostDays = 10_000;
    const int MostOfAnything = 1_000_000_000;

    /// <summary>
    /// Unnumbered members count on from the one before, so SevenDayAge is 7 and AddYuan is 11. One
    /// inserted in the middle would renumber those after it.
    /// </summary>
    enum Setting { AccountDay = 1, PlayDays, Videos, CheckInDays, Customers, ValidFriends, SevenDayAge, AddGold = 10, AddYuan }

    public static object Set(Call call)
    {
        var (player, setting) = (call.Player, call.Form.Kind<Setting>("type"));
        var number = call.Form.Int("num", max: setting is Setting.AccountDay or Setting.SevenDayAge ? MostDays : MostOfAnything);
        switch (setting)
        {
            case Setting.AccountDay: player.CreatedAt = call.Now.Seconds - (long)number * Moment.SecondsPerDay; break;
            case Setting.PlayDays: player.PlayDays = number; break;
            case Setting.Videos: player.Videos = player.Today.Videos = number; break;
            case Setting.CheckInDays: CheckIn.SetStreak(call, number); break;
            case Setting.Customers: player.Customers = number; break;
            case Setting.ValidFriends: player.Referral.ValidFriends = number; break;
            case Setting.SevenDayAge: SevenDayEvent.Start(call, daysAgo: number); break;
            case Setting.AddGold: Ledger.Earn(call, "test", gold: number); break;
            case Setting.AddYuan: Ledger.Earn(call, "test", cash: number * Ledger.CashPerYuan); break;
            default: throw Form.Bad("type");
        }
        // Runs after the switch, so that it sees the counters just set.
        Invitations.CheckValidity(call);
        return UserRecord.Of(call);
    }
}
