/*
 * Checks a typed invitation code and asks the server to bind it. OnBindClick turns away what can
 * be judged on the device and clears the field; the rest goes to BindCode, whose answer comes back
 * to OnAnswer.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The panel of the invitation screen in which a new player names their inviter.</summary>
public sealed class EditInviteCodeController : Component, IBackHandler
{
    const long LargestUserId = 1_000_000_000;

    public required Button bindBtn { get; init; }
    public required InputField codeInput { get; init; }
    public required Picture btnImgDefault { get; init; }
    public required Picture btnImgHigh { get; init; }
    public required Button entranceBtn { get; init; }

    public void OnChangeCode() => bindBtn.Image!.Picture = codeInput.Text == "" ? btnImgDefault : btnImgHigh;

    public void OnBindClick()
    {
        // Lower case comes first, so that the conversion and the comparison with the player's own
        // code see one spelling. The converted number must lie from 1 to 1,000,000,000, both
        // included: 0 and 1,000,000,001 are turned away.
        var code = codeInput.Text.ToLowerInvariant();
        if (code == "")
            ClearAndSay("请输入正确的邀请码！");
        else if (Util.BaseConvertToNumber(code) is < 1 or > LargestUserId)
            ClearAndSay("输入的邀请码错误！");
        else if (code == Util.GetInvCode())
            ClearAndSay("不能填写自己的邀请码！");
        else
            AmbrelUserHttpHelper.BindCode(code, OnAnswer);
    }

    public void OnCloseClick() => Active = false;

    public void OnBack() => OnCloseClick();

    // A refusal leaves the panel and the code as they are, and says why.
    void OnAnswer(bool bound, string reason)
    {
        if (!bound)
        {
            Toast.Show(reason != "" ? reason : "绑定失败，请稍后再试", codeInput.Node);
            return;
        }
        AppController.GAEvent(AppController.click_ambrel_editinvite);
        // The entrance goes too, so that a bound player can't open the panel from it again.
        Active = entranceBtn.Active = false;
        ClearAndSay("绑定成功!");
    }

    void ClearAndSay(string message)
    {
        Toast.Show(message, codeInput.Node);
        codeInput.Text = "";
        OnChangeCode();
    }
}
