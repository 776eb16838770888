namespace Ambrel.Core;

/// <summary>Days and timestamps, all from the device's clock and zone. There is no server time.</summary>
public static class TimeHelper
{
    const int SecondsDigits = 10, MillisecondsDigits = 13;

    /// <summary>The day index. It is rounded to the nearest day, so it turns at 12:00 UTC and not at local midnight.</summary>
    public static int TM1970() => WholeDays(Clock.UtcNow - DateTimeOffset.UnixEpoch);

    /// <summary>Days from a stamp to now, rounded like the day index.</summary>
    public static int TM1970(long ts) => WholeDays(Clock.UtcNow - Moment(ts));

    /// <summary>The local date and time of a stamp in seconds or, with 13 digits, in milliseconds.</summary>
    public static DateTime GetDateTimeFrom1970Ticks(long curSeconds) => Clock.ToLocal(Moment(curSeconds));

    /// <summary>The local date's day of the year.</summary>
    public static int TMDAY() => Clock.Now.DayOfYear;

    public static int GetTimeStamp10() => unchecked((int)ConvertDateTimeToInt());

    /// <summary>Unix seconds now.</summary>
    public static long ConvertDateTimeToInt() => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>Unix seconds of a local date and time.</summary>
    public static long ConvertDateTimeToInt(DateTime time) =>
        (Clock.FromLocal(time) - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>The stamp as local text, whatever <paramref name="localTime"/> says; empty when it is no moment.</summary>
    public static string ToDateTime(long timestamp, bool millisecond = false, bool localTime = true)
    {
        var seconds = millisecond || $"{timestamp}".Length == MillisecondsDigits ? timestamp / 1000 : timestamp;
        return timestamp <= 0 || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? ""
            : $"{Clock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(seconds)):yyyy-MM-dd HH:mm:ss}";
    }

    public static TimeSpan Countdown(long curSeconds) => GetDateDiffSpan(GetDateTimeFrom1970Ticks(curSeconds), Clock.Now);

    /// <summary>The span between now and the midnight that begins the given day after the stamp's.</summary>
    public static TimeSpan Countdown(long curSeconds, int days) =>
        GetDateDiffSpan(GetDateTimeFrom1970Ticks(curSeconds).Date.AddDays(days), Clock.Now);

    public static TimeSpan GetDateDiffSpan(DateTime dateBegin, DateTime dateEnd) => (dateEnd - dateBegin).Duration();

    static int WholeDays(TimeSpan span) => (int)Math.Round(span.TotalDays, MidpointRounding.ToEven);

    static DateTimeOffset Moment(long stamp) => DateTimeOffset.FromUnixTimeSeconds($"{stamp}" switch
    {
        { Length: MillisecondsDigits } => stamp / 1000,
        { Length: > SecondsDigits } digits => long.Parse(digits[..SecondsDigits]),
        _ => stamp,
    });
}
