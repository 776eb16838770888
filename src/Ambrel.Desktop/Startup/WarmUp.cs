using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>Work that would stall a frame if it were left until first needed. It runs beside the loop, most urgent first.</summary>
public static class WarmUp
{
    public static void Run(Assets assets)
    {
        assets.Pictures.WarmUp("scenes/seaside", "kit/", "intro/", "icons/", "room/");
        _ = Tunes.Music.Samples;
        assets.Pictures.WarmUp("");
        DesktopWebView.WarmUp();
        // Parsing leaves far more behind than the game will ever need.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
