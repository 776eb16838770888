/*
 * Builds the node tree of the shop dialog and the ShopController on it. Build lays out four tabbed
 * pages in the same place, fills them with shelves, dishes, fish and service panels, then hands
 * the cells to the controller and wires the tabs to its OnSelectCategory. Shelf makes one sideways
 * row for a decoration kind or table slot, under the heading that Title gives.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

public static class ShopTemplate
{
    const float PageWidth = 872, PageHeight = 1130, Gap = 14;

    [Template(nameof(ShopController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(ShopController), "商店", 900, 1400);
        // The tab order is a contract: a tab's index picks its page in mainBtns and its line in
        // the controller's tips, so all three must keep the same order.
        var (row, tabs) = body.Tabs(836, "装饰", "菜单", "观赏鱼", "服务");
        row.At(Anchor.Top, 0, -76);

        var (goods, dishes, fish, services) = (List(), Grid(), Grid(), List());
        // Shelf gives back the first cell alone, and its class, ItemView or TableView, later sorts
        // it into items or tables, through which the shop reloads that list.
        LevelCell[] shelves = [.. Goods.Kinds.Select(kind => Shelf(goods.Content, kind))];
        MenuView[] menu = [.. Enumerable.Range(0, MenusData.Dishes).Select(_ => CellTemplates.Dish(dishes.Content))];
        for (var i = 0; i < ItemKinds.FishLevels; i++)
            CellTemplates.Fish(fish.Content);
        foreach (var service in (ITEM_TYPE[])[ITEM_TYPE.BAR, ITEM_TYPE.KITCHEN, ITEM_TYPE.CASHIER])
            ServiceTemplates.Panel(services.Content, service);

        var shop = root.Add(new ShopController
        {
            tip = body.Text("", 33, 820, Theme.SoftInk).At(Anchor.Top, 0, -190),
            mainBtns = [goods.Node, dishes.Node.Hidden(), fish.Node.Hidden(), services.Node.Hidden()],
            Tabs = tabs,
            menuViews = menu,
            items = [.. shelves.OfType<ItemView>()],
            tables = [.. shelves.OfType<TableView>()],
        });
        // Wired only now because the handlers need the finished controller; index is new in each
        // turn of the loop, so each tab keeps its own.
        foreach (var (index, tab) in tabs.Index())
            tab.OnClick(() => shop.OnSelectCategory(index));
        return root;

        ScrollView List() => body.ScrollList(PageWidth, PageHeight, Gap).At(Anchor.Bottom, 0, 20);
        ScrollView Grid() => body.ScrollGrid(PageWidth, PageHeight, 3, Gap).At(Anchor.Bottom, 0, 20);
    }

    /// <summary>A heading over a row of levels that scrolls sideways; returns the first cell.</summary>
    static LevelCell Shelf(Node list, ITEM_TYPE kind)
    {
        const float Width = 844, Heading = 66, Page = 700;
        var shelf = list.Child($"Shelf{kind}", Width, Heading + CellTemplates.Small.Y + 8);
        shelf.Shape(Width - 190, 8, Theme.Sand, 4).At(Anchor.TopLeft, 10, -26);
        shelf.Shape(220, 58, Theme.LightWood, 20, Theme.Ink).At(Anchor.TopLeft, 6, 0).Node.Caption(Title(kind), 32, 190);
        var view = shelf.ScrollRow(Width, CellTemplates.Small.Y + 8, 12).At(Anchor.Bottom, 0, 0);
        var row = view.Content;
        // The wheel moves the list of shelves, so a mouse needs these to move along one.
        shelf.PictureButton("Earlier", "icons/arrow-left", 58).At(Anchor.TopRight, -96, 0).OnClick(() => view.Glide(-Page));
        shelf.PictureButton("Later", "icons/arrow-right", 58).At(Anchor.TopRight, -20, 0).OnClick(() => view.Glide(Page));
        LevelCell[] cells = [.. Enumerable.Range(0, UpgradePrices.Levels).Select(_ => CellTemplates.Level(row, kind))];
        return cells[0];
    }

    /// <summary>
    /// A kind without a name of its own is taken for a table and named by its slot: slot 2 gives
    /// "2号餐桌".
    /// </summary>
    static string Title(ITEM_TYPE kind) => kind switch
    {
        ITEM_TYPE.CORAL => "珊瑚",
        ITEM_TYPE.MAT => "地毯",
        ITEM_TYPE.BOARD => "招牌",
        ITEM_TYPE.POTTED => "盆栽",
        ITEM_TYPE.CLOCK => "挂钟",
        ITEM_TYPE.BELL => "风铃",
        ITEM_TYPE.WEALTH => "招财摆件",
        _ => $"{kind.TableSlot()}号餐桌",
    };
}
