/*
 * Follows meals from the tapped order to the coin, the gift and the server's totals. Some tests
 * play whole meals by tapping orders; others call OnEatingEnd or set a table's counter to reach a
 * state at once. Results are read both from the player's own data and from the server, usually
 * after Settle, because bookings may still be under way. The longer tests let many guests pass to
 * check positions, totals and the number of objects kept.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests.Restaurant.Floor;

public class MealTests : FloorTest
{
    /// <summary>
    /// Doubled income turns 140 gold into 280, and cashier level 5 halves the 24 seconds to 12.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 140, 24)]
    [InlineData(true, 5, 280, 12)]
    public void A_served_guest_eats_pays_and_leaves(bool doubled, int cashier, int gold, double seconds)
    {
        var (before, order) = (game.Server, game.WaitFor<TableFood>());
        (AmbrelUser.incomeX2, AmbrelShop.Data.cashier_lv) = (doubled, cashier);
        // The order was already waiting when the settings changed, so it must load its data again
        // before the tap.
        order.LoadData();
        game.Tap(order);
        var (guest, served) = (game.WaitFor<Customer>(each => each.Status == CUSTOMER_STATUS.EATING), Clock.Time);

        var coin = WaitForCoin();
        Assert.Equal(seconds, Clock.Time - served, 0.1);
        game.Tap(coin);
        game.Until(() => guest.IsDestroyed);

        Assert.Equal((before.Gold + gold, 1), (game.Server.Gold, game.Server.Customers));
        Assert.InRange(game.Server.Cash - before.Cash, 400, 799);
        Assert.Empty(game.Coins);
    }

    [Fact]
    public void Guests_waiting_in_a_package_stay_counted_through_a_kill_and_reach_the_server_once_packages_end()
    {
        // Each guest must be gone before the next order is tapped; otherwise the wait for an
        // eating guest could find the previous one.
        void Serve(int guests)
        {
            for (var i = 0; i < guests; i++)
            {
                game.Tap(game.WaitFor<TableFood>());
                var guest = game.WaitFor<Customer>(each => each.Status == CUSTOMER_STATUS.EATING);
                game.Tap(WaitForCoin());
                game.Until(() => guest.IsDestroyed);
            }
            game.Settle();
        }

        // One answer asks for packages of five; the next, at the start after the kill, for none.
        game.Network.Inject("appconfig/gets", Fault.Rewrite(reply => reply["custs_pack"] = 5), times: 1);
        // The rewritten answer only counts once it has been fetched, so this must come before the
        // first guest.
        game.Await<AppConfig>(AppConfig.Get);
        Serve(3);
        // Three guests do not fill a package of five: the player's count has them, the server's
        // does not yet.
        Assert.Equal((3, 0), (AmbrelUser.T_CUSTS, game.Server.Customers));

        game.Kill();
        game.Start();
        game.BackInRestaurant();
        Assert.Equal((3, 1), (AmbrelUser.T_CUSTS, AppConfig.CustsPack()));

        // With packages of one, the next guest sends the three held back as well: 3 + 1 = 4.
        Serve(1);
        Assert.Equal((4, 4), (AmbrelUser.T_CUSTS, game.Server.Customers));
    }

    [Fact]
    public void Automatic_service_serves_what_waits_and_collects_the_coins_in_batches()
    {
        game.FillTheFloor();
        // Seventeen finished meals leave 10 gold each, 170 in all, spread over the first two
        // tables.
        for (var i = 0; i < 17; i++)
            TableAt(i % 2).OnEatingEnd(cash: 1, gold: 10, left: true);

        UIController.Get!.AutoServiceTask(300);
        Assert.False(game.Shows<TableFood>());
        game.Run(3);
        // The seventeen coins go as a batch of ten, a batch of five and two single ones: 100 + 50
        // + 10 + 10 = 170.
        Assert.Equal(["100/30", "50/30", "10/-1", "10/-1"], Bookings.Select(sent => $"{sent["gold"]}/{sent["act"]}"));

        game.Until(() => AmbrelUser.T_CUSTS >= 6, seconds: 120);
        game.Settle();
        // Each meal served from here on is booked by itself at 140 gold, so these bookings must
        // match the guests counted.
        Assert.Equal(AmbrelUser.T_CUSTS, Bookings.Count(sent => sent["gold"] == "140" && sent["act"] == "30"));
        Assert.Empty(game.Coins);
    }

    [Fact]
    public void A_gift_waits_for_both_seats_outlives_a_restart_and_is_paid_for_a_whole_video()
    {
        game.FillTheFloor();
        var table = TableAt(1);
        // The first gift comes with the twentieth guest, so the left one, who is served first,
        // earns it.
        AmbrelUserData.SetTableServiceCustomer(1, 19);
        game.Tap(table.leftTableFood);
        game.Until(() => table.Status == TableStatus.GiftCash);
        // The right seat is still taken, so the gift is due but must not appear yet.
        Assert.False(game.Shows<TableGift>());

        // The server still has the counter at 0.
        game.Await<bool>(AmbrelShop.Get);
        game.Tap(table.rightTableFood);
        game.WaitFor<TableGift>();
        game.Run(5);
        // Nobody may sit down while the gift lies on the table.
        Assert.All(table.seats, seat => Assert.True(seat.IsFree));
        game.Tap(WaitForCoin());
        game.Settle();
        Restart();

        var cash = game.Server.Cash;
        game.Tap(game.WaitFor<TableGift>());
        // A video broken off pays nothing and leaves the gift open for another try.
        game.SkipVideo("OnGet");
        game.Until(() => game.CanTap("OnClose"), seconds: 3);
        Assert.Equal(cash, game.Server.Cash);
        game.WatchVideo("OnGet");
        Assert.InRange(game.Server.Cash - cash, 5000, 21999);
        Assert.True(game.Shows($"恭喜获得{Yuan.N2((float)(game.Server.Cash - cash))}元红包"));
        // Payment frees the table and starts its count again from 0.
        Assert.Equal((TableStatus.FreeTime, 0), (TableAt(1).Status, AmbrelUserData.GetTableServiceCustomer(1)));
        Assert.False(game.Shows<TableGift>() || game.Shows<TableGiftController>());
    }

    [Fact]
    public void Guests_keep_clear_of_the_tables_and_every_order_can_be_tapped()
    {
        game.FurnishEverything();
        game.FillTheFloor();
        Assert.All(game.All<TableFood>(), order => Assert.True(game.CanTap(order)));
        Assert.Equal(12 + 18, game.All<Customer>().Count);

        // Positions are sampled every six frames over 7,200 frames. A guest is too close only when
        // both distances are below 0.8: 0.5 across and 0.9 up still passes.
        for (var step = 0; step < 1200; step++)
        {
            TablesController.AutoEating();
            game.Frames(6);
            foreach (var guest in game.All<Customer>())
                Assert.DoesNotContain(TablesController.Get!.tables, table =>
                    Vector2.Abs(guest.Node.WorldPosition - table.Node.WorldPosition) is { X: < 0.8f, Y: < 0.8f });
        }
        Assert.True(AmbrelUser.T_CUSTS >= 12);
        Assert.All(game.Coins, coin => Assert.True(game.CanTap(coin)));
    }

    [Fact]
    public void An_hour_of_play_ends_with_what_the_server_holds_and_small_pools()
    {
        game.FurnishEverything();
        // 720 rounds of 5 seconds make the hour.
        for (var round = 0; round < 720; round++)
        {
            game.ServeAndCollect();
            game.Run(5);
            // An unclaimed gift would keep its table's seats empty for the rest of the hour.
            if (game.Find<TableGift>() is { } gift)
            {
                game.Tap(gift);
                game.WatchVideo("OnGet");
            }
        }
        game.Settle();

        var (server, player) = (game.Server, AmbrelUser.Current);
        Assert.Equal((server.Gold, server.Cash, server.Customers, server.Level),
            (player.gold, player.cash, player.custs, player.lv));
        Assert.True(player.custs > 90);
        // More than 90 guests have paid by now, so counts this small mean that coins are used
        // again.
        Assert.InRange(game.All<Fee>().Count, 1, 30);
        Assert.InRange(game.All<FishHubble>().Count, 1, 12);
        // No more icons than fly at once: eight from each coin, and eight from a gift collected meanwhile.
        Assert.InRange(game.All<GoldAnim>().Count, 8, 8 * (game.All<Fee>().Count + 1));
    }
}
