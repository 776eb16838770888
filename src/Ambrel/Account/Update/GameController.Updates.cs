using Ambrel.Account;

namespace Ambrel.Core;

public sealed partial class GameController
{
    /// <summary>Offers a release once no dialog is open. Outside the restaurant nothing is offered.</summary>
    public static void ShowNewVer(AppVersion app) => instance?.StartRoutine(OfferWhenFree(app));

    static IEnumerator<Wait> OfferWhenFree(AppVersion app)
    {
        while (BaseDialogController.IsDialogShowed())
            yield return Wait.Seconds(0.5f);
        AppVersionController.Get.DisplayShow(app);
    }
}
