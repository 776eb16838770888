/*
 * Translates between the TopOn interface and the shared ad player, for rewarded ads only. One
 * listener, set through SetRewardListener, hears of every placement, so it has to be set before a
 * load or its answer is dropped. Start and GetUserLocation answer through the app's Post instead
 * of from within the call.
 */
using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>Tells of the ad player as TopOn would: started, rewarded, ended, closed.</summary>
sealed class DesktopTopOn(IAdPlayer player) : ITopOnSdk
{
    const string Failure = "-1";

    ITopOnRewardListener? listener;

    public TopOnConsent Consent { get; private set; }

    // Nothing leaves the machine, so there is nobody to pass these to and nothing to consent to.
    public void Configure(TopOnSetup setup) { }
    public void SetCustomData(string placement, IReadOnlyDictionary<string, string> data) { }
    public void ShowConsentDialog() => Consent = TopOnConsent.Withheld;

    public void GetUserLocation(ITopOnLocationListener asker) =>
        App.Current.Post(() => asker.didGetUserLocation(TopOnLocation.Unknown));

    public void Start(string appId, string appKey, ITopOnStartListener starter) => App.Current.Post(starter.initSuccess);
    public void SetRewardListener(ITopOnRewardListener rewardListener) => listener = rewardListener;

    /// <summary>
    /// The listener is looked up when the answer comes, not when the load starts, so one set in
    /// between still hears it.
    /// </summary>
    public void Load(string placement, IReadOnlyDictionary<string, string> extra) =>
        player.Load(AdNetwork.TopOn, AdKind.Rewarded, filled =>
        {
            if (filled)
                listener?.OnLoaded(placement);
            else
                listener?.OnLoadFailed(placement, Failure, "No placement was filled.");
        });

    public void Show(string placement)
    {
        // Each showing has its own rewarded flag, which the callback keeps. Finished sets it, so
        // the later OnClosed carries true; after a skip, which has no case here, OnClosed carries
        // false.
        var (info, rewarded) = (new TopOnAdInfo(NetworkFirmId: 8, placement, "demo", 1.5), false);
        player.Play(AdKind.Rewarded, moment =>
        {
            switch (moment)
            {
                case AdMoment.Shown: listener?.OnPlayStarted(placement, info); break;
                case AdMoment.Clicked: listener?.OnClicked(placement, info); break;
                case AdMoment.Failed: listener?.OnPlayFailed(placement, Failure, "The placement cannot be played."); break;
                case AdMoment.Closed: listener?.OnClosed(placement, rewarded, info); break;
                case AdMoment.Finished:
                    rewarded = true;
                    listener?.OnReward(placement, info);
                    listener?.OnPlayEnded(placement, info);
                    break;
            }
        });
    }
}
