namespace Ambrel.LocalServer.Events;

/// <summary>The event's days are local dates; the game shows its button by the day index, so the start is kept as both.</summary>
sealed record SevenDayState(int StartDate, int StartDayIndex, HashSet<int> ClaimedDays);
