using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Advertising;

/// <summary>The bridge to the GroMore SDK. This half holds the interstitial and the splash ad.</summary>
public sealed partial class AdFunctionScript
{
    const int SplashFallbackNetwork = 1, SplashTimeoutSeconds = 3;

    sealed class Cached { public bool Rewarded, Interstitial, Splash; }

    // A video is loaded in its player's name, and must not be shown to the next.
    static Cached Has => PlayerState.Of<Cached>();

    public static bool rewardVideoAdLoadSuccess => Has.Rewarded;
    public static bool interstitialAdLoadSuccess => Has.Interstitial;
    public static bool splashAdLoadSuccess => Has.Splash;

    public void LoadInterstitialAd(string slotid)
    {
        var unit = new GroMoreUnit(slotid, 300, 450)
        {
            ExpressIfPossible = true,
            Express2ForGdt = true,
            VideoOption = Phone.GroMore.VideoOption("getTTVideoOption", true, false),
        };
        Phone.GroMore.LoadInterstitial(unit, new LoadListener(() => Has.Interstitial = true));
    }

    public void ShowInterstitialAd() => Phone.GroMore.ShowInterstitial(new ScreenListener(() => Has.Interstitial = false));

    /// <summary>Shows the ad as soon as it has loaded. Skipping it leads straight to the restaurant.</summary>
    public void LoadNormalSplashAd(string slotid)
    {
        var (sdk, settings) = (Phone.GroMore, Phone.Settings);
        sdk.SetSplashFallback(SplashFallbackNetwork, settings.SplashFallbackAppId, settings.SplashFallbackSlotId);
        sdk.LoadSplash(new GroMoreUnit(slotid, 1080, 1920), new LoadListener(ShowSplashAd), SplashTimeoutSeconds);
    }

    static void ShowSplashAd()
    {
        Has.Splash = true;
        Phone.GroMore.ShowSplash(new ScreenListener(() => Has.Splash = false, AppController.ToMain));
    }

    sealed class LoadListener(Action ready, Action? failed = null) : IGroMoreLoadListener
    {
        public void OnError(int code, string message) => failed?.Invoke();
        public void OnReady() => ready();
    }

    sealed class ScreenListener(Action spent, Action? skipped = null) : IGroMoreScreenListener
    {
        public void OnShown() => spent();
        public void OnClosed() => spent();

        public void OnSkipped()
        {
            spent();
            skipped?.Invoke();
        }
    }
}
