using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Daily;

/// <summary>What a player did on one local date. It starts afresh on the next.</summary>
sealed class DayState
{
    public int Date { get; init; }

    public int Customers { get; set; }
    public int Videos { get; set; }
    public int DoubleIncomes { get; set; }
    public int Attractions { get; set; }
    public int AutoServices { get; set; }
    public int Mascots { get; set; }
    public int BarIncome { get; set; }
    public int BarIncomeVideos { get; set; }
    public int TaskVideos { get; set; }
    public int ActivenessVideos { get; set; }
    public double InviteEarnings { get; set; }

    public HashSet<GoldKind> ClaimedTasks { get; init; } = [];
    /// <summary>The ten-day tasks claimed today, the latest last, and those of them whose cash has been paid.</summary>
    public List<int> ClaimedTenDayTasks { get; init; } = [];
    public HashSet<int> PaidTenDayTasks { get; init; } = [];
}
