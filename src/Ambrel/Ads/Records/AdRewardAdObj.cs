using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>One event of a rewarded video, in the same shape for both networks.</summary>
public sealed class AdRewardAdObj
{
    public USER_ACT_TYPE act;
    public REWARD_AD_EVENT events;

    /// <summary>The network that filled the ad, in GroMore's numbering; 0 when unknown.</summary>
    public int adn_type;

    public string rit_id = "", ecpm = "", slot_id = "";

    /// <summary>"gromore" or "topon".</summary>
    public string gromore = "";
}
