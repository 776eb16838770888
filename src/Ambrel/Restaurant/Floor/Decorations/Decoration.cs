using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>A kind of decoration on the floor: it shows the level in use, and earns for the bar by it.</summary>
public abstract class Decoration(ITEM_TYPE kind) : Component
{
    public required int lineNo { get; init; }

    /// <summary>All that is seen and tapped of it.</summary>
    public required Node View { get; init; }

    public ITEM_TYPE Kind => kind;
    public ItemPrice itemPrice { get; private set; }
    public Item? item { get; private set; }

    protected abstract Sprite[] Pictures { get; }

    /// <summary>Shows every decoration's level in use; nothing outside the restaurant.</summary>
    public static void DisplayAll() => BellController.Get?.Node.Parent!.GetAllBelow<Decoration>().ForEach(each => each.Display());

    public static void OnClick() => ToastEx.instance?.ShowMessage("点击吧台收入");

    public void Display()
    {
        var level = AmbrelUserData.GetUsed(kind);
        if (Entry(ShopResourcesController.Current, level) is not { } entry)
        {
            Hide();
            return;
        }
        item = entry;
        itemPrice = AmbrelUserDataHelper.GetPrice(kind == ITEM_TYPE.WEALTH ? "WEALTH" : "CORAL", lineNo, level);
        foreach (var picture in Pictures)
            picture.Picture = kind == ITEM_TYPE.CORAL ? entry.main : entry.icon;
        View.Active = true;
    }

    protected abstract Item? Entry(ShopResourcesController catalogue, int level);

    protected virtual void Hide() => View.Active = false;

    protected override void OnBegin() => Display();
}

/// <summary>Gives each kind of decoration its own static accessors.</summary>
public abstract class Decoration<TSelf>(ITEM_TYPE kind) : Decoration(kind) where TSelf : Decoration<TSelf>
{
    public static TSelf? Get => Live.Get<TSelf>();

    static float _price => Get?.itemPrice.gold ?? 0;

    /// <summary>Gold a second.</summary>
    public static float GetEarnings() => _price / 60;

    protected override void OnCreate() => Live.Register((TSelf)this);
}
