using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>Offers a table's gift of cash for a video.</summary>
public sealed class TableGiftController : OneTimeDialog
{
    const float SecondsWithoutClose = 2;

    Table? _table;

    public required Button CloseBtn { get; init; }

    public static TableGiftController Get => Single<TableGiftController>();

    public override USER_ACT_TYPE act => USER_ACT_TYPE.TABLE_FEE;

    public void Show(Table table)
    {
        AppController.GAEvent(AppController.entry_ambrel_get_customer_gift);
        Show();
        _table = table;
        CloseBtn.Active = true;
        Reveal();
    }

    public override void OnGet()
    {
        AppController.GAEvent(AppController.click_ad_get_customer_gift_AD);
        CloseBtn.Active = false;
        // A video that fails or is skipped never calls back, and must not leave the player shut in.
        Timer.Schedule(this, SecondsWithoutClose, () => CloseBtn.Active = true);
        RewardDispatcher.instance?.OnVideoRewarded(act, _ =>
        {
            PayGift();
            AppController.GAEvent(AppController.click_ad_gift_finished);
        });
    }

    void PayGift()
    {
        if (_table is not { Status: TableStatus.GiftCash } table)
            return;
        AppController.GAEvent(AppController.click_ad_gift_finished);
        table.ClearGift();
        var gift = new Cash(INCOME_TYPE.EARN_CASH, GOLD_TYPE.REWARD_TABLE_GIFT, Chance.Range(5000, 22000), 0);
        CollectAnimController.PlayAtPointer(gift, 8, 4);
        // The amount is drawn only now, so the player learns it once the server holds it.
        Cash.UpdateCashs(gift, accepted =>
            Toast.Show(accepted ? $"恭喜获得{Yuan.N2(gift.cash)}元红包" : "领取失败，请稍后再试！"));
        if (!IsDestroyed)
            OnClose();
    }
}
