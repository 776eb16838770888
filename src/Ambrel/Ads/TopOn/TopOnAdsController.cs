using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>The TopOn adapter: starts the SDK, and loads and shows its rewarded videos.</summary>
public sealed class TopOnAdsController : Component
{
    const float LockSeconds = 5;

    // Two networks' ids here, and their codes in GroMore's numbering, which the reports use.
    const int GdtFirm = 8, GdtCode = 3, KuaishouFirm = 28, KuaishouCode = 7;

    sealed class State { public bool rewardVideoAdLoadSuccess, isLoading; }

    string rewardvideo_soltid = Phone.Settings.TopOnRewardPlacement;
    ATCallbackListener? callbackListener;
    USER_ACT_TYPE act;

    // The lock's release ends with the restaurant scene, so the lock must not outlast a logout.
    static State Own => PlayerState.Of<State>();

    public static string AppId => Phone.Settings.TopOnAppId;
    public static string AppKey => Phone.Settings.TopOnAppKey;

    public static TopOnAdsController? instance => Live.Get<TopOnAdsController>();

    public static bool rewardVideoAdLoadSuccess
    {
        get => Own.rewardVideoAdLoadSuccess;
        set => Own.rewardVideoAdLoadSuccess = value;
    }

    /// <summary>The loading lock, which opens by itself after a while.</summary>
    public static bool IsLoading
    {
        get => Own.isLoading;
        set
        {
            Own.isLoading = value;
            if (value)
                Timer.Schedule(LockSeconds, () => IsLoading = false);
        }
    }

    public void LoadAndroidRewardAd(string? slotid)
    {
        if (string.IsNullOrEmpty(slotid))
            return;
        (IsLoading, rewardvideo_soltid) = (true, slotid);
        var sdk = Phone.TopOn;
        if (callbackListener == null)
            sdk.SetRewardListener(callbackListener = new ATCallbackListener(this));
        sdk.SetCustomData(slotid, new Dictionary<string, string> { ["placement_custom_key"] = "placement_custom" });
        sdk.Load(slotid,
            new Dictionary<string, string> { ["UserId"] = "test_user_id", ["UserExtraData"] = "test_user_extra_data" });
    }

    /// <summary>Shows the loaded video, or one from this placement (if empty, the last) once it has loaded.</summary>
    public void ShowAndroidRewardAd(USER_ACT_TYPE forAct, string? soltid)
    {
        act = forAct;
        if (rewardVideoAdLoadSuccess)
        {
            Phone.TopOn.Show(rewardvideo_soltid);
            IsLoading = false;
            return;
        }
        if (IsLoading)
            Toast.Show(AdNetworks.StillLoading);
        else
            LoadAndroidRewardAd(string.IsNullOrEmpty(soltid) ? rewardvideo_soltid : soltid);
        LoadingAD.ShowWhen(() => rewardVideoAdLoadSuccess, () => ShowAndroidRewardAd(act, null));
    }

    public void OnRewardVerifyCallback(REWARD_AD_EVENT type, TopOnAdInfo? info = null) =>
        AdNetworks.Deliver(RewardDispatcher.TopOnMessage, new AdRewardAdObj
        {
            act = act,
            events = type,
            adn_type = info?.NetworkFirmId switch { GdtFirm => GdtCode, KuaishouFirm => KuaishouCode, _ => 0 },
            slot_id = info?.AdUnitId is { Length: > 0 } unit ? unit : rewardvideo_soltid,
            rit_id = info?.AdSourceId ?? "",
            ecpm = $"{info?.AdSourcePrice}",
            gromore = "topon",
        });

    protected override void OnCreate() => Live.Register(this);

    protected override void OnBegin()
    {
        var sdk = Phone.TopOn;
        sdk.Configure(new TopOnSetup(Phone.Settings.TopOnCustomMap, Constant.fr, Constant.fr, DebugLog: true));
        sdk.GetUserLocation(new GetLocationListener());
        sdk.Start(AppId, AppKey, new InitListener());
    }
}
