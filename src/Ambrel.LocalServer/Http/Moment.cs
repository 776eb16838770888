namespace Ambrel.LocalServer.Http;

/// <summary>The time of a request, in the three ways that the game counts it.</summary>
readonly record struct Moment(DateTimeOffset Time, TimeZoneInfo Zone)
{
    public const int SecondsPerDay = 86400;

    public long Seconds => Time.ToUnixTimeSeconds();

    public DateTime Local => TimeZoneInfo.ConvertTime(Time, Zone).DateTime;

    /// <summary>The local date, as days since 1970: it turns at local midnight.</summary>
    public int Date => (Local - DateTime.UnixEpoch).Days;

    /// <summary>The game's day index: days since 1970 rounded to the nearest, so it turns at 12:00 UTC.</summary>
    public int DayIndex => (int)Math.Round((Time - DateTimeOffset.UnixEpoch).TotalDays);

    /// <summary>
    /// The first minute of a date. The game gives a request up within half a minute, so one that comes then may be the
    /// late attempt of one made before midnight.
    /// </summary>
    public bool MayBeLateForYesterday => Local.TimeOfDay < TimeSpan.FromMinutes(1);

    public Moment At(long seconds) => this with { Time = DateTimeOffset.FromUnixTimeSeconds(seconds) };
}
