using Ambrel.Account;
using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>
/// Work that would stall a frame if it were left until first needed. It runs beside the loop, most urgent first.
/// </summary>
public static class WarmUp
{
    /// <summary>The first picture to be parsed takes a third of a second, whichever it is.</summary>
    public static void StartParser() => Picture.Decode("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke="#000" stroke-linejoin="round">
        <linearGradient id="a"><stop offset="1" stop-color="#fff"/></linearGradient><rect width="9" height="9" fill="url(#a)"/>
        <g id="b"><path d="M0 0q1 2 3 4h1z"/><circle r="2"/></g><use href="#b" transform="scale(2)" opacity=".5"/></svg>
        """u8.ToArray());

    public static void Run(Assets assets)
    {
        assets.Pictures.WarmUp("scenes/seaside", "scenes/backdrop", "kit/", "intro/", "icons/", "room/");
        _ = Tunes.Music.Samples;
        assets.Pictures.WarmUp("");
        DesktopWebView.WarmUp();
        var codes = new QRCodeWriter(width: 1);
        codes.Made += _ => { };
        codes.Write("https://localhost/m/share/?code=warm-up&inv=0&at=0");
        // Parsing leaves far more behind than the game will ever need.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
