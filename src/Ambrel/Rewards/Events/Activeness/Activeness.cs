using Ambrel.Advertising;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The state of the activeness rebate, in percent. It is never kept: each reply is shown and dropped.</summary>
public sealed class Activeness : BaseModel
{
    public const int Stages = 4;

    public long uid;

    /// <summary>0 until the player has activated the rebate.</summary>
    public float activity;

    public float act1, act2, act3, act4;

    /// <summary>Above 0 once the stage is paid.</summary>
    public float act1_rew, act2_rew, act3_rew, act4_rew;

    public float per_earns;
    public int ads;

    /// <summary>The rebate's videos that the server has counted today.</summary>
    public int ads_day;

    public int start_tm, update_tm;

    // A refusal arrives as its record, and null means an unreadable reply.
    public static void Get(Action<Activeness?> callback) =>
        AmbrelUserHttpHelper.PostWithRefusal("activeness/get", null, callback);

    public static void Active(Action<Activeness?> callback) =>
        AmbrelUserHttpHelper.PostWithRefusal("activeness/active", null, callback);

    /// <summary>Reports a finished video. Unlike an ordinary watch report, it leaves the click flag as it is.</summary>
    public static void Ad(Ads ads, Action<Activeness?> callback) => AmbrelUserHttpHelper.PostWithRefusal(
        "activeness/adsactive",
        new Form
        {
            { "act", ads.act }, { "type", ads.type }, { "source", ads.source },
            { "ad_event", ads.ad_event.ToString().ToLowerInvariant() }, { "cash", ads.cash }, { "gold", ads.gold },
            { "gromore", ads.gromore }, { "adn_type", ads.adn_type },
            { "rit_id", ads.rit_id }, { "slot_id", ads.slot_id }, { "ecpm", ads.ecpm }, { "clicked", AdsCache.clicked },
        },
        callback);
}
