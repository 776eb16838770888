/*
 * Tests Withdrawal.DoWithdrawal directly, without the wallet screen, along with the tips panel
 * that reports its outcome. Withdraw sends one request, settles and counts callbacks in answers,
 * so a test can compare tips, callbacks and requests sent. One-time faults on Path are used up in
 * the order in which they were injected.
 */
using Ambrel.Core;
using Ambrel.Rewards;

namespace Ambrel.Tests.Rewards;

public sealed class WithdrawalTests : IDisposable
{
    public const string Path = "withdrawal/doWithdrawal";

    readonly Game game = Game.InRestaurant();
    int answers;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachAnswerHasItsTipAndNoFailurePassesForSuccess()
    {
        (Fault Answer, int Amount, string? Tip, int Callbacks)[] cases =
        [
            (Fault.Refuse(0), 19999, "预计1天左右到账", 1),
            (Fault.Refuse(0), 20000, "预计1-3个工作日到账", 1),
            (Fault.Refuse(-1), 3000, "提现失败，请稍后再试！", 1),
            (Fault.Refuse(-1, "系统维护中"), 20000, "系统维护中", 1),
            (Fault.Refuse(-2), 3000, "当前余额不足", 1),
            (Fault.Refuse(-4), 3000, "今日已达上限", 1),
            (Fault.Refuse(-12), 3000, "恶意作弊用户", 1),
            (Fault.Refuse(-999, "请先实名"), 3000, "请先实名", 1),
            (Fault.Refuse(-6), 3000, "这一档已经提现过了", 1),
            (Fault.Refuse(-3), 3000, null, 1),
            (Fault.Garble, 3000, "未能确认提现结果", 0),
        ];
        // The case number serves as the tier, because a tier already asked for today would be
        // stopped before sending.
        foreach (var (tier, (answer, amount, tip, callbacks)) in cases.Index())
        {
            answers = 0;
            game.Network.Inject(Path, answer, times: 1);
            Withdraw(WITHDRAW_TYPE.ACCOUNT, tier, amount);
            Assert.True(tip == null ? !game.Shows<WalletsTipsController>() : game.Shows(tip), tip);
            Assert.Equal(callbacks, answers);
            // Removes the panel so that the next case cannot pass on an old tip.
            game.Find<WalletsTipsController>()?.Node.Destroy();
        }
    }

    [Fact]
    public void ARequestGoesOutOnceADayAndTheDayLimitStopsEveryChannel()
    {
        game.Network.Inject(Path, Fault.Refuse(-2), times: 1);
        game.Network.Inject(Path, Fault.Refuse(-5), times: 1);
        Withdraw(WITHDRAW_TYPE.ACCOUNT, 1);

        // The repeat returns early, and it still has to take down the loading cover raised here.
        Loading.Show(LoadingStyle.clear);
        Withdrawal.DoWithdrawal(WITHDRAW_TYPE.ACCOUNT, 1, WALLET_TYPE.VOID, 5000, "", null);
        Assert.True(game.Shows("你已提交过申请!"));
        Assert.False(Loading.IsUp);

        Withdraw(WITHDRAW_TYPE.ACCOUNT, 2);
        // The -5 answer to tier 2 also blocks this other channel without a request, so the counts
        // stay at two.
        Withdraw(WITHDRAW_TYPE.PUNCHIN, 0);
        Assert.True(game.Shows("今日已达上限"));
        Assert.Equal((2, 2), (game.Network.To(Path).Count, answers));

        game.MoveClock(TimeSpan.FromDays(1));
        Withdraw(WITHDRAW_TYPE.ACCOUNT, 1);
        Assert.Equal(3, game.Network.To(Path).Count);
    }

    [Fact]
    public void TheLimitCountsDownToMidnightAndOnlySomePanelsLeadToSharing()
    {
        // Sets the clock 3.4 seconds before midnight. After 1.1 seconds 2.3 remain, shown as 2,
        // and after midnight the display rests at zero.
        game.MoveClock(Clock.Now.Date.AddDays(1).AddSeconds(-3.4) - Clock.Now);
        WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.LIMIT);
        WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.LIMIT);
        game.Run(1.1);
        Assert.True(game.Shows("00:00:02后可再次提现"));
        game.Run(4);
        Assert.True(game.Shows("00:00:00后可再次提现"));

        (WALLETS_TIP_TYPE Panel, string Button, bool Shares)[] closings =
        [
            (WALLETS_TIP_TYPE.LIMIT, "继续赚钱", false),
            (WALLETS_TIP_TYPE.BALANCE, "Close", false),
            (WALLETS_TIP_TYPE.BALANCE, "继续邀请好友", true),
        ];
        // HostCalls keeps what was called before, so the one case that shares has to come last.
        foreach (var (panel, button, shares) in closings)
        {
            WalletsTipsController.Get.Show(panel);
            game.Tap(WalletsTipsController.Get, button);
            game.Run(1.5);
            Assert.False(game.Shows<WalletsTipsController>());
            Assert.Equal(shares, game.HostCalls.Contains("ShareImg"));
        }
    }

    void Withdraw(WITHDRAW_TYPE channel, int tier, int amount = 3000)
    {
        Withdrawal.DoWithdrawal(channel, tier, WALLET_TYPE.VOID, amount, null, (_, _) => answers++);
        game.Settle();
    }
}
