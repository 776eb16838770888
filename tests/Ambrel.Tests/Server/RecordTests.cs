/*
 * Checks the client's records of player, shop, dishes, daily counts and configuration: which
 * replies may change them, what survives a restart and what is reported to the server. Most tests
 * log in first, bend a reply through game.Network, and compare the static records before and
 * after. Everything and Holdings turn those records into JSON text, so that one comparison catches
 * a change in any written field. The last tests cover the cost of reading the records and the way
 * numbers are written.
 */
using System.Text;
using System.Text.Json.Nodes;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests.Server;

public sealed class RecordTests : ClientTest
{
    static string Everything() => Json.Write<object?[]>(
        [AmbrelUser.Current, AmbrelShop.Data, TasksData.Data, AppConfig.Data, MenusData.GetUnLockMenus()]);

    [Theory]
    [InlineData(typeof(AppVersion))]
    [InlineData(typeof(PunchInData))]
    [InlineData(typeof(Punchin))]
    public void ARecordWithDatesAndListsIsRehearsedAheadOfItsFirstUse(Type record) => Assert.True(Json.Rehearse(record));

    /// <summary>
    /// The first two bodies are refusals, and the dish that comes with the second must be ignored.
    /// The third is not JSON, the fourth is no object, and the fifth is an object with values of
    /// the wrong type.
    /// </summary>
    [Theory]
    [InlineData("""{"error_code": -1, "error_reason": ""}""")]
    [InlineData("""{"error_code": -4, "error_reason": "", "menus": [{"no": 1, "status": 3}]}""")]
    [InlineData("""{"error_reason": <garbage""")]
    [InlineData("""["error_reason"]""")]
    [InlineData("""{"error_reason": "", "gold": "NaN", "menus": [null], "today_ad": "many"}""")]
    public void ARefusedOrUnreadableReplyReplacesNothing(string body)
    {
        LogIn();
        // Moves a counter off its starting value, so that a reset to zero would show in the
        // comparison.
        TasksData.TodayAD = 2;
        var before = Everything();
        // Set after the login, which needs real replies; from here on every request gets the bad
        // body.
        game.Network.Weather = _ => Fault.Answer(body);

        Assert.False(game.Await<bool>(TasksData.Get));
        Assert.False(game.Await<bool>(AmbrelShop.Get));
        Assert.False(game.Await<bool>(done => AmbrelShop.UserItemsUpdate(ITEM_TYPE.BAR, 1, -1, done)));
        Assert.False(game.Await<bool>(done => AmbrelUserHttpHelper.CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD.CUSTS, 0, 1, done)));
        Assert.False(game.Await<bool>(done => AmbrelUserHttpHelper.Test(SET_TEST_DATA.TEST_GOLD, 1, done)));
        // Failure shows in three ways: false from the calls above, null for the dishes, and the
        // unchanged current object for the configuration.
        Assert.Null(game.Await<MenusData?>(MenusData.Get));
        Assert.Same(AppConfig.Data, game.Await<AppConfig>(AppConfig.Get));
        FetchAll(game);

        Assert.Equal(before, Everything());
    }

    /// <summary>What the game holds of the player, the shop, the dishes and today's counts.</summary>
    static string Holdings() => Json.Write<object?[]>(
        [AmbrelUser.Current, AmbrelShop.Data, Enumerable.Range(0, MenusData.Dishes).Select(MenusData.GetMenuStatus), TasksData.Data]);

    // A reply of another player or with a value that its record cannot hold is not taken; one at the edge of what the
    // record can hold is.
    [Theory]
    [InlineData("users/get", "id", "2147483648", false)]
    [InlineData("users/custsAndLvUpdate", "id", "-1", false)]
    [InlineData("users/get", "guide", "-1", false)]
    [InlineData("users/custsAndLvUpdate", "lv", "2147483647", false)]
    [InlineData("users/get", "gold", "-1", false)]
    [InlineData("users/custsAndLvUpdate", "cash_tot", "-9e18", false)]
    [InlineData("users/get", "lv_reward", "21", false)]
    [InlineData("users/get", "gfs", "-1", false)]
    [InlineData("users/get", "custs", "2147483647", false)]
    [InlineData("users/get", "custs", "100000000", true)]
    [InlineData("users/get", "lv_reward", "-1", true)]
    [InlineData("users/get", "gold", "0.5", true)]
    [InlineData("shop/get", "fish_lv", "2147483647", false)]
    [InlineData("shop/itemsUpdate", "tb3_lv", "10", false)]
    [InlineData("shop/get", "bel_lv", "-2", false)]
    [InlineData("shop/get", "kitchen_lv", "-1", false)]
    [InlineData("shop/get", "fh_lv", "12", false)]
    [InlineData("shop/get", "tb2_gift", "-1", false)]
    [InlineData("shop/get", "fh_lv", "11", true)]
    [InlineData("shop/itemsUpdate", "tb3_lv", "9", true)]
    [InlineData("shop/get", "bel_lv", "-1", true)]
    [InlineData("menus/get", "menus/0/status", "7", false)]
    [InlineData("tasks/get", "today_customer", "-1", false)]
    [InlineData("tasks/get", "today_ad", "2147483647", false)]
    [InlineData("shop/get", "ads_lv", "2147483647", false)]
    [InlineData("shop/get", "customers", "100000000", true)]
    public void AReplyIsTakenOnlyWithValuesThatItsRecordCanHold(string path, string field, string value, bool taken)
    {
        LogIn();
        // The server holds no bell, so that any shop reply taken shows in the holdings.
        AmbrelShop.Data.bel_lv = 4;
        var before = Holdings();
        // Changes one field of an otherwise genuine reply, and does so once, so that later
        // requests are answered normally.
        game.Network.Inject(path, Fault.Rewrite(reply => Put(reply, field, JsonNode.Parse(value))), times: 1);

        // Each case sends the request that belongs to the path, since the altered reply waits for
        // that path. A row with a new path needs a case here, or it ends up fetching the dishes.
        switch (path)
        {
            case "users/get": AmbrelUserHttpHelper.UserSync(); break;
            case "users/custsAndLvUpdate": AmbrelUserHttpHelper.CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD.CUSTS, 0, 1); break;
            case "shop/get": AmbrelShop.Get(); break;
            case "shop/itemsUpdate": AmbrelShop.UserItemsUpdate(ITEM_TYPE.BAR, 1, -1); break;
            case "tasks/get": TasksData.Get(); break;
            default: MenusData.Get(); break;
        }
        game.Settle();

        if (taken)
        {
            // The rows that are taken concern the user or the shop; one for dishes or daily counts
            // would need its own record here. The value must be spelt as Json.Write prints it, as
            // the comparison is between texts.
            object record = path.StartsWith("shop/", StringComparison.Ordinal) ? AmbrelShop.Data : AmbrelUser.Current;
            Assert.Equal(value, JsonNode.Parse(Json.Write(record))![field]!.ToJsonString());
        }
        else
            Assert.Equal(before, Holdings());
        // A reply turned down must not block the next one.
        Assert.True(game.Await<bool>(AmbrelShop.Get));
    }

    /// <summary>
    /// Follows a path such as menus/0/status: a numeric step picks an array element, any other a
    /// member. The last step is always used as a member name, so it must lie in an object.
    /// </summary>
    static void Put(JsonObject reply, string field, JsonNode? value)
    {
        var (node, steps) = ((JsonNode)reply, field.Split('/'));
        foreach (var step in steps[..^1])
            node = (int.TryParse(step, out var index) ? node[index] : node[step])!;
        node[steps[^1]] = value;
    }

    [Fact]
    public void StoredTextThatCannotBeReadCountsAsAbsent()
    {
        // This text breaks off before its closing brace. Of the two lists below, one breaks off as
        // well and the other is valid JSON of the wrong shape.
        foreach (var key in (string[])["AmbrelUser", "AmbrelShop", "AmbrelUserData", "AppConfig", "DayTaskData_69_-1"])
            Prefs.Plain.SetString(key, "{\"gold\": 12");
        Prefs.Encrypted.SetString("saved_list_menus", "[");
        Prefs.Encrypted.SetString("saved_list_menus_servicer", "{}");
        game.Restart();

        Assert.Null(AmbrelUser.User);
        // These are the defaults: tables 1 and 2 at level 0, and -1 for the rest.
        Assert.Equal([0, 0, -1, -1, -1, -1, -1], Enumerable.Range(1, 7).Select(AmbrelUserData.GetTableUsed));
        Assert.Equal((0, 188.22f), (TasksData.TodayAD, AppConfig.DailyEarns()));
        LogIn();
        Assert.Equal(0, MenusData.GetRandomMenu().id);
    }

    [Fact]
    public void TheSessionIdSurvivesARestartButIsNowhereInTheClear()
    {
        LogIn();
        // Two session ids are looked for: the one the user record holds and the one sent with the
        // login.
        string[] secrets = [AmbrelUser.Current.sid, Last("weixin/wxAuthLogin")["sid"]];
        // This reply carries no session id, and taking it must not wipe the one already held.
        Reply("users/get", $"\"id\": {AmbrelUser.Uid}");
        FetchAll(game);
        game.Kill();
        // Latin-1 maps every byte to one character, so binary files can be searched like text. The
        // log's lines are searched as well.
        var written = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => File.ReadAllText(file, Encoding.Latin1)).Concat(game.Log.Errors).Concat(game.Log.Infos).ToList();
        game.Start();

        Assert.Equal(secrets[0], AmbrelUser.Current.sid);
        // Proves that readable records were found at all; otherwise the next check would pass on
        // empty files.
        Assert.Contains(written, text => text.Contains("gold_tot"));
        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));
    }

    /// <summary>
    /// A level begins just past a round count: 50 customers still give 1 and 51 give 2. From 18001
    /// the level stays at 15, even for 240001.
    /// </summary>
    [Fact]
    public void LevelsFollowTheCustomerCount() =>
        Assert.Equal([0, 0, 1, 1, 2, 13, 14, 15, 15],
            new[] { 0, 1, 2, 50, 51, 15000, 15001, 18001, 240001 }.Select(AmbrelUser.GetBestLv));

    /// <summary>
    /// With size 0 each of the eight customers is reported alone. With size 3 a report leaves once
    /// more than three are waiting, so the eight go out as 4 and 4.
    /// </summary>
    [Theory]
    [InlineData(0, 8, "type=2&types=custs&num=1&lv=1")]
    [InlineData(3, 2, "type=12&types=custs_package&num=4&lv=1")]
    public void EveryServedCustomerReachesTheServer(int packageSize, int reports, string lastReport)
    {
        LogIn();
        AppConfig.Data.custs_pack = packageSize;

        for (var i = 0; i < 8; i++)
        {
            AmbrelUser.OnServeCustomer(1);
            game.Settle();
        }
        FetchAll(game);

        Assert.Equal(reports, game.Network.To("users/custsAndLvUpdate").Count);
        Assert.Equal(lastReport, OwnFields("users/custsAndLvUpdate"));
        Assert.Equal((8, 8, 1), (AmbrelUser.T_CUSTS, TasksData.TodayCustomer, AmbrelUser.LV));
    }

    /// <summary>
    /// The second call on the same day finds the day already opened and stays silent. A day later,
    /// with the records fetched again, day 2 opens.
    /// </summary>
    [Fact]
    public void EachPlayDayOpensOnce()
    {
        List<int> opened = [];
        LogIn();
        AmbrelUser.CheckOpening(opened.Add);
        AmbrelUser.CheckOpening(opened.Add);
        game.MoveClock(TimeSpan.FromDays(1));
        FetchAll(game);
        AmbrelUser.CheckOpening(opened.Add);

        Assert.Equal([1, 2], opened);
    }

    /// <summary>
    /// The setters add instead of storing: 5 assigned to TodayMascot counts as 1, and 300 followed
    /// by 200 in TodayTopupIncome gives 500.
    /// </summary>
    [Fact]
    public void TodaysCountersSurviveARestartButNotMidnight()
    {
        (TasksData.TodayMascot, TasksData.TodayTopupIncome, TasksData.TodayTopupIncome) = (5, 300, 200);
        game.Kill();
        game.Start();
        Assert.Equal((1, 500), (TasksData.TodayMascot, TasksData.TodayTopupIncome));

        // Moves the clock exactly to the next midnight. The counters then start at zero under a
        // new key, numbered 70 after 69.
        game.MoveClock(Clock.Now.Date.AddDays(1) - Clock.Now);

        Assert.Equal((0, 0), (TasksData.TodayMascot, TasksData.TodayTopupIncome));
        Assert.True(Prefs.Plain.HasKey("DayTaskData_70_-1"));
    }

    [Theory]
    [InlineData("today_attract_customer", 5)]
    [InlineData("today_customer", 100)]
    [InlineData("today_mascot", 3)]
    [InlineData("today_topup_income", 30000)]
    public void ADailyTaskIsOfferedFromItsTargetUntilItIsClaimed(string counter, int target)
    {
        // Builds a record with one counter and its claimed flag, so no other task can cause the
        // tip. For a target of 3, a count of 2 offers nothing, 3 offers the reward, and 3 with the
        // flag set offers nothing again.
        bool Offered(int count, int claimed)
        {
            TasksData.Update(Json.Read<TasksData>($$"""{"{{counter}}": {{count}}, "{{counter}}_reward": {{claimed}}}"""));
            return TasksData.CheckIsPlayTip();
        }

        Assert.Equal([false, true, false], [Offered(target - 1, 0), Offered(target, 0), Offered(target, 1)]);
    }

    [Fact]
    public void TheShownLevelIsTheBestOwnedUntilOneIsChosen()
    {
        AmbrelShop.UpdateItems(ITEM_TYPE.CLOCK, 3);
        AmbrelShop.UpdateItems(ITEM_TYPE.CLOCK, 2);
        AmbrelShop.UpdateTableItems(3, 4);
        // As on the server, a level below one owned is not counted as bought.
        Assert.Equal((3, 4, 1), (AmbrelUserData.GetUsed(ITEM_TYPE.CLOCK), AmbrelUserData.GetTableUsed(3), AmbrelShop.T_FITS));

        // Both choices lie below the best owned (3 and 4), so if they were lost in the restart,
        // the better levels would show again.
        AmbrelUserData.UpdateItemsUsed(ITEM_TYPE.CLOCK, 1);
        AmbrelUserData.UpdateTableUsed(3, 0);
        AmbrelUserData.UpdateTableUsed(7, 2);
        game.Restart();

        Assert.Equal((1, 0), (AmbrelUserData.GetUsed(ITEM_TYPE.CLOCK), AmbrelUserData.GetTableUsed(3)));
        // There is no seventh table, so the choice made for it is dropped and reads as -1, like a
        // kind with no level in use.
        Assert.Equal((-1, -1), (AmbrelUserData.GetUsed(ITEM_TYPE.CASHIER), AmbrelUserData.GetTableUsed(7)));
    }

    [Fact]
    public void UpgradesCarryTheTableCountersFromTwentyAndStopAtTheLastCashier()
    {
        const string path = "shop/itemsUpdate";
        // The index counts from 0 and the request's fields from 1, so table 2 is sent as tb3. At
        // 19 no counter is sent; at 20 all six are.
        AmbrelUserData.SetTableServiceCustomer(2, 19);
        AmbrelShop.LevelUpBar();
        Assert.Equal("type=1&lv=1&no=-1", OwnFields(path));

        AmbrelUserData.SetTableServiceCustomer(2, 20);
        AmbrelShop.Data.cashier_lv = 8;
        Reply(path, "\"cashier_lv\": 9, \"tb2_gift\": 4");
        // Called twice in a row, yet the last request asks for level 9, one above the 8 held, and
        // not for 10.
        AmbrelShop.LevelUpCashier();
        AmbrelShop.LevelUpCashier();
        game.Settle();

        Assert.Equal("type=12&lv=9&no=-1&tb1=0&tb2=0&tb3=20&tb4=0&tb5=0&tb6=0", OwnFields(path));
        // The reply's tb2_gift of 4 replaces the second counter, and the 20 just reported is back
        // to 0.
        Assert.Equal([0, 4, 0, 0, 0, 0], AmbrelUserData.GetTableServiceCustomers());
    }

    [Fact]
    public void ReadingTheRecordsEveryFrameAllocatesNothing()
    {
        static float Read() => AmbrelUser.GOLD + AmbrelShop.Kitchen_Lv + AmbrelUserData.GetUsed(ITEM_TYPE.BELL)
            + TasksData.TodayAD + TasksData.GetAllFinished() + AppConfig.CustsPack() + (int)MenusData.GetMenuStatus(3);
        LogIn();
        // A first read outside the measurement lets one-time setup do its allocating, so that the
        // hundred reads below can be held to zero bytes.
        Read();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Read();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// 1250 is 1.25K and becomes 1.3K, where rounding to even would give 1.2K. The unit is chosen
    /// before rounding, so 999999 stays in K as 1,000.0K. T is the last unit, a large negative
    /// number gets none, and -0.2 loses its sign.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(0.5, "1")]
    [InlineData(-0.2, "0")]
    [InlineData(1000, "1.0K")]
    [InlineData(1150, "1.2K")]
    [InlineData(1250, "1.3K")]
    [InlineData(999999, "1,000.0K")]
    [InlineData(1234567, "1.2M")]
    [InlineData(3e9, "3.0B")]
    [InlineData(2.5e15, "2,500.0T")]
    [InlineData(-2500000, "-2,500,000")]
    public void TheShortFormatRoundsHalvesAwayFromZero(double number, string text) =>
        Assert.Equal(text, AmbrelUserHelper.FamatNumberSmall(number));

    /// <summary>
    /// Rounding to seven digits turns 1702644.75 into 1702645 and hides the float error in 152 ×
    /// 1.2. A longer whole number keeps all its digits, a tiny one is written out, and negative
    /// zero loses its sign.
    /// </summary>
    [Theory]
    [InlineData(152 * 1.2f, "182.4")]
    [InlineData(1702644.75f, "1702645")]
    [InlineData(123456792f, "123456792")]
    [InlineData(0.00001f, "0.00001")]
    [InlineData(-0f, "0")]
    public void TheGeneralFormHasSevenDigitsAndNoExponent(float number, string text) =>
        Assert.Equal(text, Numbers.General(number));
}
