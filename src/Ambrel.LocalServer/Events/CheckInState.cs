namespace Ambrel.LocalServer.Events;

sealed class CheckInState
{
    /// <summary>The length of the run of check-in days that ended on <see cref="LastDate"/>.</summary>
    public int Days { get; set; }
    public int LastDate { get; set; }
    public HashSet<int> PaidRows { get; init; } = [];

    /// <summary>The run still counts while today can extend it.</summary>
    public int StreakOn(int date) => LastDate >= date - 1 ? Days : 0;
}
