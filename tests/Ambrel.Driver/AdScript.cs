using Ambrel.Desktop;

namespace Ambrel.Driver;

public enum AdLoad { Succeeds, Fails, Hangs }

/// <summary>Stands between the two SDKs and the real ad player, to decide what loads and what the SDKs tell.</summary>
public sealed class AdScript : IAdPlayer
{
    readonly Queue<AdMoment[]> videos = new();
    readonly List<Action> hanging = [];
    IAdPlayer player = null!;
    Action<AdMoment>? lastScripted;
    int played;

    public bool Interstitials { get; set; }
    public bool Splash { get; set; }

    /// <summary>The number of the latest rewarded video that was played to its end, counting all ads from 1.</summary>
    public int LastFinished { get; private set; }

    /// <summary>What becomes of a network's next loads of a rewarded video.</summary>
    public Func<AdNetwork, AdLoad> Loads { get; set; } = _ => AdLoad.Succeeds;

    /// <summary>The next rewarded video is not played: its SDK tells of these moments instead, all at once.</summary>
    public void NextVideo(params AdMoment[] moments) => videos.Enqueue(moments);

    /// <summary>The SDK of the last scripted video tells of these moments too, in the next frame: its late words.</summary>
    public void Later(params AdMoment[] moments)
    {
        var tell = lastScripted ?? throw new InvalidOperationException("No video was scripted.");
        App.Current.Post(() => Array.ForEach(moments, tell));
    }

    /// <summary>The loads that hung succeed after all, and so do those to come.</summary>
    public void Heal()
    {
        Loads = _ => AdLoad.Succeeds;
        hanging.ForEach(finish => finish());
        hanging.Clear();
    }

    void IAdPlayer.Load(AdNetwork network, AdKind kind, Action<bool> done)
    {
        var outcome = kind == AdKind.Rewarded ? Loads(network)
            : (kind == AdKind.Splash ? Splash : Interstitials) ? AdLoad.Succeeds : AdLoad.Fails;
        if (outcome == AdLoad.Hangs)
            hanging.Add(() => player.Load(network, kind, done));
        else
            player.Load(network, kind, _ => done(outcome == AdLoad.Succeeds));
    }

    void IAdPlayer.Play(AdKind kind, Action<AdMoment> tell)
    {
        var number = ++played;
        tell += moment => LastFinished = kind == AdKind.Rewarded && moment == AdMoment.Finished ? number : LastFinished;
        if (kind == AdKind.Rewarded && videos.TryDequeue(out var moments))
        {
            lastScripted = tell;
            App.Current.Post(() => Array.ForEach(moments, tell));
        }
        else
            player.Play(kind, tell);
    }

    internal AdScript Around(IAdPlayer real)
    {
        player = real;
        hanging.Clear();
        return this;
    }
}
