/*
 * Checks how TierGrid.Arrange lays out a wallet's tiers, read row by row, with dashes for empty
 * cells.
 */
using Ambrel.Rewards;

namespace Ambrel.Tests.Rewards;

public sealed class TierGridTests
{
    const int Today = 9;

    /// <summary>
    /// In the second case s1, s2 and o1 are already taken; the columns read L s3, then s4 s5, then
    /// o2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, "s1 s4 o1 s2 s5 o2 s3 - -")]
    [InlineData(2, 1, 0, 1, "L s4 o2 s3 s5 -")]
    [InlineData(2, 2, Today, 1, "s3 s5 - s4 - -")]
    [InlineData(2, 2, 0, Today, "s3 s5 - s4 - -")]
    [InlineData(5, 1, Today, 1, "- - o2")]
    public void TiersFillThreeColumnsWithADueLuckyOneFirst(int index, int once, int lucky, int firstDay, string expected)
    {
        // The s tiers go in from 5 down to 1, so the expected rising order has to come from
        // Arrange.
        List<WalletItem> tiers =
        [
            .. Enumerable.Range(1, 5).Reverse().Select(i => new WalletItem { index = i, label = $"s{i}" }),
            .. Enumerable.Range(1, 2).Select(i => new WalletItem { index = i, col = 3, label = $"o{i}" }),
            new() { index = 7, col = 1, type = WALLET_TYPE.LUCKY, label = "L" },
        ];
        var wallet = new Wallet { index = index, index_once = once, now_tm = Today, lucky_tm = lucky, newer_tm = firstDay };
        Assert.Equal(expected, string.Join(' ', TierGrid.Arrange(wallet, tiers).Select(cell => cell.empty ? "-" : cell.label)));
    }
}
