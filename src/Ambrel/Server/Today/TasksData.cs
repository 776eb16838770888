namespace Ambrel.Server;

/// <summary>What the player did today and which daily rewards they claimed. It starts from zero at local midnight.</summary>
public sealed partial class TasksData : BaseModel, IBoundedRecord
{
    static readonly KeptRecord<TasksData> Kept = new(new DailyKey(day => $"DayTaskData_{day.DayOfYear}_{AmbrelUser.Uid}"));

    public int today_ad, today_income_x2, today_all_items, today_attract_customer, today_customer, today_ad_task;
    public int today_topup_income, today_mascot, today_auto_service;

    /// <summary>Above 0 once claimed.</summary>
    public int today_all_reward, today_attract_customer_reward, today_customer_reward, today_ad_reward,
        today_topup_income_reward, today_mascot_reward;

    public int play_tm, day, today_topup_income_ad;

    public static TasksData Data => Kept.Value ?? Kept.Save(new TasksData());

    /// <summary>No count of today's is below 0 or past the most counted.</summary>
    public bool IsWithinBounds()
    {
        ReadOnlySpan<int> counts =
        [
            today_ad, today_income_x2, today_all_items, today_attract_customer, today_customer, today_ad_task,
            today_topup_income, today_mascot, today_auto_service, today_topup_income_ad,
        ];
        return !counts.ContainsAnyExceptInRange(0, IBoundedRecord.MostCounted);
    }

    /// <summary>Takes a reply as today's record, or without one saves the current record.</summary>
    public static void Update(TasksData? record = null) => Kept.Save(record ?? Data);

    /// <summary>Replaces today's record with the server's.</summary>
    public static void Get(Action<bool>? callback = null)
    {
        if (AmbrelUser.User == null)
            callback?.Invoke(false);
        else
            AmbrelUserHttpHelper.Fetch<TasksData>("tasks/get", null, Update, callback);
    }

    /// <summary>Whether a daily reward can be claimed now. The video task has no red dot.</summary>
    public static bool CheckIsPlayTip() =>
        (TodayAttractCustomer >= 5 && !TodayAttractCustomerReward)
        || (TodayCustomer >= 100 && !TodayCustomerReward)
        || (TodayMascot >= 3 && !TodayMascotReward)
        || (TodayTopupIncome >= 30000 && !TodayTopupIncomeReward)
        || (GetAllFinished() >= 5 && !TodayAllItemsReward);

    /// <summary>How many of the five task rewards were claimed today.</summary>
    public static int GetAllFinished()
    {
        ReadOnlySpan<bool> claimed =
            [TodayAttractCustomerReward, TodayTopupIncomeReward, TodayMascotReward, TodayCustomerReward, TodayAdReward];
        return claimed.Count(true);
    }
}
