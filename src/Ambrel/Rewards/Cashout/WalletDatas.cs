using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The withdrawal tiers of both balances, kept from one run to the next.</summary>
public sealed class WalletDatas : BaseModel
{
    public const int BothWallets = -1;

    static readonly KeptRecord<WalletDatas> Kept = new(nameof(WalletDatas));

    public List<WalletItem> datas = [];

    /// <summary>The day of the year on which it was stored.</summary>
    public int day;

    public static WalletDatas? Data => Kept.Value;

    /// <summary>Calls back at once with the kept tiers, if there are any, and then with the server's, or null.</summary>
    public static void Get(int wallet_type, Action<WalletDatas?> callback)
    {
        if (Data is { datas.Count: > 0 } kept)
            callback(kept);
        AmbrelUserHttpHelper.Post<WalletDatas>("wallets/getdatas", new Form { { "wallet_type", wallet_type } }, reply =>
        {
            if (reply != null)
            {
                reply.day = TimeHelper.TMDAY();
                Kept.Save(reply);
            }
            callback(reply);
        });
    }
}
