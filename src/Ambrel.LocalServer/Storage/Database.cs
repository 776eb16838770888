using Microsoft.Data.Sqlite;

namespace Ambrel.LocalServer.Storage;

/// <summary>The server's one connection. Statements run inside <see cref="Transact"/> and name their values $1, $2...</summary>
sealed class Database : IDisposable
{
    // A commit waits for the disk in the full sense: an answer that books money is given only once a power cut can no
    // longer undo it.
    const string Settings = """
        PRAGMA synchronous = FULL;
        PRAGMA foreign_keys = ON;
        """;

    /// <summary>Runs inside one transaction; a database that it has already set up stays as it is.</summary>
    const string Schema = """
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
        -- The first answer to each keyed request, by a digest of the request, in the order they came. Each player's newest
        -- are kept, a removed one's too.
        CREATE TABLE IF NOT EXISTS keyed_answers (
            request TEXT PRIMARY KEY, player INTEGER NOT NULL, at INTEGER NOT NULL, answer TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS keyed_answers_by_player ON keyed_answers (player);
        -- User ids start at 10001, which gives every invitation code five characters.
        INSERT INTO sqlite_sequence SELECT 'players', 10000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence);
        """;

    /// <summary>Every table and column of the schema, as "table.column".</summary>
    const string Shape = """
        SELECT t.name || '.' || c.name FROM sqlite_schema t, pragma_table_info(t.name) c WHERE t.type = 'table'
        """;

    const int Error = 1, Corrupt = 11, NotADatabase = 26;

    /// <summary>The tables and columns that the server uses: those a new database has.</summary>
    static readonly Lazy<HashSet<string>> Needed = new(() =>
    {
        using var fresh = new SqliteConnection("Data Source=:memory:");
        fresh.Open();
        SetUp(fresh);
        return ShapeOf(fresh);
    });

    static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    readonly Lock gate = new();
    readonly SqliteConnection connection;
    readonly Dictionary<string, SqliteCommand> prepared = [];

    /// <summary>
    /// Opens or makes the database in a folder. A damaged one, or one whose tables the server cannot use, is set aside,
    /// told of, and a new one begun.
    /// </summary>
    public Database(string folder, Action<string>? setAside = null)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "server.db");
        if (OpenSound(path) is { } sound)
        {
            connection = sound;
            return;
        }
        var name = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in FileSuffixes)
            if (File.Exists(path + suffix))
                File.Move(path + suffix, name + suffix);
        connection = Open(path);
        try
        {
            SetUp(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
        setAside?.Invoke(name);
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

    /// <returns>The set-up database, or null when it is damaged. Other failures, such as a full disk, are thrown.</returns>
    static SqliteConnection? OpenSound(string path)
    {
        SqliteConnection connection;
        try
        {
            connection = Open(path);
        }
        catch (SqliteException problem) when (problem.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return null;
        }
        try
        {
            SetUp(connection, Needed.Value);
            return connection;
        }
        // The schema's statements are sound, so a plain error means that tables of other shapes stand in their way.
        catch (SqliteException problem) when (problem.SqliteErrorCode is Error or Corrupt or NotADatabase)
        {
            connection.Dispose();
            return null;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <param name="needed">The tables and columns without which the database is taken for damaged, and left unchanged.</param>
    static void SetUp(SqliteConnection connection, HashSet<string>? needed = null)
    {
        Run(connection, Settings);
        Run(connection, "BEGIN IMMEDIATE");
        try
        {
            Run(connection, Schema);
            if (needed != null && !needed.IsSubsetOf(ShapeOf(connection)))
                throw new SqliteException("The database's tables are not those of the server.", Corrupt);
            Run(connection, "COMMIT");
        }
        finally
        {
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0) Run(connection, "ROLLBACK");
        }
        // Only now, since it writes to the file.
        Run(connection, "PRAGMA journal_mode = WAL");
    }

    static HashSet<string> ShapeOf(SqliteConnection connection)
    {
        using var command = new SqliteCommand(Shape, connection);
        using var reader = command.ExecuteReader();
        HashSet<string> columns = [];
        while (reader.Read()) columns.Add(reader.GetString(0));
        return columns;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    static SqliteConnection Open(string path)
    {
        // Only its owner may read it. SQLite gives the journals that it makes the rights of the database.
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
            var create = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Share = FileShare.ReadWrite,
                UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
            };
            new FileStream(path, create).Dispose();
            foreach (var file in FileSuffixes.Select(suffix => path + suffix).Where(File.Exists))
                File.SetUnixFileMode(file, File.GetUnixFileMode(file) & Owner);
        }
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            if (check.ExecuteScalar() is not "ok")
                throw new SqliteException("The database failed its check.", Corrupt);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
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
