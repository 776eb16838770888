/*
 * Draws one fish card of the shop and answers its taps. LoadData works out from the records
 * whether the fish is owned, on sale or locked and stores the result in status, which OnClick
 * reads to open the fish dialog or show a toast. LoadData must therefore run before a tap counts.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

public enum VIEWSTATUS
{
    /// <summary>Still locked.</summary>
    UNLOCK = 0,

    /// <summary>
    /// Owned or on sale.
    /// </summary>
    OPEN = 1,
}

/// <summary>A fish can be bought once the restaurant's level exceeds its number and every earlier one is owned.</summary>
public sealed class FishView(CellParts parts) : ShopCell(parts)
{
    static readonly Color Silhouette = Color.Black.Faded(0.3f);

    public required Node buyAfterObjs { get; init; }
    public VIEWSTATUS status { get; private set; }

    Label lockInfo => Parts.lockedObjs.Label;

    public static void ToastLocked(int fish) => Toast.Show($"餐厅{fish + 1}级解锁新的观赏鱼！");

    public override void LoadData()
    {
        var fish = Id;
        if (Catalogue.GetItem(ITEM_TYPE.FISH, fish)?.PricedAsFish(fish) is not { } item)
            return;
        // The first fish not yet owned, never below 0. With a best of 2 it is 3: fish 0 to 2 are
        // owned, 3 may be on sale, and 4 onwards are locked.
        var next = Math.Max(AmbrelShop.GetBestLv(ITEM_TYPE.FISH), -1) + 1;
        var (isOwned, isWithinLevel) = (fish < next, fish < AmbrelShop.GetFishUnlockLv());
        // Fish 0 is on sale whatever the restaurant's level.
        var isOnSale = fish == next && (isWithinLevel || fish == 0);
        var swims = isOwned && AmbrelUserData.GetFishStatus(fish) == FISH_STATUS.FISHING;
        var locked = !isOwned && !isOnSale;

        status = locked ? VIEWSTATUS.UNLOCK : VIEWSTATUS.OPEN;
        // Draw hides a locked icon and shows the padlock. The assignment after it shows a
        // silhouette instead, so it has to come second.
        Draw(item.name, item.icon, locked, isOnSale ? AmbrelUserHelper.FamatNumberSmall(item.price) : null, swims ? "喂养中" : null);
        (Parts.icon.Active, Parts.icon.Color, Parts.Padlock.Active) = (true, locked ? Silhouette : Color.White, false);
        lockInfo.Text = isWithinLevel ? "等待解锁" : $"餐厅{fish + 1}级解锁";
        buyAfterObjs.Active = isOwned && !swims;
    }

    public override void OnClick()
    {
        if (status == VIEWSTATUS.OPEN)
            ShopFishController.Get.Show(Id, this);
        else
            ToastLocked(Id);
    }
}
