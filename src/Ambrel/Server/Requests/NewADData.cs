namespace Ambrel.Server;

/// <summary>The server's decision on the next rewarded video.</summary>
public sealed class NewADData : BaseModel
{
    /// <summary>1 GroMore, 2 TopOn.</summary>
    public int ad_platform;

    // The server's cursor, echoed in the next request.
    public int ad_index;
    public string frc = "";

    public int ad_random;
    public string source = "";
    public int type;
    public string start_play = "", time_lag = "", rit_id = "", slot_id = "";

    /// <summary>Below 0 the player may watch no more videos, and <see cref="messages"/> says why.</summary>
    public int ban;

    public string messages = "", tip = "";
}
