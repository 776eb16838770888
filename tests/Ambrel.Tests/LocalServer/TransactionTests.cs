/*
 * Pins what cashs/depositWithdraw books, refuses and remembers. The tests send forms with Book,
 * whose code is 0 when booked and -1 when refused, then compare the reply of a read call, the
 * balances in Held and the entries in Server.LedgerOf. A player opens with 1000 gold, no cash and
 * one ledger entry. Book puts a new data value into each form, so two equal calls are two
 * transactions unless the test sets data itself.
 */
namespace Ambrel.Tests.LocalServer;

public class TransactionTests : ServerTest
{
    [Theory]
    [InlineData(1, 1100, 0)]
    [InlineData(2, 1000, 30)]
    [InlineData(3, 1100, 30)]
    [InlineData(4, 900, 0)]
    [InlineData(6, 1000, 0)]
    [InlineData(7, 900, 30)]
    [InlineData(40, 1100, 30)]
    public async Task The_income_kind_says_how_the_balances_move(int income, double gold, double cash)
    {
        Assert.Equal(0, await Ann.Book($"type=72 income_type={income} gold=100 cash=30"));

        // The totals do not fall with spending: kind 4 takes gold from 1000 to 900, but gold_tot
        // stays 1000. The ledger's sums equal the balances because the opening 1000 is an entry
        // too.
        await Ann.Ok("users/get").Has($"gold={gold} cash={cash} gold_tot={Math.Max(1000, gold)} cash_tot={cash}");
        var ledger = Server.LedgerOf(Ann.Id);
        Assert.Equal((gold, cash), (ledger.Sum(entry => entry.Gold), ledger.Sum(entry => entry.Cash)));
    }

    [Theory]
    [InlineData("gold=1001")]
    [InlineData("gold=-1")]
    [InlineData("gold=")]
    [InlineData("cash=NaN")]
    [InlineData("cash=Infinity")]
    [InlineData("income_type=99")]
    [InlineData("tb_no=7")]
    public async Task A_refused_purchase_changes_nothing(string flaw)
    {
        // The flaw comes last, and a repeated name takes its last value, so it replaces the good
        // field: gold=1001 overrides 470 and is one more than the player has.
        Assert.Equal(-1, await Ann.Book($"type=19 income_type=7 gold=470 cash=9 item_type=9 item_index=0 tb_no=3 tb1=4 {flaw}"));

        Assert.Equal((1000, 0), (Held(Ann).Gold, Held(Ann).Cash));
        // Just the opening entry is left, and neither the table nor the gift sent as tb1=4 was
        // kept.
        Assert.Single(Server.LedgerOf(Ann.Id));
        await Ann.Ok("shop/get").Has("tb3_lv=-1 tables=0 tb1_gift=0");
    }

    [Fact]
    public async Task A_balance_that_a_float_rounds_up_can_be_spent_to_zero()
    {
        // On top of the opening 1000 this makes 19,999,999. A float holds only even whole numbers
        // at that size and rounds it to 2E+07, one more than the balance, and that price must
        // still be accepted.
        await Ann.Set(TestSetting.Gold, 19_998_999);
        Assert.Equal(0, await Ann.Book("type=33 income_type=4 gold=2E+07"));
        Assert.Equal(0, Held(Ann).Gold);
    }

    [Fact]
    public async Task A_transaction_sent_again_within_thirty_seconds_is_booked_once_through_a_restart()
    {
        const string fee = "type=72 income_type=3 gold=140 cash=5 data=same";
        // Both copies carry data=same and run at once. Both get code 0, yet one booking results.
        Assert.All(await Task.WhenAll(Ann.Book(fee), Ann.Book(fee)), code => Assert.Equal(0, code));
        await Restart();
        Wait(seconds: 30);
        // A logout between two attempts wipes what the game knew of the device.
        Assert.Equal(0, await Ann.Book(fee + " oaid= mac= man=other mod=other"));
        Assert.Equal(1140, Held(Ann).Gold);

        // This is 31 seconds after the first booking but one second after the last repeat. The
        // window runs from the first, so this is a new transaction: 1140 + 140.
        Wait(seconds: 1);
        await Ann.Book(fee);
        Assert.Equal(1280, Held(Ann).Gold);
    }

    [Theory]
    [InlineData("income_type=10 type=57 cash=20000 gold=1", "users/get", "lv_reward=1 cash=20000 gold=1000", "test/test type=5 num=2")]
    [InlineData("income_type=8 type=70 gold=100 guide=26", "users/get", "guide=26 guide_lv=1 gold=1100", "")]
    [InlineData("income_type=8 type=1 gold=100 guide=5 menu_lv=1 menu_status=0", "shop/get", "menu_lv=1 menus=0", "")]
    [InlineData("income_type=8 type=34 gold=100 guide=4 fish_lv=1", "shop/get", "fish_lv=1 fh_lv=-1", "")]
    [InlineData("income_type=30 type=61 gold=1800", "shop/get", "customers_lv=1 menus_lv=0", "test/test type=5 num=100")]
    [InlineData("income_type=40 type=50 gold=3500", "tasks/get", "today_customer_reward=1 today_all_reward=0",
        "users/custsAndLvUpdate type=2 num=100")]
    public async Task A_reward_is_paid_once(string claim, string path, string expected, string earn)
    {
        // A goal earned through users/ counts by the day, so its reward can be had again on the
        // next date; the other rewards stay refused.
        var daily = earn.StartsWith("users/", StringComparison.Ordinal);
        await Earn();
        Assert.Equal(0, await Ann.Book(claim));
        Assert.Equal(-1, await Ann.Book(claim));
        await Ann.Ok(path).Has(expected);
        // The opening entry and one reward.
        Assert.Equal(2, Server.LedgerOf(Ann.Id).Count);

        Wait(days: 1);
        await Earn();
        Assert.Equal(daily ? 0 : -1, await Ann.Book(claim));
        // Back on the first date the daily reward is still marked as paid, so turning the clock
        // back pays nothing.
        Wait(days: -1);
        Assert.Equal(-1, await Ann.Book(claim));

        async Task Earn()
        {
            // An empty earn splits into a single part and does not match the pattern, so nothing
            // is posted.
            if (earn.Split(' ', 2) is [var earnedAt, var fields]) await Ann.Ok(earnedAt, fields);
        }
    }

    [Theory]
    [InlineData("", "income_type=40 type=50 gold=3500")]
    [InlineData("users/custsAndLvUpdate type=2 num=99", "income_type=40 type=50 gold=3500")]
    [InlineData("ads/watchAds act=3 status=-1", "income_type=40 type=51 gold=3500")]
    [InlineData("", "income_type=40 type=52 gold=3500")]
    [InlineData("cashs/depositWithdraw income_type=40 type=42 gold=29999 cash=0", "income_type=40 type=53 gold=3500")]
    [InlineData("", "income_type=40 type=55 cash=2500")]
    [InlineData("test/test type=5 num=99", "income_type=30 type=61 gold=1800")]
    [InlineData("test/test type=5 num=300", "income_type=30 type=61 gold=2000")]
    [InlineData("test/test type=3 num=19", "income_type=30 type=65 gold=1880")]
    [InlineData("", "income_type=30 type=62 gold=1880")]
    [InlineData("users/custsAndLvUpdate type=2 num=40", "income_type=2 type=75 cash=50000")]
    public async Task A_reward_whose_goal_the_server_has_not_counted_is_refused(string earned, string claim)
    {
        // Several rows stop just short of a goal, such as 99 customers where the test above is
        // paid at 100. An empty earned posts nothing.
        if (earned.Split(' ', 2) is [var path, var fields]) await Ann.Ok(path, fields);
        // Counted after the earning step, which may book an entry of its own.
        var before = Server.LedgerOf(Ann.Id).Count;

        Assert.Equal(-1, await Ann.Book(claim));
        Assert.Equal(before, Server.LedgerOf(Ann.Id).Count);
    }

    [Theory]
    [InlineData(0, "gold=15 cash=1000000", -1, 0)]
    [InlineData(17999, "gold=15 cash=1000000", -1, 0)]
    [InlineData(18000, "gold=15 cash=1000000", 0, 660000)]
    [InlineData(15000, "gold=14 cash=9999999", 0, 540000)]
    [InlineData(1_000_000, "gold=20 cash=1680000", -1, 0)]
    [InlineData(1_000_000, "gold=0 cash=20000", -1, 0)]
    public async Task A_level_reward_is_the_ladders_for_a_level_that_the_customers_reached(
        int customers, string claim, int code, double paid)
    {
        await Ann.Set(TestSetting.Customers, customers);
        // Here gold carries the level, and the claimed cash does not decide the sum: with 18000
        // customers level 15 asks for 1000000 and gets 660000, with 17999 it gets nothing. Post is
        // used because the reason is checked as well as the code.
        var reply = await Ann.Post("cashs/depositWithdraw", $"income_type=10 type=57 data=level {claim}");

        Assert.Equal(code, reply.Int("error_code"));
        if (code != 0) Assert.NotEmpty(reply.Text("error_reason"));
        Assert.Equal(paid, Held(Ann).Cash);
    }

    [Theory]
    [InlineData("type=19 item_type=9 item_index=1 tb_no=3", "tables=1")]
    [InlineData("type=30 item_type=8 item_index=0 tb_no=-1", "fits=1")]
    [InlineData("type=1 menu_no=4 menu_status=2", "menus=1")]
    public async Task What_is_bought_again_is_refused_and_paid_for_once(string purchase, string counted)
    {
        var bought = $"income_type=7 gold=600 cash=30 {purchase}";
        Assert.Equal((0, -1), (await Ann.Book(bought), await Ann.Book(bought)));
        // Booked once: 1000 - 600 leaves 400 gold, and the 30 cash that come with the purchase
        // arrive a single time.
        Assert.Equal((400, 30), (Held(Ann).Gold, Held(Ann).Cash));
        await Ann.Ok("shop/get").Has(counted);
    }

    [Fact]
    public async Task A_second_installation_finds_the_same_restaurant()
    {
        // The five purchases cost 100 + 100 + 100 + 152 + 182.4 = 634.4 gold, which leaves the
        // 365.6 read below.
        await Ann.Book("income_type=7 type=19 gold=100 item_type=9 item_index=1 tb_no=3");
        await Ann.Book("income_type=7 type=11 gold=100 item_type=5 item_index=2 tb_no=-1");
        await Ann.Book("income_type=7 type=30 gold=100 item_type=8 item_index=1 tb_no=-1 fish_lv=1");
        await Ann.Book("income_type=7 type=1 gold=152 menu_no=4 menu_status=2 menu_lv=0");
        await Ann.Book("income_type=7 type=2 gold=182.4 menu_no=4 menu_status=3 menu_lv=0 tb1=1 tb3=22");
        // These 50 customers and the one in the next call make the 51 read below.
        await Ann.Ok("users/custsAndLvUpdate", "type=12 num=50 lv=1").Has("lv=1");
        await Ann.Ok("users/custsAndLvUpdate", "type=2 num=1 lv=2");
        await Restart();

        // The same name leads to the same player, so what follows has survived both the restart
        // and a new session.
        var second = await Login("Ann");
        await second.Ok("users/get").Has("gold=365.6 custs=51 lv=2");
        await second.Ok("shop/get")
            .Has("tb2_lv=0 tb3_lv=1 tb4_lv=-1 cor_lv=2 fh_lv=1 fish_lv=0 mat_lv=-1 tables=1 fits=2 menus=1 tb3_gift=22");
        // Dish 0 was not bought here, so a new player already has it; dish 4 went from status 2 to
        // 3 with the second menu purchase.
        var dishes = (await second.Ok("menus/get")).Rows("menus");
        Assert.Equal([(0, 2), (4, 3)], dishes.Select(dish => (dish.Int("no"), dish.Int("status"))));
    }

    [Theory]
    [InlineData(33, "bar_lv", 4664.222 + 13422.59)]
    [InlineData(32, "cashier_lv", 5000 + 9000)]
    [InlineData(31, "kitchen_lv", 4000 + 8000)]
    public async Task An_upgrade_follows_its_paid_price_and_pays_its_promised_cash_once(int price, string field, double cash)
    {
        // An upgrade is paid for under one number and reported under another: 33 goes with 1, 32
        // with 12 and 31 with 13.
        var service = price switch { 33 => 1, 32 => 12, _ => 13 };
        // 1001 gold is more than the player has, so nothing is paid and the level reported next
        // stays 0. The report alone raises no level.
        Assert.Equal(-1, await Ann.Book($"income_type=4 type={price} gold=1001"));
        await Ann.Ok("shop/itemsUpdate", $"type={service} lv=1 no=-1").Has($"{field}=0");
        for (var level = 1; level <= 2; level++)
        {
            Assert.Equal(0, await Ann.Book($"income_type=4 type={price} gold=100"));
            await Ann.Ok("shop/itemsUpdate", $"type={service} lv={level} no=-1").Has($"{field}={level}");
        }
        // Two upgrades at 100 leave 800 gold. Book sends cash=0, yet the sums of both levels
        // arrive. Rounding removes the noise of adding doubles.
        Assert.Equal((800, Math.Round(cash, 6)), (Held(Ann).Gold, Held(Ann).Cash));
    }

    [Fact]
    public async Task An_upgrade_priced_for_a_level_that_is_no_longer_next_is_refused()
    {
        string Upgrade(int level) => $"income_type=4 type=32 gold=100 lv={level}";
        Assert.Equal(0, await Ann.Book(Upgrade(1)));
        // Level 1 has been bought and level 3 would skip 2, so both are refused, and neither gold
        // nor cash moves.
        Assert.Equal((-1, -1), (await Ann.Book(Upgrade(1)), await Ann.Book(Upgrade(3))));
        Assert.Equal((900, 5000), (Held(Ann).Gold, Held(Ann).Cash));

        // Games that name no level buy the next one.
        Assert.Equal((0, 0), (await Ann.Book(Upgrade(2)), await Ann.Book("income_type=4 type=32 gold=100")));
        await Ann.Ok("shop/get").Has("cashier_lv=3");
    }
}
