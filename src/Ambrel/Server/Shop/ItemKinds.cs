using System.Collections.Immutable;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Server;

public static class ItemKinds
{
    public const int TableSlots = 6;

    /// <summary>What a new restaurant does not have yet.</summary>
    internal static readonly ImmutableArray<ITEM_TYPE> AbsentAtFirst =
        [TABLE3, TABLE4, TABLE5, TABLE6, WEALTH, CORAL, FISH, POTTED, BOARD, CLOCK, MAT, BELL];

    /// <summary>The bar and the decorations: the kinds, tables aside, with both an owned and a shown level.</summary>
    public static bool IsFurnishing(this ITEM_TYPE kind) =>
        kind is BAR or WEALTH or MAT or CORAL or CLOCK or BOARD or FISH or POTTED or BELL;

    /// <summary>The kind of the table in slot 1 to 6; null for any other number.</summary>
    public static ITEM_TYPE? TableIn(int slot) => slot is >= 1 and <= TableSlots ? TABLE1 + (slot - 1) : null;
}
