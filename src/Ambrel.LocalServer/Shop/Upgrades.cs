using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Shop;

/// <summary>
/// Bar, kitchen and cashier upgrades. The price arrives as a transaction, which raises the level and pays its cash reward;
/// the report that follows only tells the game the record, so a lost report loses nothing and an unpaid one gains nothing.
/// </summary>
static class Upgrades
{
    static ReadOnlySpan<double> BarCash =>
        [1510, 4664.222, 13422.59, 35793.58, 87893.13, 197271.2, 401118.2, 730926.4, 1177603.5, 1648644.8];

    static ReadOnlySpan<double> CashierCash => [3000, 5000, 9000, 12000, 15000, 18000, 21000, 24000, 27000, 30000];

    public static ItemKind? ServiceOf(GoldKind kind) => kind switch
    {
        GoldKind.UpgradeBar => ItemKind.Bar,
        GoldKind.UpgradeKitchen => ItemKind.Kitchen,
        GoldKind.UpgradeCashier => ItemKind.Cashier,
        _ => null,
    };

    /// <summary>
    /// The paid upgrade: the next level, and the cash that the services panel promises for it. A payment names the level
    /// that it was priced for, which another installation of the same account may have bought meanwhile; older games name
    /// none, and buy the next.
    /// </summary>
    public static void Pay(Call call, ItemKind service)
    {
        var shop = call.Player.Shop;
        var level = shop.LevelOf(service) + 1;
        if (call.Form.Has("lv") && call.Form.Int("lv", max: ShopState.TopLevel + 1) != level)
            throw new Refusal("等级已经变了，请刷新后再试");
        if (level > ShopState.TopLevel) throw new Refusal("已满级");
        shop.Raise(service, level);
        Ledger.Earn(call, "upgrade", cash: Reward(service, level));
    }

    public static object Report(Call call)
    {
        var service = call.Form.Kind<ItemKind>("type");
        if (service is not (ItemKind.Bar or ItemKind.Kitchen or ItemKind.Cashier)) throw Form.Bad("type");
        // A malformed report is still refused, though the level it names changes nothing.
        call.Form.Int("lv", max: ShopState.TopLevel);
        call.Player.Shop.TakeTableCounters(call.Form);
        return ShopRecord.Of(call);
    }

    static double Reward(ItemKind service, int level) => service switch
    {
        ItemKind.Bar => BarCash[level],
        ItemKind.Cashier => CashierCash[level],
        _ => 2000 << level,
    };
}
