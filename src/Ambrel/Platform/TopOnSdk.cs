/*
 * Puts an advertising network behind interfaces, so that game code reaches it through Phone.TopOn
 * and the host supplies the implementation. Calls go out through ITopOnSdk, those for an ad with a
 * placement id, and answers come back through three listener interfaces: location, start and
 * reward. Load and Show return nothing, so their outcome has to be taken from the reward listener.
 */
namespace Ambrel.Platform;

public static partial class Phone
{
    public static ITopOnSdk TopOn => App.Current.Service<ITopOnSdk>();
}

/// <summary>The TopOn network, which the game starts. Listeners are called on the main loop.</summary>
public interface ITopOnSdk
{
    TopOnConsent Consent { get; }

    void Configure(TopOnSetup setup);
    void GetUserLocation(ITopOnLocationListener listener);
    void ShowConsentDialog();
    void Start(string appId, string appKey, ITopOnStartListener listener);

    void SetRewardListener(ITopOnRewardListener listener);
    void SetCustomData(string placement, IReadOnlyDictionary<string, string> data);
    void Load(string placement, IReadOnlyDictionary<string, string> extra);
    void Show(string placement);
}

/// <summary>
/// Unknown comes first and so is the value of a default TopOnConsent, which keeps an unset answer
/// from reading as consent.
/// </summary>
public enum TopOnConsent { Unknown, Given, Withheld }

public enum TopOnLocation { Unknown, InEU, OutsideEU }

public sealed record TopOnSetup(IReadOnlyDictionary<string, string> CustomMap, string Channel, string SubChannel, bool DebugLog);

/// <summary>What the network says of the ad being shown.</summary>
public sealed record TopOnAdInfo(int NetworkFirmId, string AdUnitId, string AdSourceId, double AdSourcePrice);

public interface ITopOnLocationListener
{
    void didGetUserLocation(TopOnLocation location);
}

public interface ITopOnStartListener
{
    void initSuccess();
    void initFail(string message);
}

/// <summary>
/// Each callback names its placement, so one listener can serve several placements.
/// </summary>
public interface ITopOnRewardListener
{
    void OnLoaded(string placement);
    void OnLoadFailed(string placement, string code, string message);
    void OnPlayStarted(string placement, TopOnAdInfo info);
    void OnPlayEnded(string placement, TopOnAdInfo info);
    void OnPlayFailed(string placement, string code, string message);
    void OnClosed(string placement, bool rewarded, TopOnAdInfo info);
    void OnClicked(string placement, TopOnAdInfo info);
    void OnReward(string placement, TopOnAdInfo info);
}
