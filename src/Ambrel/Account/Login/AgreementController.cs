/*
 * Asks for consent in two steps. Refusing on the first panel leads to the second, refusing there
 * quits the app, and agreeing on either hides the whole dialog. LoginScene builds the panels and
 * binds their buttons, and LoginController activates the dialog when there is no stored session.
 */
using Ambrel.Core;

namespace Ambrel.Account;

/// <summary>The first-run consent dialog. Agreeing only puts it away; nothing is stored.</summary>
public sealed class AgreementController : Component, IBackHandler
{
    /// <summary>
    /// The two titles must stay exactly as LegalPages.Link searches for them; a title it can't find
    /// gets no link.
    /// </summary>
    const string Consent =
        "<color=clear>aaa</color>亲爱的用户,欢迎你信任并使用本APP。\n"
        + "1.为了向您展示本地视频内容，我们可能会申请位置权限，"
        + "若您拒绝提供，我们将不会根据精确地理位置信息向您推荐，且不会影响其他功能的正常使用。\n"
        + "2.为保障你的账户安全及内容储存，请授权我们使用设备信息，储存权限。设备信息仅用于生产设备号。"
        + "帮助你了解我们手机、使用、储存和共享个人信息的情况，"
        + "请你在点击之前仔细阅读并充分理解相关条款其中重点条款已为你标注,方便你了解自己的相关权利。\n\n"
        + "<color=clear>aaa</color>您可阅读<color=#3E90BB>《用户协议》</color>和<color=#3E90BB>《隐私政策》</color>"
        + "了解详细信息,如您同意,请点击同意允许我们调用相关权限。";

    public required Node firstPanel { get; init; }
    public required Node secondPanel { get; init; }
    public required Label agreementTxt { get; init; }

    public static AgreementController Get => Sences.OnCanvas<AgreementController>();

    public void OnCloseClick() => Active = false;

    public void ShowSecondView() => (firstPanel.Active, secondPanel.Active) = (false, true);

    public static void OnQuitAPP() => App.Current.Quit();

    /// <summary>The back key refuses, as the left button of the panel on show does.</summary>
    public void OnBack()
    {
        if (firstPanel.Active)
            ShowSecondView();
        else
            OnQuitAPP();
    }

    protected override void OnBegin()
    {
        agreementTxt.Text = Consent;
        // Comes after the text is set, because the links are placed on the measured bounds of the
        // titles.
        LegalPages.Link(agreementTxt);
    }
}
