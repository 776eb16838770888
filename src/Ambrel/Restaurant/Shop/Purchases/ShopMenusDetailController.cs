/*
 * Sells a dish and its single upgrade from one dialog. Show turns away a dish that is still
 * locked, and otherwise fills the labels from the dish's prices and opens. The stored menu status
 * drives the rest: it goes from WAIT_FOR_BUY to BUYED_FOR_UP to BUYED_FULL, and Draw picks the
 * facts and the button that fit. OnBuy and OnUpgrade share Buy, which moves the status on only
 * once the payment is accepted.
 */
using Ambrel.Core;
using Ambrel.Server;
using static Ambrel.Restaurant.MENU_STATUS;

namespace Ambrel.Restaurant;

/// <summary>One dish: to buy, and then to upgrade once.</summary>
public sealed class ShopMenusDetailController : PurchaseDialog
{
    MenuView? menuView;
    /// <summary>
    /// Read once in Show; the labels and both payments draw on it, so the price charged is the one
    /// on show.
    /// </summary>
    MenuItemPrice prices;
    int index;

    public required Label used_time { get; init; }
    public required Label upg_reward_cash_cur { get; init; }
    public required Label upg_reward_gold_cur { get; init; }
    public required Label upg_used_time_cur { get; init; }
    public required Label upg_reward_cash_next { get; init; }
    public required Label upg_reward_gold_next { get; init; }
    public required Label upg_used_time_next { get; init; }
    public required Label upg_used_price_text { get; init; }
    public required Node btnBuy { get; init; }

    /// <summary>The mark of a fully upgraded dish.</summary>
    public required Node btnBuyed { get; init; }

    /// <summary>The upgrade page with its button, shown in place of <see cref="Facts"/>.</summary>
    public required Node upgradeObjs { get; init; }

    /// <summary>The upgrade page's button.</summary>
    public required Node btnUpgrade { get; init; }

    public required Node Facts { get; init; }

    public static ShopMenusDetailController Get => Single<ShopMenusDetailController>();

    /// <summary>
    /// The purchase and the upgrade count as one ware, so neither can be sent while the other is
    /// unanswered.
    /// </summary>
    protected override (ITEM_TYPE Kind, int Slot, int Index) Ware => (ITEM_TYPE.MENU, 0, index);

    public void Show(int index, MenuView? menuView)
    {
        // A dish that cannot be found, or a missing resources controller, ends here too, with the
        // same message.
        if (MenusData.GetMenuStatus(index) == UNLOCK || ShopResourcesController.Get?.GetMenu(index) is not { } item)
        {
            Toast.Show("后厨等级不足,请升级后厨");
            return;
        }
        (this.index, this.menuView, prices) = (index, menuView, AmbrelUserData.GetMenuItemPrice(index));
        Showcase.Present(item.name, item.icon, item.intro);
        (price.Text, upg_used_price_text.Text) = (Whole(prices.price), Whole(prices.upg_price));
        (upg_reward_cash_cur.Text, upg_reward_cash_next.Text) = (Whole(prices.cash), Whole(prices.upg_cash));
        (upg_reward_gold_cur.Text, upg_reward_gold_next.Text) = (Whole(prices.gold), Whole(prices.upg_gold));
        (upg_used_time_cur.Text, upg_used_time_next.Text) = (Whole(prices.tm), Whole(prices.upg_tm));
        // Needs index and prices, so it follows them, and it comes before Open so that the dialog
        // appears with the right buttons.
        Draw();
        Open();
    }

    public void OnBuy() => Buy(GOLD_TYPE.BUY_MENU, BUYED_FOR_UP, prices.cash, prices.price);

    public void OnUpgrade() => Buy(GOLD_TYPE.BUY_MENU_UP, BUYED_FULL, prices.upg_cash, prices.upg_price);

    protected override void Draw()
    {
        // Each step shows once the server has accepted it; meanwhile the step on its way is shown in place of its button.
        var status = MenusData.GetMenuStatus(index);
        (btnBuy.Active, upgradeObjs.Active, btnBuyed.Active) =
            (status == WAIT_FOR_BUY && !IsPaying, status == BUYED_FOR_UP, status == BUYED_FULL);
        // Only the button goes while an upgrade is on its way; the page with the old and new
        // values stays.
        btnUpgrade.Active = !IsPaying;
        // A dish bought but not upgraded still counts as not owned here, or its upgrade could not
        // show as on its way.
        DrawPending(status == BUYED_FULL, status == WAIT_FOR_BUY ? "购买中…" : "升级中…");
        Facts.Active = !upgradeObjs.Active;
        // Each step pays its own cash, so a full dish shows the sum, while gold and time are
        // replaced: cash of 10 and then 15 shows 25, gold of 4 and then 6 shows 6.
        var (cash, gold, time) = status == BUYED_FULL
            ? (prices.cash + prices.upg_cash, prices.upg_gold, prices.upg_tm)
            : (prices.cash, prices.gold, prices.tm);
        (reward_cash.Text, reward_gold.Text, used_time.Text) = (Whole(cash), Whole(gold), Whole(time));
    }

    void Buy(GOLD_TYPE kind, MENU_STATUS reached, float cash, float gold)
    {
        // The shop data is taken at the tap, not when the answer comes, as a record from the
        // server may replace it in between.
        var (payment, shopThen) = (new Cash(INCOME_TYPE.USE_GOLD_EARN_CASH, kind, index, reached, cash, gold), AmbrelShop.Data);
        Pay(payment, () =>
        {
            MenusData.UpdateMenuStatus(index, reached, shopThen);
            // The entry in the list may be missing or gone by the time the answer comes.
            menuView.OrNull()?.LoadData();
            Toast.Show("购买成功！");
            Checkout.Celebrate(payment.Pays);
            // Only the first purchase counts as progress; the upgrade does not.
            if (reached == BUYED_FOR_UP)
                App.Current.Tell(Progress.Done, ITEM_TYPE.MENU);
        });
    }
}
