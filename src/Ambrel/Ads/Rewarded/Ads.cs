/*
 * Carries the facts of one rewarded video to the server. A report starts from an act alone or from
 * a network's event, VideoReports stamps its status, and WatchAds turns it into a form and posts
 * it. The tap flag comes from AdsCache at that moment, not from the report.
 */
using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>One watch report: a video was offered, paid for or abandoned.</summary>
public sealed class Ads(USER_ACT_TYPE act, AD_TYPE type, REWARD_AD_EVENT ad_event, AD_SOURCE source) : BaseModel
{
    /// <summary>
    /// Paid is also the default of status, so Offered and Abandoned have to be set before posting.
    /// </summary>
    public const int Paid = 0, Offered = -1, Abandoned = -2;

    public USER_ACT_TYPE act = act;
    public AD_SOURCE source = source;
    public AD_TYPE type = type;
    public REWARD_AD_EVENT ad_event = ad_event;
    public int status, cash, gold, adn_type;
    public string? rit_id, ecpm, slot_id;
    public string gromore = "";
    public GOLD_TYPE gold_type;

    /// <summary>A report on a video that has not been watched.</summary>
    public static Ads For(USER_ACT_TYPE act) => new(act, AD_TYPE.REWARD_AD, REWARD_AD_EVENT.OTHERS, AD_SOURCE.PANGOLIN);

    /// <summary>A report on the video that this event closed.</summary>
    public static Ads For(AdRewardAdObj ad) => new(ad.act, AD_TYPE.REWARD_AD, ad.events, AD_SOURCE.PANGOLIN)
    {
        adn_type = ad.adn_type,
        rit_id = ad.rit_id,
        ecpm = ad.ecpm,
        slot_id = ad.slot_id,
        gromore = ad.gromore,
    };

    /// <summary>
    /// An exception while the form is built or the post is started goes to the trail and the log,
    /// not to the caller. The callback gets true only for a non-null reply.
    /// </summary>
    public static void WatchAds(Ads report, Action<bool>? callback = null) => RewardDispatcher.Trailed("WatchAds ex={0}\n", () =>
    {
        var form = new Form
        {
            { "act", report.act },
            { "type", report.type },
            { "source", report.source },
            { "source_id", report.source },
            { "ad_event", report.ad_event.ToString().ToLowerInvariant() },
            { "cash", report.cash },
            { "gold", report.gold },
            { "status", report.status },
            { "clicked", AdsCache.clicked },
            { "gromore", report.gromore },
            { "adn_type", report.adn_type },
            { "rit_id", report.rit_id },
            { "slot_id", report.slot_id },
            { "ecpm", report.ecpm },
        };
        if (report.gold_type == GOLD_TYPE.INCOMEX2)
            form.Add("gold_type", report.gold_type);
        // Cleared once the form holds it, so one tap counts in one report, whatever that report's
        // status.
        AdsCache.clicked = 0;
        AmbrelUserHttpHelper.Post<BaseModel>("ads/watchAds", form, reply => callback?.Invoke(reply != null));
    });
}
