namespace Ambrel.LocalServer.Cashout;

sealed class WalletState
{
    /// <summary>The highest tier index withdrawn in each column.</summary>
    public Dictionary<TierColumn, int> Reached { get; init; } = [];

    /// <summary>The local dates of the last withdrawal from each balance, and of the last lucky one.</summary>
    public Dictionary<Channel, int> LastDate { get; init; } = [];
    public int LuckyDate { get; set; }

    /// <summary>
    /// Every date on which each balance paid, and the lucky tier. A clock moved back comes to dates paid already, which the
    /// last date alone would forget once a later one was paid. Records from before these were kept have the last dates.
    /// </summary>
    public Dictionary<Channel, SortedSet<int>> PaidDates { get; init; } = [];
    public SortedSet<int> LuckyDates { get; init; } = [];

    /// <summary>How many withdrawals there were, on any channel.</summary>
    public int Withdrawals { get; set; }

    public bool PaidOn(Channel channel, int date) =>
        LastDate.GetValueOrDefault(channel) == date || PaidDates.GetValueOrDefault(channel)?.Contains(date) == true;

    public void Pay(Channel channel, int date)
    {
        LastDate[channel] = date;
        if (!PaidDates.TryGetValue(channel, out var dates)) PaidDates[channel] = dates = [];
        dates.Add(date);
    }

    public bool LuckyOn(int date) => LuckyDate == date || LuckyDates.Contains(date);

    public void TakeLucky(int date)
    {
        LuckyDate = date;
        LuckyDates.Add(date);
    }
}
