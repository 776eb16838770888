/*
 * Checks what the client puts into its requests and how it takes the answers, from signing and
 * re-sending to login and synchronisation. Most tests set static state such as AmbrelUser or
 * AmbrelUserHelper, inject faults for a path into the game's network, and then make the call.
 * Where the answer matters, Settle or Await lets the game run until it is in. The assertions read
 * the recorded requests, the screen or the same static state.
 */
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Server;

public sealed class RequestTests : ClientTest
{
    /// <summary>
    /// Plain character order would put tb1 before tb_no, since '1' is 0x31 and '_' is 0x5F, so an
    /// ordinal sort gives another hash.
    /// </summary>
    [Fact]
    public void TheSignatureSortsUnderscoreBeforeDigitsBeforeLetters()
    {
        AmbrelUserHelper.CKEY = "key";
        var fields = new Form { { "tba", "x" }, { "tb1", 7 }, { "tb_no", 3 }, { "name", "小鹈" }, { "a", 1 } };
        // A null value is signed as an empty one, "ab=", although the next test shows that a null
        // field is not sent.
        fields["ab"] = null;

        // From md5sum: md5(md5("a=1&ab=&name=小鹈&tb_no=3&tb1=7&tba=x") + "keykey").
        Assert.Equal("095e0d40b0ed3e894c94753101ad2378", Util.GetAppSignEx(fields));
    }

    [Fact]
    public void CommonFieldsWinAndNullValuesStayHome()
    {
        AmbrelUser.Sid = "device";
        Constant.DEBUG = true;
        AmbrelUserHttpHelper.HttpMethod("devices/active", new Form { ["sid"] = "forged", ["none"] = null, ["own"] = "1" }, null);

        var request = Last("devices/active");
        // Joining the keys checks their order as well: common fields first, then the caller's own,
        // then h. The forged sid neither moves the field nor changes its value, and "none" is
        // missing.
        Assert.Equal("pf pf_ver man mod mac sid verc ua ver ckey dno net fr code uid oaid lat lon debug tz own h",
            string.Join(' ', request.Fields.Keys));
        Assert.Equal(("device", "-1"), (request["sid"], request["uid"]));
    }

    [Fact]
    public void AnEmptyClientKeySignsWithTheBuiltInOne()
    {
        AmbrelUserHelper.CKEY = "";

        Assert.Equal(0, game.Await<Device?>(Device.Active)!.error_code);
        Assert.Equal(Phone.Settings.ClientKey, Last("devices/active")["ckey"]);
    }

    /// <summary>
    /// Each row is an answer that must count as a failure: an error status, an accepted reply
    /// without the wanted content, and an empty body.
    /// </summary>
    [Theory]
    [InlineData(500, """{"error_reason": ""}""")]
    [InlineData(200, """{"error_code": 0}""")]
    [InlineData(200, "")]
    public void APathGetsThreeResendsBetweenSuccesses(int status, string body)
    {
        const string path = "hot_issues/get";
        var answers = 0;
        int Attempts(int failures)
        {
            // The network's record grows over all four runs, so each run counts only what it
            // added.
            var before = game.Network.To(path).Count;
            // Faults left from the run before must go first: of nine injected, the first run uses
            // up only four.
            game.Network.Heal();
            game.Network.Inject(path, Fault.Answer(body, status), failures);
            Loading.Show(LoadingStyle.clear);
            AmbrelUserHttpHelper.UserinfoHelper(_ => answers++);
            game.Settle();
            Assert.False(Loading.IsUp);
            return game.Network.To(path).Count - before;
        }

        // The order matters, because the allowance of re-sends outlives a call. The first run
        // sends once and re-sends three times; the second finds nothing left and sends once. The
        // success in the third restores the allowance, so the fourth can fail three times and
        // succeed on its fourth attempt.
        Assert.Equal((4, 0), (Attempts(failures: 9), answers));
        Assert.Equal((1, 0), (Attempts(failures: 9), answers));
        Assert.Equal((1, 1), (Attempts(failures: 0), answers));
        Assert.Equal((4, 2), (Attempts(failures: 3), answers));
    }

    [Fact]
    public void NothingOfOnePlayerReachesTheNext()
    {
        LogIn("甲");
        var first = AmbrelUser.Uid;
        AmbrelShop.LevelUpKitchen();
        (TasksData.TodayAD, AmbrelUserData.Earnings, AmbrelUser.incomeX2) = (3, 50, true);
        game.Settle();
        // Both answers are held back so that they are still out when the first player leaves.
        // Taken late, they would write that player's record and bar level over the next one's.
        game.Network.Inject("users/get", Fault.Delay(3), times: 1);
        game.Network.Inject("shop/itemsUpdate", Fault.Delay(9), times: 1);
        AmbrelUserHttpHelper.UserSync();
        AmbrelShop.LevelUpBar();

        AmbrelUser.Clean();
        Assert.Null(AmbrelUser.User);
        LogIn("乙");

        Assert.NotEqual(first, AmbrelUser.Uid);
        Assert.Equal((0, 0, 0), (AmbrelShop.Kitchen_Lv, AmbrelShop.Data.bar_lv, TasksData.TodayAD));
        Assert.Equal((0, false), (AmbrelUserData.Earnings, AmbrelUser.incomeX2));
        Assert.Equal(MENU_STATUS.UNLOCK, MenusData.GetMenuStatus(6));
    }

    [Fact]
    public void TheRemovalIsResentUnderTheAccountThatHasLeft()
    {
        LogIn();
        // Taken before Clean, which gives up the session that the re-sends must still carry.
        var account = (AmbrelUser.Uid.ToString(), AmbrelUser.Sid);
        game.Network.Inject("users/cancellation", Fault.Drop, times: 2);

        AmbrelUserHttpHelper.Cancellation();
        AmbrelUser.Clean();
        game.Settle();

        // Two dropped attempts and the one that arrives make three, all with the uid and sid of
        // the account that left.
        Assert.Equal([account, account, account],
            game.Network.To("users/cancellation").Select(sent => (sent["uid"], sent["sid"])));
        Assert.NotNull(BaseModel.Accepted<BaseModel>(Last("users/cancellation").Answer!.Text));
    }

    /// <summary>
    /// The three invitation fields go out only with a filled code and an empty type. The promote
    /// code comes from copyDatingCodes and goes out in every row, as does the city, without its
    /// suffix 市.
    /// </summary>
    [Theory]
    [InlineData("ambrel", "", "auth_code=x&city=杭州&inv_id=100&code_at=1700000000&inv_code=s8o&promote=p1")]
    [InlineData("", "", "auth_code=x&city=杭州&promote=p1")]
    [InlineData("ambrel", "1", "auth_code=x&city=杭州&promote=p1")]
    public void TheLoginPassesOnOnlyARealInvitation(string code, string type, string fields)
    {
        LocationModel.Store("""{"city": "杭州市"}""");
        AmbrelUserHelper.copyInvCodes = new CopyInvCodes { inv_code = "s8o", at = 1700000000, code = code, type = type };
        AmbrelUserHelper.copyDatingCodes = new CopyInvCodes { inv_code = "p1" };

        AmbrelUserHttpHelper.Register("x", null);

        Assert.Equal(fields, OwnFields("weixin/wxAuthLogin"));
    }

    [Fact]
    public void ABlockedDeviceGetsTheServersWordsAndNoSession()
    {
        game.Settle();
        // Starts without a session, so that the last assertion shows that neither refusal left one
        // behind.
        AmbrelUser.Sid = "";
        game.Network.Inject("devices/active", Fault.Refuse(-3, "设备已封禁"));
        game.Network.Inject("weixin/wxAuthLogin", Fault.Refuse(-2, "账号已封禁"));

        game.Await<Device?>(Device.Active);
        Assert.True(game.Shows("设备已封禁"));
        Assert.False(game.Await<bool>(done => AmbrelUserHttpHelper.Register("x", (succeeded, _) => done(succeeded))));

        Assert.True(game.Shows("账号已封禁"));
        Assert.Equal(("", -1), (AmbrelUser.Sid, AmbrelUser.Uid));
    }

    [Fact]
    public void TheSynchronisationAnswersEarlyOnlyOnTheStoredPlayDayAndNeverAfterARefusal()
    {
        // Collects every call of the callback until the network is quiet, since one
        // synchronisation may answer twice.
        List<bool> Sync()
        {
            List<bool> flags = [];
            AmbrelUserHttpHelper.UserSync(flags.Add);
            game.Settle();
            return flags;
        }
        LogIn();

        // False is the early answer from what is stored, true the one after the server's reply. A
        // day later the stored data is too old for the early answer, so only true comes; with a
        // refusal on top, nothing does.
        Assert.Equal([false, true], Sync());
        game.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal([true], Sync());
        game.MoveClock(TimeSpan.FromDays(1));
        game.Network.Inject("users/get", Fault.Refuse());
        Assert.Empty(Sync());
        Assert.True(SystemTipsController.IsStop);
    }

    [Fact]
    public void DeviceReportsCarryTheLastGoodFix()
    {
        LogIn();
        AmbrelUserHelper.OAID = "o";
        DeviceInfoModel.Store("""{"MODEL": "m", "BRAND": "b", "MAC": "02"}""");
        LocationModel.Store("""{"latitude": 30.274084999999999, "longitude": 120.15507, "city": "杭州市", "province": "浙江"}""");
        // Fields are taken one by one: the zero latitude leaves the earlier fix standing, while
        // the new province replaces the old. Text that cannot be read changes nothing.
        LocationModel.Store("""{"latitude": 0, "province": "江苏"}""");
        LocationModel.Store("not a fix");

        Assert.Equal(0, game.Await<Device?>(Device.Security)!.error_code);

        Assert.Equal("s_oaid=o&s_lat=30.274085&s_lon=120.15507&s_prov=江苏&s_city=杭州&s_mod=m&s_man=b&s_mac=02",
            OwnFields("devices/security"));
    }
}
