/*
 * Checks that the game and the server agree on money and purchases when replies are lost, late,
 * garbled or refused. The game changes its balances as soon as Cash.UpdateCashs is called, posts
 * the transaction, resends it if no answer comes, and undoes it on a refusal. A record fetched
 * meanwhile may be older than a booking, so the game has to fetch it again once an answer arrives.
 * The tests inject faults by path, let the traffic settle and compare AmbrelUser with the server's
 * figures. Game state is static, so a test with two games has to switch between them.
 */
using Ambrel.Restaurant;
using Ambrel.Server;
using Ambrel.Tests.Server;
using static Ambrel.Restaurant.INCOME_TYPE;
using static Ambrel.Server.GOLD_TYPE;

namespace Ambrel.Tests.Restaurant.Economy;

public sealed class TransactionTests : ClientTest
{
    const string Path = "cashs/depositWithdraw";

    public TransactionTests() => LogIn();

    static (float, float, float, float) Balances => (AmbrelUser.GOLD, AmbrelUser.GOLD_TOT, AmbrelUser.CASH, AmbrelUser.CASH_TOT);

    /// <summary>
    /// Runs the game until the server has answered and returns whether the transaction was
    /// accepted.
    /// </summary>
    bool Book(Cash cash) => game.Await<bool>(done => Cash.UpdateCashs(cash, done));

    [Fact]
    public void BothSidesAgreeAfterEarningBuyingAndRestarting()
    {
        var (dish, table) = (AmbrelUserData.GetMenuItemPrice(2), AmbrelUserDataHelper.GetPrice("TABLE3", 4, 0));
        Assert.True(Book(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 35, gold: 2140)));
        Assert.True(Book(new Cash(REWARD_DAYILY_TASK, TOPUP_INCOME, cash: 0, gold: 123.75f)));
        // Booking moves the money but does not mark the dish as bought; the game does that itself
        // in the next step, and likewise for the table.
        Assert.True(Book(new Cash(USE_GOLD_EARN_CASH, BUY_MENU, 2, MENU_STATUS.BUYED_FOR_UP, dish.cash, dish.price)));
        MenusData.UpdateMenuStatus(2, MENU_STATUS.BUYED_FOR_UP);
        Assert.True(Book(new Cash(USE_GOLD_EARN_CASH, BUY_TABLE, ITEM_TYPE.TABLE, 0, 3, table.cash, table.price,
            USER_ACT_TYPE.EMPTY, "木箱桌")));
        AmbrelShop.UpdateTableItems(3, 0);
        var played = Balances;
        // Starting from 1000, the two rewards add gold, the purchases take 267 and 400, and buying
        // brings in 596 cash on top of the 35.
        Assert.Equal((1000 + 2140 + 123.75f - 267 - 400, 35f + 596), (AmbrelUser.GOLD, AmbrelUser.CASH));

        void AssertSameRestaurant()
        {
            Assert.Equal(played, Balances);
            Assert.Equal((0, 1, 1), (AmbrelShop.GetTableBestLv(3), AmbrelShop.T_TABLE, AmbrelShop.TASK_MENUS));
            // The reward of 123.75 counts as 123 here, as the day's figure is kept in whole units.
            Assert.Equal((123, MENU_STATUS.BUYED_FOR_UP), (TasksData.TodayTopupIncome, MenusData.GetMenuStatus(2)));
        }
        game.Kill();
        game.Start();
        AssertSameRestaurant();

        // A second game in the same world logs in as the same player, so it has to rebuild the
        // restaurant from the server's records.
        using var second = Game.Launch(new GameOptions { World = game.World });
        LogIn(second);
        AssertSameRestaurant();
    }

    [Fact]
    public void ATransactionWhoseReplyIsLostIsBookedOnce()
    {
        game.Network.Inject(Path, Fault.LoseReply, times: 1);
        game.Network.Inject(Path, Fault.Delay(9), times: 1);

        Assert.True(Book(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 0, gold: 140)));
        // Fetching the records replaces the game's own totals, so 1140 is the server's figure: one
        // booking out of three requests.
        FetchAll(game);

        Assert.Equal((3, 1140), (game.Network.To(Path).Count, AmbrelUser.GOLD));
    }

    [Fact]
    public void AResendIsBookedOnceAfterOtherPlayersTrafficAServerRestartOrAClockMoved()
    {
        using var other = Game.Launch(new GameOptions { World = game.World, Nickname = "别人" });
        LogIn(other, "别人");
        (string Name, Action Meanwhile)[] cases =
        [
            ("traffic", () =>
            {
                // The static calls below must act for the other player, not for the one whose
                // booking is waiting.
                other.Use();
                // These 250 bookings come between the first request and its resend, so the server
                // must still know the first one after that much traffic.
                for (var i = 0; i < 250; i++)
                    Cash.UpdateCashs(new Cash(EARN_GOLD, REWARD_CUSTOMER_FEE, cash: 0, gold: 1));
                other.Settle();
            }),
            ("restart", game.World.RestartServer),
            ("clock", () => game.World.MisadjustServerClock(TimeSpan.FromDays(2))),
        ];
        foreach (var (name, meanwhile) in cases)
        {
            var (gold, sent) = (game.Server.Gold, game.Network.To(Path).Count);
            // The answer comes too late for the game, which sends the transaction a second time.
            game.Network.Inject(Path, Fault.Delay(9), times: 1);
            Cash.UpdateCashs(new Cash(EARN_GOLD, REWARD_CUSTOMER_FEE, cash: 0, gold: 100));
            // The request has to leave before the interruption; otherwise the server would see the
            // transaction for the first time afterwards, and nothing would be tested.
            game.Frames();
            meanwhile();
            game.Settle();

            // Two requests went out and 100 gold was booked, on the server as in the game.
            Assert.Equal(sent + 2, game.Network.To(Path).Count);
            Assert.Equal((gold + 100, gold + 100), (game.Server.Gold, AmbrelUser.GOLD));
        }
    }

    [Fact]
    public void AResendAfterALongPauseIsBookedOnceAndASecondCoinThatLooksTheSameIsBookedToo()
    {
        game.Network.Inject("users/get", Fault.Delay(1), times: 1);
        game.Network.Inject("users/get", Fault.Drop, times: 4);
        AmbrelUserHttpHelper.UserSync();
        Assert.True(Book(Coin()));
        // The late record takes the first coin out of the game's totals again, and the fetch that would mend it is lost.
        game.Settle();

        game.Network.Inject(Path, Fault.Delay(9), times: 1);
        Cash.UpdateCashs(Coin());
        game.Run(1);
        // The pause begins while the second coin's answer is still on its way, so its resend comes
        // an hour after the first attempt.
        game.Pause(TimeSpan.FromHours(1));
        game.Settle();

        // The late record set the totals back, so both coins carry the same data field. The server
        // cannot tell a resend from a new coin by that field, yet it must book two coins from
        // three requests: 1000 + 10 + 10.
        Assert.Single(game.Network.To(Path).DistinctBy(request => request["data"]));
        Assert.Equal((3, 1020), (game.Network.To(Path).Count, game.Server.Gold));

        static Cash Coin() => new(EARN_BOTH, REWARD_FISH_HUBBLE, cash: 10, gold: 10);
    }

    [Fact]
    public void ARecordThatTheServerMadeBeforeABookingReachedItIsFetchedAgainOnceTheBookingIsAnswered()
    {
        var table = AmbrelUserDataHelper.GetPrice("TABLE3", 4, 0);
        (string Record, Action Ask, Action Book)[] cases =
        [
            ("users/get", () => AmbrelUserHttpHelper.UserSync(), () => Cash.UpdateCashs(Coin())),
            ("users/custsAndLvUpdate", () => CountCustomer(), () => Cash.UpdateCashs(Coin())),
            ("users/get", () => AmbrelUserHttpHelper.UserSync(), () => CountCustomer()),
            ("shop/get", () => AmbrelShop.Get(), () => Cash.UpdateCashs(new Cash(USE_GOLD_EARN_CASH, BUY_TABLE, ITEM_TYPE.TABLE,
                0, 3, table.cash, table.price, USER_ACT_TYPE.EMPTY, "木箱桌"), accepted =>
                {
                    // The table appears in the game once the server has accepted it, so the late
                    // shop record comes after this change and would take it away again.
                    if (accepted)
                        AmbrelShop.UpdateTableItems(3, 0);
                })),
        ];
        foreach (var (record, ask, book) in cases)
        {
            // The server makes the record at once, and it comes back after the booking's answer.
            game.Network.Inject(record, Fault.Delay(2), times: 1);
            ask();
            // Sends the request for the record before the booking starts, so the server makes the
            // record without it.
            game.Frames();
            book();
            game.Settle();

            // Gold, cash and customers are compared in every case, as a late user record carries
            // all three and would set back whichever the booking had changed.
            Assert.Equal(((float)game.Server.Gold, (float)game.Server.Cash, game.Server.Customers),
                (AmbrelUser.GOLD, AmbrelUser.CASH, AmbrelUser.Current.custs));
            Assert.Equal(game.World.Server.HoldingsOf(AmbrelUser.Uid)!.Levels["tb3_lv"], AmbrelShop.GetTableBestLv(3));
        }

        static Cash Coin() => new(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 35, gold: 140);
        static void CountCustomer() => AmbrelUserHttpHelper.CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD.CUSTS, 0, 1);
    }

    [Fact]
    public void AFetchThatTheGameCouldNotTakeIsOwedUntilItCan()
    {
        game.Network.Inject("users/get", Fault.Delay(2), times: 1);
        // The second fetch is the one meant to replace the late record, and it cannot be read.
        game.Network.Inject("users/get", Fault.Garble, times: 1);
        AmbrelUserHttpHelper.UserSync();
        game.Frames();
        Cash.UpdateCashs(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 35, gold: 140));
        game.Settle();
        // The late record took the coin back, and the fetch after it came garbled; the next answer brings one again.
        Cash.UpdateCashs(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 35, gold: 140));
        game.Settle();

        // 1000 + 2 * 140 gold and 2 * 35 cash: both coins were booked, and the game has caught up
        // with them.
        Assert.Equal((1280f, 70f), ((float)game.Server.Gold, (float)game.Server.Cash));
        Assert.Equal((1280f, 70f), (AmbrelUser.GOLD, AmbrelUser.CASH));
    }

    [Fact]
    public void APurchaseThatTheServerBookedUnheardIsShownOnceItsRecordCanBeFetched()
    {
        var (table, dish) = (AmbrelUserDataHelper.GetPrice("TABLE3", 4, 0), AmbrelUserData.GetMenuItemPrice(2));
        // Asks the server anew on each call, so a later look shows what was booked in between.
        var holdings = () => game.World.Server.HoldingsOf(AmbrelUser.Uid)!;
        (string Record, Cash Purchase, Func<(int, int)> Shown)[] cases =
        [
            ("shop/get", new Cash(USE_GOLD_EARN_CASH, BUY_TABLE, ITEM_TYPE.TABLE, 0, 3, table.cash, table.price,
                USER_ACT_TYPE.EMPTY, "木箱桌"), () => (holdings().Levels["tb3_lv"], AmbrelShop.GetTableBestLv(3))),
            ("menus/get", new Cash(USE_GOLD_EARN_CASH, BUY_MENU, 2, MENU_STATUS.BUYED_FOR_UP, dish.cash, dish.price),
                () => (holdings().Dishes.GetValueOrDefault(2), (int)MenusData.GetMenuStatus(2))),
        ];
        foreach (var (record, purchase, shown) in cases)
        {
            var before = shown().Item2;
            // The server books the purchase, but its answer cannot be read, so the game reports a
            // failure and has to learn of the purchase from the record.
            game.Network.Inject(Path, Fault.GarbleReply, times: 1);
            game.Network.Inject(record, Fault.Refuse(), times: 1);
            Cash.UpdateCashs(purchase, accepted => Assert.False(accepted));
            // The record that the refusal asks for is refused too; the next answer brings it.
            Cash.UpdateCashs(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 35, gold: 140));
            game.Settle();

            var (held, inGame) = shown();
            // The server's state must differ from what the game showed at first; without this
            // check, two unchanged sides would pass as equal.
            Assert.NotEqual(before, held);
            Assert.Equal(held, inGame);
            Assert.Equal(((float)game.Server.Gold, (float)game.Server.Cash), (AmbrelUser.GOLD, AmbrelUser.CASH));
        }
    }

    // A dish list with an empty entry is a well-formed reply, but no dish list.
    [Theory]
    [InlineData("garbled")]
    [InlineData("an empty entry")]
    public void AWholeRecordThatCameUnreadableIsFetchedAgainAtTheNextAnswer(string unreadable)
    {
        var dish = AmbrelUserData.GetMenuItemPrice(2);
        // Another game buys the dish for the same player, so the first game can learn of it only
        // by fetching the dish list.
        using (var other = Game.Launch(new GameOptions { World = game.World }))
        {
            LogIn(other);
            Assert.True(other.Await<bool>(done => Cash.UpdateCashs(
                new Cash(USE_GOLD_EARN_CASH, BUY_MENU, 2, MENU_STATUS.BUYED_FOR_UP, dish.cash, dish.price), done)));
        }
        // Makes the first game the current one again before its static data is used.
        game.Use();
        game.Network.Inject("menus/get", unreadable == "garbled" ? Fault.Garble
            : Fault.Rewrite(reply => reply["menus"]!.AsArray().Add(null)), times: 1);
        MenusData.Get();
        game.Settle();
        // This coin has nothing to do with dishes; its answer is the occasion for fetching the
        // list that is still owed.
        Cash.UpdateCashs(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 35, gold: 140));
        game.Settle();

        Assert.Equal(MENU_STATUS.BUYED_FOR_UP, MenusData.GetMenuStatus(2));
    }

    [Fact]
    public void MoneyEarnedJustBeforeALogoutReachesItsOwner()
    {
        var owner = AmbrelUser.Uid;
        game.Network.Inject(Path, Fault.Drop, times: 1);
        // The callback must not run: by the time the answer comes, its player has logged out.
        Cash.UpdateCashs(new Cash(EARN_BOTH, REWARD_CUSTOMER_FEE, cash: 0, gold: 140), _ => Assert.Fail("Its player has left."));

        AmbrelUser.Clean();
        LogIn("别人");

        // The gold goes to the player who earned it, 1000 + 140, and not to the one who is logged
        // in when the resend goes out.
        Assert.Equal((1140, 1000), (game.World.Server.FindPlayer(owner)!.Gold, AmbrelUser.GOLD));
    }

    /// <summary>
    /// Each case offers 50 gold and 7 cash, and the numbers are the changes expected in the
    /// balances. The kind decides which amounts count and with what sign; USE_CASH, USE_BOTH and
    /// WITHDRAWAL_TO_WINXIN change nothing here.
    /// </summary>
    [Theory]
    [InlineData(EARN_GOLD, 50, 0)]
    [InlineData(EARN_CASH, 0, 7)]
    [InlineData(EARN_BOTH, 50, 7)]
    [InlineData(USE_GOLD, -50, 0)]
    [InlineData(USE_CASH, 0, 0)]
    [InlineData(USE_BOTH, 0, 0)]
    [InlineData(USE_GOLD_EARN_CASH, -50, 7)]
    [InlineData(GUIDE_REWARD_GOLD, 50, 0)]
    [InlineData(WITHDRAWAL_TO_WINXIN, 0, 0)]
    [InlineData(CLICKED_LV_REWARD, 0, 7)]
    [InlineData(REWARD_ACHIEVEMENT_TASK, 50, 0)]
    [InlineData(REWARD_DAYILY_TASK, 50, 7)]
    public void TheIncomeKindMovesTheBalancesAtOnceAndARefusalTakesThemBack(INCOME_TYPE kind, float gold, float cash)
    {
        var before = Balances;
        game.Network.Inject(Path, Fault.Refuse(-2));
        // Without the server's record, only the game's own undoing can restore them.
        game.Network.Inject("users/get", Fault.Drop);
        var refused = false;

        Cash.UpdateCashs(new Cash(kind, Empty, cash: 7, gold: 50), accepted => refused = !accepted);
        // This is checked before any answer can arrive. Spending lowers the balance but not the
        // total earned, hence the Max; cash starts at 0, so the change is also the new value.
        Assert.Equal((before.Item1 + gold, before.Item2 + Math.Max(gold, 0), cash, cash), Balances);
        game.Until(() => refused);

        Assert.Equal(before, Balances);
    }

    [Fact]
    public void NothingIsPostedWithoutAPositiveAmount()
    {
        // Taking away -5 would add gold, so a negative amount must neither be posted nor change
        // the balance.
        Cash.UpdateCashs(new Cash(USE_GOLD, UP_BAR, cash: 0, gold: -5));

        Assert.Equal((0, 1000), (game.Network.To(Path).Count, AmbrelUser.GOLD));
    }

    [Fact]
    public void TheFormCarriesWhatItsKindNeeds()
    {
        const string tables = "tb1=1&tb2=4&tb3=0&tb4=0&tb5=0&tb6=0";
        (AmbrelUser.Current.guide, AmbrelUser.Current.gold_tot, AmbrelShop.Data.menu_lv) = (24, 20000000, 2);
        // Tables count from 0 here and from 1 in the form, so this becomes tb2=4.
        AmbrelUserData.SetTableServiceCustomer(1, 4);

        Cash.UpdateCashs(new Cash(GUIDE_REWARD_GOLD, BUY_MENU, cash: 0, gold: 200));
        // The form carries the totals as they are after the transaction: 1000 + 200 and 20,000,000
        // + 200, with the large one written in full instead of with an exponent. Guide and menu
        // level are sent one higher than they were set.
        Assert.Equal("type=1&income_type=8&cash=0&cash_tot=0&gold=200&gold_tot=20000200&amount=0&note=&act=-1"
            + $"&data=cash-0-tot-0,gold-1200-tot-20000200&guide=25&guide_lv=3&{tables}&menu_status=0&menu_no=0&menu_lv=3",
            OwnFields(Path));
        Assert.Equal(1, AmbrelUser.Current.guide_lv);

        var fish = new Cash(USE_GOLD_EARN_CASH, BUY_FISH, ITEM_TYPE.FISH, 2, -1, 0, 152 * 1.2f, USER_ACT_TYPE.EMPTY, "鱼");
        fish.fish_lv = 2;
        Cash.UpdateCashs(fish);
        // The price is 152 * 1.2 = 182.4, which leaves 1200 - 182.4 = 1017.6, and the total earned
        // stays as it was. A fish sends the item fields and its level in place of the guide and
        // menu fields.
        Assert.Equal("type=30&income_type=7&cash=0&cash_tot=0&gold=182.4&gold_tot=20000200&amount=0&note=鱼&act=-1"
            + $"&data=cash-0-tot-0,gold-1017.6-tot-20000200&{tables}&item_type=8&item_index=2&tb_no=-1&fish_lv=2",
            OwnFields(Path));
    }
}
