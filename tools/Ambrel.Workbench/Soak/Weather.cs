using System.Text.Json.Nodes;
using Ambrel.Desktop;

namespace Ambrel.Workbench;

/// <summary>How the game server and the ad networks behave, in spells from fair to dead.</summary>
sealed class Weather(Game game, Random random)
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

    static readonly Fault NullEntries = Fault.Rewrite(reply =>
    {
        foreach (var list in reply.Select(field => field.Value).OfType<JsonArray>())
            list.Add(null);
    });

    double trouble;

    public void Change()
    {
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

    public Fault FaultFor(Request request) => random.NextDouble() >= trouble ? Fault.Delay(0) : random.Next(11) switch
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
        _ => Fault.Delay(random.NextSingle() * 4.9f),
    };

    /// <summary>Now and then an SDK tells of the next video twice over, out of order, or not to its end.</summary>
    public void ConfuseNextVideo() =>
        game.Ads.NextVideo([.. random.GetItems(Enum.GetValues<AdMoment>(), random.Next(1, 6)), AdMoment.Closed]);
}
