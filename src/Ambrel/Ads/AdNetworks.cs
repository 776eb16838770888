namespace Ambrel.Advertising;

/// <summary>What the two networks' adapters have in common.</summary>
public static class AdNetworks
{
    public const string StillLoading = "正在加载中 , 请稍后...";

    /// <summary>Makes the adapters and the front door, which outlive the first scene.</summary>
    public static void Create()
    {
        if (AdsCache.Get != null)
            return;
        var host = new Node(nameof(AdNetworks)) { SurvivesScenes = true };
        host.Add(new GromoreAdsController());
        host.Add(new TopOnAdsController());
        host.Add(new AdsCache());
    }

    /// <summary>Hands an event to the reward dispatcher. Outside the restaurant it is lost.</summary>
    public static void Deliver(string message, AdRewardAdObj ad)
    {
        if (RewardDispatcher.instance is not { } dispatcher)
            RewardDispatcher.AdActions += " OnRewardVerifyCallback = no receiver";
        else
            App.Current.Send(dispatcher.Node.Name, message, ad);
    }
}
