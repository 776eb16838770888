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
        Assert.Equal(360, AmbrelUserData.Earnings, 2f);

        // Seven decorations at 30 a minute, and tables from 30 down to 15.
        game.FurnishEverything();
        Restart(away: TimeSpan.FromMinutes(10));
        game.Run(5);
        Assert.Equal(360 + 3450, AmbrelUserData.Earnings, 40f);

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

        Assert.InRange(AmbrelUserData.Earnings, 0, 1);
        Assert.Equal(gold + 5000, game.Server.Gold, 1.0);
    }

    [Fact]
    public void A_video_doubles_the_till_twenty_times_a_day()
    {
        TasksData.TodayTopupIncomeAd = 19;
        Open(holding: 10_000);
        game.WatchVideo("双倍领取");
        Assert.Equal(("20000", 20_000), (Assert.Single(Bookings)["gold"], TasksData.TodayTopupIncome));

        Open(holding: 500);
        game.Tap("双倍领取");
        Assert.True(game.Shows("今天已经使用20次了"));
    }

    [Theory]
    [InlineData(0, "当前没有更多收入！")]
    [InlineData(99.5f, "当前收入过少,请稍等")]
    public void Too_little_stays_in_the_till(float gold, string toast)
    {
        Open(gold);
        // A video would pay nothing, so none is offered.
        Assert.True(!game.CanTap("双倍领取") && game.Shows("满100钞票可双倍"));
        game.Tap("领取");
        Assert.True(game.Shows(toast));
        Assert.Empty(Bookings);
    }

    void Open(float holding)
    {
        AmbrelUserData.Earnings = holding;
        game.Tap(game.WaitFor<BarController>());
    }
}
