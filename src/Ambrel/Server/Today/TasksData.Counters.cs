/*
 * Exposes today's counts and claim flags as static properties over the single record that Data
 * loads, or creates, for the current day and user. A setter passes the record's field by reference
 * to Store, which writes it and then saves the whole record through Update. Counts that feed a red
 * dot go through StoreAndRefreshTips, which also tells CountersChanged. Most setters replace the
 * value, but the mascot and top-up ones accumulate, so check which kind you have before using ++
 * or +=.
 */
namespace Ambrel.Server;

// Every setter saves today's record at once.
public sealed partial class TasksData
{
    /// <summary>
    /// Told when a count that a feature button's red dot reads has moved: today's customers, boosts, videos, mascots and
    /// top-up income.
    /// </summary>
    public static readonly Message CountersChanged = new(nameof(CountersChanged));

    public static int TodayCustomer
    {
        get => Data.today_customer;
        set => StoreAndRefreshTips(ref Data.today_customer, value);
    }

    public static int TodayAutoService
    {
        get => Data.today_auto_service;
        set => StoreAndRefreshTips(ref Data.today_auto_service, value);
    }

    public static int TodayAttractCustomer
    {
        get => Data.today_attract_customer;
        set => StoreAndRefreshTips(ref Data.today_attract_customer, value);
    }

    public static int TodayIncomeX2
    {
        get => Data.today_income_x2;
        set => StoreAndRefreshTips(ref Data.today_income_x2, value);
    }

    public static int TodayADTask
    {
        get => Data.today_ad_task;
        set => Store(ref Data.today_ad_task, value);
    }

    public static int TodayAD
    {
        get => Data.today_ad;
        set => StoreAndRefreshTips(ref Data.today_ad, value);
    }

    /// <summary>Setting adds one, whatever the value.</summary>
    public static int TodayMascot
    {
        get => Data.today_mascot;
        // At 2, assigning 1 or 10 stores 3 either way.
        set => StoreAndRefreshTips(ref Data.today_mascot, TodayMascot + 1);
    }

    /// <summary>Setting adds the value.</summary>
    public static int TodayTopupIncome
    {
        get => Data.today_topup_income;
        // Assign only the new amount: at 100, "= 50" stores 150, while "+= 50" would pass 150 in
        // and store 250.
        set => StoreAndRefreshTips(ref Data.today_topup_income, TodayTopupIncome + value);
    }

    /// <summary>Setting adds the value.</summary>
    public static int TodayTopupIncomeAd
    {
        get => Data.today_topup_income_ad;
        set => Store(ref Data.today_topup_income_ad, TodayTopupIncomeAd + value);
    }

    /// <summary>
    /// The flag is kept as an int, written as 1 or 0, and any value above 0 reads as claimed.
    /// Setting it tells no CountersChanged.
    /// </summary>
    public static bool TodayAttractCustomerReward
    {
        get => Data.today_attract_customer_reward > 0;
        set => Store(ref Data.today_attract_customer_reward, value ? 1 : 0);
    }

    public static bool TodayCustomerReward
    {
        get => Data.today_customer_reward > 0;
        set => Store(ref Data.today_customer_reward, value ? 1 : 0);
    }

    public static bool TodayAdReward
    {
        get => Data.today_ad_reward > 0;
        set => Store(ref Data.today_ad_reward, value ? 1 : 0);
    }

    public static bool TodayTopupIncomeReward
    {
        get => Data.today_topup_income_reward > 0;
        set => Store(ref Data.today_topup_income_reward, value ? 1 : 0);
    }

    public static bool TodayMascotReward
    {
        get => Data.today_mascot_reward > 0;
        set => Store(ref Data.today_mascot_reward, value ? 1 : 0);
    }

    /// <summary>
    /// Not counted by GetAllFinished; CheckIsPlayTip offers this reward once the five task rewards
    /// are claimed.
    /// </summary>
    public static bool TodayAllItemsReward
    {
        get => Data.today_all_reward > 0;
        set => Store(ref Data.today_all_reward, value ? 1 : 0);
    }

    static void StoreAndRefreshTips(ref int counter, int value)
    {
        Store(ref counter, value);
        // Told after the save, so a listener that reads the counts gets the new value.
        App.Current.Tell(CountersChanged);
    }

    static void Store(ref int counter, int value)
    {
        // The reference points into the loaded record, so this changes the same instance that
        // Update then saves.
        counter = value;
        Update();
    }
}
