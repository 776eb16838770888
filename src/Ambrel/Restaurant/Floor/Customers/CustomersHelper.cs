namespace Ambrel.Restaurant;

/// <summary>How fast guests come.</summary>
public static class CustomersHelper
{
    const int SmallestQuota = 90, QuotaLimit = 220;
    const float RestSeconds = 10;

    /// <summary>A whole number of seconds from <paramref name="a"/> up to, but not including, <paramref name="b"/>.</summary>
    public static float GetTime(int a, int b) => Chance.Range(a, b);

    /// <summary>How many guests come by themselves today. It is drawn once a day.</summary>
    public static int TodaysQuota()
    {
        var key = $"customer_count_{Clock.Now:yyyyMMdd}";
        if (Prefs.Plain.GetInt(key) < SmallestQuota)
            Prefs.Plain.SetInt(key, Chance.Range(SmallestQuota, QuotaLimit));
        return Prefs.Plain.GetInt(key);
    }

    /// <summary>Whether another guest comes after so many were served today, and the wait before asking again.</summary>
    public static (bool Comes, float Seconds) Pace(int served, int quota) => served switch
    {
        _ when served > quota => (false, RestSeconds),
        < 15 => (true, 2),
        > 150 and < 200 => (true, GetTime(30, 60)),
        > 200 and < 220 => (true, GetTime(60, 120)),
        > 220 => (false, RestSeconds),
        _ => (true, GetTime(1, 30)),
    };
}
