using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>Offers a mascot's gold or cash for a video. Closing it sends the mascot home and calls the other.</summary>
public sealed class MascotController : KeptDialog
{
    public const int RewardsPerDay = 10;
    const string UsedUp = "今日次数已达最大次数";

    int rewardGold, rewardCash;
    bool IsGold;

    public required Label title { get; init; }
    public required Label rewardText { get; init; }
    public required Label numText { get; init; }
    public required Label introText { get; init; }
    public required Image typeImg { get; init; }
    public required Image icon { get; init; }
    public required Picture GoldSprite { get; init; }
    public required Picture CashSprite { get; init; }

    /// <summary>The cash mascot, then the gold one.</summary>
    public required Picture[] mascotIcons { get; init; }

    public static MascotController Get => Single<MascotController>();

    USER_ACT_TYPE RewardAct => IsGold ? USER_ACT_TYPE.MASCOT_GOLD : USER_ACT_TYPE.MASCOT_CASH;

    public void Show(bool isGold)
    {
        if (TasksData.TodayMascot > RewardsPerDay)
        {
            Toast.Show(UsedUp);
            return;
        }
        Show();
        IsGold = isGold;
        (title.Text, introText.Text, typeImg.Picture, icon.Picture) = isGold
            ? ("寻宝猎人", "撒钱啦!就是不差钱!", GoldSprite, mascotIcons[1])
            : ("好运锦鲤", "红包来了！错过再等一年哦～", CashSprite, mascotIcons[0]);
        numText.Text = $"今天剩余{RewardsPerDay - TasksData.TodayMascot}次";
        Display();
        Reveal();
        AppController.GAEvent(AppController.entry_ambrel_mascot);
        AmbrelUser.WatchAdsPre(Ads.For(RewardAct));
    }

    /// <summary>Draws the reward.</summary>
    public void Display()
    {
        (rewardGold, rewardCash) = IsGold ? (Chance.Range(3000, 9000), 0) : (0, Chance.Range(5000, 20000));
        rewardText.Text = $"+{rewardGold + rewardCash}";
    }

    public override void OnGet()
    {
        // Closing forgets every open dialog, so it comes before the tip that a ban would open.
        OnClose();
        // The last mascot of the day sets out while the video before it is still playing, and finds nothing left.
        if (TasksData.TodayMascot >= RewardsPerDay)
            Toast.Show(UsedUp);
        else
            RewardDispatcher.instance?.OnVideoRewarded(RewardAct, _ =>
            {
                OnVideoRewardedAction();
                AppController.GAEvent(AppController.click_ad_mascot_finished);
            });
    }

    public override void OnClose()
    {
        base.OnClose();
        Mascot.Get?.GoHome();
        CustomersController.Get?.ShowMascot(!IsGold);
    }

    public void OnVideoRewardedAction()
    {
        var gift = new Cash(INCOME_TYPE.REWARD_DAYILY_TASK, GOLD_TYPE.REWARD_MASCOT, rewardCash, rewardGold, RewardAct);
        CollectAnimController.PlayAtPointer(gift, 8, 4);
        Cash.UpdateCashs(gift);
        (rewardGold, rewardCash) = (0, 0);
    }
}
