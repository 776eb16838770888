using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Shell;

/// <summary>A promotional picture of the remote configuration, which opens its address when tapped.</summary>
public sealed class BannerController : Component
{
    const float Height = 400;

    string url = "";

    public required Button bannerBtn { get; init; }

    /// <summary>Which entry of the banner list it shows.</summary>
    public int type { get; init; }

    public void OnBannerClick() => BrowserOpener.OpenOutside(url, "精彩活动");

    protected override void OnBegin()
    {
        if (AppConfig.Data.banners is not { Count: > 0 } banners)
            return;
        bannerBtn.Active = true;
        Node.SetHeight(Height);
        if (banners.ElementAtOrDefault(type) is not { } entry)
            return;
        url = entry.redirect_url;
        Cache.Download(entry.img_url, picture => bannerBtn.Image!.Picture = picture);
    }
}
