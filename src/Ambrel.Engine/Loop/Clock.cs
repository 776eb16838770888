namespace Ambrel.Engine;

/// <summary>The running app's wall clock and game time.</summary>
public static class Clock
{
    public static DateTimeOffset UtcNow => App.Current.Host.Time.GetUtcNow();

    /// <summary>The local date and time.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    /// <summary>Seconds of game time since the app started.</summary>
    public static double Time => App.Current.Time;

    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => App.Current.Delta;

    public static DateTime ToLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, App.Current.Host.Zone).DateTime;

    public static DateTimeOffset FromLocal(DateTime local)
    {
        local = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(local, App.Current.Host.Zone.GetUtcOffset(local));
    }
}
