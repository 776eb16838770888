using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The about page, with the way to remove the account.</summary>
public sealed class AboutController : Component, IBackHandler
{
    public required Label versionTxt { get; init; }

    /// <summary>Asks before the removal.</summary>
    public required Node logoutPanel { get; init; }

    public static void OnLogout()
    {
        AppController.GAEvent(AppController.click_ambrel_remove_account);
        AmbrelUserHttpHelper.Cancellation(removed => Toast.Show(removed ? "注销成功" : "注销失败,请重试"));
        LoggedOutController.Leave();
    }

    public static void OnService() => LegalPages.OnUserAgreement();

    public static void OnPrivacy() => LegalPages.OnPrivacy();

    /// <summary>The question about the removal goes first, then the page.</summary>
    public void OnBack()
    {
        if (logoutPanel.Active)
            CancleLogout();
        else
            Active = false;
    }

    public void LogoutShow() => logoutPanel.Active = true;

    public void CancleLogout() => logoutPanel.Active = false;

    protected override void OnBegin() =>
        versionTxt.Text = App.Current.Host.Version is { Length: > 0 } version ? version : "1.0.0";
}
