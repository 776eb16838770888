/*
 * Shows one tip panel at a time for the outcome of a withdrawal: short balance, daily limit,
 * invitation, success or a free text. Show picks the panel, its button caption and its text;
 * ShowOnly switches the panels, and CountDownToMidnight keeps the limit text running. There are
 * two ways out: OnClose destroys the node and may open sharing first, while OnBalanceClose and
 * OnSuccessClose just hide it.
 */
using Ambrel.Account;
using Ambrel.Core;

namespace Ambrel.Rewards;

public enum WALLETS_TIP_TYPE { BALANCE = 1, LIMIT = 2, INVITE = 3, OTHER = 4, SUCCESS = 5 }

/// <summary>The tip about a withdrawal or an ad ban. It stays out of the registry, so the dialog below it remains open.</summary>
public sealed class WalletsTipsController : BaseDialogController
{
    bool isInvite;
    DateTime countDownTime;
    int timespanS;
    Routine? countdown;

    public required Node balanceObj { get; init; }
    public required Node inviteObj { get; init; }
    public required Node otherObj { get; init; }
    public required Node successObj { get; init; }
    public required Label tipTxt { get; init; }
    public required Label other { get; init; }
    public required Label amountTxt { get; init; }
    public required TextButton eventBtn { get; init; }

    public static WalletsTipsController Get => Single<WalletsTipsController>();

    /// <param name="tip">The text of the OTHER panel.</param>
    /// <param name="amount">The text of the SUCCESS panel, such as "0.3元".</param>
    public void Show(WALLETS_TIP_TYPE type, string? tip = null, string? amount = null)
    {
        Active = true;
        Node.BringToFront();
        // BALANCE and LIMIT write to the same tipTxt, so a countdown left from an earlier tip
        // would overwrite the new text.
        countdown?.Stop();
        // Kept for OnClose, which has no other trace of the type shown.
        isInvite = type is WALLETS_TIP_TYPE.BALANCE or WALLETS_TIP_TYPE.INVITE or WALLETS_TIP_TYPE.SUCCESS;
        switch (type)
        {
            case WALLETS_TIP_TYPE.BALANCE:
                ShowOnly(balanceObj, "继续邀请好友");
                tipTxt.Text = "当前余额不足，可以通过邀请好友或者促进好友看视频获得更多奖励。";
                break;
            case WALLETS_TIP_TYPE.LIMIT:
                ShowOnly(balanceObj, "继续赚钱");
                countdown = StartRoutine(CountDownToMidnight());
                break;
            case WALLETS_TIP_TYPE.INVITE:
                ShowOnly(inviteObj, "邀请好友");
                break;
            case WALLETS_TIP_TYPE.SUCCESS:
                ShowOnly(successObj, "告诉好友");
                // "0元" leaves the label as it was, whereas a null amount empties it.
                if (amount != "0元")
                    amountTxt.Text = amount ?? "";
                break;
            default:
                ShowOnly(otherObj, "确定");
                // Without a tip the label keeps its present text, which the template starts as
                // "请稍后再试".
                if (!string.IsNullOrEmpty(tip))
                    other.Text = tip;
                break;
        }
    }

    public override void OnClose()
    {
        Active = false;
        if (isInvite)
            ShareController.Get.Show();
        Node.Destroy();
    }

    /// <summary>Leaves without sharing, as does <see cref="OnSuccessClose"/>.</summary>
    public void OnBalanceClose() => Active = balanceObj.Active = false;

    public void OnSuccessClose() => Active = successObj.Active = false;

    // The template binds the buttons, and the main screen stays as it is.
    protected override void OnBegin() { }

    void ShowOnly(Node panel, string action)
    {
        foreach (var each in (Node[])[balanceObj, inviteObj, otherObj, successObj])
            each.Active = each == panel;
        eventBtn.Label.Text = action;
    }

    IEnumerator<Wait> CountDownToMidnight()
    {
        var now = Clock.Now;
        // At 22:30:00 timespanS is 5400 and countDownTime is today at 01:30:00, so its clock
        // format reads as the time left. Both fall by one a second until 00:00:00 is shown and the
        // routine ends.
        timespanS = (int)(now.Date.AddDays(1) - now).TotalSeconds;
        for (countDownTime = now.Date.AddSeconds(timespanS); ; countDownTime = countDownTime.AddSeconds(-1), timespanS--)
        {
            tipTxt.Text = $"每天只能提现一次,今日已达上限\n<size=50><color=#FF6226>{countDownTime:HH:mm:ss}后可再次提现</color></size>";
            if (timespanS <= 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }
}
