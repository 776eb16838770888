/*
 * Pins how the server assigns play to days, by moving the clock of ServerTest and reading the
 * counters back over the wire. The clock starts at 09:00 in UTC+8, which is 01:00 UTC, so 11 hours
 * reach noon UTC and 15 reach local midnight. Claims shortly after midnight, missed days and a
 * clock set backwards are the edge cases. Ok expects error code 0, while Code and Book return the
 * code so that a refusal can be compared.
 */
namespace Ambrel.Tests.LocalServer;

/// <summary>What the server counts by the day: tasks, videos, check-in, activeness and the two events.</summary>
public class CalendarTests : ServerTest
{
    /// <summary>
    /// Numbers of the wire protocol: these go out as act in ads/watchAds, the two channels below as
    /// type in a withdrawal.
    /// </summary>
    const int BarIncome = 1, Attract = 3, AutoService = 4, DayTask = 5, DoubleIncome = 6;
    const int CheckInChannel = 2, ActivenessChannel = 3;

    [Fact]
    public async Task The_play_day_turns_at_noon_utc_and_the_counters_at_local_midnight()
    {
        // Each kind is watched as often as its own number, 1 + 3 + 4 + 6 = 14 times, so counters
        // that got mixed up would show different values.
        foreach (var act in new[] { BarIncome, Attract, AutoService, DoubleIncome }) await Ann.Watch(act, times: act);
        await Ann.Book("income_type=40 type=42 gold=123.9");
        await Ann.Book("income_type=40 type=71 cash=10");
        // 20514 is the clock's start in whole days since the Unix epoch.
        await Ann.Ok("users/custsAndLvUpdate", "num=1").Has("play=1 play_tm=20514 day=0 ads=14");

        // It is now 21:00 local and 13:00 UTC. Noon UTC has passed, so play and play_tm move on,
        // while day and today's counters stay. The 123.9 gold booked above is reported as 123.
        Wait(hours: 12);
        await Ann.Ok("users/get").Has("play=2 play_tm=20515 day=0");
        await Ann.Ok("tasks/get")
            .Has("today_ad=14 today_topup_income_ad=1 today_attract_customer=3 today_auto_service=4 today_income_x2=6")
            .Has("today_topup_income=123 today_mascot=1 today_customer=1");

        // Exactly local midnight. Today's counters fall to 0, the running total in ads keeps its
        // 14, and the play day does not move a second time.
        Wait(hours: 3);
        await Ann.Ok("users/get").Has("play=2 play_tm=20515 day=1 ads=14");
        await Ann.Ok("tasks/get").Has("today_ad=0 today_topup_income=0 today_customer=0");
    }

    [Fact]
    public async Task The_tenth_task_video_marks_the_task_and_is_the_last_to_pay()
    {
        const string video = "income_type=40 type=54 gold=5000";
        for (var i = 0; i < 9; i++) await Ann.Book(video);
        await Ann.Ok("tasks/get").Has("today_ad_task=9 today_ad_reward=0");

        // The left call runs first and is the tenth video; the eleventh is refused and leaves the
        // count at 10.
        Assert.Equal((0, -1), (await Ann.Book(video), await Ann.Book(video)));
        await Ann.Ok("tasks/get").Has("today_ad_task=10 today_ad_reward=1");
    }

    [Fact]
    public async Task The_ad_networks_take_turns()
    {
        // Sending back the returned ad_index brings up the other network.
        await Ann.Ok("adsource/get", "ad_index=0 frc=").Has("ad_platform=1 ad_index=1 ban=0");
        await Ann.Ok("adsource/get", "ad_index=1 frc=").Has("ad_platform=2 ad_index=2 ban=0");
    }

    [Fact]
    public async Task Five_check_in_days_pay_once_and_a_missed_day_starts_again()
    {
        for (var day = 1; day <= 5; day++)
        {
            // Four videos do not complete a day, so days still shows the days before it and the
            // withdrawal fails. Two more make six, past the five that a day takes. In the last
            // round this lifts the count from 4 to 5, which the withdrawal after the loop needs.
            Wait(days: 1);
            await Ann.Watch(AutoService, times: 4);
            await Ann.Ok("punchins/getpunchindata", "play=4").Has($"days={day - 1}");
            await Ann.Withdraw(CheckInChannel, 0, 0, 8000).Has("error_code=-999");
            await Ann.Watch(AutoService, times: 2);
        }
        await Ann.Withdraw(CheckInChannel, 0, 0, 8000).Has("error_code=0 cash=0");
        await Ann.Withdraw(CheckInChannel, 0, 0, 8000).Has("error_code=-999");

        // One date was skipped, so the run is back at 0, while day5 still marks the paid reward.
        // Sending play=5 then counts the new day.
        Wait(days: 2);
        await Ann.Ok("punchins/getpunchindata", "play=0").Has("days=0 day5=1 day15=0");
        await Ann.Ok("punchins/getpunchindata", "play=5").Has("days=1");

        // Fifteen days alone do not release the larger sum; it takes the five friends as well.
        await Ann.Set(TestSetting.CheckInDays, 15);
        await Ann.Withdraw(CheckInChannel, 1, 0, 88000).Has("error_code=-999");
        await Ann.Set(TestSetting.Friends, 5);
        await Ann.Withdraw(CheckInChannel, 1, 0, 88000).Has("error_code=0");
    }

    [Fact]
    public async Task A_check_in_count_sent_before_midnight_and_come_after_it_counts_for_its_date()
    {
        await Ann.Watch(AutoService, times: 4);
        // Three seconds past midnight. The count of 5 is credited to the date that just ended,
        // hence days=1, while play=0 shows the new date still empty.
        Wait(hours: 15, seconds: 3);
        await Ann.Ok("punchins/getpunchindata", "play=5").Has("days=1 play=0");

        await Ann.Watch(AutoService, times: 5);
        await Ann.Ok("punchins/getpunchindata", "play=5").Has("days=2 play=5");
    }

    [Fact]
    public async Task Activeness_rises_by_its_steps_thirty_times_a_day_and_a_full_stage_pays_once()
    {
        const string video = "activeness/adsactive";
        // No video counts until activeness/active has been called.
        Assert.Equal(-1, await Ann.Code(video));
        await Ann.Ok("activeness/active").Has("activity=5 act1=0");
        await Ann.Ok(video).Has("activity=10 act1=20 act2=15 act3=1 act4=1 ads_day=1");
        // With the call above and the one below this makes 18 videos, which bring act1 to 99, one
        // short of the 100 that the withdrawal needs.
        for (var i = 1; i < 17; i++) await Ann.Ok(video);
        await Ann.Ok(video).Has("act1=99");
        await Ann.Withdraw(ActivenessChannel, 1, 0, 4000).Has("error_code=-9");

        // Twelve more reach the daily limit of 30, and the next is refused. A stage already paid
        // answers -10, one not yet full -9.
        for (var i = 18; i < 30; i++) await Ann.Ok(video);
        Assert.Equal(-1, await Ann.Code(video));
        await Ann.Withdraw(ActivenessChannel, 1, 0, 4000).Has("error_code=0 act1=100 act1_rew=1 act2_rew=0 ads_day=30");
        await Ann.Withdraw(ActivenessChannel, 1, 0, 4000).Has("error_code=-10");
        await Ann.Ok("tasks/get").Has("today_ad=30");

        // The next date starts a count of its own. Going back finds the old date still used up at
        // 30, so moving the clock gains no videos.
        Wait(days: 1);
        await Ann.Ok(video).Has("ads_day=1");
        Wait(days: -1);
        Assert.Equal(-1, await Ann.Code(video));
        await Ann.Ok("activeness/get").Has("ads_day=30");
    }

    [Fact]
    public async Task A_seven_day_reward_is_claimed_once_on_its_own_day()
    {
        const string path = "newers/newUserSevenDay";
        await Ann.Ok("users/get").Has("newer_tm=0");
        // The call with an empty act opens the event and returns its first day, against which
        // now_tm is checked below.
        var start = (await Ann.Ok(path, "act= day=0 cash=0")).Int("start_tm");
        Assert.Equal(-1, await Ann.Code(path, "act=finish day=1 cash=3000"));

        await Ann.Watch(DayTask, times: 15);
        Assert.Equal(-1, await Ann.Code(path, "act=finish day=2 cash=3000"));
        await Ann.Ok(path, "act=finish day=1 cash=3000").Has("day1=1 day2=0");
        // Goes past the thirty seconds in which TransactionTests shows a resent transaction
        // getting its first answer, so the refusal is for a new claim.
        Wait(seconds: 31);
        Assert.Equal(-1, await Ann.Code(path, "act=finish day=1 cash=3000"));

        // Six days on is the event's seventh day, so now_tm is start_tm + 6. The withdrawals come
        // back with the newest first.
        Wait(days: 6);
        await Ann.Set(TestSetting.Customers, 2801).Has("lv=7 newer_tm=20514");
        await Ann.Ok(path, "act=finish day=7 cash=6600").Has($"day7=1 start_tm={start} now_tm={start + 6}");
        Assert.Equal([6600, 3000], (await Ann.Ok("Withdrawal/get")).Rows().Select(row => row.Int("cash")));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(61, -1)]
    public async Task A_seven_day_reward_claimed_before_midnight_is_paid_in_the_minute_after_it(int secondsAfter, int code)
    {
        const string path = "newers/newUserSevenDay";
        await Ann.Ok(path, "act= day=0 cash=0");
        await Ann.Watch(DayTask, times: 10);
        // At 3 seconds past midnight day 1 is still paid, at 61 it is refused. Day 2 is refused in
        // both cases, as the videos were watched before midnight.
        Wait(hours: 15, seconds: secondsAfter);

        Assert.Equal(code, await Ann.Code(path, "act=finish day=1 cash=3000"));
        Assert.Equal(code == 0 ? 1 : 0, (await Ann.Ok("Withdrawal/get")).Rows().Count);
        Assert.Equal(-1, await Ann.Code(path, "act=finish day=2 cash=3000"));
    }

    [Fact]
    public async Task A_clock_moved_back_and_forth_counts_each_date_once_and_holds_up_nothing()
    {
        const string path = "newers/newUserSevenDay";
        // Bob joins 30 days ahead, so after the step back of 29 his first login and the start of
        // his event lie in the future. Check-in, play day and the claim for day 1 have to work all
        // the same.
        Wait(days: 30);
        var bob = await Login("Bob");
        await bob.Ok(path, "act= day=0 cash=0");
        await bob.Watch(AutoService, times: 5);

        Wait(days: -29);
        await bob.Watch(AutoService, times: 5);
        await bob.Ok("punchins/getpunchindata", "play=5").Has("days=1");
        await bob.Ok("users/get").Has("day=0 play=2");
        await bob.Watch(DayTask, times: 10);
        await bob.Ok(path, "act=finish day=1 cash=3000").Has("day1=1");

        List<(int, int)> counted = [];
        // Counted from the clock's start these dates are 2, 1, 2 and 3. A date visited again shows
        // the check-in run as it stood there and adds no play day, so play reads 3, 3, 3 and 4.
        foreach (var days in new[] { 1, -1, 1, 1 })
        {
            Wait(days: days);
            await bob.Watch(AutoService, times: 5);
            var checkIn = await bob.Ok("punchins/getpunchindata", "play=5");
            counted.Add((checkIn.Int("days"), (await bob.Ok("users/get")).Int("play")));
        }
        Assert.Equal([(2, 3), (1, 3), (2, 3), (3, 4)], counted);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(9, 5)]
    public async Task A_ten_day_task_claimed_before_midnight_is_paid_once_after_it(int day, int autoServices)
    {
        const string path = "newers/newUserTenDay", payment = "income_type=2 type=75 cash=50000";
        // Day 9 is the last of the ten, so in that row the payment comes when the event's days are
        // already over.
        await Ann.Set(TestSetting.Day, day);
        // It is 23:59:58 local. The five seconds below lead to 00:00:03, so the finish and its
        // payment fall on different dates.
        Wait(hours: 14, seconds: 3598);
        await Ann.Watch(AutoService, times: autoServices);
        await Ann.Ok(path, "type=finish index=1").Has("item1=1");

        Wait(seconds: 5);
        Assert.Equal(0, await Ann.Book(payment));
        Wait(seconds: 31);
        Assert.Equal(-1, await Ann.Book(payment));
        Assert.Equal(50000, Held(Ann).Cash);
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(59, 0)]
    [InlineData(61, -1)]
    public async Task A_daily_task_met_before_midnight_is_paid_in_the_minute_after_it(int secondsAfter, int code)
    {
        const string claim = "income_type=40 type=50 gold=3500";
        await Ann.Ok("users/custsAndLvUpdate", "type=2 num=100");
        Wait(hours: 15, seconds: secondsAfter);

        // The minute after midnight pays yesterday's claim once. That leaves no mark on the new
        // date, so today_customer_reward stays 0.
        Assert.Equal(code, await Ann.Book(claim));
        Assert.Equal(-1, await Ann.Book(claim));
        await Ann.Ok("tasks/get").Has("today_customer_reward=0");
        Assert.Equal(1000 + (code == 0 ? 3500 : 0), Held(Ann).Gold);
    }

    [Fact]
    public async Task The_ten_day_tasks_come_anew_each_day_and_end_after_the_tenth()
    {
        const string path = "newers/newUserTenDay", payment = "income_type=2 type=75 cash=50000";
        Assert.Equal(-1, await Ann.Code(path, "type=finish index=1"));
        await Ann.Watch(act: 4, times: 2);
        await Ann.Ok(path, "type=finish index=1").Has("item0=0 item1=1 item2=0");
        // One finish releases one payment. Book gives the second its own data value, so it is
        // refused as a new request and not answered as a resend.
        Assert.Equal((0, -1), (await Ann.Book(payment), await Ann.Book(payment)));
        Wait(seconds: 31);
        Assert.Equal(-1, await Ann.Code(path, "type=finish index=1"));

        // On the tenth day the first day's mark is gone, so the payment waits for a new finish. A
        // day later both steps are refused, which leaves two payments of 50000.
        Wait(days: 9);
        await Ann.Ok(path, "type= index=0").Has("item1=0");
        Assert.Equal(-1, await Ann.Book(payment));
        await Ann.Ok("users/custsAndLvUpdate", "type=2 num=130");
        await Ann.Ok(path, "type=finish index=0").Has("item0=1");
        Assert.Equal(0, await Ann.Book(payment));

        Wait(days: 1);
        Assert.Equal((-1, -1), (await Ann.Code(path, "type=finish index=0"), await Ann.Book(payment)));
        Assert.Equal(100000, Held(Ann).Cash);
    }
}
