using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>One level of a decoration or a table: owned, next to buy, or locked and deaf to taps.</summary>
public abstract class LevelCell(CellParts parts) : ShopCell(parts)
{
    public required int lineNo { get; init; }

    /// <summary>The "use" button of an owned level.</summary>
    public required Node buyAfterBtn { get; init; }

    protected void DrawLevel(Item? item, string priceKey, int owned, int used)
    {
        if (item == null)
            return;
        var level = Id;
        var (locked, inUse) = (level > owned + 1, level <= owned && level == used);
        var price = level == owned + 1 ? AmbrelUserHelper.FamatNumberSmall(item.Priced(priceKey, lineNo, level).price) : null;
        Draw(item.name, item.icon, locked, price, inUse ? "使用中" : null);
        buyAfterBtn.Active = level <= owned && !inUse;
        Parts.Card.Interactable = Parts.lockedObjs.Interactable = !locked;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        // A list starts at what can be bought next.
        if (Parts.priceObjs.Active)
            Node.GetAbove<ScrollView>()?.ScrollTo(Node);
    }
}

public sealed class ItemView(CellParts parts) : LevelCell(parts)
{
    public required ITEM_TYPE itemType { get; init; }

    public override void LoadData() => DrawLevel(Catalogue.GetItem(itemType, Id), $"{itemType}",
        AmbrelShop.GetBestLv(itemType), AmbrelUserData.GetUsed(itemType));

    public override void OnClick() => ShopGoodsDetailController.Get.Show(itemType, lineNo, Id, this);
}

public sealed class TableView(CellParts parts) : LevelCell(parts)
{
    public required int tabNo { get; init; }

    public override void LoadData() => DrawLevel(Catalogue.GetTable(Id), $"TABLE{tabNo}",
        AmbrelShop.GetTableBestLv(tabNo), AmbrelUserData.GetTableUsed(tabNo));

    public override void OnClick() => ShopGoodsDetailController.Get.ShowTable(tabNo, lineNo, Id, this, ITEM_TYPE.TABLE);
}

/// <summary>One level of the bar, only to look at: the bar is upgraded on its service panel.</summary>
public sealed class BarView(CellParts parts) : ShopCell(parts)
{
    public Item? item { get; init; }

    public override void LoadData()
    {
        if (item == null)
            return;
        var (level, used) = (Id, AmbrelUserData.BarUsed);
        var next = used < 0 ? 0 : AmbrelShop.Data.bar_lv + 1;
        Draw(item.name, item.icon, locked: level > next,
            price: level == next ? Numbers.N0(item.Priced("BAR", 1, level).price) : null,
            status: level >= next ? null : level == used ? "使用中" : "已购买");
    }

    public override void OnClick() { }
}
