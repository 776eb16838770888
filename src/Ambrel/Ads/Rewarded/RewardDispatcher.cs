using Ambrel.Core;
using Ambrel.Server;
using static Ambrel.Advertising.REWARD_AD_EVENT;

namespace Ambrel.Advertising;

/// <summary>
/// The reward dispatcher: from the request for a video to the event that earns its reward. It lives beside the scene's
/// controller, whose object bears the name that the ad networks send their events to, and follows its steps.
/// </summary>
public sealed class RewardDispatcher : Component
{
    public const string GroMoreMessage = "OnAdCallBack", TopOnMessage = "OnTopOnAdCallBack";
    const string TrailKey = "AdActions";
    const int ThrottleSeconds = 5, ThrottleGrace = 2;
    const string Granting = "奖励发放中，请稍候", Unfinished = "视频没有看完，未获得奖励";
    const float GrantDelay = 0.5f, LoadingLimit = 10;

    sealed class Videos
    {
        public long OnVideoRewardedTime;
        public USER_ACT_TYPE user_act_type = USER_ACT_TYPE.EMPTY;
    }

    // These five belong to the current request.
    readonly HashSet<USER_ACT_TYPE> keysVideoReward = [];
    readonly HashSet<REWARD_AD_EVENT> keyEvents = [];
    Action<AdRewardAdObj>? rewardVerifyCallback;
    USER_ACT_TYPE requested = USER_ACT_TYPE.EMPTY;
    AdRewardAdObj? unpaidClose;

    // The grant of each boost that has been asked for. A boost's word pays the boost it names, even when it comes late,
    // after another video has been asked for: the callback waiting then is that video's.
    readonly Dictionary<USER_ACT_TYPE, Action<AdRewardAdObj>> boostGrants = [];

    // From a video's reward to its grant. The throttle counts on the device's clock, which a pause moves on while the
    // grant waits; a request meanwhile would take the callback that the grant is about to run.
    bool isGranting;

    float mDataRefreshLeftTime = LoadingLimit;

    public static RewardDispatcher? instance => Live.Get<RewardDispatcher>();

    /// <summary>The moment of the last reward, or of the scene's start, in Unix seconds.</summary>
    public static long OnVideoRewardedTime
    {
        get => App.Current.State<Videos>().OnVideoRewardedTime;
        private set => App.Current.State<Videos>().OnVideoRewardedTime = value;
    }

    /// <summary>The act whose video has been asked for; SUCCESS once it has earned its reward.</summary>
    public static USER_ACT_TYPE user_act_type
    {
        get => App.Current.State<Videos>().user_act_type;
        private set => App.Current.State<Videos>().user_act_type = value;
    }

    /// <summary>The trail of the last video's steps. Each write is stamped; add a note with <c>+=</c>.</summary>
    public static string AdActions
    {
        get => Prefs.Plain.GetString(TrailKey);
        set => Prefs.Plain.SetString(TrailKey, $"{value}-{Clock.Now}\n");
    }

    /// <summary>The seconds until another video may be asked for.</summary>
    public static long ThrottleLeft => OnVideoRewardedTime + ThrottleSeconds - TimeHelper.GetTimeStamp10();

    /// <summary>
    /// The one way to a rewarded video. The callback, which is all that the video pays, runs once if the video is finished,
    /// and otherwise never.
    /// </summary>
    public void OnVideoRewarded(USER_ACT_TYPE act, Action<AdRewardAdObj>? callback = null)
    {
        if (isGranting)
        {
            Loading.Hide();
            Toast.Show(Granting);
            return;
        }
        if (ThrottleLeft > (AdFunctionScript.rewardVideoAdLoadSuccess ? ThrottleGrace : 0))
        {
            Loading.Hide();
            Toast.Show($"不能频繁观看视频，请于{ThrottleLeft}秒后重试。");
            return;
        }
        LoadingAD.Show(LoadingADStyle.clear);
        Trailed(" OnVideoRewarded ex={0}--\n", () =>
        {
            AdActions = "";
            AdActions += $"act={act}OnClick";
            keysVideoReward.Clear();
            keyEvents.Clear();
            (rewardVerifyCallback, requested, unpaidClose) = (callback, act, null);
            if (IsBoost(act) && callback != null)
                boostGrants[act] = callback;
            AdsCache.Play(act);
            user_act_type = act;
        });
    }

    /// <summary>Runs a step whose failure is noted on the trail as well as in the log.</summary>
    public static void Trailed(string failureNote, Action step)
    {
        try { step(); }
        catch (Exception exception)
        {
            AdActions += string.Format(failureNote, exception.Message);
            App.Current.Host.Log.Fault(exception);
        }
    }

    // A video plays in the network's own screen, so coming back with the act still pending means it was abandoned.
    protected override void OnAppPause(bool paused)
    {
        if (paused || user_act_type <= USER_ACT_TYPE.SUCCESS)
            return;
        AmbrelUser.WatchAdsFail(Ads.For(user_act_type));
        user_act_type = USER_ACT_TYPE.EMPTY;
    }

    static void RestartThrottle() => OnVideoRewardedTime = TimeHelper.GetTimeStamp10();

    protected override void OnCreate()
    {
        Live.Register(this);
        user_act_type = USER_ACT_TYPE.EMPTY;
        Node.Add(new AdsPools());
        this.Receive<AdRewardAdObj>(GroMoreMessage, ad => OnAdEvent(ad, "-->>>重复指令...", "已经获得奖励..."));
        this.Receive<AdRewardAdObj>(TopOnMessage, ad => OnAdEvent(ad, null, "已获得奖励"));
    }

    /// <summary>The scene's begin: a video is loaded ahead, and the throttle counts from now.</summary>
    public static void BeginVideos()
    {
        AdsCache.Load();
        RestartThrottle();
    }

    /// <summary>GroMore's loading flag outlives a load that failed; it must not bar the next for good.</summary>
    public void WatchLoading()
    {
        if (!GromoreAdsController.isLoading)
            mDataRefreshLeftTime = LoadingLimit;
        else if ((mDataRefreshLeftTime -= Clock.Delta) <= 0)
            GromoreAdsController.isLoading = false;
    }

    void OnAdEvent(AdRewardAdObj ad, string? repeatToast, string paidToast)
    {
        if (!keyEvents.Add(ad.events))
        {
            Toast.Show(repeatToast);
            return;
        }
        AdActions += $"{ad.events}-->>>\n";
        if (ad.events == OnError)
            AdsCache.Load();
        if (ad.events == OnClose)
        {
            LoadingAD.Hide();
            AdsCache.Load();
            AdActions += $"-obj={ad.events}";
            unpaidClose = ad;
            // The word that it was finished may follow its close; when none comes, the player is told why nothing was paid.
            Timer.Schedule(this, GrantDelay, () =>
            {
                if (unpaidClose == ad)
                    Toast.Show(Unfinished);
            });
        }
        else if (keyEvents.Contains(OnVideoSkip))
        {
            return;
        }
        // Closed and finished, in whichever order the network tells of them; but no late word pays for a skipped video.
        if (unpaidClose is { } close && (keyEvents.Contains(OnRewardVerify) || keyEvents.Contains(OnVideoComplete)))
        {
            unpaidClose = null;
            Earn(close, paidToast);
        }
    }

    // A finished video pays through the callback of the offer that asked for it, and is reported as what it paid. A
    // boost's word pays that boost; any other word pays the request that is waiting.
    void OnVideoRewardedAction(AdRewardAdObj ad, REWARD_AD_EVENT closing)
    {
        RestartThrottle();
        Trailed(" OnVideoRewardedAction ex={0}\n", () =>
        {
            var (paid, grant) = IsBoost(ad.act) ? (ad.act, boostGrants.GetValueOrDefault(ad.act))
                : (requested, rewardVerifyCallback);
            grant?.Invoke(ad);
            // The activeness rebate reports its videos itself; a boost that nobody here asked for is not paid.
            if (paid != USER_ACT_TYPE.ACTIVENESS && (grant != null || !IsBoost(paid)))
            {
                var report = Ads.For(ad);
                report.act = paid;
                AmbrelUser.WatchAds(report);
            }
            AdActions += $"{closing}-end";
        });
        RestartThrottle();
    }

    static bool IsBoost(USER_ACT_TYPE act) =>
        act is USER_ACT_TYPE.ATTRACT_CUSTOMER or USER_ACT_TYPE.AUTO_SERVICE or USER_ACT_TYPE.DOUBLE_INCOME;

    void Earn(AdRewardAdObj ad, string paidToast)
    {
        user_act_type = USER_ACT_TYPE.SUCCESS;
        MainScreen.GetAliToken(ANTI_CHEATING_TYPE.AD_FIVE);
        RestartThrottle();
        AdActions += $"-&-OnVideoRewardedAction-act-{ad.act}-eVENT-{ad.events}";
        if (!keysVideoReward.Add(ad.act))
        {
            Toast.Show(paidToast);
            AdActions += $"-act-{ad.act}{ad.events}--OnVideoRewardedAction-被拒绝-";
            return;
        }
        isGranting = true;
        Timer.Schedule(this, GrantDelay, () =>
        {
            isGranting = false;
            OnVideoRewardedAction(ad, ad.events);
            AdActions += $"- act={ad.act},obj={ad.events}-已经获得了奖励-";
            GromoreAdsController.Get?.LoadIntersititialAd(false);
        });
    }
}
