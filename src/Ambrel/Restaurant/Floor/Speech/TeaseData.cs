using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>One thing a guest may say.</summary>
public sealed class Tease : BaseModel
{
    public CUSTOMER_STATUS type;
    public int sex, groups, repeat;

    /// <summary>Seconds the bubble stays, and the chance in percent that the line is said when it is drawn.</summary>
    public float time, rate;

    public string message = "";

    /// <summary>The speaker's dish, filled in before the line is shown.</summary>
    public string food = "";

    public string Text => type == CUSTOMER_STATUS.EATING ? message.Replace("{food}", food == "" ? "饭菜" : food) : message;
}

/// <summary>The server's speech lines.</summary>
public sealed class TeaseData : BaseModel
{
    const int FreshDays = 10;

    static readonly KeptRecord<TeaseData> Kept = new("TeaseData");

    public List<Tease> datas = [];

    /// <summary>The day index on which the record was fetched.</summary>
    public int day;

    sealed class State
    {
        public Dictionary<CUSTOMER_STATUS, Tease[]> teasePools = [];
        public bool HasAskedAgain;
    }

    static State Own => App.Current.State<State>();

    public static TeaseData? Data => Kept.Value;

    /// <summary>Fetches and keeps the lines; the callback gets null for a refusal.</summary>
    public static void Get(Action<TeaseData?>? callback = null) =>
        AmbrelUserHttpHelper.Fetch<TeaseData>("teases/get", null, Keep, accepted => callback?.Invoke(accepted ? Data : null));

    /// <summary>A random line for a state; null when there is none, and while the lines are being loaded.</summary>
    public static Tease? GetTeasse(CUSTOMER_STATUS type)
    {
        if (Own.teasePools.Count > 0)
            return Own.teasePools.TryGetValue(type, out var lines) ? Chance.Pick(lines) : null;
        FillPools();
        // Once only: a whole queue draws lines at every step forward.
        if (!Own.HasAskedAgain && (Data == null || TimeHelper.TM1970() - Data.day > FreshDays))
        {
            Own.HasAskedAgain = true;
            Get();
        }
        return null;
    }

    static void Keep(TeaseData reply)
    {
        reply.day = TimeHelper.TM1970();
        Kept.Save(reply);
        FillPools();
    }

    static void FillPools()
    {
        if (Data is { datas.Count: > 0 } record)
            Own.teasePools = record.datas.GroupBy(line => line.type).ToDictionary(pool => pool.Key, pool => pool.ToArray());
    }
}
