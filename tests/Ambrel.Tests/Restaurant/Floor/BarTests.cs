/*
 * Checks the till at the bar: how it fills while the player is away, how it is emptied, and when
 * it refuses. The tests write AmbrelUserData.Earnings directly, through Open where the dialog is
 * needed, then read back the balance, the dialog and the booking sent to the server. Open sets the
 * amount before tapping the bar, so the dialog starts from it.
 */
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Restaurant.Floor;

public class BarTests : FloorTest
{
    [Fact]
    public void Time_away_is_paid_once_at_the_floors_rate_and_capped()
    {
        game.Pause(TimeSpan.FromHours(1));
        game.Run(10);
        // An hour on the unfurnished floor makes 360, which is 6 a minute.
        Assert.Equal(360, AmbrelUserData.Earnings, 2f);

        // Seven decorations at 30 a minute, and tables from 30 down to 15.
        game.FurnishEverything();
        // The decorations make 210 a minute and the tables 135, so ten minutes add 345 * 10 =
        // 3450.
        Restart(away: TimeSpan.FromMinutes(10));
        game.Run(5);
        Assert.Equal(360 + 3450, AmbrelUserData.Earnings, 40f);

        // Two days at 345 a minute would be 993,600, so only the cap can give 10,000.
        Restart(away: TimeSpan.FromDays(2));
        game.WaitFor("10,000");
        game.Run(5);
        Assert.Equal(10_000, AmbrelUserData.Earnings);
    }

    [Fact]
    public void A_collected_till_is_empty_even_after_a_crash()
    {
        var gold = game.Server.Gold;
        Open(holding: 5000);
        game.Tap("领取");
        game.Settle();
        game.Kill();
        game.Start();
        game.BackInRestaurant();

        // The till goes on filling after the start, so a trace of up to 1 is allowed.
        Assert.InRange(AmbrelUserData.Earnings, 0, 1);
        Assert.Equal(gold + 5000, game.Server.Gold, 1.0);
    }

    [Fact]
    public void A_video_doubles_the_till_twenty_times_a_day()
    {
        // Nineteen are used, so the first video is the twentieth and the next tap is refused.
        TasksData.TodayTopupIncomeAd = 19;
        Open(holding: 10_000);
        game.WatchVideo("双倍领取");
        Assert.Equal(("20000", 20_000), (Assert.Single(Bookings)["gold"], TasksData.TodayTopupIncome));

        Open(holding: 500);
        game.Tap("双倍领取");
        Assert.True(game.Shows("今天已经使用20次了"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(99.5f)]
    public void Too_little_in_the_till_waits_and_says_why_until_the_till_fills(float gold)
    {
        Open(gold);
        var dialog = game.WaitFor<TopUpIncomeController>();
        // Neither collecting nor a video would pay anything, so neither is offered.
        Assert.Equal((false, false, true), (dialog.Collect.Interactable, game.CanTap("双倍领取"), game.Shows("满100钞票可领取")));
        game.Tap("领取");
        game.Run(1);
        Assert.True(dialog.Node.IsShown && !game.Shows("当前"));

        AmbrelUserData.Earnings = 100;
        game.Run(1.1);
        Assert.Equal((true, true, false), (dialog.Collect.Interactable, game.CanTap("双倍领取"), game.Shows("满100钞票可领取")));
        game.Tap("领取");
        game.Settle();
        // The till may gain 1 while the dialog refreshes, hence either amount.
        Assert.True(!dialog.Node.IsShown && Assert.Single(Bookings)["gold"] is "100" or "101");
    }

    void Open(float holding)
    {
        AmbrelUserData.Earnings = holding;
        game.Tap(game.WaitFor<BarController>());
    }
}
