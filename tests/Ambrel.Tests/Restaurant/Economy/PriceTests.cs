/*
 * Pins the price formulas to known results: dishes with their upgrades, services, decorations and
 * fish. Results are compared as text or as whole records, so a change in rounding shows as well as
 * a wrong formula.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Restaurant.Economy;

public sealed class PriceTests
{
    /// <summary>
    /// Formats each number the way the game writes it, so expected values can stand as plain text
    /// with their float rounding.
    /// </summary>
    static string Row(params float[] values) => string.Join(' ', values.Select(value => Numbers.General(value)));

    /// <summary>
    /// Leaves out the record's first value; the tests that need it compare whole records.
    /// </summary>
    static string Row(ItemPrice row) => Row(row.price, row.cash, row.gold);

    /// <summary>
    /// The columns are index, price, cash, gold and time, then the last four again for the upgrade.
    /// Dish 0 has index 9, and from dish 9 on the index is one higher than the dish. An upgrade
    /// costs 1.2 times the price, such as 783 to 939.6, and adds 3 to the time.
    /// </summary>
    [Theory]
    [InlineData(0, "9 783 2700 140 24 939.6 3240 174 27")]
    [InlineData(1, "1 152 298 72 15 182.4 360 93.6 18")]
    [InlineData(6, "6 587 1788 82 21 704.4 2160 106.6 24")]
    [InlineData(8, "8 783 2384 86 23 939.6 2880 111.8 26")]
    [InlineData(9, "10 1140 3000 164 25 1368 3600 204 28")]
    [InlineData(13, "14 1916 4200 280 30 2299.2 5040 346 33")]
    [InlineData(29, "30 12340 9000 1064 49 14808 10800 1300 52")]
    [InlineData(59, "60 78640 18000 3914 85 94368 21600 4744 88")]
    public void Dishes(int dish, string expected)
    {
        var (index, price, cash, gold, tm, upgPrice, upgCash, upgGold, upgTm) = AmbrelUserData.GetMenuItemPrice(dish);

        Assert.Equal(expected, Row(index, price, cash, gold, tm, upgPrice, upgCash, upgGold, upgTm));
    }

    [Fact]
    public void Services()
    {
        Assert.Equal("777600 32000 0", Row(AmbrelUserData.GetServiceKitchen(5)));
        Assert.Equal("2265 1510 10000", Row(AmbrelUserData.GetServiceBar(0)));
        Assert.Equal("7995.333 4664.222 20000", Row(AmbrelUserData.GetServiceBar(1)));
        Assert.Equal(new ItemPrice(8, 1145388.5f, 730926.4f, 80000), AmbrelUserData.GetServiceBar(7));
        // Level 12 gives 10 and 100,000 gold, while the lower levels give 10,000 for each step:
        // the index stops at 10.
        Assert.Equal(new ItemPrice(10, 2553967, 1648644.8f, 100000), AmbrelUserData.GetServiceBar(12));
        Assert.Equal("2000000 30000 0", Row(AmbrelUserData.GetServiceCashier(12)));
    }

    [Fact]
    public void DecorationsAndFish()
    {
        using var game = Game.Launch();

        Assert.Equal("610 0 3", Row(AmbrelUserDataHelper.GetPrice("MAT", 7, 0)));
        Assert.Equal("66754.59 48160 9", Row(AmbrelUserDataHelper.GetPrice("MAT", 20, 2)));
        Assert.Equal(new ItemPrice(0, 1702644.75f, 37800, 30), AmbrelUserDataHelper.GetPrice("TABLE1", 1, 9));
        Assert.Equal("890 0 3", Row(AmbrelUserDataHelper.GetPrice("TABLE", 11, 0)));
        Assert.Equal(new FishItemPrice(0, 16000, 0, 8, 29), AmbrelUserData.GetFishPrice(3));
        // A price stored in the preferences replaces the calculated one.
        Prefs.Encrypted.SetInt("fish_price_11", 5);
        Assert.Equal(new FishItemPrice(0, 5, 1, 24, 141), AmbrelUserData.GetFishPrice(11));
    }
}
