using Ambrel.LocalServer.Ads;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Pages;

namespace Ambrel.LocalServer.Content;

/// <summary>What steers the game from outside. Ad slots, poster and QQ group are left to the game's own defaults.</summary>
static class RemoteConfig
{
    enum Feature { Task = 1, CheckIn, Upgrade, Income, Invite, Activeness, SevenDay, TenDay, Guide, Music, Link1, Link2 }

    enum Opens { Dialog = 1, WebView, Browser }

    /// <summary>In slot order: two on top, then five down the left and five down the right.</summary>
    static readonly Feature[] Slots =
    [
        Feature.SevenDay, Feature.TenDay,
        Feature.Link1, Feature.Task, Feature.CheckIn, Feature.Upgrade, Feature.Guide,
        Feature.Link2, Feature.Activeness, Feature.Invite, Feature.Income, Feature.Music,
    ];

    public static object Get(Call call) => new
    {
        menus = Slots.Select((feature, i) => Button(call, feature, slot: i + 1)),
        banners = new[] { new { img_url = call.Address(Site.Picture("banner")), redirect_url = call.Address(Site.Activity) } },
        shares = new { url = call.Address(Site.Share + "/"), img_url = "" },
        online = call.Address(Site.Service),
        activeness_cash = Activeness.StageCash,
        // The last stage takes months, so the estimate is the other three.
        daily_earns = Activeness.StageCash.SkipLast(1).Sum() / Ledger.CashPerYuan,
        show_active = 1,
        custs_pack = 1,
        fishs_pack = 1,
        id_auth = 0,
    };

    /// <summary>The server ships with the game, so the newest release is its own.</summary>
    public static object Version(Call call) =>
        new { ver = typeof(RemoteConfig).Assembly.GetName().Version!.ToString(3), update_type = 0, android_url = "" };

    static object Button(Call call, Feature feature, int slot)
    {
        var (opens, picture, page) = feature switch
        {
            Feature.Link1 => (Opens.WebView, call.Address(Site.Picture("lantern")), call.Address(Site.Activity)),
            Feature.Link2 => (Opens.Browser, call.Address(Site.Picture("letter")), call.Address(Site.Service)),
            _ => (Opens.Dialog, "", ""),
        };
        return new { btn_type = feature, index = slot, status = 1, type = opens, img_url = picture, url = page };
    }
}
