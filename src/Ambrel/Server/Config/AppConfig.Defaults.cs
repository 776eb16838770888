/*
 * Supplies the built-in configuration. Save runs Init on a record whose day is 0 or less, and
 * Slots does so when no ad slot is held, while Update takes single lists to fill a reply's gaps.
 */
using Ambrel.Core;
using Ambrel.Platform;
using static Ambrel.Core.BUTTON_TYPE;
using static Ambrel.Server.AD_TYPE;

namespace Ambrel.Server;

public sealed partial class AppConfig
{
    /// <summary>
    /// Overwrites these fields even where the record has values; the rest, day included, stay as
    /// they are.
    /// </summary>
    public static void Init(AppConfig record)
    {
        record.daily_earns = 188.22f;
        record.banners = [];
        record.ads_gm = GetDefaultAds_GroMore();
        record.ads_to = GetDefaultAds_TopOn();
        record.menus = GetDefaultBtns();
        record.activeness_cash = DefaultActivenessCash();
        // Comes after menus is set, since the map is built from it.
        record.MapButtons();
    }

    /// <summary>All hidden: the bar stays empty until the server's table arrives.</summary>
    public static List<ButtonData> GetDefaultBtns() =>
    [
        new(NEWER_SEVEN, 1, 1), new(NEWER_TEN, 2, 1), new(TASK, 4, 1), new(PUNCHIN, 5, 1), new(UPGRADE, 6, 1),
        new(GUIDE, 7, 1), new(ACTIVE, 9, 1), new(INVITE, 10, 1), new(INCOME, 11, 1), new(MUSIC, 12, 1),
    ];

    public static List<AdDatas> GetDefaultAds_GroMore() => DefaultSlots(Phone.Settings.GroMoreSlots,
    [
        (SPLASH_AD, 0, 300), (SPLASH_AD, 0, 300), (INTERSTITIAL_AD, 0, 300), (INTERSTITIAL_AD, 0, 300),
        (REWARD_AD, 0, 2), (REWARD_AD, 2, 4), (REWARD_AD, 2, 50), (REWARD_AD, 50, 100), (REWARD_AD, 100, 300),
    ]);

    public static List<AdDatas> GetDefaultAds_TopOn() =>
        DefaultSlots(Phone.Settings.TopOnPlacements, [(INTERSTITIAL_AD, 0, 300), (REWARD_AD, 0, 2), (REWARD_AD, 2, 4)]);

    static List<int> DefaultActivenessCash() => [4000, 6000, 10000, 1880000];

    /// <summary>
    /// Pairs ids with rows by position, so their order matters. With two ids for three rows, the
    /// third slot gets an empty id; surplus ids are ignored.
    /// </summary>
    static List<AdDatas> DefaultSlots(string[] ids, (AD_TYPE Type, int From, int To)[] rows) =>
    [
        .. rows.Select((row, i) => new AdDatas(ids.ElementAtOrDefault(i), row.Type,
            row.Type == REWARD_AD ? USER_ACT_TYPE.DAY_TASK : USER_ACT_TYPE.EMPTY, row.From, row.To)),
    ];
}
