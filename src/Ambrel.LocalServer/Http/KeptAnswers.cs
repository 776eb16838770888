using Ambrel.LocalServer.Accounts;

namespace Ambrel.LocalServer.Http;

/// <summary>
/// The first answers to requests that are booked once, kept in the database, through a restart, and stored with the
/// transaction that they answer. A request that the game called by an <c>Idempotency-Key</c> is known by it for as long as
/// its answer is kept; one without a key is known by its fields for half a minute. Each player's newest thousand are
/// kept: the game gives a request up after a few attempts within half a minute, and it cannot make a thousand others
/// meanwhile. Keyed ones are counted, not dated, since a clock moved by a day would otherwise forget an answer between an
/// attempt and its re-send.
/// </summary>
static class KeptAnswers
{
    public const int SecondsKeptWithoutKey = 30;
    const int KeptForEachPlayer = 1000;

    /// <summary>Filled in afresh for each attempt; a logout between two wipes what the game knew of the device.</summary>
    static readonly IReadOnlyList<string> Restamped =
        ["tz", "h", "net", "lat", "lon", "ckey", "oaid", "mac", "man", "mod", "debug"];

    /// <summary>
    /// What makes two attempts one request. The session id stays in, so only its holder gets the answer; since it is a
    /// secret, only a digest of it all is stored.
    /// </summary>
    public static string Digest(string path, string? key, Form form)
    {
        var fields = string.Concat(form.Fields.Where(field => !Restamped.Contains(field.Key))
            .OrderBy(field => field.Key, StringComparer.Ordinal));
        // No path begins with the mark, so a request without a key is never taken for one with a key.
        return Sessions.Digest(key is null ? $"keyless\n{path}{fields}" : path + key + fields);
    }

    /// <param name="secondsKept">How long the answer stands, either way of the clock; null for as long as it is kept.</param>
    /// <returns>The first answer to the request, or null when it has none yet.</returns>
    public static string? Find(Call call, string request, int? secondsKept)
    {
        var first = call.Database.Query(
            "SELECT at, answer FROM keyed_answers WHERE request = $1", row => (At: row.GetInt64(0), Answer: row.GetString(1)),
            request);
        if (first is not [var kept]) return null;
        return secondsKept is { } seconds && Math.Abs(call.Now.Seconds - kept.At) > seconds ? null : kept.Answer;
    }

    /// <summary>Keeps the answer in place of any that has run out.</summary>
    public static void Keep(Call call, string request, string answer)
    {
        call.Database.Execute("INSERT OR REPLACE INTO keyed_answers VALUES ($1, $2, $3, $4)", request, call.UserId,
            call.Now.Seconds, answer);
        call.Database.Execute("""
            DELETE FROM keyed_answers WHERE player = $1 AND rowid <= (
                SELECT rowid FROM keyed_answers WHERE player = $1 ORDER BY rowid DESC LIMIT 1 OFFSET $2)
            """, call.UserId, KeptForEachPlayer);
    }
}
