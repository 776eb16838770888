using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Events;

/// <summary>The event's days are local dates.</summary>
sealed record SevenDayState(int StartDate, HashSet<int> ClaimedDays)
{
    /// <summary>
    /// The game finds the event's day for its button and red dot by the day index, which turns at another hour than the
    /// date. So it is told the start that gives the right day now.
    /// </summary>
    public int StartDayIndex(Moment now) => now.DayIndex - Math.Max(0, now.Date - StartDate);
}
