/*
 * Tests the seven-day ladder and the ten-day tasks for newcomers: when they are announced, when
 * they open by themselves, and how claims are paid or fail. Most tests set up counts with Watched
 * or Give, open a dialog through OpenLadder or OpenTenDay, then move the clock, restart or inject
 * a fault. Client and server keep separate counts of guests and videos, so several tests set both
 * on purpose, or only one. Seven and Ten name the server paths where faults are injected and
 * requests counted.
 */
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Rewards.SevenDay;
using Ambrel.Server;
using Ambrel.Shell;
using static Ambrel.Rewards.SevenDay.NewUserItemViewStatus;
using static Ambrel.Server.SET_TEST_DATA;
using Ladder = Ambrel.Rewards.SevenDay.NewUserController;
using TenDayDialog = Ambrel.Rewards.TenDay.NewUserController;

namespace Ambrel.Tests;

public class NewcomerEventTests
{
    const string Seven = "newers/newUserSevenDay", Ten = "newers/newUserTenDay";
    /// <summary>
    /// Given together with day 6 of the ladder, it makes the last reward claimable.
    /// </summary>
    internal const int CustomersForLevel7 = 2801;

    [Theory]
    [InlineData(8)]
    [InlineData(-5)]
    public void A_game_left_running_past_midnight_counts_the_new_day_afresh(int zone)
    {
        // Starting at 23:00 lets a two-hour step cross local midnight while the game keeps
        // running.
        using var game = InZone(zone, hour: 23);
        Watched(game, 3);
        // Opening the ladder at 3 videos starts the event, and those 3 do not count towards its
        // goal: the tip stays off at 12 and comes on at 13, ten videos later.
        OpenLadder(game);
        game.Back();
        Watched(game, 12);
        Assert.False(UserSevenDay.CheckIsPlayTip());
        Watched(game, 13);
        Assert.True(UserSevenDay.CheckIsPlayTip());

        game.MoveClock(TimeSpan.FromHours(2));
        // The starting count from yesterday must be dropped at midnight. Were the 3 kept, today's
        // goal would not be met at 15 videos.
        Assert.Equal(0, NewUserItemView.StartAd);
        Watched(game, 14);
        Assert.False(UserSevenDay.CheckIsPlayTip());
        Watched(game, 15);
        Assert.True(UserSevenDay.CheckIsPlayTip());
        // Kept to show that opening the ladder on the second day does not restart the event.
        var start = AmbrelUser.Current.newer_tm;
        var rows = OpenLadder(game).items;
        // Day one passed unclaimed and is expired, day two is due, day three comes next and the
        // rest are locked.
        Assert.Equal([Expired, Get, Next, Locked, Locked, Locked, Locked], rows.Select(row => row.itemStatus));
        Assert.Equal(start, AmbrelUser.Current.newer_tm);

        game.Tap(rows[2].lockObj);
        // It is just past 01:00, so a little under 23 hours remain until the third day.
        Assert.True(game.Shows("领取倒计时22时59分") && !game.CanTap("去领取！"));
        game.Tap(rows[3].lockObj);
        Assert.True(game.Shows("天数不足，请继续努力哦～"));
    }

    [Fact]
    public void A_video_brings_the_teaser_until_the_event_has_started()
    {
        using var game = Game.InRestaurant(new() { SevenDayTeaser = true });
        // With this setting the first video below passes without a teaser and the second brings
        // it.
        ButtonsController.ads_num = 4;
        Watched(game, 3);
        Assert.False(TeasedByVideo());
        Assert.True(TeasedByVideo());
        game.Tap("立即参加");
        game.WaitFor<Ladder>();
        game.Back();
        Assert.True(!game.Shows<Ladder>() && game.CanTap("七日礼"));
        // The event has started by now, so a further video must not announce it again.
        Assert.False(TeasedByVideo());

        OpenTenDay(game);
        game.Tap("去参与");
        game.WaitFor("每天完成目标，领取当天红包");
        // The link to the other event has to close the ten-day dialog as well as open its target.
        Assert.False(game.Shows<TenDayDialog>());

        bool TeasedByVideo()
        {
            game.Tap("双倍");
            game.WatchVideo("OnGet");
            // The teaser comes some time after the video, so the test runs past that delay before
            // it takes a missing teaser as an answer.
            game.Run(2.1);
            return game.Shows<UserSevenPrefixController>();
        }
    }

    [Fact]
    public void The_teaser_after_a_video_waits_for_the_screen_on_show()
    {
        using var game = Game.InRestaurant(new() { SevenDayTeaser = true });
        ButtonsController.ads_num = 1;
        Watched(game, 1);
        game.Tap("双倍");
        game.WatchVideo("OnGet");
        // Another screen is opened within the delay. The teaser must neither appear over it nor be
        // lost: it shows shortly after Back.
        game.Tap("攻略");
        game.Run(2.1);
        Assert.False(game.Shows<UserSevenPrefixController>());
        game.Back();
        game.Run(0.6);
        Assert.True(game.Shows<UserSevenPrefixController>());
    }

    [Theory]
    [InlineData("NEWER_SEVEN", Seven)]
    [InlineData("NEWER_TEN", Ten)]
    public void A_reward_that_is_due_opens_its_dialog_once_a_day(string button, string path)
    {
        using var game = Game.InRestaurant(new() { DueEvents = true });
        // The restarts below add up to 25 hours and so touch two dates, which is why the ten-day
        // dialog is marked as opened for two days.
        if (path == Seven)
            TenDayHasOpenedToday(game, days: 2);
        game.Give(TEST_CUSTS, 51);
        Watched(game, 1);
        // Opening the event by hand first starts it; the automatic openings are tested only after
        // that.
        _ = path == Seven ? OpenLadder(game) : (Component)OpenTenDay(game);
        game.Back();
        // The hours add up from pass to pass. The dialog opens at once, not again an hour later on
        // the same day, and once more a day after that.
        foreach (var (hoursAway, opens) in new[] { (0, true), (1, false), (24, true) })
        {
            ComeBack(game, hoursAway);
            // The local counts are set again in every pass, after the restart, so that the reward
            // is due whatever the restart left of them.
            Watched(game, 20);
            TasksData.TodayCustomer = 50;
            MessageEventController.CheckPlay();
            game.Run(BaseDialogController.RestBeforeOpening);
            game.Settle();
            Assert.Equal(opens, game.Shows<EventDialog>());
            // The mark on the button must show in every pass, also when the dialog has had its
            // opening for the day.
            Assert.True(Node.Find(button)!.Get<MyButton>()!.tipView.Active);
        }
    }

    [Theory]
    [InlineData(Seven)]
    [InlineData(Ten)]
    public void A_due_reward_waits_for_the_screen_on_show_and_counts_the_day_only_once_it_has_opened(string path)
    {
        using var game = Game.InRestaurant(new() { DueEvents = true });
        if (path == Seven)
            TenDayHasOpenedToday(game, days: 1);
        // Short of the second level, which would make a ten-day task due at once.
        game.Give(TEST_CUSTS, 49);
        Watched(game, 1);
        _ = path == Seven ? OpenLadder(game) : (Component)OpenTenDay(game);
        game.Back();
        // While the invitation dialog is on show the reward is due but must not open, and the day
        // must not be marked as used.
        WaitsBehindTheInvitation();

        // Uncounted while it waited, it opens once the restaurant is back with nothing on show and the guests, which the
        // server has not counted, come in again.
        ComeBack(game, 0);
        TasksData.TodayCustomer = 50;
        game.WaitFor<EventDialog>(seconds: 2);
        game.Back();
        // The opening has now been counted, so a second check on the same day brings nothing.
        MessageEventController.CheckPlay();
        game.Settle();
        Assert.False(game.Shows<EventDialog>());

        void WaitsBehindTheInvitation()
        {
            game.Tap("邀请");
            game.WaitFor<InviteExController>();
            Watched(game, 20);
            TasksData.TodayCustomer = 50;
            MessageEventController.CheckPlay();
            game.Settle();
            Assert.True(game.Shows<InviteExController>() && !game.Shows<EventDialog>());
        }
    }

    [Theory]
    [InlineData(true, "今天不行")]
    [InlineData(false, "获取数据有误!")]
    public void A_failed_last_claim_opens_no_red_packet_and_is_not_sent_twice(bool refused, string tip)
    {
        using var game = Game.InRestaurant();
        game.Give(TEST_NEWER_SENEN, 6);
        game.Give(TEST_CUSTS, CustomersForLevel7);
        OpenLadder(game);
        var kept = UserSevenDay.Data;
        // The fault hits only the first claim. A refusal carries its own reason, while a garbled
        // answer leads to the general data error.
        game.Network.Inject(Seven, refused ? Fault.Refuse(reason: tip) : Fault.Garble, times: 1);
        game.Tap("去领取！");
        game.WaitFor(tip);
        Assert.False(game.Shows<NewUserOpenRedPacketController>());
        // The same object must still be held, so a failed answer may not replace the known state.
        Assert.Same(kept, UserSevenDay.Data);

        game.Tap("确定");
        OpenLadder(game);
        // The second try is turned down on the device with its own message. That is why just one
        // finish request is found below, even though the server would now answer normally.
        game.Tap("去领取！");
        game.WaitFor("你已提交过申请!");
        Assert.Single(game.Network.To(Seven), request => request["act"] == "finish");
    }

    [Theory]
    [InlineData(Seven)]
    [InlineData(Ten)]
    public void An_opening_that_is_refused_or_abandoned_shows_nothing(string path)
    {
        using var game = Game.InRestaurant();
        // The dialogs are opened by direct call because the OpenLadder and OpenTenDay helpers wait
        // for a dialog, which must not appear here.
        Action open = path == Seven ? UIController.OnNewUserSevenDay : UIController.OnNewUserTenDay;
        game.Network.Inject(path, Fault.Refuse(), times: 1);
        open();
        game.Settle();
        Assert.False(game.Shows<EventDialog>() || BaseDialogController.IsDialogShowed());
        // A refused first fetch leaves no data for either event, so nothing can be taken for a
        // started one.
        Assert.True(UserSevenDay.Data == null && UserTenDay.Data == null);

        game.Network.Inject(path, Fault.Delay(1));
        open();
        // Back is pressed while the answer is still a second away; when it arrives it must be
        // ignored.
        game.Back();
        game.Settle();
        Assert.False(game.Shows<EventDialog>());
    }

    [Fact]
    public void Past_days_of_the_ten_are_expired_and_later_ones_closed()
    {
        using var game = Game.InRestaurant();
        game.Give(TEST_DAY, 5);
        // 200 guests today would meet guest goals, which shows that past days stay expired and
        // later ones closed whatever today's count is.
        TasksData.TodayCustomer = 200;
        var scroll = OpenTenDay(game).scroll;
        Assert.Equal(0.6f, scroll.Scrolled / scroll.Range, 0.001f);
        Assert.True(game.Shows("活动倒计时4天14时59分"));

        game.Tap("第7天");
        Assert.True(game.Shows("天数不足，请继续努力哦！") && game.Shows("招待90位客人"));
        game.Tap("第4天");
        Assert.Equal(3, game.Texts.Count(text => text == "已过期"));
        game.Tap("Claim");
        // The one request is the fetch made on opening, so the tap on Claim of an expired day sent
        // nothing.
        Assert.Single(game.Network.To(Ten));
    }

    [Theory]
    [InlineData(true, 100000)]
    [InlineData(false, 0)]
    public void A_ten_day_task_is_paid_once_for_itself_and_only_when_the_server_counted_its_goal(bool earned, int paid)
    {
        using var game = Game.InRestaurant();
        // When earned, guests and videos are counted on both sides. Otherwise just the local count
        // reaches 40: the game offers the claim, but the server knows of no guests and must pay
        // nothing.
        if (earned)
        {
            game.Serve(40);
            for (var video = 0; video < 2; video++)
            {
                TasksData.TodayAutoService++;
                AmbrelUser.WatchAds(Ads.For(USER_ACT_TYPE.AUTO_SERVICE));
            }
        }
        else
            TasksData.TodayCustomer = 40;
        OpenTenDay(game);
        // Every attempt of the first claim is lost.
        game.Network.Inject(Ten, Fault.Drop, times: earned ? 4 : 0);
        game.Tap("领取");
        // Long enough for the first claim to run through its lost attempts before the dialog is
        // opened again.
        game.Run(30);
        game.Settle();
        // The pattern is true for any value; it is there to reopen the dialog before each look at
        // the button. Three claims at most keep the unpaid case from looping without end.
        for (var claims = 0; OpenTenDay(game) is var _ && game.CanTap("领取") && claims < 3; claims++)
        {
            game.Tap("领取");
            game.Settle();
        }

        Assert.Equal(earned ? 2 : 0, game.Texts.Count(text => text == "已领取"));
        // Two tasks at 50000 each make 100000. A lost claim that was later paid twice would exceed
        // it.
        Assert.Equal(paid, game.Server.Cash);
        Assert.Equal(paid, AmbrelUser.CASH);
    }

    /// <summary>
    /// The hour is local to the zone, so tests can place the start relative to local midnight.
    /// </summary>
    internal static Game InZone(int zone, int hour) =>
        Game.InRestaurant(new() { ZoneHours = zone, Start = new(2025, 3, 10, hour, 0, 0, TimeSpan.FromHours(zone)) });

    /// <summary>
    /// The guests and videos that make the seven-day event due make the ten-day event due too, whose dialog would then
    /// take its own turn. Here it has had it already, on so many days from today.
    /// </summary>
    static void TenDayHasOpenedToday(Game game, int days)
    {
        // The key holds the day of the year, so one flag is written for each date from today on.
        foreach (var day in Enumerable.Range(0, days))
            Prefs.Encrypted.SetInt($"NEWER_TEN_{Clock.Now.AddDays(day).DayOfYear}", 1);
        game.Frames();
    }

    internal static void ComeBack(Game game, int hours)
    {
        game.Restart(TimeSpan.FromHours(hours));
        game.BackInRestaurant();
    }

    /// <summary>Makes both sides count so many videos today.</summary>
    internal static void Watched(Game game, int videos)
    {
        // The server's count and the game's own are separate, and setting one alone would let them
        // disagree about what is due.
        game.Give(TEST_ADS, videos);
        TasksData.TodayAD = videos;
    }

    internal static Ladder OpenLadder(Game game)
    {
        UIController.OnNewUserSevenDay();
        return game.WaitFor<Ladder>();
    }

    internal static TenDayDialog OpenTenDay(Game game)
    {
        // Settling first lets pending work finish, so the tap does not meet a dialog still opening
        // or closing.
        game.Settle();
        game.Tap("新人礼");
        var dialog = game.WaitFor<TenDayDialog>();
        game.Run(0.3);
        return dialog;
    }
}
