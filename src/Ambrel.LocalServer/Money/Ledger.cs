/*
 * Moves gold, cash and invitation earnings, and writes a ledger row for each movement that is not
 * zero. Earning, spending, withdrawing and paying an inviter all go through one private method,
 * which changes the balances and inserts the row together. Lifetime totals are kept apart from the
 * balances: they grow with earnings and are not lowered by a spend or withdrawal.
 */
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Players;
using Ambrel.LocalServer.Storage;

namespace Ambrel.LocalServer.Money;

/// <summary>The one place where balances change, each change leaving an entry.</summary>
static class Ledger
{
    /// <summary>
    /// Cash is counted in ten-thousandths of a yuan, so a balance of 25000 is 2.50 yuan.
    /// </summary>
    public const double CashPerYuan = 10000;
    const double InviterShare = 0.1;

    /// <summary>
    /// Expects amounts of zero or more, since nothing here checks the sign. An earning of 5000 cash
    /// also brings the inviter 500, once the referral has a ValidSince.
    /// </summary>
    public static void Earn(Call call, string reason, double gold = 0, double cash = 0)
    {
        var player = call.Player;
        Move(call, player, reason, gold, cash);
        player.GoldTotal = Sum(player.GoldTotal, gold);
        player.CashTotal = Sum(player.CashTotal, cash);
        if (cash > 0 && player.Referral.ValidSince is not null) PayInviter(call, cash * InviterShare);
    }

    public static void SpendGold(Call call, string reason, double price)
    {
        // The refusal is thrown before anything has moved. With 1,000,000 gold, a price up to
        // about 1,000,002.01 still passes.
        if (!Covers(call.Player.Gold, price)) throw new Refusal("金额不足！");
        // Takes no more than the balance, so a price let through by the tolerance leaves zero and
        // not a negative amount; the entry shows what was really taken.
        Move(call, call.Player, reason, gold: -Math.Min(price, call.Player.Gold));
    }

    /// <returns>False, with nothing changed, when the balance is too low.</returns>
    public static bool TryWithdraw(Call call, double amount, bool fromInviteEarnings)
    {
        var player = call.Player;
        var balance = fromInviteEarnings ? player.Referral.Earnings : player.Cash;
        if (!Covers(balance, amount)) return false;
        // Capped as in SpendGold, so a withdrawal within the tolerance empties the balance and
        // does not overdraw it.
        var change = -Math.Min(amount, balance);
        Move(call, player, "withdrawal", cash: fromInviteEarnings ? 0 : change, inviteEarnings: fromInviteEarnings ? change : 0);
        return true;
    }

    public static List<LedgerEntry> Entries(Database database, long player) => database.Query(
        "SELECT at, reason, gold, cash, invite_earnings FROM ledger WHERE player = $1 ORDER BY id",
        row => new LedgerEntry(
            DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(0)), row.GetString(1),
            row.GetDouble(2), row.GetDouble(3), row.GetDouble(4)),
        player);

    /// <summary>
    /// Calls Move and not Earn, so the share does not pass on to the inviter's own inviter. When no
    /// player is found for the inviter's id, the share is dropped.
    /// </summary>
    static void PayInviter(Call call, double share)
    {
        var friend = call.Player.Referral;
        if (call.FindPlayer(friend.Inviter) is not { } inviter) return;
        Move(call, inviter, "friend", inviteEarnings: share);
        inviter.Referral.EarningsTotal = Sum(inviter.Referral.EarningsTotal, share);
        inviter.Today.InviteEarnings = Sum(inviter.Today.InviteEarnings, share);
        friend.BroughtInviter = Sum(friend.BroughtInviter, share);
    }

    /// <summary>
    /// The amounts are signed changes. An all-zero movement leaves no entry, which lets callers
    /// book a transaction's spend and gain without testing for zero. Balances are rounded after
    /// adding, while the entry keeps the amount as given.
    /// </summary>
    static void Move(Call call, Player player, string reason, double gold = 0, double cash = 0, double inviteEarnings = 0)
    {
        if (gold == 0 && cash == 0 && inviteEarnings == 0) return;
        player.Gold = Sum(player.Gold, gold);
        player.Cash = Sum(player.Cash, cash);
        player.Referral.Earnings = Sum(player.Referral.Earnings, inviteEarnings);
        call.Database.Execute(
            "INSERT INTO ledger VALUES (NULL, $1, $2, $3, $4, $5, $6)",
            player.Id, call.Now.Seconds, reason, gold, cash, inviteEarnings);
    }

    /// <summary>The game counts in 32-bit floats, so it may believe in a balance a few roundings above the true one.</summary>
    static bool Covers(double balance, double amount) => amount <= balance * (1 + 2e-6) + 0.01;

    /// <summary>Amounts arrive as short decimals; rounding keeps binary dust out of their sums.</summary>
    static double Sum(double a, double b) => Math.Round(a + b, 6);
}
