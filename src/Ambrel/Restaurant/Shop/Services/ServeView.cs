using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The panel of the bar, the kitchen or the cashier. A tap upgrades once the server has accepted the price.</summary>
public sealed class ServeView : Component
{
    const int TopLevel = UpgradePrices.Levels - 1;

    float price_gold, reward;

    public required ITEM_TYPE serveType { get; init; }
    public required Label cur_lv { get; init; }
    public required Label cur_intro { get; init; }
    public required Label next_lv { get; init; }
    public required Label next_intro { get; init; }
    public required Label reward_cash { get; init; }
    public required Label price { get; init; }

    /// <summary>The next level's details with the button; at the top level the two lock panels take its place.</summary>
    public required Node unlockDetailsPanel { get; init; }

    public required Node lockPanel { get; init; }
    public required Node lockDetailsPanel { get; init; }

    int Level => AmbrelShop.GetServiceLv(serveType);

    public void LoadData()
    {
        var level = Math.Min(Level, TopLevel);
        var (prices, benefit, now, next) = Offer(level);
        (price_gold, reward) = (prices.price, prices.cash);
        cur_lv.Text = $"当前等级：{level + 1}";
        cur_intro.Text = $"{benefit}：{now}";
        next_lv.Text = $"下一等级：<color=#D35492>LV{level + 2}</color>";
        next_intro.Text = $"{benefit}：<color=#D35492>+{next}</color>";
        reward_cash.Text = $"红包奖励：<color=#D35492>+{Numbers.General(prices.cash)}</color>";
        price.Text = AmbrelUserHelper.FamatNumberSmall(price_gold);
        lockPanel.Active = lockDetailsPanel.Active = level == TopLevel;
        unlockDetailsPanel.Active = level < TopLevel;
    }

    public void OnClick()
    {
        // The redraw replaces it with the next level's.
        var (shownPrice, shownReward, level, service) = (price_gold, reward, Level, serveType);
        if (level >= TopLevel)
            return;
        var playerThen = AmbrelUser.User;
        var payment = new Cash(INCOME_TYPE.USE_GOLD, GoldTypes.ConverItemType(service), 0, shownPrice) { lv = level + 1 };
        if (Checkout.Pay((service, 0, -1), payment, Upgraded, Released))
            AppController.GAEvent(service switch
            {
                ITEM_TYPE.BAR => AppController.click_ambrel_upgrade_bar,
                ITEM_TYPE.KITCHEN => AppController.click_ambrel_upgrade_kitchen,
                _ => AppController.click_ambrel_upgrade_cashier,
            });

        void Upgraded()
        {
            // A shop record from the server may already have brought the level that was paid for.
            var isLevelHere = AmbrelShop.GetServiceLv(service) != level;
            if (!isLevelHere)
                LevelUp(service);
            // The server pays the promised reward with the price it accepted. Once a record of the server's has come
            // meanwhile, the reward is the server's to tell: a player record may hold it already, and the shop record
            // that brought the level holds none.
            if (!isLevelHere && ReferenceEquals(AmbrelUser.User, playerThen))
            {
                var player = AmbrelUser.Current;
                (player.cash, player.cash_tot) = (player.cash + shownReward, player.cash_tot + shownReward);
                AmbrelUser.UpdateData();
            }
            else
            {
                AmbrelUserHttpHelper.UserSync();
            }
            Toast.Show("购买成功");
            // The server pays the level's cash beside the price; the payment itself carries none.
            Checkout.Celebrate((Gold: false, Cash: shownReward > 0));
            App.Current.Tell(Progress.Done, service);
        }
    }

    protected override void OnBegin() => LoadData();

    (ItemPrice Prices, string Benefit, string Now, string Next) Offer(int level) => serveType switch
    {
        ITEM_TYPE.BAR => (AmbrelUserData.GetServiceBar(level + 1), "充值上限",
            Numbers.General(AmbrelUserData.GetServiceBar(level).gold),
            Numbers.General(AmbrelUserData.GetServiceBar(level + 1).gold)),
        // The kitchen's rows count from the level as it is shown.
        ITEM_TYPE.KITCHEN => (AmbrelUserData.GetServiceKitchen(level + 2), "解锁菜单",
            $"{(level + 1) * 10}%", $"{(level + 2) * 10}%"),
        _ => (AmbrelUserData.GetServiceCashier(level + 1), "客人就餐速度", $"{level * 10}%", $"{(level + 1) * 10}%"),
    };

    /// <summary>
    /// Draws every service panel again, the shop's and the guide's alike, so that none offers a level at a price that is
    /// gone; after the server's record, unless it accepted the payment: a reply that was lost or garbled may hide an upgrade
    /// that it booked.
    /// </summary>
    static void Released(bool accepted)
    {
        if (accepted)
            DrawAll();
        else
            AmbrelShop.Get(_ => DrawAll());
    }

    public static void DrawAll() => Sences.Canvas?.GetAllBelow<ServeView>().ForEach(panel => panel.LoadData());

    static void LevelUp(ITEM_TYPE service)
    {
        switch (service)
        {
            case ITEM_TYPE.BAR:
                AmbrelShop.LevelUpBar();
                break;
            case ITEM_TYPE.KITCHEN:
                AmbrelShop.LevelUpKitchen();
                ShopController.Get?.UnlockNextMenuGroups();
                break;
            case ITEM_TYPE.CASHIER:
                AmbrelShop.LevelUpCashier();
                break;
        }
    }
}
