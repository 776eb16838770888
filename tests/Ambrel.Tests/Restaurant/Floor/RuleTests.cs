/*
 * Pins down two number rules: how many guests bring a table its next gift, and how the pace of
 * arrivals drops as the day's quota nears. GiftRule needs no game, while the pace and quota are
 * read in a launched one.
 */
using Ambrel.Restaurant;

namespace Ambrel.Tests.Restaurant.Floor;

public class RuleTests
{
    [Theory]
    [InlineData(19, 0, null)]
    [InlineData(20, 0, 1)]
    [InlineData(23, 1, 1)]
    [InlineData(9, 1, null)]
    [InlineData(10, 1, 2)]
    [InlineData(7, 2, null)]
    [InlineData(8, 5, 6)]
    public void Gifts_come_after_twenty_ten_and_eight_guests(int served, int gifts, int? after) =>
        Assert.Equal(after, Table.GiftRule(served, gifts));

    [Fact]
    public void Guests_come_more_slowly_through_the_day_until_its_quota()
    {
        using var game = Game.Launch();
        (int Served, int Quota, bool Comes, float Least, float Most)[] bands =
        [
            (14, 90, true, 2, 2), (90, 90, true, 1, 29), (91, 90, false, 10, 10), (150, 219, true, 1, 29),
            (151, 219, true, 30, 59), (200, 219, true, 1, 29), (201, 219, true, 60, 119),
        ];
        foreach (var band in bands)
        {
            // Sorting puts the extremes at the ends. Both bounds must turn up exactly, and 1,000
            // draws from at most 60 values make a miss very unlikely.
            var draws = Enumerable.Range(0, 1000).Select(_ => CustomersHelper.Pace(band.Served, band.Quota)).Order().ToList();
            Assert.Equal(((band.Comes, band.Least), (band.Comes, band.Most)), (draws[0], draws[^1]));
        }

        var quota = CustomersHelper.TodaysQuota();
        Assert.InRange(quota, 90, 219);
        game.Restart();
        Assert.Equal(quota, CustomersHelper.TodaysQuota());
    }
}
