/*
 * Sets up the settings page when it begins, leads from its buttons to help, the update check and
 * cache clearing, and returns to the profile on back. The profile only hid itself to make way, so
 * going back has to show it again.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The settings page behind the profile.</summary>
public sealed class UserCenterController : Component, IBackHandler
{
    public required Label versionText { get; init; }

    /// <summary>Says that there is a new version, beside the red dot.</summary>
    public required Node versionView { get; init; }

    public required Node versionRedPoint { get; init; }
    public required Node aboutView { get; init; }
    public required Node servicePanel { get; init; }

    public static UserCenterController Get => Sences.OnCanvas<UserCenterController>();

    public static void OnHelpClick() => UserInfoHelpController.Get.Show();

    public static void OnUpdateClick() => AppVersion.CheckForPlayer();

    public static void OnClearClick()
    {
        BrowserOpener.OnClearCacheClicked();
        Toast.Show("清理成功");
    }

    public void OnAboutClick() => aboutView.Active = true;

    public void OnBack()
    {
        Node.Destroy();
        UserInfoController.Get.Show();
    }

    protected override void OnBegin()
    {
        versionText.Text = App.Current.Host.Version;
        // Hidden first, since the server's answer arrives later through the callback. A null
        // release, or one that is not newer, leaves both version marks hidden.
        versionView.Active = aboutView.Active = versionRedPoint.Active = false;
        AppVersion.Get(release => versionView.Active = versionRedPoint.Active = release is { IsNewer: true });
        // An empty setting hides the service entry.
        servicePanel.Active = AppConfig.Online() != "";
    }
}
