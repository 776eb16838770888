/*
 * Draws one dish card from the dish's status and opens its details on a tap. The status decides
 * what fills the foot: the locked button, the price, the upgrade button or the label for a full
 * level.
 */
using Ambrel.Core;
using Ambrel.Server;
using static Ambrel.Restaurant.MENU_STATUS;

namespace Ambrel.Restaurant;

public sealed class MenuView(CellParts parts) : ShopCell(parts)
{
    public required Node upgradeObj { get; init; }
    public MENU_STATUS menuStatus { get; private set; }

    public override void LoadData()
    {
        var dish = Id;
        // Without a catalogue or an entry the card stays as it was.
        if (ShopResourcesController.Get?.GetMenu(dish) is not { } item)
            return;
        (item.index, menuStatus) = (dish, MenusData.GetMenuStatus(dish));
        Draw(item.name, item.icon, locked: menuStatus == UNLOCK,
            price: menuStatus == WAIT_FOR_BUY ? Numbers.Format(AmbrelUserData.GetMenuItemPrice(dish).price, "0") : null,
            status: menuStatus == BUYED_FULL ? "已满级" : null);
        upgradeObj.Active = menuStatus == BUYED_FOR_UP;
    }

    public override void OnClick() => ShopMenusDetailController.Get.Show(Id, this);

    /// <summary>
    /// Needs no dish, so it is static and the same for all locked cards.
    /// </summary>
    public static void OnClickUnLock() => AfterKitchenController.Get.Show();
}
