using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The player's run of check-in days and the tiers paid. Only the server's replies change it.</summary>
public sealed class Punchin : StampedRecord
{
    static readonly KeptRecord<Punchin> Kept = new("PunchIn");

    public int index, days, end_tm, start_tm, now_tm, play;

    /// <summary>One for each row of the check-in dialog; above 0 once paid.</summary>
    public int day5, day15, day30, day90, day180, day365, dayx;

    public static Punchin Data => Cache;

    public static Punchin Cache
    {
        get => Kept.Value ?? Store(Kept, new Punchin { create_time = Clock.Now });
        set => Store(Kept, value);
    }

    /// <summary>
    /// Reports today's uses of automatic service, and calls back with the state. A refusal is handed on but not kept;
    /// null means an unreadable reply.
    /// </summary>
    public static void GetPunchinData(int play, string act, Action<Punchin?> callback) =>
        AmbrelUserHttpHelper.PostWithRefusal<Punchin>(
            "punchins/getpunchindata", new Form { { "act", act }, { "play", play } }, reply =>
            {
                if (reply is not { IsRefusal: true })
                    UpdateData(reply);
                callback(reply);
            });

    /// <summary>Keeps a state, or without one stores the current state again.</summary>
    public static void UpdateData(Punchin? data) => Cache = data ?? Data;
}
