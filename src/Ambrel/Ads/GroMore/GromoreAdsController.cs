using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>The GroMore adapter: decides when to load and show, and leaves the SDK to its bridge.</summary>
public sealed class GromoreAdsController : Component
{
    const string InterstitialFailure = "--0--AdController.Get.ShowFullScreenVideoAd();ex= {0}";

    sealed class State { public bool isLoading; }

    string slotidStr = Phone.Settings.GroMoreRewardSlot;
    bool isFirst = true;

    public static GromoreAdsController? Get => Live.Get<GromoreAdsController>();

    /// <summary>Set by a rewarded load; cleared by the show, or by the main scene's watchdog.</summary>
    public static bool isLoading
    {
        get => App.Current.State<State>().isLoading;
        set => App.Current.State<State>().isLoading = value;
    }

    public AdFunctionScript byteDanceAd { get; } = new();

    // It opens by itself, and so waits until the player has left the screen alone.
    readonly OpensWhenFree interstitial = new();

    public void LoadAndroidRewardAd(USER_ACT_TYPE act, string? slotid)
    {
        if (isFirst)
            Phone.GroMore.DownloadListener = progress => Logs.Log(progress);
        isFirst = false;
        if (string.IsNullOrEmpty(slotid))
        {
            Toast.Show("广告不见了");
            return;
        }
        (slotidStr, isLoading) = (slotid, true);
        byteDanceAd.LoadRewardAd(act, slotid, $"{AmbrelUser.Uid}");
    }

    /// <summary>Shows the cached video, or one from this slot (if empty, the last) once it is cached.</summary>
    public void ShowAndroidRewardAd(USER_ACT_TYPE act, string? slotid)
    {
        if (AdFunctionScript.rewardVideoAdLoadSuccess)
        {
            byteDanceAd.ShowRewardAd(act);
            isLoading = false;
            return;
        }
        if (isLoading)
            Toast.Show(AdNetworks.StillLoading);
        else
            LoadAndroidRewardAd(act, string.IsNullOrEmpty(slotid) ? slotidStr : slotid);
        LoadingAD.ShowWhen(() => AdFunctionScript.rewardVideoAdLoadSuccess, () => ShowAndroidRewardAd(act, null));
    }

    /// <summary>Shows the cached interstitial, or loads the next. Unless <paramref name="isShow"/>, only by chance.</summary>
    public void LoadIntersititialAd(bool isShow) => RewardDispatcher.Trailed(InterstitialFailure, () =>
    {
        if ((!isShow && !PassesGate(AmbrelUser.Play, AmbrelUser.Earns)) || AppConfig.GetIntersititialAd() is not { } row)
            return;
        if (string.IsNullOrEmpty(row.slotid))
            Toast.Show("广告错误！");
        else if (AdFunctionScript.interstitialAdLoadSuccess)
            interstitial.Open(byteDanceAd.ShowInterstitialAd);
        else
            byteDanceAd.LoadInterstitialAd(row.slotid);
    });

    /// <summary>The newer the player, the more draws an interstitial has to win.</summary>
    public static bool PassesGate(int playDays, int earns) =>
        (playDays > 2 || (earns >= 1 && Chance.Range(0, 100) >= 95))
        && (playDays > 6 || Chance.Range(0, 100) <= 10)
        && Chance.Range(0, 100) <= 50;

    protected override void OnCreate() => Live.Register(this);
}
