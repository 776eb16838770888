using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>A check-in tier: so many consecutive days pay so much cash.</summary>
public sealed class PunchInItemData
{
    public int id, index, days, reward_cash, reward_gold;

    /// <summary>The uses of automatic service that make a check-in day while this is the current tier.</summary>
    public int play_num;

    public int invite_friend;
}

/// <summary>The check-in tiers, kept for each player. Built-in ones stand in until the server has sent its own.</summary>
public sealed class PunchInData : StampedRecord
{
    static readonly KeptRecord<PunchInData> Kept = new(new DailyKey(_ => $"PunchInData_{AmbrelUser.Uid}"));

    static readonly (int Days, int Cash, int Friends)[] BuiltIn =
        [(5, 8000, 0), (15, 88000, 5), (30, 300000, 20), (90, 990000, 50), (180, 3000000, 200), (365, 6660000, 500)];

    /// <summary>By index. Null in a reply that has no list, which is not the same as an empty one.</summary>
    public List<PunchInItemData>? datas;

    sealed class State { public PunchInData? _Data; }

    public static PunchInData Data => PlayerState.Of<State>()._Data ??= Cache;

    public static PunchInData Cache
    {
        get => Kept.Value?.InitData() ?? Store(Kept, new PunchInData { create_time = Clock.Now }.InitData());
        set => PlayerState.Of<State>()._Data = Store(Kept, value);
    }

    /// <summary>Replaces the kept tiers with the server's. Nobody is told when they have come.</summary>
    public static void Get() => AmbrelUserHttpHelper.Post<PunchInData>("punchins/getdata", null, reply =>
    {
        if (reply == null)
        {
            if (Data.datas is not { Count: > 0 })
                Cache = Data.InitData();
            return;
        }
        reply.datas?.Sort((a, b) => a.index.CompareTo(b.index));
        Cache = reply.datas == null ? reply.InitData() : reply;
    });

    /// <summary>Gives the built-in tiers to a record that has none.</summary>
    public PunchInData InitData()
    {
        if (datas is not { Count: > 0 })
            datas = [.. BuiltIn.Select((tier, i) => new PunchInItemData
            {
                index = i + 1,
                days = tier.Days,
                reward_cash = tier.Cash,
                invite_friend = tier.Friends,
            })];
        return this;
    }
}
