using System.Text.Json.Nodes;
using Ambrel.LocalServer;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using static Ambrel.Restaurant.INCOME_TYPE;
using static Ambrel.Server.GOLD_TYPE;

namespace Ambrel.Workbench;

/// <summary>How often each reward is due. Written apart from the game's and the server's guards, to check them.</summary>
static class Payouts
{
    public static bool NeedsVideo(Request transaction) =>
        KindOf(transaction) is REWARD_MASCOT or REWARD_TABLE_GIFT or DAYTASK_ADS;

    /// <summary>The name of what a transaction pays for, if that can be had only once.</summary>
    public static string? OnceOnly(Request transaction, DateTimeOffset now)
    {
        var kind = KindOf(transaction);
        var name = Enum.Parse<INCOME_TYPE>(transaction["income_type"]) switch
        {
            GUIDE_REWARD_GOLD => $"guide step {transaction["guide"]}",
            CLICKED_LV_REWARD => $"level {transaction["gold"]}",
            REWARD_ACHIEVEMENT_TASK => $"{kind} for {transaction["gold"]}",
            USE_GOLD_EARN_CASH when kind is BUY_MENU or BUY_MENU_UP => $"{kind} {transaction["menu_no"]}",
            USE_GOLD_EARN_CASH => $"{kind} {transaction["item_index"]} in slot {transaction["tb_no"]}",
            _ when kind is >= DAYTASK_CUSTOMER and <= DAYTASK_ALL and not DAYTASK_ADS => $"{kind} of {now:d}",
            // Two of a day's three tasks pay the same, and cannot be told apart here.
            _ when kind is REWARD_NEWER_TEN && transaction["cash"] == "60000" => $"{kind} of {now:d}",
            _ => null,
        };
        return name == null ? null : $"{name} to {transaction["uid"]}";
    }

    /// <summary>A withdrawal of cash or of invitation earnings, which the server takes from that balance.</summary>
    public static bool DrawsOnABalance(Request withdrawal) =>
        (WITHDRAW_TYPE)int.Parse(withdrawal["type"]) is WITHDRAW_TYPE.ACCOUNT or WITHDRAW_TYPE.INVITATION;

    /// <summary>
    /// A reward or an invitation tier that stands twice in a withdrawal history. The cash balance's tiers share their
    /// numbers with each other and may repeat, and so may the last tier of the invitation earnings.
    /// </summary>
    public static string? WithdrawnTwice(string history) => JsonNode.Parse(history)!["datas"]!.AsArray()
        .Select(row => (Type: (WITHDRAW_TYPE)(int)row!["type"]!, Tier: (int)row["sub_type"]!))
        .Where(row => row.Type is > WITHDRAW_TYPE.ACCOUNT and < WITHDRAW_TYPE.INVITATION
            || (row.Type == WITHDRAW_TYPE.INVITATION && row.Tier < RepeatedInvitationTier))
        .CountBy(row => $"withdrawal {row.Type} {row.Tier}").FirstOrDefault(reward => reward.Value > 1).Key;

    /// <summary>The invitation earnings' tier of 50 yuan, which may be withdrawn as often as the balance allows.</summary>
    const int RepeatedInvitationTier = 6;

    /// <summary>
    /// What the server's ledger holds twice for one local date of its own clock: a withdrawal from one balance, or a
    /// reward that is paid once a date. The date is that of the booking, so a clock moved there and back changes nothing.
    /// </summary>
    public static string? PaidTwiceOnADate(IEnumerable<LedgerEntry> ledger, TimeZoneInfo zone) => ledger
        .Select(entry => (Entry: entry, Name: OnceADate(entry)))
        .Where(each => each.Name != null)
        .CountBy(each => $"{each.Name} on {TimeZoneInfo.ConvertTime(each.Entry.At, zone):yyyy-MM-dd}")
        .FirstOrDefault(paid => paid.Value > 1).Key;

    static string? OnceADate(LedgerEntry entry) => entry.Reason switch
    {
        "withdrawal" when entry.Cash < 0 => "a withdrawal of cash",
        "withdrawal" when entry.InviteEarnings < 0 => "a withdrawal of invitation earnings",
        _ when entry.Reason.Split(':') is ["transaction", var number] && (GOLD_TYPE)int.Parse(number) is var kind
            && (kind is >= DAYTASK_CUSTOMER and <= DAYTASK_ALL and not DAYTASK_ADS
                || (kind is REWARD_NEWER_TEN && entry.Cash == 60000)) => $"{kind}",
        _ => null,
    };

    public static GOLD_TYPE KindOf(Request transaction) => Enum.Parse<GOLD_TYPE>(transaction["type"]);
}
