using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Server.GOLD_TYPE;
using static Ambrel.Server.TasksData;

namespace Ambrel.Rewards;

public enum DayTaskType { All = 1, AttractCustomer, Customer, Ad, TopupIncome, Mascot }

/// <summary>One of today's six tasks.</summary>
public sealed class DayTaskView : TaskRow
{
    /// <summary>The reward is cash for completing all tasks, and otherwise gold; for the videos, gold for each.</summary>
    sealed record Goal(int Target, int Reward, GOLD_TYPE Booking, Func<int> Count, Func<bool> IsClaimed, Action Claim);

    static readonly DailyKey AllTasksClaimedKey = new(day => $"TodayAllItemsReward_{day:yyyy/MM/dd}");

    static readonly Dictionary<DayTaskType, Goal> Goals = new()
    {
        [DayTaskType.All] = new(5, 2500, DAYTASK_ALL, GetAllFinished, () => IsRewardToday, ClaimAll),
        [DayTaskType.AttractCustomer] = new(5, 3500, DAYTASK_ATTRACT_CUSTOMER,
            () => TodayAttractCustomer, () => TodayAttractCustomerReward, () => TodayAttractCustomerReward = true),
        [DayTaskType.Customer] = new(100, 3500, DAYTASK_CUSTOMER,
            () => TodayCustomer, () => TodayCustomerReward, () => TodayCustomerReward = true),
        [DayTaskType.Ad] = new(10, 5000, DAYTASK_ADS, () => TodayADTask, () => TodayAdReward, () => TodayAdReward = true),
        [DayTaskType.TopupIncome] = new(30000, 3500, DAYTASK_TOPUPINCOME,
            () => TodayTopupIncome, () => TodayTopupIncomeReward, () => TodayTopupIncomeReward = true),
        [DayTaskType.Mascot] = new(3, 3500, DAYTASK_MASCOT,
            () => TodayMascot, () => TodayMascotReward, () => TodayMascotReward = true),
    };

    public required DayTaskType task { get; init; }

    // Exactly one of the three shows.
    public required Node btn_progress { get; init; }
    public required Node btn_finish { get; init; }
    public required Node btn_get { get; init; }

    public static bool IsRewardToday => Prefs.Encrypted.GetBool(AllTasksClaimedKey.Today);

    public override void Display()
    {
        switch (task)
        {
            case DayTaskType.All: DisplayComplete(); break;
            case DayTaskType.AttractCustomer: DisplayAttractCustomer(); break;
            case DayTaskType.Customer: DisplayCustomer(); break;
            case DayTaskType.Ad: DisplayAd(); break;
            case DayTaskType.TopupIncome: DisplayTopupIncome(); break;
            case DayTaskType.Mascot: DisplayMascot(); break;
        }
    }

    public void OnGain()
    {
        var goal = Goals[task];
        if (goal.IsClaimed())
            Toast.Show(task switch { DayTaskType.All => "奖励已领取", DayTaskType.Ad => "今天已完成任务！", _ => null });
        else if (task == DayTaskType.Ad)
        {
            OnClick();
            MarkVideosDone();
        }
        else
        {
            goal.Claim();
            Pay();
        }
        Refresh();
        Update();
    }

    /// <summary>Starts one of the video task's videos.</summary>
    public void OnClick()
    {
        Loading.Show(LoadingStyle.clear);
        RewardDispatcher.instance?.OnVideoRewarded(USER_ACT_TYPE.DAY_TASK, _ =>
        {
            OnVideoRewardedAction();
            AppController.GAEvent(AppController.click_ad_daytask_finished);
        });
    }

    public void OnVideoRewardedAction()
    {
        Pay();
        TodayADTask++;
        // The server marks it too, but the reward for all tasks should not have to wait for the next opening.
        MarkVideosDone();
        Refresh();
    }

    /// <summary>Redraws all of today's tasks, since one counts the claims of the others, and the tips with them.</summary>
    public void Refresh()
    {
        Node.Parent!.GetAllBelow<DayTaskView>().ForEach(row => row.Display());
        BarTips.AfterClaim();
    }

    static void ClaimAll()
    {
        Prefs.Encrypted.SetBool(AllTasksClaimedKey.Today, true);
        TodayAllItemsReward = true;
    }

    static void MarkVideosDone()
    {
        if (Goals[DayTaskType.Ad] is var videos && videos.Count() >= videos.Target)
            videos.Claim();
    }

    void DisplayComplete() => DisplayGoal("完成所有任务获得红包", fillsWhenClaimed: false);

    void DisplayAttractCustomer() => DisplayGoal("一键揽客5次 3500钞票");

    void DisplayCustomer() => DisplayGoal("累计招待100客人 3500钞票");

    void DisplayTopupIncome() => DisplayGoal("收取充值收入30000 3500钞票");

    void DisplayMascot() => DisplayGoal("招待吉祥物3次 3500钞票");

    /// <summary>Every video up to the last can be had at once, so this task is never just in progress.</summary>
    void DisplayAd()
    {
        var goal = Goals[task];
        var isDone = goal.Count() >= goal.Target;
        ShowMark(isDone ? btn_finish : btn_get);
        Draw("看视频领取幸运任务 5000钞票", goal.Reward, Math.Min(goal.Count(), goal.Target), goal.Target, isFull: isDone);
    }

    void DisplayGoal(string intro, bool fillsWhenClaimed = true)
    {
        var goal = Goals[task];
        ShowMark(goal.IsClaimed() ? btn_finish : goal.Count() >= goal.Target ? btn_get : btn_progress);
        Draw(intro, goal.Reward, goal.Count(), goal.Target, isFull: fillsWhenClaimed && goal.IsClaimed());
    }

    void ShowMark(Node mark) =>
        (btn_progress.Active, btn_finish.Active, btn_get.Active) = (mark == btn_progress, mark == btn_finish, mark == btn_get);

    void Pay()
    {
        var goal = Goals[task];
        var (cash, gold) = task == DayTaskType.All ? (goal.Reward, 0) : (0, goal.Reward);
        var reward = new Cash(INCOME_TYPE.REWARD_DAYILY_TASK, goal.Booking, cash, gold);
        // The row of all tasks pays its cash without an effect.
        if (gold > 0)
            CollectAnimController.PlayAtPointer(reward, 8, 4);
        Cash.UpdateCashs(reward, accepted =>
        {
            if (accepted)
                return;
            // The rows then show what the server counts and holds as claimed.
            if (task == DayTaskType.All)
                Prefs.Encrypted.SetBool(AllTasksClaimedKey.Today, false);
            Toast.Show("领取失败，请稍后再试！");
            TasksData.Get(_ =>
            {
                if (!IsDestroyed)
                    Refresh();
            });
        });
    }
}
