/*
 * Keeps each player as one row: the whole player as JSON in the state column, with the account and
 * the inviter in columns of their own so that queries can find them. Reads go through Select, and
 * a change to a loaded player reaches the table through Save.
 */
using System.Text.Json;
using Ambrel.LocalServer.Storage;

namespace Ambrel.LocalServer.Players;

static class PlayerTable
{
    public static long? IdOf(Database database, string account) =>
        (long?)database.Scalar("SELECT id FROM players WHERE account = $1", account);

    public static long Add(Database database, string account, Player player) => (long)database.Scalar(
        "INSERT INTO players (account, inviter, state) VALUES ($1, 0, $2) RETURNING id", account, ToJson(player))!;

    public static Player? Load(Database database, long id) => Select(database, "id", id).FirstOrDefault();

    public static List<Player> InvitedBy(Database database, long inviter) => Select(database, "inviter", inviter);

    /// <summary>
    /// The inviter is part of the JSON too, so comparing the state alone notices its change as
    /// well, and an unchanged player writes nothing.
    /// </summary>
    public static void Save(Database database, Player player) => database.Execute(
        "UPDATE players SET inviter = $2, state = $3 WHERE id = $1 AND state <> $3",
        player.Id, player.Referral.Inviter, ToJson(player));

    /// <summary>The player's ledger, claims and withdrawals go with them.</summary>
    public static void Delete(Database database, long id) => database.Execute("DELETE FROM players WHERE id = $1", id);

    static string ToJson(Player player) => JsonSerializer.Serialize(player);

    static List<Player> Select(Database database, string column, long value) => database.Query(
        $"SELECT id, state FROM players WHERE {column} = $1 ORDER BY id",
        row =>
        {
            var player = JsonSerializer.Deserialize<Player>(row.GetString(1))!;
            // The JSON leaves the id out; without this line Save would look for row 0.
            player.Id = row.GetInt64(0);
            return player;
        },
        value);
}
