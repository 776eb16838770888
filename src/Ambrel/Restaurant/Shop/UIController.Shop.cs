using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Core;

public sealed partial class UIController
{
    /// <summary>A head start for the fresh shop record; the shop does not wait for it.</summary>
    const float ShopDelay = 0.1f;

    public static void OnShop()
    {
        AmbrelShop.Get();
        Loading.Show(LoadingStyle.clear);
        Timer.Schedule(ShopDelay, () => BaseDialogController.InitBase(ShopController.Get, nameof(ShopController))?.Show());
    }

    public static void OnAmbrelUpgrade() => AmbrelUpgradeController.Get.Show();
}
