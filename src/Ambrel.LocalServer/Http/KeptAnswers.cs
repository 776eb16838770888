using Ambrel.LocalServer.Accounts;

namespace Ambrel.LocalServer.Http;

/// <summary>
/// The answers to requests that the game called by an <c>Idempotency-Key</c>, kept in the database for a day: far longer
/// than the game goes on re-sending, and through a restart. They are stored with the transaction that they answer.
/// </summary>
static class KeptAnswers
{
    const long SecondsKept = Moment.SecondsPerDay;

    /// <summary>The request's fingerprint holds its session id, a secret, so only a digest of it is stored.</summary>
    public static string Digest(string path, string key, Form form) =>
        Sessions.Digest(RecentAnswers.Fingerprint(path, key, form));

    /// <summary>The first answer to the request, or null when it has none yet. A clock moved either way keeps it a day.</summary>
    public static string? Find(Call call, string request)
    {
        var now = call.Now.Seconds;
        // Two ranges of the index, which one condition with OR would not use.
        call.Database.Execute("DELETE FROM answers WHERE at < $1", now - SecondsKept);
        call.Database.Execute("DELETE FROM answers WHERE at > $1", now + SecondsKept);
        return (string?)call.Database.Scalar("SELECT answer FROM answers WHERE request = $1", request);
    }

    public static void Keep(Call call, string request, string answer) => call.Database.Execute(
        "INSERT INTO answers VALUES ($1, $2, $3, $4)", request, call.UserId, call.Now.Seconds, answer);
}
