using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>What every cell is made of. One of the last three, or a button of the cell's own, fills its foot.</summary>
public sealed record CellParts(
    Button Card, Box Disc, Image icon, Node Padlock, Label name, TextButton priceObjs, TextButton lockedObjs, Label status);

/// <summary>A card in one of the shop's lists. Its place in the list is its level, or the number of its dish or fish.</summary>
public abstract class ShopCell(CellParts parts) : BaseItemView
{
    static readonly Color LockedCard = Color.Hex(0xEFE6D4), LockedDisc = Color.Hex(0xE2D6BE), LockedInk = Color.Hex(0xA8957A);

    public CellParts Parts => parts;

    /// <summary>Draws the cell from the records.</summary>
    public abstract void LoadData();

    public abstract void OnClick();

    /// <summary>Draws this cell and its neighbours again, unless the shop has closed meanwhile.</summary>
    public void ReloadList()
    {
        if (!IsDestroyed)
            Node.Parent!.GetAllBelow<ShopCell>().ForEach(cell => cell.LoadData());
    }

    protected override void OnCreate()
    {
        parts.Card.OnClick(OnClick);
        parts.priceObjs.OnClick(OnClick);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        LoadData();
    }

    /// <summary>A null price or status is not shown.</summary>
    protected void Draw(string name, Picture? icon, bool locked, string? price = null, string? status = null)
    {
        Node.Get<Box>()!.Color = locked ? LockedCard : Color.White;
        parts.Disc.Color = locked ? LockedDisc : Theme.Halo;
        (parts.name.Text, parts.name.Color) = locked ? ("???", LockedInk) : (name, Theme.Ink);
        (parts.icon.Picture, parts.icon.Active) = (icon, !locked);
        parts.Padlock.Active = parts.lockedObjs.Active = locked;
        (parts.priceObjs.Label.Text, parts.priceObjs.Active) = (price ?? "", price != null);
        (parts.status.Text, parts.status.Active) = (status ?? "", status != null);
    }
}
