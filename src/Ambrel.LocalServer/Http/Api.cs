using Ambrel.LocalServer.Accounts;
using Ambrel.LocalServer.Storage;

namespace Ambrel.LocalServer.Http;

/// <summary>Checks a request's signature and session, and runs its handler as one transaction.</summary>
sealed class Api(Database database, ServerOptions options)
{
    readonly Lock gate = new();
    readonly RecentAnswers recent = new();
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
                return route.BookedOnce?.Invoke(form) == true
                    ? recent.FirstAnswer(path, key, form, call.Now.Seconds, () => Run(route, call))
                    : Run(route, call);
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

    string Run(Route route, Call call) => database.Transact(() =>
    {
        if (route.NeedsSession) Sessions.Authenticate(call);
        var fields = route.Handle(call);
        call.SavePlayers();
        return Reply.Accepted(fields, call);
    });
}
