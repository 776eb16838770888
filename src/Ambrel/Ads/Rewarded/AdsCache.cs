using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>The front door of rewarded videos: the one place that chooses the network to load and to play on.</summary>
public sealed class AdsCache : Component
{
    /// <summary>Told with the words to show when the server stops the player's videos for today.</summary>
    public static readonly Message<string> Banned = new("VideosBanned");

    const int GroMore = 1, TopOn = 2;
    const float PollSeconds = 0.1f;

    sealed class State
    {
        public int clicked;
        public bool isLoad, isGroMore;

        /// <summary>The decision that banned the player, until they log out or the run ends.</summary>
        public NewADData? ad_data;
    }

    static State Own => PlayerState.Of<State>();

    public static AdsCache? Get => Live.Get<AdsCache>();

    /// <summary>1 once the player has tapped the ad, until the next report.</summary>
    public static int clicked { get => Own.clicked; set => Own.clicked = value; }

    /// <summary>A preload is running.</summary>
    public static bool isLoad { get => Own.isLoad; set => Own.isLoad = value; }

    public static int ban => Own.ad_data == null ? 0 : -1;

    /// <summary>Whether the server may still be asked for decisions.</summary>
    public static bool isRequest => ban == 0;

    /// <summary>Preloads the video of a decision, or without one that of the next in the queue.</summary>
    public static void Load(NewADData? data = null)
    {
        if (ban < 0)
            return;
        if ((data ?? AdsPools.Get()) is not { } decision)
            Get?.StartRoutine(AwaitDecision());
        else if (decision.ban < 0)
            Own.ad_data = decision;
        else if (isLoad)
            Toast.Show("广告正在加载...");
        else
            Preload(decision);
    }

    /// <summary>Plays a cached video if there is one, and else the next decision's once it has loaded.</summary>
    public static void Play(USER_ACT_TYPE act)
    {
        (isLoad, clicked) = (false, 0);
        var (onGroMore, onTopOn) = (AdFunctionScript.rewardVideoAdLoadSuccess, TopOnAdsController.rewardVideoAdLoadSuccess);
        var isCached = onGroMore || onTopOn;
        var decision = ban < 0 || isCached ? null : AdsPools.Get();
        if (decision?.ban < 0)
            Own.ad_data = decision;
        if (Own.ad_data is { } banned)
        {
            ShowBan(banned);
            return;
        }

        MainScreen.showToast("观看完整视频可以领取额外奖励");
        // With nothing to go by, the network that did not just fail to preload gets its turn.
        var useGroMore = isCached ? onGroMore && (Own.isGroMore || !onTopOn)
            : decision == null ? !Own.isGroMore
            : decision.ad_platform != TopOn;
        if (useGroMore)
            GromoreAdsController.Get?.ShowAndroidRewardAd(act, decision?.slot_id);
        else
            TopOnAdsController.instance?.ShowAndroidRewardAd(act, decision?.slot_id);
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnBegin() => StartRoutine(AwaitDecision());

    static IEnumerator<Wait> AwaitDecision()
    {
        NewADData? decision;
        while ((decision = AdsPools.Get()) == null)
            yield return Wait.Seconds(PollSeconds);
        Load(decision);
    }

    static void Preload(NewADData decision)
    {
        (isLoad, Own.isGroMore) = (true, decision.ad_platform == GroMore);
        if (Own.isGroMore)
            GromoreAdsController.Get?.LoadAndroidRewardAd(USER_ACT_TYPE.ATTRACT_CUSTOMER, decision.slot_id);
        else if (TopOnAdsController.instance is { } topOn)
            topOn.LoadAndroidRewardAd(decision.slot_id);
        else
            Toast.Show("广告加载失败 , 请稍后再试");
    }

    static void ShowBan(NewADData decision)
    {
        var text = string.IsNullOrEmpty(decision.messages) ? "【您今天看了太多广告，休息一下明天再来!】" : decision.messages;
        App.Current.Tell(Banned, text);
        Loading.Hide();
        LoadingAD.Hide();
    }
}
