/*
 * Translates between the GroMore interface and the shared ad player. Load and show calls pass on
 * only the kind of ad, and each AdMoment that comes back is turned into the matching listener
 * call. Rewarded ads have a listener of their own with more events than the screen listener that
 * interstitial and splash ads share.
 */
using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>Tells of the ad player as GroMore would: shown, completed, verified, closed.</summary>
sealed class DesktopGroMore(IAdPlayer player) : IGroMoreSdk
{
    const int Failure = -1;

    /// <summary>
    /// The same fill is given whatever ad is playing, and also when none is.
    /// </summary>
    public GroMoreFill Showing { get; } = new(1, "demo", "100");

    // The clips advertise no app, and the player needs no second source.
    public Action<string>? DownloadListener { get; set; }

    public void SetSplashFallback(int networkType, string appId, string slotId) { }

    public GroMoreVideoOption VideoOption(string name, params bool[] flags) => new(name, flags);

    public void LoadRewarded(GroMoreUnit unit, IGroMoreLoadListener listener) => Load(AdKind.Rewarded, listener);
    public void LoadInterstitial(GroMoreUnit unit, IGroMoreLoadListener listener) => Load(AdKind.Interstitial, listener);
    public void LoadSplash(GroMoreUnit unit, IGroMoreLoadListener listener, int timeoutSeconds) => Load(AdKind.Splash, listener);

    public void ShowInterstitial(IGroMoreScreenListener listener) => Show(AdKind.Interstitial, listener);
    public void ShowSplash(IGroMoreScreenListener listener) => Show(AdKind.Splash, listener);

    /// <summary>
    /// The reward hangs on Finished alone, so a skipped clip gives OnSkipped and OnClosed without a
    /// verification. A finished one gives OnCompleted, then OnRewardVerified, and OnClosed only
    /// once the player leaves the end card.
    /// </summary>
    public void ShowRewarded(IGroMoreRewardListener listener) => player.Play(AdKind.Rewarded, moment =>
    {
        switch (moment)
        {
            case AdMoment.Shown: listener.OnShown(); break;
            case AdMoment.Clicked: listener.OnBarClicked(); break;
            case AdMoment.Skipped: listener.OnSkipped(); break;
            case AdMoment.Failed: listener.OnVideoError(Failure, "The video cannot be played."); break;
            case AdMoment.Closed: listener.OnClosed(); break;
            case AdMoment.Finished:
                listener.OnCompleted();
                listener.OnRewardVerified(true);
                break;
        }
    });

    void Load(AdKind kind, IGroMoreLoadListener listener) => player.Load(AdNetwork.GroMore, kind, filled =>
    {
        if (filled)
            listener.OnReady();
        else
            listener.OnError(Failure, "There is no ad.");
    });

    /// <summary>
    /// Clicked, Finished and Failed are not passed on to a screen listener; a clip that runs out is
    /// seen here only through OnClosed.
    /// </summary>
    void Show(AdKind kind, IGroMoreScreenListener listener) => player.Play(kind, moment =>
    {
        switch (moment)
        {
            case AdMoment.Shown: listener.OnShown(); break;
            case AdMoment.Skipped: listener.OnSkipped(); break;
            case AdMoment.Closed: listener.OnClosed(); break;
        }
    });
}
