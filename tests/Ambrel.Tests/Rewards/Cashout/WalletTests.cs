/*
 * Plays the wallet screen from opening to payout and checks its refusals, its handling of lost or
 * odd answers and its history list. Each test has its own game, created with the class and
 * disposed after it; Open shows the wallet and waits for its data, Withdraw also taps the cash-out
 * button. Sent lists the withdrawal requests, which tells a refusal made on the screen from one
 * made by the server. Balances count 10000 to the yuan, so 0.3 yuan is 3000.
 */
using System.Text.Json.Nodes;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests.Rewards;

public sealed class WalletTests : IDisposable
{
    readonly Game game = Game.InRestaurant();

    IReadOnlyList<Request> Sent => game.Network.To(WithdrawalTests.Path);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheScreenRefusesWhatTheServerWouldAndSaysWhy()
    {
        // The order matters: each gift removes the reason just shown, so the next tap meets the
        // next condition, from balance to level to the sequence of tiers.
        Refused("0.3元", "可以通过邀请好友");
        game.Give(SET_TEST_DATA.TEST_CASH, 1);
        Refused("0.5元", "还没达到条件");
        Assert.True(game.Shows("饭店等级3") && game.Shows("0/3"));
        game.Give(SET_TEST_DATA.TEST_CUSTS, 101);
        Refused("0.5元", "请按顺序提现！");
        // 2999 is one unit below the minimum of 3000 and shows as 0.2999 yuan. Refused opens the
        // screen again, which fetches the altered tier.
        game.Network.Inject("wallets/getdatas", Fault.Rewrite(reply => reply["datas"]![0]!["cash"] = 2999));
        Refused("0.2999元", "单次最低提现0.3元！");
        Assert.Empty(Sent);

        void Refused(string tier, string why)
        {
            var screen = Open();
            game.Tap(screen.content.GetAllBelow<Wallets.ItemView>().First(cell => cell.cash.Text == tier));
            game.Tap("立即提现");
            Assert.True(game.Shows(why), why);
            game.Tap(WalletsTipsController.Get, "Close");
        }
    }

    [Fact]
    public void AWithdrawalWhoseReplyIsLostIsPaidOnce()
    {
        game.Give(SET_TEST_DATA.TEST_CASH, 1);
        // The server pays and its answer is lost, so the client repeats the request. Two requests
        // must still cost 3000 once.
        game.Network.Inject(WithdrawalTests.Path, Fault.LoseReply, times: 1);
        Withdraw();

        Assert.Equal(2, Sent.Count);
        Assert.Equal((7000, 7000), (AmbrelUser.CASH, game.Server.Cash));
        Assert.True(game.Shows("已记录提现0.3元") && game.Shows("0.70元") && !game.Shows("新人专享"));
        game.Tap("确定");
        game.Tap("提现记录");
        game.Settle();
        Assert.Equal("0.3", Assert.Single(game.All<RecordCell>()).amountTxt.Text);
    }

    /// <summary>The server has paid, and its answer says so, but the balance in it cannot be read.</summary>
    [Theory]
    [InlineData("cash", "null")]
    [InlineData("cash", "-1")]
    [InlineData("cash", "\"12abc\"")]
    [InlineData("success_msg", "12")]
    public void APaidWithdrawalWhoseBalanceCannotBeReadShowsTheServersBalance(string field, string value)
    {
        game.Give(SET_TEST_DATA.TEST_CASH, 1);
        // The value is parsed as JSON, so null, a number and a quoted string arrive as such. A
        // number in success_msg spoils a field other than the balance.
        game.Network.Inject(WithdrawalTests.Path, Fault.Rewrite(reply => reply[field] = JsonNode.Parse(value)), times: 1);
        Withdraw();

        Assert.Equal((7000, 7000), (AmbrelUser.CASH, game.Server.Cash));
    }

    [Fact]
    public void ASecondCashOutOnADayIsRefusedAloneAndTheCheckInIsStillPaid()
    {
        game.Give(SET_TEST_DATA.TEST_CASH, 1);
        game.Give(SET_TEST_DATA.TEST_CUSTS, 101);
        // The guests and the five check-ins meet the conditions of the second tier and of the
        // first check-in row, so that the daily rule is what refuses.
        game.Give(SET_TEST_DATA.TEST_PUNCHIN, 5);
        Withdraw();
        game.Tap("确定");

        game.Tap(Open().content.GetAllBelow<Wallets.ItemView>().First(cell => cell.cash.Text == "0.5元"));
        game.Tap("立即提现");
        game.Settle();
        Assert.True(game.Shows("余额每天只能提现一次") && !game.Shows("今日已达上限"));
        game.Tap("确定");
        game.Back();

        CheckInTests.Open(game);
        game.Tap(CheckInTests.Row(game, 0).btnGet);
        game.WaitFor("已记录提现0.8元");
        // In sending order the types are 1, 1 and 2: the refused cash-out did reach the server,
        // and the check-in was sent after it.
        Assert.Equal(["2", "1", "1"], Sent.Select(request => request["type"]).Reverse());
    }

    [Fact]
    public void ATierThatAnotherGameOnTheAccountTookIsRefusedInWordsAndTheBalanceIsTheServers()
    {
        game.Give(SET_TEST_DATA.TEST_CASH, 1);
        // Opened before the other game withdraws, so this screen still offers the tier that is
        // about to be taken.
        var screen = Open();
        using (var other = Game.InRestaurant(new() { World = game.World }))
        {
            WalletController.Get.Show();
            other.Settle();
            other.Tap(other.WaitFor<WalletController>(), "立即提现");
            other.Settle();
        }
        game.Use();
        game.Tap(screen, "立即提现");
        game.Settle();

        Assert.Contains("\"error_code\":-6", Sent[^1].Answer!.Text);
        Assert.True(game.Shows("这一档已经提现过了，请选择其他档位"));
        Assert.Equal((7000, 7000), (AmbrelUser.CASH, game.Server.Cash));
        game.Tap("确定");
        Assert.True(game.Shows("0.70元"));
    }

    /// <summary>
    /// The balance changes just when error_code is 0 and a cash member is present. Success without
    /// cash, or a failure carrying cash 0, leaves the 10000 alone.
    /// </summary>
    [Theory]
    [InlineData("\"error_code\": 0, \"cash\": 0", 0)]
    [InlineData("\"error_code\": 0", 10000)]
    [InlineData("\"error_code\": -1, \"cash\": 0", 10000)]
    public void OnlyASuccessEmptiesTheBalance(string members, float balance)
    {
        game.Give(SET_TEST_DATA.TEST_CASH, 1);
        game.Network.Inject(WithdrawalTests.Path, Fault.Answer($$"""{"error_reason": "", {{members}}}"""));
        Withdraw();
        Assert.Equal(balance, AmbrelUser.CASH);
    }

    [Fact]
    public void KeptTiersOutliveARefusalAndALateReplyReopensNothing()
    {
        // This first opening fills the kept tiers that the refused one falls back on.
        Open().OnClose();
        game.Network.Inject("wallets/getdatas", Fault.Refuse(), times: 1);
        game.Network.Inject("wallets/get", Fault.Refuse(), times: 1);
        Open();
        Assert.True(game.Shows("获取钱包数据有误") && game.Shows("新人专享"));
        game.Back();

        game.Network.Inject("wallets/get", Fault.Delay(2));
        WalletController.Get.Show();
        game.Back();
        game.Settle();
        Assert.False(game.Shows<WalletController>());
    }

    [Fact]
    public void ALongHistoryReusesAFewRowsAndLeavesNoOldTextInThem()
    {
        // Just the first record has an error text. The others are blank, and their zero time shows
        // as eight o'clock, the epoch in UTC+8.
        var history = new WithdrawalUser { datas = [.. Enumerable.Range(0, 10_000).Select(_ => new WalletRecordItem())] };
        history.datas[0].pay_err_code_des = "账户异常";
        game.Network.Inject("Withdrawal/get", Fault.Answer(Json.Write(history)));
        WithdrawalListController.Get.Show();
        var list = game.WaitFor<WithdrawalListController>();
        Assert.True(game.Shows("账户异常") && game.Shows("1970/01/01 08:00:00"));

        game.Wheel(Screen.Size / 2, -20_000);
        game.Frames();
        // The wheel has reached the last record with at most ten rows in existence. A row that
        // kept its earlier text would still show the error.
        Assert.Equal(9999, game.All<RecordCell>().Max(cell => cell.index));
        Assert.InRange(list.Node.GetAllBelow<RecordCell>().Count, 1, 10);
        Assert.False(game.Shows("账户异常"));
    }

    WalletController Open()
    {
        WalletController.Get.Show();
        game.Settle();
        return game.WaitFor<WalletController>();
    }

    void Withdraw()
    {
        game.Tap(Open(), "立即提现");
        game.Settle();
    }
}
