/*
 * Plays the restaurant's three video-paid boosts through the game's own buttons and checks the
 * count, the countdown and the refusals. Buy is the common path: open the boost's window, then
 * watch the video behind its OnGet button. The boosts' state is static, so the tests read it from
 * AmbrelUser and TasksData while the launched game runs.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests.Restaurant;

public class BoostTests
{
    [Theory]
    [InlineData("双倍", "6", "click_ad_doubleincome_finished")]
    [InlineData("自动服务", "4", "click_ad_autoservice_finished")]
    [InlineData("一键揽客", "3", "click_ad_attract_finished")]
    public void A_boost_is_offered_reported_and_counted_alike_on_both_sides(string button, string act, string paidEvent)
    {
        using var game = Game.InRestaurant();
        Buy(game, button);
        // The server hears of each video twice, first with status -1 and then with 0.
        Assert.Equal([(act, "-1"), (act, "0")],
            game.Network.To("ads/watchAds").Select(report => (report["act"], report["status"])));
        Assert.Contains(paidEvent, game.Events);
        game.Tap(button);
        Assert.True(game.Shows("今天还剩余19次"));

        game.Back();
        // Fetching the tasks replaces the game's count with the server's, so the second 19 shows
        // that the server counted the video too.
        Assert.True(game.Await<bool>(TasksData.Get));
        game.Tap(button);
        Assert.True(game.Shows("今天还剩余19次"));
    }

    [Theory]
    [InlineData("双倍")]
    [InlineData("自动服务")]
    public void A_timed_boost_adds_up_survives_a_restart_and_ends(string button)
    {
        static bool Running() => AmbrelUser.incomeX2 || AmbrelUser.autoService;
        using var game = Game.InRestaurant();
        Buy(game, button);
        Assert.True(Running() && game.Shows("05:00"));
        Buy(game, button);
        // One purchase gives five minutes, so 09:40 can appear only if the second was added to
        // what was left of the first.
        game.WaitFor("09:40", 15);

        // The time away counts: nine minutes off 09:40 leave about 40 seconds, hence the wait
        // below.
        game.Restart(TimeSpan.FromMinutes(9));
        game.BackInRestaurant();
        Assert.True(Running());
        game.WaitFor("00:01", 40);
        game.Run(2.1);
        Assert.False(Running() || game.Shows("00:00"));
    }

    [Fact]
    public void A_countdown_cuts_to_the_whole_seconds_that_are_left()
    {
        using var game = Game.InRestaurant();
        Buy(game, "双倍");
        // It counts once a second from the grant; the clock is moved so that its next pass finds 2.6 s left.
        var sinceGrant = 300 - SecondsLeft();
        // If 0.4 s have passed since the grant, the clock moves on by 300 - 2.6 - 1 = 296.4 s. The
        // pass at 1 s then finds 297.4 s gone and 2.6 s left.
        game.MoveClock(TimeSpan.FromSeconds(300 - 2.6 - Math.Ceiling(sinceGrant)));
        game.WaitFor("00:02", 1.1);
        // With at least 2.5 s left, rounding would have shown 00:03.
        Assert.InRange(SecondsLeft(), 2.5, 2.61);

        static double SecondsLeft() => CUtils.GetActionTime(DoubleIncomeButton.key) - CUtils.GetCurrentTime();
    }

    [Fact]
    public void The_daily_limit_and_a_clock_set_back_refuse_double_income()
    {
        using var game = Game.InRestaurant();
        Buy(game, "双倍");
        game.MisadjustClock(TimeSpan.FromHours(-1));
        UIController.Get!.OnDoubleIncome();
        game.WaitFor("系统时间错误！", 1);
        // The refused attempt is not counted; the 1 comes from the purchase before it.
        Assert.Equal(1, TasksData.TodayIncomeX2);

        TasksData.TodayIncomeX2 = 20;
        game.Tap("双倍");
        game.Tap("OnGet");
        Assert.True(game.Shows<DoubleIncomeController>() && game.Shows("今天还剩余0次") && game.Shows("今天已经使用20次了"));
    }

    static void Buy(Game game, string button)
    {
        game.Tap(button);
        game.WatchVideo("OnGet");
    }
}
