using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>The queue of the server's ad decisions, topped up for as long as the component lives.</summary>
public sealed class AdsPools : Component
{
    const float TopUpSeconds = 6;
    const int LowWater = 2;

    sealed class State
    {
        public readonly Queue<NewADData> pools = new();
        public int ad_index;
        public string frc = "";
    }

    static State Own => PlayerState.Of<State>();

    /// <summary>Takes the oldest decision; null when there is none.</summary>
    public static NewADData? Get() => Own.pools.TryDequeue(out var decision) ? decision : null;

    public static void Enqueue(NewADData? decision)
    {
        if (decision == null)
            return;
        (Own.ad_index, Own.frc) = (decision.ad_index, decision.frc);
        Own.pools.Enqueue(decision);
    }

    public static void GetAds() => AmbrelUserHttpHelper.GetAd(Own.ad_index, Own.frc, "1", Enqueue);

    protected override void OnBegin() => StartRoutine(TopUp());

    static IEnumerator<Wait> TopUp()
    {
        for (var first = true; ; first = false)
        {
            if (AdsCache.isRequest && (first || Own.pools.Count <= LowWater))
                GetAds();
            yield return Wait.Seconds(TopUpSeconds);
        }
    }
}
