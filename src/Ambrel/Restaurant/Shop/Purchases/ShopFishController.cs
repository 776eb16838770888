/*
 * Sells one fish and moves an owned one into and out of the tank. Show either tells that the fish
 * is locked or opens the dialog through ItemDialog.Open, which calls Draw. A purchase is recorded
 * in the callback given to Pay, whereas using and taking back are stored on the device at once.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>One fish: to buy, to put into the tank, or to take back out.</summary>
public sealed class ShopFishController : ItemDialog
{
    FishView? itemView;

    public required Label reward_custom { get; init; }
    public required Node buyBtn { get; init; }
    public required Node useBtn { get; init; }

    /// <summary>Takes the fish back out.</summary>
    public required Node UsedBtn { get; init; }

    public static ShopFishController Get => Single<ShopFishController>();

    protected override (ITEM_TYPE Kind, int Slot, int Index) Ware => (ITEM_TYPE.FISH, 0, index);

    public void Show(int index, FishView? itemView)
    {
        this.itemView = itemView;
        // Worked out from the index alone: fish 0 shows +20 and fish 3 shows +35.
        reward_custom.Text = $"+{index * 5 + 20}";
        if (AmbrelShop.GetFishUnlockLv() < index)
            FishView.ToastLocked(index);
        else if (Catalogue.GetItem(ITEM_TYPE.FISH, index) is { } entry)
            Open(index, entry.PricedAsFish(index));
    }

    public void OnBuy()
    {
        var payment = Payment(ITEM_TYPE.FISH);
        payment.fish_lv = index;
        Pay(payment, () =>
        {
            App.Current.Tell(Progress.Done, ITEM_TYPE.FISH);
            AmbrelShop.UpdateItems(ITEM_TYPE.FISH, index);
            // A bought fish starts outside the tank, so the next Draw offers to put it in.
            Store(FISH_STATUS.BUYED_TO_FISHING);
            Checkout.Celebrate(payment.Pays);
        });
    }

    public void OnUseFish()
    {
        Store(FISH_STATUS.FISHING);
        Toast.Show("喂养成功，已经放入鱼池!");
        OnClose();
    }

    public void OnRecyclingFish()
    {
        Store(FISH_STATUS.BUYED_TO_FISHING);
        // The dialog stays open here, unlike in OnUseFish, so its buttons have to change.
        Draw();
        Toast.Show("已从鱼池回收成功!");
    }

    // The server knows which fish are owned; only which of them swim is kept on the device.
    protected override void Draw()
    {
        // Owning a fish means owning all the lower ones: a best level of 3 covers 0 to 3.
        var isOwned = index <= AmbrelShop.GetBestLv(ITEM_TYPE.FISH);
        var swims = AmbrelUserData.GetFishStatus(index) == FISH_STATUS.FISHING;
        (buyBtn.Active, useBtn.Active, UsedBtn.Active) = (!isOwned && !IsPaying, isOwned && !swims, isOwned && swims);
        DrawPending(isOwned);
    }

    void Store(FISH_STATUS status)
    {
        AmbrelUserData.SaveFishObjs(index, status);
        itemView?.ReloadList();
    }
}
