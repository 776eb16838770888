/*
 * Checks the punch-in event, in which five uses of automatic service complete a day and runs of
 * days unlock withdrawal tiers, some of which also need invited friends. CheckIn plays one whole
 * day through the dialog, and ComeBack restarts the game after a shift of the clock, so a run is
 * built by alternating the two. Other tests set days and friends directly on the server. Network
 * faults show what is kept when answers are refused, odd or late.
 */
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;
using static Ambrel.Rewards.PunchInItemView;

namespace Ambrel.Tests;

public class CheckInTests
{
    const string State = "punchins/getpunchindata", Tiers = "punchins/getdata", Withdraw = "withdrawal/doWithdrawal";

    internal static PunchInController Open(Game game)
    {
        game.Tap("PUNCHIN");
        game.Settle();
        return game.WaitFor<PunchInController>();
    }

    internal static PunchInItemView Row(Game game, int place) => game.All<PunchInItemView>()[place];

    static void ComeBack(Game game, TimeSpan after)
    {
        game.Restart(after);
        game.BackInRestaurant();
    }

    /// <summary>
    /// Needs a day without any uses so far, since the first pass expects 0/5. The dialog is opened
    /// again before every video, which checks the count from 0/5 to 4/5; callers check the finished
    /// day themselves.
    /// </summary>
    internal static void CheckIn(Game game)
    {
        for (var uses = 0; uses < 5; uses++)
        {
            Assert.Equal($"使用自动经营（{uses}/5）次，即可完成打卡", Open(game).progress_text.Text);
            game.Tap("去打卡");
            game.WatchVideo("OnGet");
        }
    }

    [Theory]
    [InlineData(8)]
    [InlineData(-7)]
    public void Five_days_in_a_row_pay_once_and_a_missed_day_starts_the_count_again(int zone)
    {
        // Half an hour before local midnight: the second day begins an hour after the first.
        var start = new DateTimeOffset(2025, 3, 10, 23, 30, 0, TimeSpan.FromHours(zone));
        // At +8 the start is 15:30 UTC on the 10th, at -7 it is 06:30 UTC on the 11th. An hour
        // later it is a new local day but still the same UTC day, so counting days in UTC would
        // fail in both zones.
        using var game = Game.InRestaurant(new() { ZoneHours = zone, Start = start });
        for (var day = 1; day <= 5; day++)
        {
            if (day > 1)
                ComeBack(game, TimeSpan.FromHours(day == 2 ? 1 : 24));
            CheckIn(game);
            Assert.Equal($"{day}", Open(game).indays.Text);
            Assert.True(game.Shows("今日已完成打卡 , 明天继续哦!"));
            // The first tier asks for five days, so it stays in progress through day 4 and becomes
            // claimable on day 5.
            Assert.Equal(day < 5 ? Status.InProgress : Status.Get, Row(game, 0).itemStatus);
        }
        game.Tap(Row(game, 0).btnGet);
        game.WaitFor("已记录提现0.8元");
        game.WaitFor<PunchInItemView>(row => row.itemStatus == Status.Payed);

        // On the day after the fifth check-in the run still stands at 5, because that day can
        // still be used. One more day without a check-in makes a gap, and the count falls to 0
        // while the paid tier stays paid.
        ComeBack(game, TimeSpan.FromDays(1));
        Assert.Equal("5", Open(game).indays.Text);
        ComeBack(game, TimeSpan.FromDays(1));
        Assert.Equal("0", Open(game).indays.Text);
        Assert.Equal(Status.Payed, Row(game, 0).itemStatus);
        Assert.False(Row(game, 0).btnGet.Interactable);
        var claim = Assert.Single(game.Network.To(Withdraw));
        Assert.Equal(("2", "0", "8000", "day5"), (claim["type"], claim["sub_type"], claim["amount"], claim["data"]));
    }

    [Fact]
    public void A_clock_moved_ahead_and_back_leaves_the_run_and_the_play_days_counting()
    {
        using var game = Game.InRestaurant();
        CheckIn(game);
        // The jump leaves a gap, so this check-in starts a run of 1, yet it is a second play day.
        ComeBack(game, TimeSpan.FromDays(30));
        CheckIn(game);
        Assert.Equal(("1", 2), (Open(game).indays.Text, AmbrelUser.Current.play));

        // Back at the real date, on the day after the first.
        ComeBack(game, TimeSpan.FromDays(-29));
        // 30 - 29 leaves the clock one day after the first check-in. The run continues from that
        // day to 2, and play rises to 3 although the date went backwards.
        CheckIn(game);
        Assert.Equal(("2", 3), (Open(game).indays.Text, AmbrelUser.Current.play));
        Assert.Equal(AmbrelUser.PlayTM, TimeHelper.TM1970());
    }

    [Theory]
    [InlineData(5, 0, "Get Locked Locked Locked Locked Locked")]
    [InlineData(6, 0, "Get InProgress Locked Locked Locked Locked")]
    [InlineData(30, 5, "Get Get InviteFriends Locked Locked Locked")]
    [InlineData(400, 500, "Get Get Get Get Get Get")]
    public void Rows_follow_the_days_and_the_friends(int days, int friends, string expected)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_PUNCHIN, days);
        game.Give(SET_TEST_DATA.TEST_GFS, friends);
        Open(game);
        // Five days fill the first tier but leave the second locked; the sixth day puts it in
        // progress. With 30 days and 5 friends the third tier has its days and lacks only friends.
        Assert.Equal(expected, string.Join(' ', game.All<PunchInItemView>().Select(row => row.itemStatus)));
    }

    [Fact]
    public void A_tier_that_lacks_friends_leads_to_the_invitations()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_PUNCHIN, 15);
        game.Give(SET_TEST_DATA.TEST_GFS, 3);
        Open(game);
        game.Tap(Row(game, 1).btnGet);
        var conditions = game.WaitFor<ConditionsController>();
        // The second tier has its days at 15 but needs 5 friends: 3 of 5 fills the slider to 0.6.
        Assert.Equal(("邀请5个好友即可兑换", "3/5", 0.6f), (conditions.tips.Text, conditions.numTxt.Text, conditions.sliders.Value));
        game.Tap(conditions, "Invite");
        game.WaitFor<InviteExController>();
        Assert.Empty(game.Network.To(Withdraw));
    }

    [Fact]
    public void Refusals_leave_the_kept_tiers_and_days_and_a_late_answer_opens_nothing()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_PUNCHIN, 4);
        // The tiers come in reverse order, with play_num on the one of index 1. Later the rows
        // must read 4/7 before 4/9, so they follow the index and not the order of arrival.
        game.Network.Inject(Tiers, Fault.Answer(
            """{"error_reason":"","datas":[{"index":2,"days":9},{"index":1,"days":7,"play_num":10}]}"""), times: 1);
        Open(game);
        // A restart with no time passed leaves only what was stored on the device to answer for
        // the tiers and days.
        ComeBack(game, default);

        game.Network.Inject(Tiers, Fault.Refuse());
        // Two refusals are needed: the direct call below uses up the first, and opening the dialog
        // the second.
        game.Network.Inject(State, Fault.Refuse(), times: 2);
        Assert.True(game.Await<Punchin?>(done => Punchin.GetPunchinData(0, "get", done))!.IsRefusal);
        Assert.Contains("（0/10）", Open(game).progress_text.Text);
        Assert.Equal(["4/7", "4/9"], game.All<PunchInItemView>().Select(row => row.progress_value.Text));
        game.Back();

        // Back comes before the two-second answer, which must then open neither this dialog nor
        // leave another one counted as shown.
        game.Network.Inject(State, Fault.Delay(2));
        game.Tap("PUNCHIN");
        game.Back();
        game.Settle();
        Assert.False(game.Shows<PunchInController>() || BaseDialogController.IsDialogShowed());
    }
}
