using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>How far the player has come through the tiers. It is never kept: each screen asks again.</summary>
public sealed class Wallet : BaseModel
{
    /// <summary>The highest index withdrawn among the sequential, the one-time and the invitation tiers.</summary>
    public int index, index_once, index_inv;

    /// <summary>The server's stamps of today, of the last lucky withdrawal and of the player's first day.</summary>
    public long now_tm, lucky_tm, newer_tm;

    public int ads_play, ads_cashs, ads_count, play, cashs, status;

    /// <summary>A wallet without this cannot be drawn, whatever else it says.</summary>
    public string? datas;

    public string update_time = "", create_time = "";

    public static void Get(Action<Wallet?> callback) => AmbrelUserHttpHelper.Post("wallets/get", null, callback);
}
