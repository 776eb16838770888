/*
 * Picks the tiers still open to the player and lays them out for a grid that fills row by row.
 * Tiers up to the wallet's highest withdrawn index drop out, and a due lucky tier goes first.
 */
namespace Ambrel.Rewards;

public static class TierGrid
{
    /// <summary>The cells row by row: two columns of sequential tiers, then one of one-time tiers, padded with blanks.</summary>
    public static List<WalletItem> Arrange(Wallet wallet, List<WalletItem> tiers)
    {
        var oneTime = Remaining(WalletItem.OneTimeColumn, wallet.index_once);
        var sequential = Remaining(WalletItem.SequentialColumn, wallet.index);
        // Lucky needs an earlier sequential withdrawal, and neither a lucky one today nor a first
        // day today.
        var isLuckyDue = wallet.lucky_tm != wallet.now_tm && wallet.index >= 1 && wallet.newer_tm != wallet.now_tm;
        if (isLuckyDue && tiers.Find(tier => tier.type == WALLET_TYPE.LUCKY) is { } lucky)
            sequential.Insert(0, lucky);

        // Rounded up, so five sequential tiers split into 3 and 2.
        var half = (sequential.Count + 1) / 2;
        List<WalletItem>[] columns = [sequential[..half], sequential[half..], oneTime];
        return
        [
            .. from row in Enumerable.Range(0, columns.Max(column => column.Count))
               from column in columns
               select column.ElementAtOrDefault(row) ?? new WalletItem { empty = true },
        ];

        List<WalletItem> Remaining(int col, int withdrawn) =>
            [.. tiers.Where(tier => tier.col == col && tier.index > withdrawn).OrderBy(tier => tier.index)];
    }
}
