using Ambrel.LocalServer.Accounts;

namespace Ambrel.LocalServer.Http;

/// <summary>
/// The answers to requests that the game called by an <c>Idempotency-Key</c>, kept in the database, through a restart,
/// and stored with the transaction that they answer. Each player's newest thousand are kept: the game gives a request up
/// after a few attempts within half a minute, and it cannot make a thousand others meanwhile. They are counted, not
/// dated, since a clock moved by a day would otherwise forget an answer between an attempt and its re-send.
/// </summary>
static class KeptAnswers
{
    const int KeptForEachPlayer = 1000;

    /// <summary>The request's fingerprint holds its session id, a secret, so only a digest of it is stored.</summary>
    public static string Digest(string path, string key, Form form) =>
        Sessions.Digest(RecentAnswers.Fingerprint(path, key, form));

    /// <summary>The first answer to the request, or null when it has none yet.</summary>
    public static string? Find(Call call, string request) =>
        (string?)call.Database.Scalar("SELECT answer FROM keyed_answers WHERE request = $1", request);

    public static void Keep(Call call, string request, string answer)
    {
        call.Database.Execute("INSERT INTO keyed_answers VALUES ($1, $2, $3, $4)", request, call.UserId, call.Now.Seconds,
            answer);
        call.Database.Execute("""
            DELETE FROM keyed_answers WHERE player = $1 AND rowid <= (
                SELECT rowid FROM keyed_answers WHERE player = $1 ORDER BY rowid DESC LIMIT 1 OFFSET $2)
            """, call.UserId, KeptForEachPlayer);
    }
}
