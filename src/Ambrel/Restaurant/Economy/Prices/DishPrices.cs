using System.Collections.Immutable;

namespace Ambrel.Restaurant;

/// <summary>The sixty dish rows. Each is computed from its label, 1 to 60.</summary>
static class DishPrices
{
    /// <summary>The free first dish has this row, which earns more than the eight cheap ones that follow it.</summary>
    const int HouseDish = 9;

    public static readonly ImmutableArray<MenuItemPrice> menuItemPrices = InitPrices();

    static ImmutableArray<MenuItemPrice> InitPrices() =>
        [Row(HouseDish), .. Enumerable.Range(1, MenusData.Dishes).Where(label => label != HouseDish).Select(Row)];

    static MenuItemPrice Row(int n)
    {
        var isCheap = n < HouseDish;
        var price = Price(isCheap ? n + 1 : n);
        float gold = isCheap ? 70 + 2 * n : 118 + (n - 8) * (n + 13);
        var seconds = 15 + (n - 1) + (n - 1) / 5;
        return new MenuItemPrice(n, price, cash: (isCheap ? 298 : 300) * n, gold, seconds,
            upg_price: price * 1.2f, upg_cash: 360 * n, upg_gold: isCheap ? gold * 1.3f : UpgradedGold(n), upg_tm: seconds + 3);
    }

    static float Price(int i) => 100 * ((i - 1) / 2) + 3 * i * i * (i / 10 + 1) + 140;

    static int UpgradedGold(int n) => n == HouseDish ? 174 : UpgradedGold(n - 1) + 2 * (n + (n - HouseDish) / 5) + 10;
}
