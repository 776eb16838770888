/*
 * Lives through a newcomer's check-ins, ten-day event, seven-day ladder, rebate and tasks, and
 * checks against the server's ledger that none of them pays twice. Each turn of the loop is a day
 * from five in the morning: rewards are claimed, the game restarts at nine in the evening to see
 * them still claimed, and restarts again the next morning. AssertAgreed compares client and server
 * balances along the way. The eleventh day finds the events over and claims the tasks. The helpers
 * depend on that order, as later days build on what earlier ones earned.
 */
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Rewards.SevenDay;
using Ambrel.Server;
using Ambrel.Shell;
using static Ambrel.Server.GOLD_TYPE;
using static Ambrel.Tests.NewcomerEventTests;
using Ladder = Ambrel.Rewards.SevenDay.NewUserController;

namespace Ambrel.Tests;

/// <summary>One newcomer's first eleven days, with two restarts on each.</summary>
public class ElevenDaysTests
{
    const int CheckInDays = 5, RebateDay = 8;

    /// <summary>
    /// At zone 8 the day's sixteen hours run from 21:00 to 13:00 UTC, at zone -5 from 10:00 to
    /// 02:00. Both cross midnight UTC, and neither night's eight hours do.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(-5)]
    public void Each_reward_is_paid_once(int zone)
    {
        using var game = InZone(zone, hour: 5);
        Watched(game, 1);
        OpenLadder(game);
        game.Back();
        for (var day = 0; day < 10; day++)
        {
            CheckIn(game, day);
            // The ladder's seventh step has no videos to watch; the guests given here have to be
            // in place before ClaimSevenDay runs.
            if (day == 6)
                game.Give(SET_TEST_DATA.TEST_CUSTS, CustomersForLevel7);
            if (day == RebateDay)
                ClaimRebate(game);
            ClaimTenDay(game, day);
            if (day < 7)
                ClaimSevenDay(game, day);
            else
                Assert.False(game.CanTap("七日礼"));
            AssertAgreed(game);

            // From five in the morning to nine at night the day index turns in both zones.
            var index = TimeHelper.TM1970();
            ComeBack(game, hours: 16);
            Assert.Equal(index + 1, TimeHelper.TM1970());
            AssertEventsClaimed(game, day);
            ComeBack(game, hours: 8);
        }

        game.Tap("新人礼");
        game.WaitFor("很抱歉，当前活动已结束！");
        // Calls the ladder's entry point directly, since its button can no longer be tapped. It
        // must answer with a message and open no dialog.
        UIController.OnNewUserSevenDay();
        game.WaitFor("活动已过期！10");
        Assert.False(BaseDialogController.IsDialogShowed());
        ClaimTasks(game);
        AssertAgreed(game);

        ComeBack(game, hours: 16);
        AssertNothingIsOfferedAgain(game);
        Assert.All([DAYTASK_CUSTOMER, DAYTASK_ALL, ACHIEVE_TASK_CUSTS], kind => Assert.Single(Paid(game, kind)));
        var history = game.Await<string>(done => AmbrelUserHttpHelper.HttpMethod("Withdrawal/get", null, done));
        // Newest first: 4000 is the rebate, 6600, 5000 and 3000 are the ladder's days seven to
        // five, 8000 is the check-in tier paid earlier on the fifth day, and the last four are the
        // ladder's first days.
        Assert.Equal([4000, 6600, 5000, 3000, 8000, 3000, 3000, 3000, 3000],
            System.Text.Json.Nodes.JsonNode.Parse(history)!["datas"]!.AsArray().Select(row => (int)row!["cash"]!));
    }

    /// <summary>Five days in a row earn the first tier. The sixth is missed, which the seventh shows.</summary>
    static void CheckIn(Game game, int day)
    {
        if (day < CheckInDays)
            CheckInTests.CheckIn(game);
        // The count runs 1 to 5 on days 0 to 4, stays 5 on day 5, when the gap is not yet known,
        // and falls to 0 from day 6.
        Assert.Equal($"{(day > CheckInDays ? 0 : Math.Min(day + 1, CheckInDays))}", CheckInTests.Open(game).indays.Text);
        if (day == CheckInDays - 1)
        {
            game.Tap(CheckInTests.Row(game, 0).btnGet);
            game.WaitFor("已记录提现0.8元");
            game.Tap("确定");
            game.Settle();
        }
        Assert.Equal(day >= CheckInDays - 1, CheckInTests.Row(game, 0).itemStatus == PunchInItemView.Status.Payed);
        game.Back();
    }

    static void ClaimRebate(Game game)
    {
        ActivenessTests.Activate(game);
        // Watches until the stage is complete, with a cap of 30 so that a stage that never
        // completes fails instead of looping.
        for (var videos = 0; ActivenessTests.FirstStage(game).Status == StatusType.Ongoing && videos < 30; videos++)
            game.WatchVideo("Watch");
        game.Tap(ActivenessTests.FirstStage(game).receiveBtn);
        game.WaitFor("已记录提现0.4元");
        game.Tap("确定");
        game.Back();
    }

    static void ClaimTenDay(Game game, int day)
    {
        Watched(game, 10);
        game.Serve(40 + 10 * day);
        var (before, claims) = (Paid(game, REWARD_NEWER_TEN).Sum(), 0);
        // Reopens the event after each claim and stops at three, so a reward that stays claimable
        // cannot hang the test but shows up in the sum.
        for (OpenTenDay(game); game.CanTap("领取") && claims < 3; OpenTenDay(game), claims++)
            game.Tap("领取");
        game.Back();
        // Day 0 pays 50000 + 50000 = 100000, day 3 adds 60000 for 160000, day 5 pays 50000 + 60000
        // = 110000 and day 8 just 50000.
        var earned = 50000 + (day < CheckInDays ? 50000 : 0) + (day is 3 or 5 or 6 or 7 or 9 ? 60000 : 0);
        Assert.Equal(before + earned, Paid(game, REWARD_NEWER_TEN).Sum());
    }

    static void ClaimSevenDay(Game game, int day)
    {
        // The first six steps are earned by videos. One is watched before the step is opened, and
        // the goal is then watched from there, with one more on the first day.
        if (day < 6)
        {
            Watched(game, 1);
            game.Tap("七日礼");
            game.Tap("去完成");
            Watched(game, UserSevenDay.Goals[day] + (day == 0 ? 1 : 0));
        }
        game.Tap("七日礼");
        game.Tap("去领取！");
        if (day == 6)
            game.Tap("Receive");
        game.WaitFor(day == 6 ? "0.66元" : "已记录提现");
        // A claim closes the ladder and clears the hint on its button, so nothing still calls for
        // attention.
        Assert.False(game.Shows<Ladder>() || ButtonsController.Get!.newerSeven.Get<MyButton>()!.tipView.Active);
    }

    static void ClaimTasks(Game game)
    {
        TaskTests.EarnTheDailyGoals(game);
        for (var videos = 0; videos < 10; videos++)
            game.WatchVideo("观看");
        // Four tasks, and then the reward for all of them.
        for (var claims = 0; claims < 5; claims++)
            game.Tap("领取");
        game.Back();
        game.Tap(TaskTests.OpenAchievement(game), "领取");
        game.WaitFor("300/300");
        game.Back();
    }

    static void AssertEventsClaimed(Game game, int day)
    {
        OpenTenDay(game);
        Assert.True(game.Shows("已领取") && !game.CanTap("领取"));
        game.Back();
        // From the eighth day the ladder can no longer be opened, so just the ten-day event is
        // checked.
        if (day >= 7)
            return;
        game.Tap("七日礼");
        Assert.Equal(NewUserItemViewStatus.Successed, game.WaitFor<Ladder>().items[day].itemStatus);
        Assert.False(UserSevenDay.CheckIsPlayTip());
    }

    static void AssertNothingIsOfferedAgain(Game game)
    {
        game.Tap("TASK");
        game.WaitFor<TaskController>();
        Assert.Equal(6, game.All<DayTaskView>().Count(row => row.btn_finish.Active));
        game.Back();
        Assert.Equal("300/300", TaskTests.OpenAchievement(game).Labels.progress_value.Text);
        game.Back();
        ActivenessTests.Open(game);
        Assert.Equal(StatusType.HaveReceive, ActivenessTests.FirstStage(game).Status);
    }

    /// <summary>
    /// Settles first, since a claim may still be on its way, and allows a difference of one for
    /// fractions.
    /// </summary>
    static void AssertAgreed(Game game)
    {
        game.Settle();
        Assert.Equal(game.Server.Cash, AmbrelUser.CASH, tolerance: 1);
        Assert.Equal(game.Server.Gold, AmbrelUser.GOLD, tolerance: 1);
    }

    /// <summary>The cash of each booking of a kind in the server's ledger.</summary>
    static IEnumerable<double> Paid(Game game, GOLD_TYPE kind) => game.World.Server.LedgerOf(AmbrelUser.Uid)
        .Where(entry => entry.Reason == $"transaction:{(int)kind}").Select(entry => entry.Cash);
}
