/*
 * Turns the TopOn SDK's callbacks into game state and reward events. For rewarded videos a static
 * flag on TopOnAdsController says whether one is ready: a load sets it, while a failure, start,
 * end, close or reward clears it through Spend. Spend then passes the event, if it was given one,
 * to the adapter. The other listeners ask for consent and log the SDK's start.
 */
using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Advertising;

sealed class GetLocationListener : ITopOnLocationListener
{
    public void didGetUserLocation(TopOnLocation location)
    {
        // A player in the EU whose consent is already known is not asked again.
        if (location == TopOnLocation.InEU && Phone.TopOn.Consent == TopOnConsent.Unknown)
            Phone.TopOn.ShowConsentDialog();
    }
}

sealed class InitListener : ITopOnStartListener
{
    public void initSuccess() => Logs.Log("TopOn has started.");
    public void initFail(string message) => Logs.LogError(message, COLOR_TYPE.RED);
}

sealed class ATCallbackListener(TopOnAdsController adapter) : ITopOnRewardListener
{
    public void OnLoaded(string placement) =>
        (TopOnAdsController.rewardVideoAdLoadSuccess, TopOnAdsController.IsLoading) = (true, false);

    public void OnLoadFailed(string placement, string code, string message) => Spend(REWARD_AD_EVENT.OnError);
    public void OnPlayStarted(string placement, TopOnAdInfo info) => Spend();
    public void OnPlayEnded(string placement, TopOnAdInfo info) => Spend();

    // A video that will not play must not stay cached, or every later request would try it again.
    public void OnPlayFailed(string placement, string code, string message) => Spend(REWARD_AD_EVENT.OnVideoRenderFail);

    public void OnClosed(string placement, bool rewarded, TopOnAdInfo info) => Spend(REWARD_AD_EVENT.OnClose, info);
    public void OnReward(string placement, TopOnAdInfo info) => Spend(REWARD_AD_EVENT.OnVideoComplete, info);

    public void OnClicked(string placement, TopOnAdInfo info)
    {
        AdsCache.clicked = 1;
        adapter.OnRewardVerifyCallback(REWARD_AD_EVENT.OnVideoBarClick, info);
    }

    void Spend(REWARD_AD_EVENT? told = null, TopOnAdInfo? info = null)
    {
        // Cleared before the adapter is told, so a handler that reads the flag no longer finds a
        // video ready.
        TopOnAdsController.rewardVideoAdLoadSuccess = false;
        if (told is { } kind)
            adapter.OnRewardVerifyCallback(kind, info);
    }
}
