using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Shell;

/// <summary>Shows the version while a splash advertisement loads and plays, then moves on.</summary>
public sealed class SplashController : Component
{
    const float Step = 0.1f, LongestLoad = 2, ShowTime = 5;

    public required Label ver { get; init; }

    protected override void OnBegin()
    {
        Loading.Show(LoadingStyle.clear);
        ver.Text = $"版本号:{App.Current.Host.Version}";
        if (AppConfig.GetSplashAd() is not { } slot)
        {
            AppController.ToMain();
            return;
        }
        // First the wait, so that the screen moves on even if the request fails.
        StartRoutine(WaitForAd());
        if (!string.IsNullOrEmpty(slot.slotid))
            GromoreAdsController.Get?.byteDanceAd.LoadNormalSplashAd(slot.slotid);
    }

    static IEnumerator<Wait> WaitForAd()
    {
        for (var t = 0f; t <= LongestLoad && !AdFunctionScript.splashAdLoadSuccess; t += Step)
            yield return Wait.Seconds(Step);
        for (var t = 0f; t <= ShowTime; t += Step)
            yield return Wait.Seconds(Step);
        AppController.ToMain();
    }
}
