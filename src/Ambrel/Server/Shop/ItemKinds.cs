using System.Collections.Immutable;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Server;

public static class ItemKinds
{
    public const int TableSlots = 6;

    /// <summary>How many levels each kind has, from 0, but for the fish.</summary>
    public const int Levels = 10;

    /// <summary>The aquarium's creatures, one for each level of the fish.</summary>
    public const int FishLevels = 12;

    /// <summary>The dishes of the menu, numbered from 0.</summary>
    public const int Dishes = 60;

    /// <summary>What a new restaurant does not have yet.</summary>
    internal static readonly ImmutableArray<ITEM_TYPE> AbsentAtFirst =
        [TABLE3, TABLE4, TABLE5, TABLE6, WEALTH, CORAL, FISH, POTTED, BOARD, CLOCK, MAT, BELL];

    /// <summary>The bar and the decorations: the kinds, tables aside, with both an owned and a shown level.</summary>
    public static bool IsFurnishing(this ITEM_TYPE kind) =>
        kind is BAR or WEALTH or MAT or CORAL or CLOCK or BOARD or FISH or POTTED or BELL;

    /// <summary>The kind of the table in slot 1 to 6; null for any other number.</summary>
    public static ITEM_TYPE? TableIn(int slot) => slot is >= 1 and <= TableSlots ? TABLE1 + (slot - 1) : null;

    /// <summary>The slot of a numbered table; null for any other kind.</summary>
    public static int? TableSlot(this ITEM_TYPE kind) => kind is >= TABLE1 and <= TABLE6 ? kind - TABLE1 + 1 : null;

    public static bool IsService(this ITEM_TYPE kind) => kind is BAR or KITCHEN or CASHIER;

    public static string ServiceName(this ITEM_TYPE service) => service switch { BAR => "吧台", KITCHEN => "后厨", _ => "服务员" };
}
