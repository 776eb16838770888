/*
 * Sells one level of a decoration or a table and puts an owned level in use. Show and ShowTable
 * note what is on sale and open the dialog with its price. From then on IsTable steers reads and
 * writes either to the records of one table or to those of the whole kind. Record runs when the
 * server accepts a payment, after which the base class draws the open dialogs again.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>One level of a decoration or a table: to buy, or to put in use.</summary>
public sealed class ShopGoodsDetailController : ItemDialog
{
    /// <summary>
    /// itemType decides which records are used; guide_type is only told to the app after a
    /// purchase, and differs from it only if the caller of ShowTable passes another kind.
    /// </summary>
    ITEM_TYPE itemType, guide_type;
    /// <summary>
    /// Set by ShowTable alone, so it means something only while IsTable holds.
    /// </summary>
    int tabNo;
    LevelCell? cell;

    public required Node btnBuy { get; init; }
    public required Node btnUse { get; init; }

    /// <summary>The "in use" mark.</summary>
    public required Node btnUsed { get; init; }

    public static ShopGoodsDetailController Get => Single<ShopGoodsDetailController>();

    /// <summary>
    /// The table number keeps wares apart: a payment for level 5 of table 2 does not block level 5
    /// of table 3.
    /// </summary>
    protected override (ITEM_TYPE Kind, int Slot, int Index) Ware => (itemType, IsTable ? tabNo : 0, index);

    bool IsTable => itemType == ITEM_TYPE.TABLE;
    /// <summary>
    /// Levels are owned from the bottom up: a best level of 3 covers 0 to 3.
    /// </summary>
    bool IsOwned => index <= (IsTable ? AmbrelShop.GetTableBestLv(tabNo) : AmbrelShop.GetBestLv(itemType));

    public override void Show()
    {
        base.Show();
        AppController.GAEvent(AppController.entry_diqlog_buyadorn);
    }

    public void Show(ITEM_TYPE itemType, int lineNo, int index, ItemView? itemView)
    {
        (this.itemType, guide_type, cell) = (itemType, itemType, itemView);
        if (Catalogue.GetItem(itemType, index) is { } entry)
            Open(index, entry.Priced($"{itemType}", lineNo, index));
    }

    /// <param name="type">The kind that the guide banner is told of after a purchase.</param>
    public void ShowTable(int tabNo, int lineNo, int index, TableView? tableView, ITEM_TYPE type)
    {
        (itemType, guide_type, cell, this.tabNo) = (ITEM_TYPE.TABLE, type, tableView, tabNo);
        // Each table has prices of its own, looked up for table 2 under TABLE2.
        if (Catalogue.GetTable(index) is { } entry)
            Open(index, entry.Priced($"TABLE{tabNo}", lineNo, index));
    }

    public void OnBuy()
    {
        var payment = Payment(itemType, IsTable ? tabNo : -1);
        if (!Pay(payment, Record))
            return;
        if (IsTable)
            AudioController.PlayButton();
        Checkout.Celebrate(payment.Pays);
    }

    public void OnUseing()
    {
        if (!IsOwned)
            return;
        if (IsTable)
        {
            AmbrelUserData.UpdateTableUsed(tabNo, index);
            ShopController.Get?.RefreshTableView(tabNo);
        }
        else
        {
            AmbrelUserData.UpdateItemsUsed(itemType, index);
            ShopController.Get?.RefreshView(itemType);
        }
        RedrawFloor();
        Toast.Show("使用成功");
        OnClose();
    }

    // A level is offered for use only once the server has accepted its payment; a refusal offers it for sale again.
    protected override void Draw()
    {
        // One of the four is active: an owned level shows the mark or the use button, any other
        // the buy button or Pending.
        btnBuy.Active = !IsOwned && !IsPaying;
        btnUsed.Active = IsOwned && index == (IsTable ? AmbrelUserData.GetTableUsed(tabNo) : AmbrelUserData.GetUsed(itemType));
        // Reads the mark set just above, so the order of these lines matters.
        btnUse.Active = IsOwned && !btnUsed.Active;
        DrawPending(IsOwned);
    }

    void Record()
    {
        if (IsTable)
            AmbrelShop.UpdateTableItems(tabNo, index);
        else
            AmbrelShop.UpdateItems(itemType, index);
        // The new best level is stored before the floor and the cell are drawn again.
        RedrawFloor();
        cell?.ReloadList();
        App.Current.Tell(Progress.Done, guide_type);
        Toast.Show("购买成功！");
    }

    void RedrawFloor()
    {
        if (IsTable)
            TablesController.InitData();
        else
            Decoration.DisplayAll();
    }
}
