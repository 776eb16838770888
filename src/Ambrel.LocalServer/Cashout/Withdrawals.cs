using System.Globalization;
using Ambrel.LocalServer.Ads;
using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Referral;

namespace Ambrel.LocalServer.Cashout;

/// <summary>Where a withdrawal comes from. Only the first and the last draw on a balance; the others pay out a reward.</summary>
enum Channel { Account = 1, CheckIn, Activeness, SevenDay, Invitation }

/// <summary>Withdrawals are recorded and never paid, and they say so.</summary>
static class Withdrawals
{
    public static object Request(Call call)
    {
        var (channel, subType, amount) = (call.Form.Kind<Channel>("type"), call.Form.Int("sub_type"), call.Form.Int("amount"));
        switch (channel)
        {
            case Channel.Account or Channel.Invitation: Wallets.Withdraw(call, channel, subType, amount); break;
            case Channel.CheckIn: CheckIn.Claim(call, subType, amount); break;
            case Channel.Activeness: Activeness.Claim(call, subType, amount); break;
            default: throw Form.Bad("type");
        }

        // The rebate dialog redraws itself from this reply.
        var reply = channel == Channel.Activeness ? Activeness.Get(call) : [];
        reply["success_msg"] = Record(call, channel, subType, amount);
        reply["cash"] = (long)call.Player.Cash;
        return reply;
    }

    /// <summary>Adds a granted withdrawal to the history.</summary>
    /// <returns>The message for the player.</returns>
    public static string Record(Call call, Channel channel, int subType, int amount)
    {
        call.Database.Execute(
            "INSERT INTO withdrawals VALUES (NULL, $1, $2, $3, $4, $5)",
            call.UserId, call.Now.Seconds, (int)channel, subType, amount);
        call.Player.Wallet.Withdrawals++;
        Invitations.CheckValidity(call);
        return $"已记录提现{Yuan(amount)}元。这只是演示，不会支付真实款项。";
    }

    public static object History(Call call) => new
    {
        datas = call.Database.Query(
            "SELECT id, at, channel, sub_type, cash FROM withdrawals WHERE player = $1 ORDER BY id DESC",
            row => new
            {
                id = row.GetInt64(0),
                uid = call.UserId,
                created_at = Reply.Whole(row.GetInt64(1)),
                type = row.GetInt32(2),
                sub_type = row.GetInt32(3),
                cash = row.GetInt32(4),
                status_text = "演示，未付款",
                pay_err_code_des = "",
            },
            call.UserId),
    };

    public static string Yuan(int cash) => (cash / Ledger.CashPerYuan).ToString(CultureInfo.InvariantCulture);
}
