/*
 * Pays out a finished video according to the act it was watched for. OnVideoRewardedAction
 * restarts the throttle, lets Grant run the payment, then sends the watch report and closes the
 * trail entry. Customer attraction, auto service and double income are paid through UIController;
 * the other acts handled here go through rewardVerifyCallback, which receives the ad event.
 */
using Ambrel.Advertising;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Core;

// What a finished video pays.
public sealed partial class GameController
{
    void OnVideoRewardedAction(AdRewardAdObj ad, REWARD_AD_EVENT closing)
    {
        RestartThrottle();
        Trailed(" OnVideoRewardedAction ex={0}\n", () =>
        {
            // The grant comes first: if it throws, the rest of this step is skipped, so neither
            // the report nor the end mark is written.
            Grant(ad, closing);
            // The activeness rebate reports its videos itself.
            if (ad.act != USER_ACT_TYPE.ACTIVENESS)
                AmbrelUser.WatchAds(Ads.For(ad));
            AdActions += $"{closing}-end";
        });
        // Restarted a second time so that the time spent granting does not shorten the wait before
        // the next video.
        RestartThrottle();
    }

    /// <summary>
    /// An act without a case grants nothing here, and control returns to the caller, which goes on
    /// to the report.
    /// </summary>
    void Grant(AdRewardAdObj ad, REWARD_AD_EVENT closing)
    {
        switch (ad.act)
        {
            case USER_ACT_TYPE.TOPUP_INCOME:
                rewardVerifyCallback?.Invoke(ad);
                GuideTaskController.TaskCompleted(ITEM_TYPE.TOPUP_INCOME);
                AppController.GAEvent(AppController.click_ad_topup_finished);
                break;
            case USER_ACT_TYPE.MASCOT or USER_ACT_TYPE.MASCOT_GOLD or USER_ACT_TYPE.MASCOT_CASH:
                rewardVerifyCallback?.Invoke(ad);
                AppController.GAEvent(AppController.click_ad_mascot_finished);
                break;
            case USER_ACT_TYPE.ATTRACT_CUSTOMER:
                // With no UIController the boost is skipped, yet the guide task and the analytics
                // event still go through.
                UIController.Get?.AttractCustomersTask();
                GuideTaskController.TaskCompleted(ITEM_TYPE.ATTRACT_CUSTOMER);
                AppController.GAEvent(AppController.click_ad_attract_customers_finished);
                break;
            case USER_ACT_TYPE.AUTO_SERVICE:
                // This note and the one marked 1 bracket the boost: a trail with 0 but not 1 shows
                // that AutoServiceTask threw.
                AdActions += $"--0--OnVideoRewardedAction-act-{ad.act}-eVENT-{closing}";
                UIController.Get?.AutoServiceTask(UIController.BoostSeconds);
                AdActions += $"-1-OnVideoRewardedAction-act-{ad.act}-eVENT-{closing}";
                AppController.GAEvent(AppController.click_ad_autoservice_finished);
                GuideTaskController.TaskCompleted(ITEM_TYPE.AUTO_SERVICE);
                break;
            case USER_ACT_TYPE.DAY_TASK:
                rewardVerifyCallback?.Invoke(ad);
                AppController.GAEvent(AppController.click_ad_daytask_finished);
                break;
            case USER_ACT_TYPE.DOUBLE_INCOME:
                UIController.Get?.OnDoubleIncome();
                AdActions += "-OnVideoRewardedAction-DOUBLE_INCOME-004-";
                AppController.GAEvent(AppController.click_ad_doubleincome_finished);
                GuideTaskController.TaskCompleted(ITEM_TYPE.INCOMEX2);
                break;
            case USER_ACT_TYPE.TABLE_FEE:
                rewardVerifyCallback?.Invoke(ad);
                AppController.GAEvent(AppController.click_ad_gift_finished);
                break;
            case USER_ACT_TYPE.ACTIVENESS:
                // Written before the callback, so the trail shows that it was reached even if it
                // throws.
                AdActions += $"- act={ad.act},obj={closing}- 开始回调-";
                rewardVerifyCallback?.Invoke(ad);
                AppController.GAEvent(AppController.click_ad_activevalue_finished);
                break;
        }
    }
}
