using Ambrel.Desktop;
using Ambrel.Shell;

namespace Ambrel.Driver;

// What a player does about ads.
public sealed partial class Game
{
    /// <summary>Long enough for the reward that follows a video's close.</summary>
    const double Afterwards = 0.6;

    /// <summary>Scripts the ad networks' loads and events. It outlives a restart.</summary>
    public AdScript Ads { get; }

    /// <summary>Plays until a video may be asked for: five seconds after the last, or after entering the restaurant.</summary>
    public void WaitOutThrottle() => Until(() => GameController.ThrottleLeft <= 0);

    /// <summary>
    /// Watches the video that was asked for to its end, and plays until it has paid. Given a button, first waits out
    /// the throttle and taps that.
    /// </summary>
    public void WatchVideo(string? button = null) => LeaveVideo(button, "Claim", screen => screen.IsFinished);

    /// <summary>The same, but leaves the video before its end.</summary>
    public void SkipVideo(string? button = null) => LeaveVideo(button, "Skip", _ => true);

    /// <summary>Closes an interstitial, or skips the splash ad. See <see cref="GameOptions.Interstitials"/>.</summary>
    public void DismissAd() => Tap(WaitFor<AdScreen>(screen => screen.Kind != AdKind.Rewarded, 10), "Skip");

    void LeaveVideo(string? button, string wayOut, Func<AdScreen, bool> when)
    {
        if (button != null)
        {
            WaitOutThrottle();
            Tap(button);
        }
        WaitFor<AdScreen>(screen => screen.Kind == AdKind.Rewarded, 20);
        Tap(WaitFor(when), wayOut);
        Run(Afterwards);
        Settle();
    }
}
