/*
 * Opens the boost dialogs and holds grants that run the same steps as those in Boosts, which the
 * dialogs call, so a change to a grant has to be made in both places.
 */
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Core;

// The three boosts: their offers, and their grants once a video has paid.
public sealed partial class UIController
{
    public const int BoostSeconds = 300;

    public static void OnAuto() => AutoServiceController.Get.Show();

    public static void OnAttractCustomers() => AttractCustomersController.Get.Show();

    public static void OnDoubleIncomeShow() => DoubleIncomeController.Get.Show();

    public void OnAutoService() => AutoServiceTask(BoostSeconds);

    public void OnDoubleIncome() => GameController.Trailed("DoubleIncomeTask ex={0}", () =>
    {
        // Compares with the ticks stored at the last grant; an earlier clock stops here, before
        // the count or the time changes.
        if (Clock.Now.Ticks < DoubleIncomeButton.GetCurrentTime())
        {
            ToastEx.instance?.ShowMessage("系统时间错误！");
            return;
        }
        TasksData.TodayIncomeX2++;
        DoubleIncomeButton.AddTime(BoostSeconds);
    });

    /// <summary>
    /// up_time is in seconds and adds to what is left: 120 left and 300 granted make 420.
    /// </summary>
    public void AutoServiceTask(int up_time) => GameController.Trailed("-AutoServiceTask ex-{0}", () =>
    {
        AutomaticServiceButton.AddTime(up_time);
        TablesController.AutoEating();
        FeesController.AutoCollectFees();
        TasksData.TodayAutoService++;
    });

    public void AttractCustomersTask()
    {
        TasksData.TodayAttractCustomer++;
        var count = Chance.Range(15, 20);
        CustomersController.Get?.AttractCustomers(count);
        ToastEx.instance?.ShowMessage($"已招揽{count}名顾客！");
    }
}
