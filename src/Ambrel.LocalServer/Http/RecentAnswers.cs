namespace Ambrel.LocalServer.Http;

/// <summary>Remembers accepted requests for a while, so that one re-sent after a lost reply is booked once.</summary>
sealed class RecentAnswers
{
    const int SecondsKept = 30, KeyedKept = 200;

    /// <summary>Filled in afresh for each attempt; a logout between two wipes what the game knew of the device.</summary>
    static readonly IReadOnlyList<string> Restamped =
        ["tz", "h", "net", "lat", "lon", "ckey", "oaid", "mac", "man", "mod", "debug"];

    readonly List<(string Request, long At, string Answer)> answers = [], keyed = [];

    /// <param name="key">
    /// What the game calls the request on every attempt. With it a re-send is known however late it comes; without it, the
    /// same fields are taken for one for half a minute.
    /// </param>
    public string FirstAnswer(string path, string? key, Form form, long now, Func<string> handle)
    {
        answers.RemoveAll(old => Math.Abs(now - old.At) > SecondsKept);
        if (keyed.Count > KeyedKept) keyed.RemoveAt(0);
        var kept = key == null ? answers : keyed;

        // The session id stays in, so only its holder gets the answer.
        var fields = form.Fields.Where(field => !Restamped.Contains(field.Key));
        var request = path + key + string.Concat(fields.OrderBy(field => field.Key, StringComparer.Ordinal));
        if (kept.Find(old => old.Request == request).Answer is { } first) return first;

        var answer = handle();
        kept.Add((request, now, answer));
        return answer;
    }
}
