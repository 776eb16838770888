using Microsoft.Data.Sqlite;

namespace Ambrel.LocalServer.Storage;

/// <summary>The server's one connection. Statements run inside <see cref="Transact"/> and name their values $1, $2...</summary>
sealed class Database : IDisposable
{
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT, account TEXT NOT NULL UNIQUE, inviter INTEGER NOT NULL, state TEXT NOT NULL);
        -- Sessions outlive their player, so that a game still holding one learns that the account was removed.
        CREATE TABLE IF NOT EXISTS sessions (digest TEXT PRIMARY KEY, player INTEGER NOT NULL) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS claims (
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, reward TEXT NOT NULL,
            PRIMARY KEY (player, reward)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS ledger (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, at INTEGER NOT NULL,
            reason TEXT NOT NULL, gold REAL NOT NULL, cash REAL NOT NULL, invite_earnings REAL NOT NULL);
        CREATE TABLE IF NOT EXISTS withdrawals (
            id INTEGER PRIMARY KEY, player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, at INTEGER NOT NULL,
            channel INTEGER NOT NULL, sub_type INTEGER NOT NULL, cash INTEGER NOT NULL);
        -- User ids start at 10001, which gives every invitation code five characters.
        INSERT INTO sqlite_sequence SELECT 'players', 10000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence);
        COMMIT;
        """;

    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, "server.db"), Pooling = false };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Runs the work alone and keeps all of its changes, or none when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute("BEGIN IMMEDIATE");
            try
            {
                var result = work();
                Execute("COMMIT");
                return result;
            }
            finally
            {
                // Some failures, such as a full disk, have already rolled the transaction back.
                if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) Execute("ROLLBACK");
            }
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params ReadOnlySpan<object> values) => Command(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row, or null when there is none.</summary>
    public object? Scalar(string sql, params ReadOnlySpan<object> values) => Command(sql, values).ExecuteScalar();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Command(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var command in prepared.Values) command.Dispose();
            connection.Dispose();
        }
    }

    SqliteCommand Command(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command)) prepared[sql] = command = new SqliteCommand(sql, connection);
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
