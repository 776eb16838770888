/*
 * Maps the player's guide counter to a kind of step, and a step to the dialog where it can be
 * done. GuideTaskController takes a step from GetGuideTask, has it built from the records, and
 * passes it to ShowDialog when the player sets out to do it.
 */
using System.Collections.Immutable;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Rewards;

/// <summary>The guide's chain of steps, and where each step is done.</summary>
public static class GuideChain
{
    /// <summary>The guide's cycle. Each pass through it asks for one level more.</summary>
    public static readonly ImmutableArray<ITEM_TYPE> GuideTasks =
    [
        CORAL, TABLE1, TABLE2, FISH, MENU, MAT, TOPUP_INCOME, TABLE3, TABLE4, BOARD, TABLE5, TABLE6, POTTED, MENU, CLOCK, BELL,
        WEALTH, ATTRACT_CUSTOMER, BAR, CASHIER, KITCHEN, MENU, INCOMEX2, AUTO_SERVICE, MENU,
    ];

    /// <summary>
    /// The remainder picks the place in the cycle, so guide_num must not exceed the length of
    /// GuideTasks. The step's level and texts stay unset until Build.
    /// </summary>
    public static GuideTask GetGuideTask() =>
        new(GuideTasks[AmbrelUser.Current.guide % BaseDialogController.guide_num], 1, false);

    /// <summary>Opens the dialog in which a step can be done.</summary>
    public static void ShowDialog(GuideTask task)
    {
        switch (task.type)
        {
            case BAR or CASHIER or KITCHEN: ShopServeController.Get.Show(task.type); break;
            case WEALTH or MAT or CORAL or CLOCK or BOARD or POTTED or BELL: ShopGoodsDetailController.Get.Show(task); break;
            // For fish and dishes guide_lv comes from the shop's records, not from the number of
            // passes through the cycle.
            case FISH: ShopFishController.Get.Show(task.guide_lv, null); break;
            case MENU: ShopMenusDetailController.Get.Show(task.guide_lv, null); break;
            case INCOMEX2: DoubleIncomeController.Get.Show(); break;
            case ATTRACT_CUSTOMER: AttractCustomersController.Get.Show(); break;
            case TOPUP_INCOME: TopUpIncomeController.Get.Show(); break;
            case AUTO_SERVICE: AutoServiceController.Get.Show(); break;
            case var table when table.TableSlot() is { } slot:
                ShopGoodsDetailController.Get.ShowTable(slot, Goods.LineOf(table), task.guide_lv, null, table);
                break;
        }
    }
}
