
namespace Ambrel.Server;

public sealed partial class AppConfig
{
    sealed class Rotation { public int Next; }

    /// <summary>A splash slot picked at random, or null when none is configured.</summary>
    public static AdDatas? GetSplashAd() => Slots(AD_TYPE.SPLASH_AD) is { Count: > 0 } slots ? Chance.Pick(slots) : null;

    /// <summary>The interstitial slots in turn, or null when none is configured.</summary>
    public static AdDatas? GetIntersititialAd()
    {
        var (slots, rotation) = (Slots(AD_TYPE.INTERSTITIAL_AD), App.Current.State<Rotation>());
        if (slots.Count == 0)
            return null;
        if (rotation.Next >= slots.Count)
            rotation.Next = 0;
        return slots[rotation.Next++];
    }

    static List<AdDatas> Slots(AD_TYPE type)
    {
        if (Data.ads_gm.Count == 0)
            Init(Data);
        var slots = Data.ads_gm.FindAll(slot => slot.type == type);
        return slots is [{ slotid: "" }, ..] ? GetDefaultAds_GroMore().FindAll(slot => slot.type == type) : slots;
    }
}
