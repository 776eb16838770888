using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Ambrel.Desktop;

namespace Ambrel.Workbench;

/// <summary>How the game server and the ad networks behave, in spells from fair to dead.</summary>
sealed class Weather(Game game, Random random, Diary diary)
{
    /// <summary>The share of requests that go wrong in a spell.</summary>
    static readonly double[] Spells = [0, 0, 0, 0, 0.05, 0.05, 0.2, 0.2, 0.6, 1];

    /// <summary>Valid JSON, but no record.</summary>
    static readonly Fault Mistyped = Fault.Answer("""{"error_reason":"","error_code":"?"}""");

    static readonly Fault CutShort = new(send =>
    {
        var answer = send();
        return answer with { Body = answer.Body[..(answer.Body.Length * 9 / 10)] };
    });

    /// <summary>What the server refuses with, besides -1.</summary>
    static readonly int[] Refusals = [-2, -3, -4, -5, -6, -8, -9, -10, -999, -100, int.MinValue];

    /// <summary>Numbers out of any range that a field may have, and values of every other type.</summary>
    static readonly JsonNode?[] Misfits =
    [
        -1, int.MaxValue, (long)int.MaxValue + 1, -9e18, 1e300, -1e300, 0.5, "", "12abc", true, null, new JsonArray(),
        new JsonObject(),
    ];

    /// <summary>
    /// The fields that the game holds as fractions. In one of these a fraction or a large whole number is a fair amount,
    /// which no game could tell from a true answer; only a negative amount or one past a float's range is out of it.
    /// </summary>
    static readonly HashSet<string> Fractional =
    [
        .. typeof(Ambrel.Server.BaseModel).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            .Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(double))
            .Select(field => field.Name),
    ];

    static readonly Fault NullEntries = Fault.Rewrite(reply =>
    {
        foreach (var list in reply.Select(field => field.Value).OfType<JsonArray>())
            list.Add(null);
    });

    double trouble;

    public void Change()
    {
        if (random.Next(100) == 0)
            RestartServer();
        if (random.Next(4) > 0)
            return;
        Clear();
        trouble = Spells[random.Next(Spells.Length)];
        game.Ads.Loads = _ => random.NextDouble() >= trouble ? AdLoad.Succeeds
            : random.Next(2) == 0 ? AdLoad.Fails : AdLoad.Hangs;
    }

    public void Clear()
    {
        trouble = 0;
        game.Ads.Heal();
    }

    /// <summary>What goes wrong with a request; null for nothing.</summary>
    public Fault? FaultFor(Request request) => random.NextDouble() >= trouble ? null : random.Next(11) switch
    {
        0 => Fault.Drop,
        1 => Fault.Drop with { DelaySeconds = 60 },
        2 => Fault.LoseReply,
        3 => Fault.Delay(60),
        4 => Fault.Refuse(),
        5 => Fault.Answer("Bad Gateway", 502),
        6 => random.Next(2) == 0 ? Fault.Garble : Mistyped,
        7 => CutShort,
        8 when request.Fields.Count > 0 => NullEntries,
        9 => Fault.Refuse(Refusals[random.Next(Refusals.Length)]),
        10 when request.Fields.Count > 0 => Misfit(),
        _ => Fault.Delay(random.NextSingle() * 4.9f),
    };

    /// <summary>A well-formed reply with one value in it, at any depth, out of range or of another type.</summary>
    Fault Misfit() => Fault.Rewrite(reply =>
    {
        var values = Values(reply).Where(value => value.Parent != reply || value.GetPropertyName() is not ("error_code" or "error_reason"));
        if (values.ToList() is not [_, ..] all)
            return;
        var chosen = all[random.Next(all.Count)];
        var name = chosen.Parent is JsonObject ? chosen.GetPropertyName() : "";
        // A level of -1 is how the server says that nothing of a kind is owned: no game could tell it from a true answer,
        // nor an amount in range from a true amount.
        bool IsFair(string number) => name.EndsWith("_lv", StringComparison.Ordinal) && number == "-1"
            || Fractional.Contains(name) && double.Parse(number, CultureInfo.InvariantCulture) is >= 0 and <= float.MaxValue;
        var misfits = Misfits.Where(misfit => misfit?.GetValueKind() != chosen.GetValueKind() || misfit is JsonValue { } number
            && chosen.GetValueKind() == JsonValueKind.Number && number.ToJsonString() != chosen.ToJsonString()
            && !IsFair(number.ToJsonString())).ToList();
        var misfit = misfits[random.Next(misfits.Count)]?.DeepClone();
        if (chosen.Parent is JsonArray list)
            list[chosen.GetElementIndex()] = misfit;
        else
            chosen.Parent![chosen.GetPropertyName()] = misfit;
    });

    static IEnumerable<JsonNode> Values(JsonNode? node) => node switch
    {
        JsonObject record => record.Select(field => field.Value).SelectMany(Values),
        JsonArray list => list.SelectMany(Values),
        JsonValue value => [value],
        _ => [],
    };

    /// <summary>A server of its own, stopped and started again in the middle of play: what it held in memory is gone.</summary>
    void RestartServer()
    {
        game.World.RestartServer();
        diary.Note("the server restarts");
        diary.Count("the weather", "the server restarts");
    }

    /// <summary>Now and then an SDK tells of the next video twice over, out of order, or not to its end.</summary>
    public void ConfuseNextVideo() =>
        game.Ads.NextVideo([.. random.GetItems(Enum.GetValues<AdMoment>(), random.Next(1, 6)), AdMoment.Closed]);
}
