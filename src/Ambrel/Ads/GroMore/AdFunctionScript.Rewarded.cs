/*
 * Loads and shows rewarded videos through GroMore and turns the SDK's callbacks into events for
 * the reward dispatcher. Has.Rewarded tells whether a video is cached: a successful load sets it,
 * and a new load or a showing clears it. LoadRewardAd must therefore have succeeded before
 * ShowRewardAd does more than show a toast. Events carry the act they were started for, along with
 * the slot and network details kept in the fields.
 */
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Advertising;

public sealed partial class AdFunctionScript
{
    string slotID = "";
    /// <summary>
    /// Replaced in OnShown and kept until another video appears, so the close and reward events
    /// that follow still report this video's network, slot and eCPM.
    /// </summary>
    GroMoreFill shown = new(0, "", "");

    /// <summary>Gives up the cached video, if there is one, and loads another.</summary>
    public void LoadRewardAd(USER_ACT_TYPE act, string slotid, string userId)
    {
        (Has.Rewarded, slotID) = (false, slotid);
        var unit = new GroMoreUnit(slotid, 1080, 1920)
        {
            RewardName = "金币",
            RewardAmount = 3,
            UserId = userId,
            MediaExtra = $"{act.ToString().ToLowerInvariant()}-{userId}",
            VideoOption = Phone.GroMore.VideoOption("getRewardTTVideoOption"),
        };
        // Taken before the request, so that EndLoad can tell whether the player state has changed
        // by the time the answer comes.
        var player = PlayerState.Generation;
        Phone.GroMore.LoadRewarded(unit, new LoadListener(() => EndLoad(player, act, true), () => EndLoad(player, act, false)));
    }

    public void ShowRewardAd(USER_ACT_TYPE act)
    {
        if (!Has.Rewarded)
        {
            Toast.Show("请先加载广告或等广告加载完成");
            return;
        }
        // Cleared before the SDK is called, so one cached video cannot be shown twice by a quick
        // second tap.
        Has.Rewarded = false;
        Phone.GroMore.ShowRewarded(new RewardListener(this, act));
    }

    void EndLoad(int player, USER_ACT_TYPE act, bool cached)
    {
        // An answer for an earlier generation is dropped whole: it changes no flag and delivers no
        // event.
        if (player != PlayerState.Generation)
            return;
        (AdsCache.isLoad, Has.Rewarded) = (false, cached);
        // A successful load is silent; only a failure reaches the dispatcher, as OnError.
        if (!cached)
            Deliver(act, REWARD_AD_EVENT.OnError);
    }

    /// <summary>
    /// The event names two slots: slot_id is the one asked for in the latest load, rit_id the one
    /// the SDK reported for the video shown.
    /// </summary>
    void Deliver(USER_ACT_TYPE act, REWARD_AD_EVENT kind) => AdNetworks.Deliver(RewardDispatcher.GroMoreMessage, new()
    {
        act = act,
        events = kind,
        adn_type = shown.Network,
        rit_id = shown.SlotId,
        ecpm = shown.Ecpm,
        slot_id = slotID,
        gromore = "gromore",
    });

    /// <summary>Keeps the act of its own video, since a preload for another may start while it plays.</summary>
    sealed class RewardListener(AdFunctionScript bridge, USER_ACT_TYPE act) : IGroMoreRewardListener
    {
        public void OnRenderFailed(int code, string message) => Fail(REWARD_AD_EVENT.OnVideoRenderFail);
        /// <summary>
        /// The fill is read here, while the SDK has the video on screen. No event is delivered for
        /// it.
        /// </summary>
        public void OnShown() => (Has.Rewarded, bridge.shown) = (false, Phone.GroMore.Showing);
        public void OnClosed() => bridge.Deliver(act, REWARD_AD_EVENT.OnClose);
        public void OnCompleted() => bridge.Deliver(act, REWARD_AD_EVENT.OnVideoComplete);
        public void OnVideoError(int code, string message) => Fail(REWARD_AD_EVENT.OnError);
        public void OnRewardVerified(bool verified) => bridge.Deliver(act, REWARD_AD_EVENT.OnRewardVerify);
        public void OnVerifyFailed() => Fail(REWARD_AD_EVENT.OnVideoVerifyFail);
        public void OnSkipped() => bridge.Deliver(act, REWARD_AD_EVENT.OnVideoSkip);

        public void OnBarClicked()
        {
            AdsCache.clicked = 1;
            bridge.Deliver(act, REWARD_AD_EVENT.OnVideoBarClick);
        }

        /// <summary>
        /// Unlike the plain events, a failure also clears the cached mark, so another load must
        /// succeed before the next showing.
        /// </summary>
        void Fail(REWARD_AD_EVENT kind)
        {
            bridge.Deliver(act, kind);
            Has.Rewarded = false;
        }
    }
}
