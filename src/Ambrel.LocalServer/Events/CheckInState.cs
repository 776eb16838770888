namespace Ambrel.LocalServer.Events;

/// <summary>
/// The check-in dates. A run is counted from the dates themselves, so a clock moved back and forth counts each date
/// once. Records from before the dates were kept, and the developer panel, give a run as its length and last date.
/// </summary>
sealed class CheckInState
{
    /// <summary>The length of the run of check-in days that ended on <see cref="LastDate"/>.</summary>
    public int Days { get; set; }
    public int LastDate { get; set; }
    public SortedSet<int> Dates { get; init; } = [];
    public HashSet<int> PaidRows { get; init; } = [];

    int RunStart => LastDate - Days + 1;

    public bool IsCheckedIn(int date) => Dates.Contains(date) || (date >= RunStart && date <= LastDate);

    /// <summary>The run that ends today, or yesterday while today can extend it.</summary>
    public int StreakOn(int date)
    {
        var (day, run) = (IsCheckedIn(date) ? date : date - 1, 0);
        while (true)
        {
            if (day >= RunStart && day <= LastDate) (run, day) = (run + day - RunStart + 1, RunStart - 1);
            else if (Dates.Contains(day)) (run, day) = (run + 1, day - 1);
            else return run;
        }
    }

    /// <summary>Makes the run that ends today, or yesterday when today has not been checked in, so many days long.</summary>
    public void SetRun(int days, int today)
    {
        LastDate = IsCheckedIn(today) ? today : today - 1;
        Days = days;
        Dates.Clear();
    }
}
