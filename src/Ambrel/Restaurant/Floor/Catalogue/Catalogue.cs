using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The catalogue's entries by kind and level, for the shop's rows and the guide's steps.</summary>
public static class Catalogue
{
    /// <summary>The catalogue entry of a level; null beyond the catalogue, and for a kind that has none.</summary>
    public static Item? GetItem(ITEM_TYPE itemType, int Id) => ShopResourcesController.Get is not { } all ? null : itemType switch
    {
        ITEM_TYPE.WEALTH => all.GetWealth(Id),
        ITEM_TYPE.MAT => all.GetMat(Id),
        ITEM_TYPE.CORAL => all.GetCoral(Id),
        ITEM_TYPE.CLOCK => all.GetClock(Id),
        ITEM_TYPE.BOARD => all.GetBoard(Id),
        ITEM_TYPE.FISH => all.GetFish(Id),
        ITEM_TYPE.TABLE => all.GetTable(Id),
        ITEM_TYPE.POTTED => all.GetPot(Id),
        ITEM_TYPE.BELL => all.GetBell(Id),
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
