using System.Collections.Immutable;
using Ambrel.Server;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Restaurant;

/// <summary>The decorations and tables on sale.</summary>
static class Goods
{
    /// <summary>In the order of their price lines, the cheapest first.</summary>
    public static readonly ImmutableArray<ITEM_TYPE> Kinds =
        [CORAL, TABLE1, TABLE2, MAT, TABLE3, TABLE4, BOARD, TABLE5, TABLE6, POTTED, CLOCK, BELL, WEALTH];

    public static int LineOf(ITEM_TYPE kind) => Math.Max(Kinds.IndexOf(kind) + 1, 1);

    /// <summary>Writes a level's price row into its catalogue entry, which all table slots share.</summary>
    public static Item Priced(this Item item, string key, int line, int level)
    {
        var row = AmbrelUserDataHelper.GetPrice(key, line, level);
        (item.price, item.rew_cash, item.rew_gold) = (row.price, row.cash, row.gold);
        return item;
    }

    public static Item PricedAsFish(this Item item, int index)
    {
        var row = AmbrelUserData.GetFishPrice(index);
        (item.price, item.rew_cash, item.rew_gold) = (row.price, row.cash, row.gold);
        return item;
    }
}
