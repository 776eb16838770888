using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The three boosts' grants, once a video has paid for them.</summary>
public static class Boosts
{
    /// <summary>How long a video runs a timed boost.</summary>
    public const int BoostSeconds = 300;

    /// <summary>Double income for longer, unless the device's clock has gone back since the last grant.</summary>
    public static void DoubleIncome() => RewardDispatcher.Trailed("DoubleIncomeTask ex={0}", () =>
    {
        if (Clock.Now.Ticks < DoubleIncomeButton.GetCurrentTime())
        {
            ToastEx.instance?.ShowMessage("系统时间错误！");
            return;
        }
        TasksData.TodayIncomeX2++;
        DoubleIncomeButton.AddTime(BoostSeconds);
    });

    /// <summary>Automatic service for longer; what waits on the tables is served and collected at once.</summary>
    public static void AutoService(int up_time) => RewardDispatcher.Trailed("-AutoServiceTask ex-{0}", () =>
    {
        AutomaticServiceButton.AddTime(up_time);
        TablesController.AutoEating();
        FeesController.AutoCollectFees();
        TasksData.TodayAutoService++;
    });

    /// <summary>A burst of customers on top of those still to come.</summary>
    public static void AttractCustomers()
    {
        TasksData.TodayAttractCustomer++;
        var count = Chance.Range(15, 20);
        CustomersController.Get?.AttractCustomers(count);
        ToastEx.instance?.ShowMessage($"已招揽{count}名顾客！");
    }
}
