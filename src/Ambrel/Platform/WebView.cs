namespace Ambrel.Platform;

public static partial class Phone
{
    public static IWebView WebView => App.Current.Service<IWebView>();
}

/// <summary>A web page over the game, with a title bar and a back button.</summary>
public interface IWebView
{
    void Open(Uri address, string title, string backText);

    void ClearCache();
}
