using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The teaser that starts the seven-day event. It comes unasked, so it leaves any open dialog as it is.</summary>
public sealed class UserSevenPrefixController : BaseDialogController
{
    public static UserSevenPrefixController Get => Single<UserSevenPrefixController>();

    public override void Show()
    {
        Active = AppConfig.GetSevenDay() && AmbrelUser.User is { newer_tm: <= 0 };
        Node.BringToFront();
        Loading.Hide();
    }

    public override void OnGet()
    {
        SevenDay.NewUserController.Get.Show();
        AmbrelUserHelper.ShowNewUser7 = true;
        FeatureBar.Current?.ShowNewerSevenButton();
        OnClose();
    }

    public override void OnClose()
    {
        CloseAlone();
        Node.Destroy();
    }
}
