/*
 * Computes price rows from a level by formula, except the cashier's ten, which are listed by hand.
 * The bar and cashier rows are built once into arrays, while kitchen, fish and decoration rows are
 * worked out at every call. Bar and decoration prices both add a Surcharge to the Growth curve.
 */
using System.Collections.Immutable;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The rows of the kitchen, the bar, the cashier, the fish and the decorations, by level.</summary>
static class UpgradePrices
{
    public const int Levels = ItemKinds.Levels;
    const int BASE_PRICE = 1000;

    /// <summary>A decoration's cash reward for each level, by price line.</summary>
    static readonly ImmutableArray<int> CashOfLine =
        [4200, 4200, 3010, 3570, 4270, 5110, 6090, 7280, 8680, 12390, 14840, 17780, 21280, 24080];

    public static readonly ImmutableArray<ItemPrice> barL = [.. Enumerable.Range(0, Levels).Select(Bar)];

    public static readonly ImmutableArray<ItemPrice> cashierL =
    [
        Cashier(3000, 3000), Cashier(9000, 5000), Cashier(28000, 9000), Cashier(50000, 12000), Cashier(170000, 15000),
        Cashier(350000, 18000), Cashier(590000, 21000), Cashier(930000, 24000), Cashier(1250000, 27000), Cashier(2000000, 30000),
    ];

    /// <summary>
    /// Level 0 costs 100 and rewards 1000 cash; level 2 costs 3600 and rewards 4000.
    /// </summary>
    public static ItemPrice Kitchen(int lv) =>
        new(index: 0, price: (float)(Math.Pow(6, lv) * BASE_PRICE / 10), cash: (float)(Math.Pow(2, lv) * 1000), gold: 0);

    /// <summary>
    /// A price stored in the preferences wins over the default, which doubles with the index: 2000,
    /// 4000, 8000. The cash is an integer division, so it stays 0 below index 10.
    /// </summary>
    public static FishItemPrice Fish(int i) =>
        new(index: 0, price: Prefs.Encrypted.GetInt($"fish_price_{i}", 2000 << i), cash: i / 10, gold: 2 * i + 2, tm: i * i + 20);

    /// <summary>
    /// Level 0 has its own linear price and no cash reward. Lines past the end of CashOfLine take
    /// its last entry.
    /// </summary>
    public static ItemPrice Decoration(int line, int lv) => new(
        index: 0,
        price: lv == 0 ? 70 * line + 120 : Growth(lv) + Surcharge(line, lv),
        cash: CashOfLine[Math.Min(line, CashOfLine.Length - 1)] * lv,
        gold: 3 * lv + 3);

    static ItemPrice Bar(int lv) =>
        new(index: lv + 1, price: (Growth(lv) + Surcharge(1, lv)) * 3 * 0.5f, cash: Growth(lv), gold: 10000 * (lv + 1));

    static ItemPrice Cashier(float price, float cash) => new(index: 0, price, cash, gold: 0);

    // The order of these 32-bit operations decides the prices' last digits.
    static float Growth(int lv) => lv == 0 ? 1510 : Growth(lv - 1) * (lv * -1.9f / 9 + 3.3f);

    static int Surcharge(int line, int lv) => 2 * (1000 * line * lv * lv / 3);
}
