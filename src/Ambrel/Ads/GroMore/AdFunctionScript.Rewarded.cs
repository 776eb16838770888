using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Restaurant;

namespace Ambrel.Advertising;

public sealed partial class AdFunctionScript
{
    USER_ACT_TYPE act;
    string slotID = "";
    GroMoreFill shown = new(0, "", "");

    /// <summary>Gives up the cached video, if there is one, and loads another.</summary>
    public void LoadRewardAd(USER_ACT_TYPE forAct, string slotid, string userId)
    {
        (Has.Rewarded, act, slotID) = (false, forAct, slotid);
        var unit = new GroMoreUnit(slotid, 1080, 1920)
        {
            RewardName = "金币",
            RewardAmount = 3,
            UserId = userId,
            MediaExtra = $"{act.ToString().ToLowerInvariant()}-{userId}",
            VideoOption = Phone.GroMore.VideoOption("getRewardTTVideoOption"),
        };
        Phone.GroMore.LoadRewarded(unit, new LoadListener(() => EndLoad(true), () => EndLoad(false)));
    }

    public void ShowRewardAd(USER_ACT_TYPE forAct)
    {
        act = forAct;
        if (!Has.Rewarded)
        {
            Toast.Show("请先加载广告或等广告加载完成");
            return;
        }
        Has.Rewarded = false;
        Phone.GroMore.ShowRewarded(new RewardListener(this));
    }

    void EndLoad(bool cached)
    {
        (AdsCache.isLoad, Has.Rewarded) = (false, cached);
        if (!cached)
            Deliver(REWARD_AD_EVENT.OnError);
    }

    void Deliver(REWARD_AD_EVENT kind) => AdNetworks.Deliver(GameController.GroMoreMessage, new AdRewardAdObj
    {
        act = act,
        events = kind,
        adn_type = shown.Network,
        rit_id = shown.SlotId,
        ecpm = shown.Ecpm,
        slot_id = slotID,
        gromore = "gromore",
    });

    sealed class RewardListener(AdFunctionScript bridge) : IGroMoreRewardListener
    {
        public void OnRenderFailed(int code, string message) => Fail(REWARD_AD_EVENT.OnVideoRenderFail);
        public void OnShown() => (Has.Rewarded, bridge.shown) = (false, Phone.GroMore.Showing);
        public void OnClosed() => bridge.Deliver(REWARD_AD_EVENT.OnClose);
        public void OnCompleted() => bridge.Deliver(REWARD_AD_EVENT.OnVideoComplete);
        public void OnVideoError(int code, string message) => Fail(REWARD_AD_EVENT.OnError);
        public void OnRewardVerified(bool verified) => bridge.Deliver(REWARD_AD_EVENT.OnRewardVerify);
        public void OnVerifyFailed() => Fail(REWARD_AD_EVENT.OnVideoVerifyFail);
        public void OnSkipped() => bridge.Deliver(REWARD_AD_EVENT.OnVideoSkip);

        public void OnBarClicked()
        {
            AdsCache.clicked = 1;
            bridge.Deliver(REWARD_AD_EVENT.OnVideoBarClick);
        }

        void Fail(REWARD_AD_EVENT kind)
        {
            bridge.Deliver(kind);
            Has.Rewarded = false;
        }
    }
}
