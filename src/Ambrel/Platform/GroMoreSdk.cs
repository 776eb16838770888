namespace Ambrel.Platform;

public static partial class Phone
{
    public static IGroMoreSdk GroMore => App.Current.Service<IGroMoreSdk>();
}

/// <summary>The GroMore network, which the host has started. Listeners are called on the main loop.</summary>
public interface IGroMoreSdk
{
    /// <summary>The network that fills the ad being shown.</summary>
    GroMoreFill Showing { get; }

    /// <summary>Hears how the download of an advertised app is going.</summary>
    Action<string>? DownloadListener { set; }

    GroMoreVideoOption VideoOption(string name, params bool[] flags);

    void LoadRewarded(GroMoreUnit unit, IGroMoreLoadListener listener);
    void ShowRewarded(IGroMoreRewardListener listener);

    void LoadInterstitial(GroMoreUnit unit, IGroMoreLoadListener listener);
    void ShowInterstitial(IGroMoreScreenListener listener);

    void SetSplashFallback(int networkType, string appId, string slotId);
    void LoadSplash(GroMoreUnit unit, IGroMoreLoadListener listener, int timeoutSeconds);
    void ShowSplash(IGroMoreScreenListener listener);
}

public sealed record GroMoreFill(int Network, string SlotId, string Ecpm);

public sealed record GroMoreVideoOption(string Name, bool[] Flags);

/// <summary>What is asked for: a slot, and the picture size that fits.</summary>
public sealed record GroMoreUnit(string CodeId, int Width, int Height)
{
    public bool ExpressIfPossible { get; init; }
    public bool Express2ForGdt { get; init; }
    public string RewardName { get; init; } = "";
    public int RewardAmount { get; init; }
    public string UserId { get; init; } = "";
    public string MediaExtra { get; init; } = "";
    public GroMoreVideoOption? VideoOption { get; init; }
}

public interface IGroMoreLoadListener
{
    /// <summary>Also when the load timed out.</summary>
    void OnError(int code, string message);

    /// <summary>The ad can be shown; for a video, that it has been cached.</summary>
    void OnReady();
}

public interface IGroMoreRewardListener
{
    void OnRenderFailed(int code, string message);
    void OnShown();
    void OnBarClicked();
    void OnClosed();
    void OnCompleted();
    void OnVideoError(int code, string message);
    void OnRewardVerified(bool verified);
    void OnVerifyFailed();
    void OnSkipped();
}

/// <summary>Hears of an interstitial or a splash ad.</summary>
public interface IGroMoreScreenListener
{
    void OnShown();
    void OnSkipped();
    void OnClosed();
}
