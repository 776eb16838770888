using Ambrel.Platform;

namespace Ambrel.Desktop;

public enum AdKind { Rewarded, Interstitial, Splash }

public enum AdNetwork { GroMore, TopOn }

/// <summary>What happens to an ad on the screen. Each network tells its listeners of it in its own way.</summary>
public enum AdMoment { Shown, Clicked, Finished, Skipped, Failed, Closed }

/// <summary>What stands behind both networks' SDKs.</summary>
public interface IAdPlayer
{
    /// <summary>Answers in a later frame whether there is an ad.</summary>
    void Load(AdNetwork network, AdKind kind, Action<bool> done);

    void Play(AdKind kind, Action<AdMoment> tell);
}

/// <summary>Plays the demonstration clips in turn. It contacts nobody.</summary>
public sealed class AdPlayer : Component, IAdPlayer
{
    const float LoadSeconds = 0.3f;

    int played;

    public static AdPlayer Create(App app) => app.Overlay.Child(nameof(AdPlayer)).Add(new AdPlayer());

    /// <summary>Puts a player behind both SDKs.</summary>
    public static void Connect(App app, IAdPlayer player)
    {
        app.Provide(player);
        app.Provide<IGroMoreSdk>(new DesktopGroMore(player));
        app.Provide<ITopOnSdk>(new DesktopTopOn(player));
    }

    public void Load(AdNetwork network, AdKind kind, Action<bool> done) => Node.Tween().Delay(LoadSeconds).Call(() => done(true));

    public void Play(AdKind kind, Action<AdMoment> tell)
    {
        var clip = AdClips.All[played++ % AdClips.All.Count];
        Templates.Create(() => AdScreenTemplate.Build(kind, clip, tell), App.Current.Overlay);
        // A native toast stays over the network's screen.
        Live.Get<Banner>()?.Node.BringToFront();
    }
}
