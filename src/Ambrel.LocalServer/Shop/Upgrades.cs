using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Shop;

/// <summary>Bar, kitchen and cashier upgrades. Their price arrives as a transaction; their cash reward is paid here.</summary>
static class Upgrades
{
    static ReadOnlySpan<double> BarCash =>
        [1510, 4664.222, 13422.59, 35793.58, 87893.13, 197271.2, 401118.2, 730926.4, 1177603.5, 1648644.8];

    static ReadOnlySpan<double> CashierCash => [3000, 5000, 9000, 12000, 15000, 18000, 21000, 24000, 27000, 30000];

    public static object Report(Call call)
    {
        var (service, shop) = (call.Form.Kind<ItemKind>("type"), call.Player.Shop);
        if (service is not (ItemKind.Bar or ItemKind.Kitchen or ItemKind.Cashier)) throw Form.Bad("type");

        // Only a level newly reached pays, so a re-sent report pays nothing.
        var reached = call.Form.Int("lv", max: ShopState.TopLevel);
        for (var level = shop.LevelOf(service) + 1; level <= reached; level++)
            Ledger.Earn(call, "upgrade", cash: Reward(service, level));
        shop.Raise(service, reached);
        shop.TakeTableCounters(call.Form);
        return ShopRecord.Of(call);
    }

    /// <summary>What the game's services panel promises for reaching a level.</summary>
    static double Reward(ItemKind service, int level) => service switch
    {
        ItemKind.Bar => BarCash[level],
        ItemKind.Cashier => CashierCash[level],
        _ => 2000 << level,
    };
}
