using Ambrel.Account;

namespace Ambrel.Core;

public sealed partial class GameController
{
    /// <summary>Offers a release once no dialog is open. Outside the restaurant nothing is offered.</summary>
    public static void ShowNewVer(AppVersion app) =>
        BaseDialogController.OpenWhenFree(() => AppVersionController.Get.DisplayShow(app));
}
