/*
 * Covers the screen with a clear loading overlay and moves on at once if no splash advertisement
 * is configured. Otherwise a routine waits first.
 */
using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>Shows the version while a splash advertisement loads and plays, then moves on.</summary>
public sealed class SplashController : Component
{
    const float Step = 0.1f, LongestLoad = 2, ShowTime = 5;

    public required Label ver { get; init; }

    protected override void OnBegin()
    {
        Loading.Show(LoadingStyle.clear);
        ver.Text = $"版本号:{App.Current.Host.Version}";
        if (AppConfig.GetSplashAd() is null)
            AppController.ToMain();
        else
            StartRoutine(WaitForAd());
    }

    static IEnumerator<Wait> WaitForAd()
    {
        for (var t = 0f; t <= LongestLoad; t += Step)
            yield return Wait.Seconds(Step);
        // Runs after the loading wait, so ToMain comes about seven seconds after the start.
        for (var t = 0f; t <= ShowTime; t += Step)
            yield return Wait.Seconds(Step);
        AppController.ToMain();
    }
}
