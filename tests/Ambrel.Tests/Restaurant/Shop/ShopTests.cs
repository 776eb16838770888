/*
 * Drives the shop as a player would, by taps on cells and dialog buttons, and compares what the
 * screens show, what the client holds and what the server booked. InShop starts a game with a shop
 * tab open, a test may then inject faults on the payment path, and Buy or a panel from Panel makes
 * the purchase. Settle lets traffic finish before the assertions, while Run and Until let game
 * time pass. The client's state is reached through static classes such as AmbrelUser and
 * AmbrelShop, so with two games on one World the newest is current until Use switches back.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Tests.Restaurant;

public class ShopTests
{
    /// <summary>
    /// Corals, tables, dishes, fish and service upgrades are paid for on this one path, so a fault
    /// injected here hits whichever ware a test buys, and counting its requests counts the attempts
    /// to charge.
    /// </summary>
    const string Payments = "cashs/depositWithdraw";

    [Fact]
    public void Decorations_are_bought_level_by_level_and_show_on_the_floor_at_once()
    {
        using var game = InShop(gold: 100_000);
        var corals = game.All<ItemView>().FindAll(cell => cell.itemType == CORAL);
        // The second coral cannot be bought before the first, so this tap must open no detail
        // dialog.
        game.Tap(corals[1]);
        Assert.False(game.Shows<ShopGoodsDetailController>());

        Buy(game, corals[0]);
        Buy(game, corals[1]);
        // Buying a coral also puts it to use, which takes the first one out of use. The third
        // level now shows its price and the fourth still hides its name.
        Assert.Equal(["珊瑚小芽 使用", "鹿角珊瑚 使用中", "管风琴珊瑚 16.1K", "??? 未解锁"], corals.Take(4).Select(Words));
        Assert.Equal("鹿角珊瑚", CoralController.Get!.item!.name);

        game.Tap(corals[0], "使用");
        game.Tap("Use");
        Assert.Equal(["珊瑚小芽 使用中", "鹿角珊瑚 使用"], corals.Take(2).Select(Words));
        Assert.Equal("珊瑚小芽", CoralController.Get.item!.name);

        // Closing a purchase dialog leaves the shop to the back key.
        game.Back();
        Assert.False(game.Shows<ShopController>() || game.Shows<AppQuitController>());
    }

    [Fact]
    public void A_table_is_booked_for_its_slot_even_if_the_shop_closes_before_the_answer()
    {
        using var game = InShop();
        // The two seconds keep the payment unanswered while the player goes back, so the answer
        // arrives when the dialog that asked for it is gone.
        game.Network.Inject(Payments, Fault.Delay(2));
        game.Tap(game.Find<TableView>(cell => cell.tabNo == 3)!);
        game.Tap("Buy");
        game.Back();
        game.Settle();

        var payment = Assert.Single(game.Network.To(Payments));
        Assert.Equal(("19", "3", "0", "470"), (payment["type"], payment["tb_no"], payment["item_index"], payment["gold"]));
        // The late answer still reached the client's tables: one table at slot 3 earns 9/60 =
        // 0.15.
        Assert.Equal(9 / 60f, TablesController.GetEarnings());
    }

    [Theory]
    [InlineData("装饰", 0, "Use")]
    [InlineData("菜单", 1, "Upgrade")]
    [InlineData("观赏鱼", 0, "Use")]
    public void An_unanswered_purchase_shows_itself_on_its_way_and_a_refused_one_leaves_nothing_owned(string tab, int cell,
        string next)
    {
        using var game = InShop(tab, gold: 100_000);
        var before = Words(game.All<ShopCell>()[cell]);
        // The delayed refusal opens a two-second window in which the purchase is pending. With
        // times: 1 the second attempt further down meets no fault and goes through.
        game.Network.Inject(Payments, Fault.Refuse() with { DelaySeconds = 2 }, times: 1);
        game.Tap(game.All<ShopCell>()[cell]);
        game.Tap("Buy");
        // Nothing is offered for what is not yet owned, nor a second payment.
        Assert.Contains("购买中…", Words(game.Find<PurchaseDialog>()!));
        Assert.False(game.CanTap(next) || game.CanTap("Buy"));
        // Tapping the pending button must send nothing, which the single payment counted below
        // confirms.
        game.Tap("Pending");
        game.WaitFor("购买失败，请稍后再试！", 3);
        Assert.DoesNotContain("购买中…", Words(game.Find<PurchaseDialog>()!));

        Assert.Single(game.Network.To(Payments));
        // The cell reads as it did before the purchase, and -1 means that no coral is in use.
        Assert.Equal((before, -1), (Words(game.All<ShopCell>()[cell]), AmbrelUserData.GetUsed(CORAL)));
        game.Tap("Buy");
        game.Settle();
        Assert.NotEqual(before, Words(game.All<ShopCell>()[cell]));
    }

    [Theory]
    [InlineData("装饰", 0, "使用中")]
    [InlineData("菜单", 1, "升级")]
    [InlineData("观赏鱼", 0, "放入鱼池")]
    public void Reopening_before_the_answer_buys_nothing_twice(string tab, int cell, string afterwards)
    {
        using var game = InShop(tab, gold: 100_000);
        var before = Words(game.All<ShopCell>()[cell]);
        game.Network.Inject(Payments, Fault.Delay(4));
        // Without the shop record the reopened shop cannot learn of the purchase from the server,
        // so just the client's own memory of the pending payment can prevent a second one.
        game.Network.Inject("shop/get", Fault.Drop);
        game.Tap(game.All<ShopCell>()[cell]);
        game.Tap("Buy");
        game.Back();
        game.Back();
        game.Tap("商店");
        game.Tap(game.WaitFor<ShopController>(), tab);
        Assert.Equal(before, Words(game.All<ShopCell>()[cell]));
        game.Tap(game.All<ShopCell>()[cell]);
        // The dialog may or may not offer the ware again while the payment is under way. Both are
        // accepted, as long as one request in all goes out.
        if (game.CanTap("Buy"))
            game.Tap("Buy");
        game.Settle();

        Assert.Single(game.Network.To(Payments));
        Assert.NotEqual(before, Words(game.All<ShopCell>()[cell]));
        // The dialog that was opened before the answer came must take up the new state without
        // being reopened.
        Assert.Contains(afterwards, Words(game.Find<PurchaseDialog>()!));
    }

    [Fact]
    public void A_purchase_that_is_never_answered_can_be_tried_again()
    {
        using var game = InShop(gold: 100_000);
        game.Network.Inject(Payments, Fault.Drop);
        game.Tap(game.All<ShopCell>()[0]);
        game.Tap("Buy");
        // The client gives up at some point and offers the button again. The limit of 30 seconds
        // makes a dialog that stays pending fail the test.
        game.Until(() => game.CanTap("Buy"), 30);
        game.Network.Heal();
        game.Tap("Buy");
        game.WaitFor("购买成功！");
    }

    /// <summary>
    /// The server books the first payment and every answer to it is lost; once the network heals, the player taps again,
    /// and the server, which holds the ware bought already, refuses a second price.
    /// </summary>
    [Theory]
    [InlineData("装饰", "coral", "Buy")]
    [InlineData("装饰", "table", "Buy")]
    [InlineData("菜单", "dish", "Buy")]
    [InlineData("观赏鱼", "fish", "Buy")]
    [InlineData("服务", "kitchen", "Upgrade")]
    public void A_purchase_whose_answers_were_all_lost_is_paid_once_when_tried_again(string tab, string ware, string button)
    {
        using var game = InShop(tab, gold: 100_000);
        var gold = game.Server.Gold;
        // The two faults differ: LoseReply lets the server book the payment and loses the answer,
        // while the weather drops other traffic, so no fetched record can tell the client that it
        // already owns the ware.
        game.Network.Inject(Payments, Fault.LoseReply);
        game.Network.Weather = _ => Fault.Drop;
        // Looks the ware up anew on each call instead of holding a cell across the outage. The
        // dish is cell 1 and the fish cell 0 of their tabs.
        Component Ware() => ware switch
        {
            "coral" => game.All<ItemView>().Find(cell => cell.itemType == CORAL)!,
            "table" => game.Find<TableView>(cell => cell.tabNo == 3)!,
            "kitchen" => Panel(game, KITCHEN),
            _ => game.All<ShopCell>()[ware == "dish" ? 1 : 0],
        };
        // A service panel carries its own button, while other wares are bought in a dialog. That
        // dialog may still be open from the first attempt, and the cell is tapped just when it is
        // not.
        void TapBuy()
        {
            if (Ware() is ServeView panel)
                game.Tap(panel, button);
            else
            {
                if (!game.Shows<PurchaseDialog>())
                    game.Tap(Ware());
                game.Tap(game.WaitFor<PurchaseDialog>(seconds: 1), button);
            }
        }
        TapBuy();
        game.Run(30);
        // One tap makes four requests in 30 seconds: the payment and three repeats, all of them
        // with lost answers.
        Assert.Equal(4, game.Network.To(Payments).Count);
        game.Network.Heal();
        TapBuy();
        game.Settle();
        // Five more minutes give a stray repeat time to go out. The count must stay at five, the
        // four from before and the one from the second tap.
        game.Run(300);

        Assert.Equal(5, game.Network.To(Payments).Count);
        Assert.True(game.Server.Gold < gold);
        Assert.Equal((game.Server.Gold, game.Server.Cash), (AmbrelUser.GOLD, AmbrelUser.CASH));
    }

    /// <summary>
    /// Another game on the account bought the dish; this one has heard of the gold it cost but still offers the dish. Its
    /// payment is refused as owned and costs nothing, and the open dish shows what the dish list fetched after the refusal
    /// says.
    /// </summary>
    [Fact]
    public void A_dish_that_another_game_bought_is_refused_at_no_price_and_then_shown_bought()
    {
        using var game = InShop("菜单", gold: 100_000);
        using (var other = InShop("菜单", world: game.World))
            Buy(other, other.All<ShopCell>()[1]);
        // The other game was the current one until now. Without this switch the static sync below
        // would not run for the game under test.
        game.Use();
        // Brings the player's record, and with it the lower gold, but not the dish list, so the
        // dish is still offered.
        AmbrelUserHttpHelper.UserSync();
        game.Settle();
        game.Tap(game.All<ShopCell>()[1]);
        var dish = game.WaitFor<ShopMenusDetailController>(seconds: 1);

        game.Tap(dish, "Buy");
        game.Settle();

        Assert.Contains("\"error_code\":-1", game.Network.To(Payments)[^1].Answer!.Text);
        Assert.Equal((game.Server.Gold, game.Server.Cash), (AmbrelUser.GOLD, AmbrelUser.CASH));
        // The dialog was open all along and has to swap its buy button for the upgrade part by
        // itself.
        Assert.Equal((false, true), (dish.btnBuy.Active, dish.upgradeObjs.Active));
    }

    [Fact]
    public void A_refused_purchase_brings_the_shop_and_the_gold_that_another_game_on_the_account_left()
    {
        using var game = InShop();
        // The first shop is already open when the other game buys, so its cells and its gold stay
        // out of date until something makes it fetch them.
        using (var other = Game.InRestaurant(new() { World = game.World }))
        {
            other.Tap("商店");
            Buy(other, other.WaitFor<ShopController>().Node.GetAllBelow<ItemView>().Find(cell => cell.itemType == CORAL)!);
            Buy(other, other.Find<TableView>(cell => cell.tabNo == 3)!);
        }
        game.Use();
        var coral = game.All<ItemView>().Find(cell => cell.itemType == CORAL)!;
        Assert.Equal("珊瑚小芽 190", Words(coral));

        // The client still counts 1000 gold and lets the payment go. The server has 1000 - 190 -
        // 470 = 340 left and refuses, and that refusal makes the client fetch both shop and gold.
        game.Tap(game.All<ItemView>().Find(cell => cell.itemType == MAT)!);
        game.Tap("Buy");
        game.WaitFor("购买失败，请稍后再试！");
        game.Settle();
        game.Tap("OnClose");

        Assert.Equal((1000 - 190 - 470, game.Server.Gold), (game.Server.Gold, (double)AmbrelUser.GOLD));
        // Table levels count from zero, so 0 is the first level, bought by the other game.
        Assert.Equal(("珊瑚小芽 使用中", 0), (Words(coral), AmbrelShop.GetTableBestLv(3)));
    }

    [Fact]
    public void Dishes_are_bought_upgraded_and_unlocked_by_the_kitchen()
    {
        using var game = InShop("菜单", gold: 3000);
        var dishes = game.All<MenuView>();
        Buy(game, dishes[1]);
        Buy(game, dishes[1], "Upgrade");
        // The first payment buys the dish as type 1 and the second upgrades it as type 2. Both
        // carry the gold price along with the cash that goes with it.
        Assert.Equal([("1", "152", "298"), ("2", "182.4", "360")],
            game.Network.To(Payments).Select(payment => (payment["type"], payment["gold"], payment["cash"])));
        Assert.Equal("阳春面 已满级", Words(dishes[1]));

        game.Tap(dishes[6], "???");
        Assert.True(game.Shows("后厨等级不足,请升级后厨") && !game.Shows<ShopMenusDetailController>());
        // The unlock button leads by way of its dialog to the kitchen's panel on the services tab,
        // which is why the menu tab has to be tapped again after the upgrade.
        game.Tap(dishes[6], "解锁");
        game.Tap("Done");
        game.Tap(Panel(game, KITCHEN), "Upgrade");
        game.Tap("菜单");
        // The range ends before 13, so this reads dishes 11 and 12, the border of what the first
        // kitchen upgrade puts on sale.
        Assert.Equal([MENU_STATUS.WAIT_FOR_BUY, MENU_STATUS.UNLOCK], dishes[11..13].Select(dish => dish.menuStatus));

        // Of the 4000 gold, 152 and 182.4 went for the dish and 3600 for the kitchen. The 65.6
        // left do not pay for this dish, and the dialog must keep offering it.
        game.Tap(dishes[11]);
        game.Tap("Buy");
        Assert.True(game.Shows("金额不足！") && game.CanTap("Buy"));
    }

    // An answer that cannot be read may come from a server that booked the payment: the dish is as the server holds it.
    [Theory]
    [InlineData("garble", true)]
    [InlineData("misfit", true)]
    [InlineData("refuse", false)]
    public void A_dish_whose_payment_was_not_accepted_is_owned_as_the_server_holds_it(string fault, bool owned)
    {
        using var game = InShop("菜单", gold: 3000);
        var dishes = game.All<MenuView>();
        var before = Words(dishes[1]);
        // Garble makes the whole answer unreadable, misfit leaves valid JSON with a fraction in
        // now_at, and both come after the server has booked. The refusal is the contrast in which
        // nothing was booked.
        game.Network.Inject(Payments, fault switch
        {
            "garble" => Fault.GarbleReply,
            "misfit" => Fault.Rewrite(reply => reply["now_at"] = 0.5),
            _ => Fault.Refuse(),
        }, times: 1);
        Buy(game, dishes[1]);
        game.Settle();

        // Checked from the server outwards: its holdings, the client's status for the dish, the
        // words on the cell and finally the gold.
        Assert.Equal(owned, game.World.Server.HoldingsOf(AmbrelUser.Uid)!.Dishes.ContainsKey(1));
        Assert.Equal(owned ? MENU_STATUS.BUYED_FOR_UP : MENU_STATUS.WAIT_FOR_BUY, MenusData.GetMenuStatus(1));
        Assert.Equal(owned, Words(dishes[1]) != before);
        Assert.Equal(game.Server.Gold, AmbrelUser.GOLD);
    }

    [Fact]
    public void Fish_unlock_by_level_and_order_and_go_in_and_out_of_the_tank()
    {
        using var game = InShop(gold: 100_000);
        // With 51 guests the restaurant stays below level 3, so the second fish waits just for the
        // first to be bought while the third also needs the level.
        game.Give(SET_TEST_DATA.TEST_CUSTS, 51);
        game.Tap("观赏鱼");
        var fish = game.All<FishView>();
        Assert.Equal(["小丑鱼 2.0K", "??? 等待解锁", "??? 餐厅3级解锁"], fish.Take(3).Select(Words));
        Buy(game, fish[0]);
        Buy(game, fish[1]);
        game.Tap(fish[2]);
        Assert.True(game.Shows("餐厅3级解锁新的观赏鱼！") && !game.Shows<ShopFishController>());

        game.Tap(fish[1]);
        game.Tap("放入鱼池");
        // The tank holds a single fish, and its level 2 belongs to the second cell, as levels
        // count from one here.
        Assert.Equal((2, "蓝吊鱼 喂养中"), (Assert.Single(game.All<Fish>()).level, Words(fish[1])));
        // Buy serves for taking the fish out as well, since it taps the cell, then the named
        // dialog button, and closes the dialog.
        Buy(game, fish[1], "回收");
        Assert.Equal((0, "蓝吊鱼 喂养"), (game.All<Fish>().Count, Words(fish[1])));
    }

    [Theory]
    [InlineData(BAR, "33", 7995.333)]
    [InlineData(KITCHEN, "31", 3600)]
    [InlineData(CASHIER, "32", 9000)]
    public void An_upgrade_charges_the_price_shown_and_nothing_at_the_top(ITEM_TYPE service, string kind, double price)
    {
        using var game = InShop("服务");
        var panel = Panel(game, service);
        // A game starts with 1000 gold, so this leaves it one short of the rounded-up price. For
        // 7995.333 it gives 7996 - 1001 = 6995, which makes 7995 and is not enough.
        game.Give(SET_TEST_DATA.TEST_GOLD, (int)Math.Ceiling(price) - 1001);
        game.Tap(panel, "Upgrade");
        Assert.True(game.Shows("金额不足！"));

        game.Give(SET_TEST_DATA.TEST_GOLD, 1);
        game.Tap(panel, "Upgrade");
        game.Settle();
        Assert.Equal("当前等级：2", panel.cur_lv.Text);
        // The exact price is charged, not the rounded one: 7996 - 7995.333 leaves 0.667.
        Assert.Equal(Math.Ceiling(price) - price, game.Server.Gold, tolerance: 0.01);
        // The reward is the game's at once, as the server booked it with the price.
        Assert.True(game.Server.Cash > 0);
        Assert.Equal(game.Server.Cash, AmbrelUser.CASH, tolerance: 0.01);

        // With a million gold, lack of money cannot be what stops the next upgrade. The level is
        // set in the client's data alone, so a payment that slipped out would show in the count.
        game.Give(SET_TEST_DATA.TEST_GOLD, 1_000_000);
        _ = service switch
        {
            BAR => AmbrelShop.Data.bar_lv = 9,
            KITCHEN => AmbrelShop.Data.kitchen_lv = 9,
            _ => AmbrelShop.Data.cashier_lv = 9,
        };
        game.Tap(panel, "Upgrade");
        Assert.Equal(kind, Assert.Single(game.Network.To(Payments))["type"]);
        // The level was changed behind the panel's back, so it has to be redrawn before its lock
        // and missing button can be checked.
        panel.LoadData();
        Assert.Equal((true, null), (panel.lockPanel.Active, panel.Node.FindBelow("Upgrade", shownOnly: true)));
    }

    [Fact]
    public void The_guides_service_panel_asks_each_level_its_own_price_and_books_its_reward()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 40_000);
        // Opens the panel without going through the shop. Other cashier views may exist unshown,
        // hence the IsShown filter in the search.
        ShopServeController.Get.Show(CASHIER);
        game.Settle();
        var panel = game.Find<ServeView>(view => view.serveType == CASHIER && view.Node.IsShown)!;
        game.Tap(panel, "Upgrade");
        game.Settle();
        // The first upgrade has to settle before this tap, because the second must carry the next
        // level's price of 28000 and not 9000 again.
        game.Tap(panel, "Upgrade");
        game.Settle();

        Assert.Equal(["9000", "28000"], game.Network.To(Payments).Where(paid => paid["type"] == "32").Select(paid => paid["gold"]));
        // The stored level counts from zero and the label from one, so two upgrades give 2 and 3.
        Assert.Equal((2, "当前等级：3"), (AmbrelShop.Cashier_lv, panel.cur_lv.Text));
        Assert.Equal(5000 + 9000, game.Server.Cash, tolerance: 0.01);
        Assert.Equal((game.Server.Gold, game.Server.Cash), (AmbrelUser.GOLD, AmbrelUser.CASH));
    }

    [Theory]
    [InlineData(BAR)]
    [InlineData(KITCHEN)]
    [InlineData(CASHIER)]
    public void Two_games_on_one_account_each_upgrading_once_buy_one_level(ITEM_TYPE service)
    {
        using var first = InShop("服务", gold: 100_000);
        using var second = InShop("服务", world: first.World);
        // Both shops are open at the first level before either buys, so the second game goes on to
        // pay for a level that the first has already taken.
        var price = Panel(second, service).price.Text;

        foreach (var game in new[] { first, second })
        {
            game.Use().Tap(Panel(game, service), "Upgrade");
            game.Settle();
        }
        var held = second.World.Server.HoldingsOf(second.Server.Id)!.Levels;
        // The loop ended on the second game, so the static values read below are the second one's.
        // It must show the level and the new price although its own upgrade bought nothing.
        Assert.Equal(1, held[service switch { BAR => "bar_lv", KITCHEN => "kitchen_lv", _ => "cashier_lv" }]);
        Assert.Equal((1, "当前等级：2"), (AmbrelShop.GetServiceLv(service), Panel(second, service).cur_lv.Text));
        Assert.NotEqual(price, Panel(second, service).price.Text);
        Assert.Equal(second.Server.Gold, AmbrelUser.GOLD, tolerance: 0.01);
        Assert.Equal(second.Server.Cash, AmbrelUser.CASH, tolerance: 0.01);
    }

    [Theory]
    [InlineData("shop/itemsUpdate", "drop", true)]
    [InlineData(Payments, "refuse", false)]
    [InlineData(Payments, "short", false)]
    [InlineData(Payments, "drop", false)]
    [InlineData(Payments, "lose once", true)]
    [InlineData(Payments, "lose always", true)]
    [InlineData(Payments, "late", true)]
    [InlineData(Payments, "garble", true)]
    public void An_upgrade_is_kept_only_when_it_was_paid_for(string path, string fault, bool kept)
    {
        const float price = 3600, reward = 4000;
        using var game = InShop("服务", gold: fault == "short" ? 2000 : 3000);
        // The server has 1000 + 2000 = 3000 gold, less than the 3600 asked. Raising the client's
        // figure alone gets the payment past the client's own check, so that the server is the one
        // to refuse.
        if (fault == "short")
            AmbrelUser.Current.gold = 5000;
        var (gold, cash) = (game.Server.Gold, game.Server.Cash);
        // The short case gets a delay of zero, which alters nothing and leaves the refusal to the
        // server. Lost, late and garbled answers follow a booked payment, so the level is kept; a
        // dropped request never reached the server.
        game.Network.Inject(path, fault switch
        {
            "refuse" => Fault.Refuse(),
            "drop" => Fault.Drop,
            "late" => Fault.Delay(3),
            "short" => Fault.Delay(0),
            "garble" => Fault.GarbleReply,
            _ => Fault.LoseReply,
        }, times: fault == "lose once" ? 1 : int.MaxValue);
        game.Tap(Panel(game, KITCHEN), "Upgrade");
        // The first half minute runs under the fault and covers the repeats. The second, after
        // healing, lets the client catch up with what the server holds.
        game.Run(30);
        game.Network.Heal();
        game.Run(30);

        Assert.Equal(kept ? 1 : 0, AmbrelShop.Kitchen_Lv);
        Assert.Equal((kept ? gold - price : gold, kept ? cash + reward : cash), (game.Server.Gold, game.Server.Cash));
        Assert.Equal((game.Server.Gold, game.Server.Cash), (AmbrelUser.GOLD, AmbrelUser.CASH));
        Assert.Equal($"当前等级：{(kept ? 2 : 1)}", Panel(game, KITCHEN).cur_lv.Text);
    }

    /// <summary>
    /// The upgrade's answer is late, and meanwhile a record of the server's comes that was made after the upgrade was
    /// booked. The shop record, fetched as the player leaves the shop and comes back, holds the level but not the
    /// reward, which must reach the player all the same; the player record, the answer to a report of guests served,
    /// holds the reward, which may not be added to it again, not even until the next fetch.
    /// </summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("player")]
    public void An_upgrade_answered_after_a_newer_record_books_its_reward_once(string record)
    {
        const float price = 3600, reward = 4000;
        using var game = InShop("服务", gold: 3000);
        var (gold, cash) = (game.Server.Gold, game.Server.Cash);
        game.Network.Inject(Payments, Fault.Delay(4), times: 1);
        game.Tap(Panel(game, KITCHEN), "Upgrade");
        if (record == "shop")
        {
            game.Back();
            game.Until(() => !game.Shows<ShopController>());
            game.Tap("商店");
            game.WaitFor<ShopController>();
            game.Tap("服务");
            // The level is already there from the fetched record while the payment's own answer is
            // still out.
            Assert.Equal(1, AmbrelShop.Kitchen_Lv);
        }
        else
            game.Serve(1);
        // Guards the setup: had the answer already come, the order under test would not have
        // occurred.
        Assert.False(game.Network.IsIdle);
        // Returns the highest cash seen while settling. A reward added twice and corrected by a
        // later fetch would be missed by a look at the final balance alone.
        var mostShown = game.SettleWatching(() => AmbrelUser.CASH);

        Assert.Equal((gold - price, cash + reward), (game.Server.Gold, game.Server.Cash));
        Assert.Equal((1, "当前等级：2"), (AmbrelShop.Kitchen_Lv, Panel(game, KITCHEN).cur_lv.Text));
        Assert.Equal((game.Server.Cash, game.Server.Gold, game.Server.Cash), (mostShown, AmbrelUser.GOLD, AmbrelUser.CASH));
    }

    /// <summary>
    /// The shop record fetched on opening the shop again holds a purchase whose answer is still on its way: the counts of
    /// what was bought, which achievements go by, take the purchase once, not even twice until the next fetch.
    /// </summary>
    [Theory]
    [InlineData("装饰", 0, false)]
    [InlineData("观赏鱼", 0, false)]
    [InlineData("菜单", 1, false)]
    [InlineData("装饰", 0, true)]
    public void A_purchase_answered_after_a_shop_record_that_holds_it_is_counted_once(string tab, int cell, bool table)
    {
        using var game = InShop(tab, gold: 100_000);
        // The sum goes up by one whichever ware is bought, so one check fits coral, table, fish
        // and dish.
        static int Bought() => AmbrelShop.T_FITS + AmbrelShop.T_TABLE + AmbrelShop.TASK_MENUS;
        var before = Bought();
        game.Network.Inject(Payments, Fault.Delay(4), times: 1);
        game.Tap(table ? game.Find<TableView>(cell => cell.tabNo == 3)! : game.All<ShopCell>()[cell]);
        game.Tap("Buy");
        game.Back();
        game.Back();
        game.Until(() => !game.Shows<ShopController>());
        game.Tap("商店");
        // The peak shows a purchase counted twice for a moment, even if a later record puts the
        // count right again.
        var most = game.SettleWatching(Bought);

        Assert.Equal((before + 1, before + 1), (most, Bought()));
    }

    /// <summary>
    /// The gold comes on top of the 1000 that a game starts with. Passing the World of another game
    /// puts both on the same account, and the game made here becomes the current one.
    /// </summary>
    static Game InShop(string tab = "装饰", int gold = 0, World? world = null)
    {
        var game = Game.InRestaurant(new() { World = world });
        game.Give(SET_TEST_DATA.TEST_GOLD, gold);
        game.Tap("商店");
        game.WaitFor<ShopController>();
        game.Tap(tab);
        return game;
    }

    /// <summary>
    /// Needs a cell whose tap opens a dialog within a second. It settles before closing, so faults
    /// and late answers have run their course when it returns.
    /// </summary>
    static void Buy(Game game, ShopCell cell, string button = "Buy")
    {
        game.Tap(cell);
        game.Tap(game.WaitFor<PurchaseDialog>(seconds: 1), button);
        game.Settle();
        game.Tap("OnClose");
    }

    static ServeView Panel(Game game, ITEM_TYPE service) => game.Find<ServeView>(panel => panel.serveType == service)!;

    /// <summary>
    /// Joins the shown labels below a view in tree order. Hidden ones are left out, so a change of
    /// state shows up as a change in this text.
    /// </summary>
    static string Words(Component view) =>
        string.Join(' ', view.Node.GetAllBelow<Label>().Where(label => label.Node.IsShown).Select(label => label.Text));
}
