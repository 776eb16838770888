namespace Ambrel.LocalServer.Http;

/// <summary>Remembers accepted requests that came without a key for half a minute, so that one re-sent is booked once.</summary>
sealed class RecentAnswers
{
    const int SecondsKept = 30;

    /// <summary>Filled in afresh for each attempt; a logout between two wipes what the game knew of the device.</summary>
    static readonly IReadOnlyList<string> Restamped =
        ["tz", "h", "net", "lat", "lon", "ckey", "oaid", "mac", "man", "mod", "debug"];

    readonly List<(string Request, long At, string Answer)> answers = [];

    /// <summary>What makes two attempts one request. The session id stays in, so only its holder gets the answer.</summary>
    public static string Fingerprint(string path, string? key, Form form)
    {
        var fields = form.Fields.Where(field => !Restamped.Contains(field.Key));
        return path + key + string.Concat(fields.OrderBy(field => field.Key, StringComparer.Ordinal));
    }

    public string FirstAnswer(string path, Form form, long now, Func<string> handle)
    {
        answers.RemoveAll(old => Math.Abs(now - old.At) > SecondsKept);
        var request = Fingerprint(path, null, form);
        if (answers.Find(old => old.Request == request).Answer is { } first) return first;

        var answer = handle();
        answers.Add((request, now, answer));
        return answer;
    }
}
