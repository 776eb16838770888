using Ambrel.LocalServer.Ads;
using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Cashout;

/// <summary>The two balances that can be withdrawn, cash and invitation earnings, and the rules of their tiers.</summary>
static class Wallets
{
    public static object Get(Call call)
    {
        var wallet = call.Player.Wallet;
        return new
        {
            index = wallet.Reached.GetValueOrDefault(TierColumn.Sequential),
            index_once = wallet.Reached.GetValueOrDefault(TierColumn.OneTime),
            index_inv = wallet.Reached.GetValueOrDefault(TierColumn.Invitation),
            now_tm = call.Now.Date,
            lucky_tm = wallet.LuckyOn(call.Now.Date) ? call.Now.Date : wallet.LuckyDate,
            newer_tm = call.Now.Date - call.AccountDay,
            // The game draws nothing without this text, whatever it says.
            datas = "ok",
        };
    }

    public static object Tiers(Call call) => new
    {
        datas = Tier.All.Select(tier => new
        {
            index = tier.Index,
            type = tier.Kind,
            wallet_type = tier.Channel == Channel.Invitation ? 1 : 0,
            // The game lists columns 0 and 3, and places the lucky tier itself when it is due.
            col = tier.Column switch { TierColumn.Lucky => 1, TierColumn.OneTime => 3, _ => 0 },
            cash = tier.Cash,
            label = tier.Label,
            req_type1 = tier.First.Measure,
            req_type1_num = tier.First.Goal,
            req_type2 = tier.Second.Measure,
            req_type2_num = tier.Second.Goal,
        }),
    };

    /// <summary>Takes a tier's amount from its balance. Each balance allows one withdrawal a date.</summary>
    public static void Withdraw(Call call, Channel channel, int index, int amount)
    {
        var (player, wallet, kind) = (call.Player, call.Player.Wallet, call.Form.Kind<TierKind>("wallet_type"));
        var tier = Tier.All.FirstOrDefault(t => (t.Channel, t.Kind, t.Index, t.Cash) == (channel, kind, index, amount))
            ?? throw WithdrawalRefusals.UnknownTier();

        if (kind == TierKind.Lucky) TakeLuckyTurn(call);
        else if (kind != TierKind.Unlimited) Advance(wallet, tier);

        if (wallet.PaidOn(channel, call.Now.Date)) throw DayLimit(call, channel);
        if (!Ledger.TryWithdraw(call, amount, channel == Channel.Invitation)) throw WithdrawalRefusals.LowBalance();
        if (!tier.First.IsMetBy(player) || !tier.Second.IsMetBy(player)) throw WithdrawalRefusals.NotEarned();
        wallet.Pay(channel, call.Now.Date);
    }

    /// <summary>
    /// The game takes -5 for the end of the day on every channel and sends nothing more until midnight, so it is the answer
    /// only when nothing else could be paid today. Until then the one balance is refused, in words.
    /// </summary>
    static Refusal DayLimit(Call call, Channel channel)
    {
        var (player, today) = (call.Player, call.Now.Date);
        var other = channel == Channel.Invitation ? Channel.Account : Channel.Invitation;
        var nothingElse = player.Wallet.PaidOn(other, today)
            && CheckIn.AllPaid(player) && Activeness.AllPaid(player);
        return nothingElse ? WithdrawalRefusals.DayLimit()
            : WithdrawalRefusals.Because(channel == Channel.Invitation
                ? "邀请收益每天只能提现一次，明天再来吧" : "余额每天只能提现一次，明天再来吧");
    }

    static void TakeLuckyTurn(Call call)
    {
        var wallet = call.Player.Wallet;
        if (wallet.LuckyOn(call.Now.Date)) throw WithdrawalRefusals.LuckyTaken();
        if (call.AccountDay == 0 || !wallet.Reached.ContainsKey(TierColumn.Sequential)) throw WithdrawalRefusals.NotEarned();
        wallet.TakeLucky(call.Now.Date);
    }

    static void Advance(WalletState wallet, Tier tier)
    {
        // The invitation screen has no order rule: any tier still on show may be taken.
        var next = wallet.Reached.GetValueOrDefault(tier.Column) + 1;
        if (tier.Column == TierColumn.Invitation ? tier.Index < next : tier.Index != next) throw WithdrawalRefusals.OutOfOrder();
        wallet.Reached[tier.Column] = tier.Index;
    }
}
