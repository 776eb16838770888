using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Core;

public abstract partial class BaseDialogController
{
    /// <summary>The catalogue entry of a level; null beyond the catalogue, and for a kind that has none.</summary>
    public static Item? GetItem(ITEM_TYPE itemType, int Id) => ShopResourcesController.Get is not { } catalogue ? null : itemType switch
    {
        ITEM_TYPE.WEALTH => catalogue.GetWealth(Id),
        ITEM_TYPE.MAT => catalogue.GetMat(Id),
        ITEM_TYPE.CORAL => catalogue.GetCoral(Id),
        ITEM_TYPE.CLOCK => catalogue.GetClock(Id),
        ITEM_TYPE.BOARD => catalogue.GetBoard(Id),
        ITEM_TYPE.FISH => catalogue.GetFish(Id),
        ITEM_TYPE.TABLE => catalogue.GetTable(Id),
        ITEM_TYPE.POTTED => catalogue.GetPot(Id),
        ITEM_TYPE.BELL => catalogue.GetBell(Id),
        _ => null,
    };

    public static Item? GetTable(int Id) => GetItem(ITEM_TYPE.TABLE, Id);

    /// <summary>The same entry, its tip naming the slot that the kind stands for.</summary>
    public static Item? GetTables(ITEM_TYPE itemType, int Id)
    {
        var table = GetTable(Id);
        if (itemType.TableSlot() is { } slot)
            table?.tip = $"{slot}号-{table.name}";
        return table;
    }
}
