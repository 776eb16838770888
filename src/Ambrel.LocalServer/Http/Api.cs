using Ambrel.LocalServer.Accounts;
using Ambrel.LocalServer.Storage;

namespace Ambrel.LocalServer.Http;

/// <summary>Checks a request's signature and session, and runs its handler as one transaction.</summary>
sealed class Api(Database database, ServerOptions options)
{
    readonly Lock gate = new();
    readonly Random random = options.Seed is { } seed ? new Random(seed) : new Random();

    /// <param name="root">The server's address as the caller knows it, ending in a slash.</param>
    /// <returns>The JSON reply. It never throws: whatever goes wrong is a refusal.</returns>
    public string Answer(string path, string? key, Form form, string root)
    {
        try
        {
            var route = Routes.Find(path) ?? throw new Refusal("接口不存在");
            if (!Signature.IsValid(form, route.SignedWhenAbsent)) throw new Refusal("签名错误");
            lock (gate)
            {
                var call = new Call(form, database, new Moment(options.Time.GetUtcNow(), options.Zone), root, random);
                if (route.BookedOnce?.Invoke(form) != true) return Run(route, call);
                return string.IsNullOrEmpty(key)
                    ? Run(route, call, KeptAnswers.Digest(path, null, form), KeptAnswers.SecondsKeptWithoutKey)
                    : Run(route, call, KeptAnswers.Digest(path, key, form));
            }
        }
        catch (Refusal refusal)
        {
            return Reply.Refused(refusal);
        }
        catch (Exception error)
        {
            options.OnError?.Invoke(error);
            return Reply.Refused(new Refusal("服务器开小差了，请稍后再试"));
        }
    }

    /// <param name="request">The digest of a request booked once, whose first answer is given again to a re-send.</param>
    /// <param name="secondsKept">How long that answer stands; null for as long as it is kept.</param>
    string Run(Route route, Call call, string? request = null, int? secondsKept = null) => database.Transact(() =>
    {
        // Looked up before the session, which a removal has ended by the time its re-send comes.
        if (request != null && KeptAnswers.Find(call, request, secondsKept) is { } first) return first;
        if (route.NeedsSession) Sessions.Authenticate(call);
        var fields = route.Handle(call);
        call.SavePlayers();
        var answer = Reply.Accepted(fields, call);
        if (request != null) KeptAnswers.Keep(call, request, answer);
        return answer;
    });
}
