using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The shop. It is made anew for each opening, so its cells always start from the current records.</summary>
public sealed class ShopController : OneTimeDialog
{
    /// <summary>Told as the shop closes, before it goes, so that the guide looks again at what is left to do.</summary>
    public static readonly Message ShopClosed = new(nameof(ShopClosed));

    public const int ServicesTab = 3;

    static readonly string[] tips =
        ["购买更多装饰，红包领不停", "解锁更多菜单，餐厅收益涨不停", "购买更多观赏鱼，吸引更多客人进店", "升级更多服务，餐厅赚钱更轻松"];

    public required Label tip { get; init; }

    /// <summary>The pages, by tab.</summary>
    public required Node[] mainBtns { get; init; }

    public required TextButton[] Tabs { get; init; }
    public required MenuView[] menuViews { get; init; }

    /// <summary>One cell of each decoration's list.</summary>
    public required ItemView[] items { get; init; }

    /// <summary>One cell of each table slot's list.</summary>
    public required TableView[] tables { get; init; }

    /// <summary>Null while the shop is closed.</summary>
    public static ShopController? Get => Live.Get<ShopController>();

    /// <summary>A head start for the fresh shop record; the shop does not wait for it.</summary>
    const float ShopDelay = 0.1f;

    /// <summary>Opens the shop from the main screen, with the shop record fetched afresh.</summary>
    public static void Open()
    {
        AmbrelShop.Get();
        Loading.Show(LoadingStyle.clear);
        Timer.Schedule(ShopDelay, () => BaseDialogController.InitBase(Get, nameof(ShopController))?.Show());
    }

    public override void Show()
    {
        base.Show();
        Reveal();
    }

    public void OnSelectCategory(int tab)
    {
        foreach (var (index, page) in mainBtns.Index())
            page.Active = index == tab;
        Tabs.Choose(tab);
        tip.Text = tips[tab];
        AudioController.PlayButton();
    }

    public void RefreshView(ITEM_TYPE itemType) => items.FirstOrDefault(cell => cell.itemType == itemType)?.ReloadList();

    public void RefreshTableView(int slot) => tables.FirstOrDefault(cell => cell.tabNo == slot)?.ReloadList();

    public void UnlockNextMenuGroups() => menuViews[0].ReloadList();

    public void ReloadCells() => Node.GetAllBelow<ShopCell>().ForEach(cell => cell.LoadData());

    public override void OnClose()
    {
        App.Current.Tell(ShopClosed);
        GromoreAdsController.Get?.LoadIntersititialAd(true);
        base.OnClose();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnBegin()
    {
        base.OnBegin();
        tip.Text = tips[0];
    }
}
