using System.Collections.Immutable;

namespace Ambrel.Server;

public sealed partial class AmbrelUser
{
    const int TopLevel = 15;

    /// <summary>The customer thresholds of the level ladder.</summary>
    public static readonly ImmutableArray<int> customers =
        [2, 50, 100, 700, 1300, 2000, 2800, 3600, 4500, 5500, 7000, 8500, 12000, 15000, 18000, 30000, 60000, 120000, 240000];

    /// <summary>Yuan for each rung of the ladder.</summary>
    public static readonly ImmutableArray<int> rewards =
        [2, 6, 10, 14, 18, 22, 26, 30, 34, 38, 42, 46, 50, 54, 66, 88, 99, 108, 128, 168];

    /// <summary>The first threshold has to be reached, the others passed.</summary>
    public static int GetBestLv(int custs) =>
        custs < customers[0] ? 0 : Math.Clamp(customers.Count(threshold => threshold < custs), 1, TopLevel);

    public static void CheckLevelUp()
    {
        var level = GetBestLv(Current.custs);
        if (level == Current.lv)
            return;
        Current.lv = level;
        UpdateData();
    }

    public static void LevelRewardUp()
    {
        Current.lv_reward = Math.Max(Current.lv_reward, 0) + 1;
        Save(Current);
    }

    /// <summary>Counts a customer who has left, and reports them alone or in a package.</summary>
    public static void OnServeCustomer(int amount)
    {
        Current.custs++;
        CheckLevelUp();
        // Counted last, since the red dots that it has checked read the level and the ladder's count too.
        TasksData.TodayCustomer++;
        ReportCustomer(amount);
    }

    static void ReportCustomer(int amount)
    {
        var (waiting, packageSize) = (AmbrelUserHelper.CUSTS_PACKAGE, AppConfig.CustsPack());
        // Customers left waiting by a larger package size go along with the next report.
        if (packageSize == 1 && waiting == 0)
            AmbrelUserHttpHelper.CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD.CUSTS, LV, amount);
        else if (waiting < packageSize)
            AmbrelUserHelper.CUSTS_PACKAGE = waiting + 1;
        else
        {
            AmbrelUserHelper.CUSTS_PACKAGE = 0;
            AmbrelUserHttpHelper.CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD.CUSTS_PACKAGE, LV, waiting + 1);
        }
    }
}
