using System.Text.Json.Serialization;
using Ambrel.LocalServer.Ads;
using Ambrel.LocalServer.Cashout;
using Ambrel.LocalServer.Daily;
using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Referral;
using Ambrel.LocalServer.Shop;

namespace Ambrel.LocalServer.Players;

/// <summary>Everything kept of one player, stored as JSON under these property names. Only the ledger moves its money.</summary>
sealed class Player
{
    /// <summary>Levels 2 to 15 each begin with the first customer past their threshold.</summary>
    static ReadOnlySpan<int> Thresholds => [50, 100, 700, 1300, 2000, 2800, 3600, 4500, 5500, 7000, 8500, 12000, 15000, 18000];

    /// <summary>Two weeks of dates: longer than the ten-day event, whose claims may be paid on a later date.</summary>
    const int EarlierDaysKept = 14;

    [JsonIgnore]
    public long Id { get; set; }
    public string Name { get; set; } = "";
    public string Avatar { get; set; } = "";
    public long CreatedAt { get; set; }
    public int PlayDays { get; set; }
    public int LastDayIndex { get; set; }

    /// <summary>The day indices played on, each counted once in <see cref="PlayDays"/>, which the developer panel sets.</summary>
    public SortedSet<int> PlayedDays { get; init; } = [];

    public double Gold { get; set; }
    public double Cash { get; set; }
    public double GoldTotal { get; set; }
    public double CashTotal { get; set; }

    public int Customers { get; set; }
    public int Videos { get; set; }
    public int Guide { get; set; }
    public int LevelRewards { get; set; }

    public DayState Today { get; set; } = new();

    /// <summary>
    /// The dates left most recently, the latest first: a clock moved back finds what its date counted and claimed, and a
    /// claim made before midnight is still found after it.
    /// </summary>
    public List<DayState> EarlierDays { get; init; } = [];

    public ShopState Shop { get; init; } = new();
    public WalletState Wallet { get; init; } = new();
    public ReferralState Referral { get; init; } = new();
    public CheckInState CheckIn { get; init; } = new();
    public ActivenessState Activeness { get; init; } = new();
    public SevenDayState? SevenDay { get; set; }

    [JsonIgnore]
    public int Level
    {
        get
        {
            var level = Customers < 2 ? 0 : 1;
            foreach (var threshold in Thresholds)
                if (Customers > threshold) level++;
            return level;
        }
    }

    /// <summary>
    /// A clock moved ahead and then back leaves a start in the future, which would hold up every count that waits for it:
    /// an account and a seven-day event begun in the future seem begun now.
    /// </summary>
    public void ComeBackTo(Moment now)
    {
        CreatedAt = Math.Min(CreatedAt, now.Seconds);
        if (SevenDay?.StartDate > now.Date) SevenDay = SevenDay with { StartDate = now.Date };
    }

    /// <summary>Makes the date today, with what was counted on it before.</summary>
    public void TurnTo(int date)
    {
        if (Today.Date == date) return;
        EarlierDays.Insert(0, Today);
        Today = EarlierDays.Find(day => day.Date == date) ?? new() { Date = date };
        EarlierDays.Remove(Today);
        if (EarlierDays.Count > EarlierDaysKept) EarlierDays.RemoveRange(EarlierDaysKept, EarlierDays.Count - EarlierDaysKept);
    }

    /// <summary>What was counted on a date, if it is kept.</summary>
    public DayState? DayOf(int date) => Today.Date == date ? Today : EarlierDays.Find(day => day.Date == date);

    /// <summary>Counts a day index once, whenever the clock comes to it. The latest day played on is today's.</summary>
    public void CountPlayDay(int dayIndex)
    {
        // Records from before the days were kept name only the last of those counted.
        if (PlayedDays.Count == 0 && PlayDays > 0) PlayedDays.Add(LastDayIndex);
        LastDayIndex = dayIndex;
        if (PlayedDays.Add(dayIndex)) PlayDays++;
    }
}
