namespace Ambrel.LocalServer.Cashout;

sealed class WalletState
{
    /// <summary>The highest tier index withdrawn in each column.</summary>
    public Dictionary<TierColumn, int> Reached { get; init; } = [];

    /// <summary>The local dates of the last withdrawal from each balance, and of the last lucky one.</summary>
    public Dictionary<Channel, int> LastDate { get; init; } = [];
    public int LuckyDate { get; set; }

    /// <summary>How many withdrawals there were, on any channel.</summary>
    public int Withdrawals { get; set; }
}
