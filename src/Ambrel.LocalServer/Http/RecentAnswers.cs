namespace Ambrel.LocalServer.Http;

/// <summary>Remembers accepted requests for a while, so that one re-sent after a lost reply is booked once.</summary>
sealed class RecentAnswers
{
    const int SecondsKept = 30;

    readonly List<(string Request, long At, string Answer)> answers = [];

    public string FirstAnswer(string path, Form form, long now, Func<string> handle)
    {
        answers.RemoveAll(old => Math.Abs(now - old.At) > SecondsKept);

        // The game stamps these afresh on each attempt. The session id stays in, so only its holder gets the answer.
        var fields = form.Fields.Where(field => field.Key is not ("tz" or "h" or "net" or "lat" or "lon"));
        var request = path + string.Concat(fields.OrderBy(field => field.Key, StringComparer.Ordinal));
        if (answers.Find(old => old.Request == request).Answer is { } first) return first;

        var answer = handle();
        answers.Add((request, now, answer));
        return answer;
    }
}
