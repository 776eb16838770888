using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The one way by which real money leaves the game. The server books it; no balance changes here.</summary>
public static class Withdrawal
{
    const string WithdrawalDayLimitKey = "wallet_{0:yyyyMMdd}_tips", WithdrawalRequestKey = "{0}_{1}_{2}_{3:yyyyMMdd}";

    /// <summary>Amounts from here on take working days to arrive.</summary>
    const int LargeAmount = 20000;

    /// <summary>
    /// Sends a withdrawal, at most once a day for each tier, and shows the tip for its answer. The callback follows the tip
    /// whatever the code, with nulls for an empty reply; it does not run for a local refusal or an unreadable reply.
    /// </summary>
    public static void DoWithdrawal(
        WITHDRAW_TYPE type, int subType, WALLET_TYPE walletType, int amount, string? data,
        Action<WithdrawalModel?, string?>? callback)
    {
        var dayLimitKey = string.Format(WithdrawalDayLimitKey, Clock.Now);
        var requestKey = string.Format(WithdrawalRequestKey, type, subType, walletType, Clock.Now);
        if (Prefs.Encrypted.GetBool(dayLimitKey))
            Refuse(WALLETS_TIP_TYPE.LIMIT);
        else if (Prefs.Encrypted.GetBool(requestKey))
            Refuse(WALLETS_TIP_TYPE.OTHER, "你已提交过申请!");
        else
        {
            Prefs.Encrypted.SetBool(requestKey, true);
            var form = new Form
            {
                { "type", type }, { "sub_type", subType }, { "wallet_type", walletType }, { "amount", amount },
            };
            if (data != null)
                form.Add("data", data);
            AmbrelUserHttpHelper.HttpMethod("withdrawal/doWithdrawal", form, Answered);
        }

        void Answered(string reply)
        {
            var model = Json.Read<WithdrawalModel>(reply);
            if (model?.error_code == WITHDRAWAL_RETURN.DAY_LIMIT)
                Prefs.Encrypted.SetBool(dayLimitKey, true);
            // A tier out of turn means that this game's tiers and balance are behind the server's: another game on the
            // account has withdrawn since. The caller's redraw follows the player as the server holds them.
            // So is a paid withdrawal whose answer tells no balance that can be read, or one that reads as no withdrawal's
            // answer at all, though it was accepted: the server's balance is what the player record brings. An answer
            // that was not accepted has the player fetched already.
            if (model?.error_code == WITHDRAWAL_RETURN.INDEX_ERROR
                || model is { error_code: WITHDRAWAL_RETURN.SUCCESS, cash: not >= 0 }
                || model == null && BaseModel.Accepted<BaseModel>(reply) != null)
                AmbrelUserHttpHelper.UserSync();
            if (TipFor(model, amount) is var (panel, text))
                WalletsTipsController.Get.Show(panel, text);
            if (model != null)
                callback?.Invoke(model, reply);
            else if (reply == "")
                callback?.Invoke(null, null);
            // The check-in and the rebate pay out through here.
            if (model?.error_code == WITHDRAWAL_RETURN.SUCCESS)
                BarTips.AfterClaim();
        }
    }

    static void Refuse(WALLETS_TIP_TYPE panel, string text = "")
    {
        // No reply will come to take the caller's overlay down.
        Loading.Hide();
        WalletsTipsController.Get.Show(panel, text);
    }

    static (WALLETS_TIP_TYPE Panel, string Text)? TipFor(WithdrawalModel? model, int amount)
    {
        return model?.error_code switch
        {
            null => Say("未能确认提现结果，请稍后查看提现记录"),
            WITHDRAWAL_RETURN.SUCCESS => Say(model.success_msg, amount < LargeAmount
                ? "申请成功，预计1天左右到账，如果未到账请联系QQ客服"
                : "申请成功 , 预计1-3个工作日到账 , 请耐心等待！"),
            WITHDRAWAL_RETURN.ERROR => Say(model.error_reason, "提现失败，请稍后再试！"),
            WITHDRAWAL_RETURN.BALANCE => (WALLETS_TIP_TYPE.BALANCE, ""),
            WITHDRAWAL_RETURN.LUCKY_LIMIT or WITHDRAWAL_RETURN.DAY_LIMIT => (WALLETS_TIP_TYPE.LIMIT, ""),
            WITHDRAWAL_RETURN.INDEX_ERROR => Say("这一档已经提现过了，请选择其他档位"),
            WITHDRAWAL_RETURN.BNA => Say("识别到该账户为恶意作弊用户，提现失败"),
            WITHDRAWAL_RETURN.UNKNOW_ERROR_MSG => Say(model.error_reason),
            _ => null,
        };

        static (WALLETS_TIP_TYPE, string) Say(string text, string otherwise = "") =>
            (WALLETS_TIP_TYPE.OTHER, text == "" ? otherwise : text);
    }
}
