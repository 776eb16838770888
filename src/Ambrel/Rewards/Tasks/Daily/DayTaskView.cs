using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Restaurant.GOLD_TYPE;
using static Ambrel.Server.TasksData;

namespace Ambrel.Rewards;

public enum DayTaskType { All = 1, AttractCustomer, Customer, Ad, TopupIncome, Mascot }

/// <summary>One of today's six tasks.</summary>
public sealed class DayTaskView : TaskRow
{
    /// <summary>The reward is cash for completing all tasks, and otherwise gold; for the videos, gold for each.</summary>
    sealed record Goal(string Intro, int Target, int Reward, GOLD_TYPE Booking, Func<int> Count, Func<bool> IsClaimed, Action Claim);

    static readonly DailyKey AllTasksClaimedKey = new(day => $"TodayAllItemsReward_{day:yyyy/MM/dd}");

    public required DayTaskType task { get; init; }

    // Exactly one of the three shows.
    public required Node btn_progress { get; init; }
    public required Node btn_finish { get; init; }
    public required Node btn_get { get; init; }

    public static bool IsRewardToday => Prefs.Encrypted.GetBool(AllTasksClaimedKey.Today);

    Goal Rules => task switch
    {
        DayTaskType.All => new("完成所有任务获得红包", 5, 2500, DAYTASK_ALL, GetAllFinished, () => IsRewardToday, ClaimAll),
        DayTaskType.AttractCustomer => new("一键揽客5次 3500钞票", 5, 3500, DAYTASK_ATTRACT_CUSTOMER,
            () => TodayAttractCustomer, () => TodayAttractCustomerReward, () => TodayAttractCustomerReward = true),
        DayTaskType.Customer => new("累计招待100客人 3500钞票", 100, 3500, DAYTASK_CUSTOMER,
            () => TodayCustomer, () => TodayCustomerReward, () => TodayCustomerReward = true),
        DayTaskType.TopupIncome => new("收取充值收入30000 3500钞票", 30000, 3500, DAYTASK_TOPUPINCOME,
            () => TodayTopupIncome, () => TodayTopupIncomeReward, () => TodayTopupIncomeReward = true),
        DayTaskType.Mascot => new("招待吉祥物3次 3500钞票", 3, 3500, DAYTASK_MASCOT,
            () => TodayMascot, () => TodayMascotReward, () => TodayMascotReward = true),
        _ => new("看视频领取幸运任务 5000钞票", 10, 5000, DAYTASK_ADS,
            () => TodayADTask, () => TodayAdReward, () => TodayAdReward = true),
    };

    public override void Display()
    {
        var (goal, isVideo) = (Rules, task == DayTaskType.Ad);
        var count = isVideo ? Math.Min(goal.Count(), goal.Target) : goal.Count();
        var isDone = isVideo ? count >= goal.Target : goal.IsClaimed();
        (btn_finish.Active, btn_get.Active) = (isDone, !isDone && (isVideo || count >= goal.Target));
        btn_progress.Active = !btn_finish.Active && !btn_get.Active;
        Draw(goal.Intro, goal.Reward, count, goal.Target, isFull: isDone && task != DayTaskType.All);
    }

    public void OnGain()
    {
        var goal = Rules;
        if (goal.IsClaimed())
            Toast.Show(task switch { DayTaskType.All => "奖励已领取", DayTaskType.Ad => "今天已完成任务！", _ => null });
        else if (task == DayTaskType.Ad)
        {
            OnClick();
            if (goal.Count() >= goal.Target)
                goal.Claim();
        }
        else
        {
            goal.Claim();
            Pay(goal);
        }
        Refresh();
        Update();
    }

    /// <summary>Starts one of the video task's videos.</summary>
    public void OnClick()
    {
        Loading.Show(LoadingStyle.clear);
        GameController.instance?.OnVideoRewarded(USER_ACT_TYPE.DAY_TASK, _ => OnVideoRewardedAction());
    }

    public void OnVideoRewardedAction()
    {
        Pay(Rules);
        TodayADTask++;
        Display();
    }

    /// <summary>Redraws all of today's tasks, since one counts the claims of the others.</summary>
    public void Refresh() => Node.Parent!.GetAllBelow<DayTaskView>().ForEach(row => row.Display());

    static void ClaimAll()
    {
        Prefs.Encrypted.SetBool(AllTasksClaimedKey.Today, true);
        TodayAllItemsReward = true;
    }

    void Pay(Goal goal)
    {
        var (cash, gold) = task == DayTaskType.All ? (goal.Reward, 0) : (0, goal.Reward);
        if (gold > 0)
            CollectAnimController.Get?.PlayCollectAnim(Input.Current.Pointer, 8, 4);
        Cash.UpdateCashs(new Cash(INCOME_TYPE.REWARD_DAYILY_TASK, goal.Booking, cash, gold));
    }
}
