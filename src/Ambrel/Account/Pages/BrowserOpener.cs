using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>Opens web pages inside the app.</summary>
public sealed class BrowserOpener : Component
{
    /// <summary>The address that this opener opened last.</summary>
    public string pageToOpen { get; private set; } = "";

    public static void OnWebview(string? url) => Open(url, "精彩活动");

    public static void OnH5page() => Open(Phone.Settings.ActivityPage, "Pellucan精彩活动");

    public static void OnClearCacheClicked() => Phone.WebView.ClearCache();

    /// <summary>The online service.</summary>
    public void OnButtonClicked() => Open(pageToOpen = $"{AppConfig.Online()}?user_id={AmbrelUser.Uid}", "在线客服");

    public void OnUserAgreement() => Open(pageToOpen = Constant.UserAgreement, "用户协议");

    public void OnPrivacyPolicy() => Open(pageToOpen = Constant.PrivacyPolicy, "隐私政策");

    /// <summary>Opens a web page in the system browser, or in the game under a title where no browser can be opened.</summary>
    public static void OpenOutside(string? url, string title)
    {
        if (!Phone.OpenURL(url))
            Open(url, title);
    }

    /// <summary>Opens a web page in the game, under a title.</summary>
    public static void Open(string? url, string title)
    {
        if (Phone.WebAddress(url) is { } address)
            Phone.WebView.Open(address, title, "关闭");
        else
            Toast.Show("地址错误");
    }
}
