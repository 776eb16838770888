using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Ambrel.Engine;

/// <summary>
/// The save: one SQLite file behind the plain and the encrypted store. Reads come from memory; writes are
/// gathered and committed together, so a killed process leaves the old state or the new one.
/// </summary>
public sealed class SaveFile : IDisposable
{
    const int Corrupt = 11, NotADatabase = 26, Malformed = 1;
    const int KeyLength = 64;

    // A plain entry that tells whether the key is the one that sealed the save's secrets.
    const string CheckKey = "#key";

    readonly SqliteConnection database;
    readonly Dictionary<string, string> values = [];
    readonly HashSet<string> changed = [];
    readonly EncryptedStore encrypted;
    readonly string fingerprint;
    bool wiped, unsynced, hasNewWrites;

    /// <summary>
    /// Opens or makes the save in a folder. A damaged one, or one that its key does not fit, is set aside with its key
    /// and a new one begun; so is the old one when asked for a new start.
    /// </summary>
    public SaveFile(string folder, bool afresh = false)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, "save.db");
        var keyPath = Path.Combine(folder, "save.key");
        var key = afresh ? null : ReadKey(keyPath);
        // SQLite takes an empty file for a new save; but the key is made after the save, so one had been begun.
        if (File.Exists(path) && (afresh || key != null && new FileInfo(path).Length == 0))
            SetAsideAs = SetAside(path);
        try
        {
            database = Open(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase or Malformed)
        {
            SetAsideAs = SetAside(path);
            values.Clear();
            database = Open(path);
        }
        if (!Fits(key))
        {
            database.Dispose();
            SetAsideAs = SetAside(path);
            values.Clear();
            database = Open(path);
            key = null;
        }
        // A save goes aside with the key that sealed its secrets, and a key that fits no save goes aside alone.
        if ((key == null || SetAsideAs != null) && File.Exists(keyPath) && SetAside(keyPath) is var keptKey)
            (SetAsideAs, key) = (SetAsideAs ?? keptKey, null);
        key ??= MakeKey(keyPath);
        fingerprint = Fingerprint(key);
        Put(CheckKey, fingerprint);
        Plain = new PlainStore(this);
        Encrypted = encrypted = new EncryptedStore(this, key);
    }

    public Store Plain { get; }
    public Store Encrypted { get; }

    /// <summary>Where a damaged save was moved when this one was opened, if that happened.</summary>
    public string? SetAsideAs { get; private set; }

    internal Action<Exception>? WriteFailed { get; set; }

    /// <summary>Removes every key of both stores.</summary>
    public void DeleteAll()
    {
        values.Clear();
        changed.Clear();
        encrypted.Forget();
        wiped = hasNewWrites = true;
        Put(CheckKey, fingerprint);
    }

    /// <summary>Commits now, and waits until the disk has it.</summary>
    public void Flush()
    {
        if (wiped || changed.Count > 0 || unsynced)
            Write(durable: true);
    }

    /// <summary>Closes the file as a killed process would leave it: what was not committed is lost.</summary>
    public void Dispose() => database.Dispose();

    internal void Commit()
    {
        if (hasNewWrites)
            Write(durable: false);
    }

    internal string? Read(string key) => values.GetValueOrDefault(key);

    internal void Put(string key, string? value)
    {
        if (Read(key) == value)
            return;
        if (value == null)
            values.Remove(key);
        else
            values[key] = value;
        changed.Add(key);
        hasNewWrites = true;
    }

    void Write(bool durable)
    {
        hasNewWrites = false;
        try
        {
            if (durable)
                Run(database, "PRAGMA synchronous = FULL");
            using (var transaction = database.BeginTransaction())
            {
                if (wiped)
                    Run(database, "DELETE FROM entries");
                foreach (var key in changed)
                    WriteEntry(key, Read(key));
                // A commit that changes nothing does not reach the disk, and would leave earlier ones unsynced.
                if (durable && changed.Count == 0)
                    Run(database, "PRAGMA user_version = 1");
                transaction.Commit();
            }
            changed.Clear();
            (wiped, unsynced) = (false, !durable);
            if (durable)
                Run(database, "PRAGMA synchronous = NORMAL");
        }
        catch (SqliteException exception) when (WriteFailed != null)
        {
            // A full disk: the game goes on from memory, and the next write brings these along.
            WriteFailed(exception);
        }
    }

    void WriteEntry(string key, string? value)
    {
        using var command = database.CreateCommand();
        command.CommandText = value == null
            ? "DELETE FROM entries WHERE key = $key" : "REPLACE INTO entries VALUES ($key, $value)";
        command.Parameters.AddWithValue("$key", key);
        command.Parameters.AddWithValue("$value", value ?? "");
        command.ExecuteNonQuery();
    }

    SqliteConnection Open(string path)
    {
        // SQLite gives its journal the rights of the file it finds.
        OpenOwnerOnly(path, FileMode.OpenOrCreate).Dispose();
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            if (Run(connection, "PRAGMA quick_check") is not "ok")
                throw new SqliteException("The save failed its check.", Corrupt);
            Run(connection, "PRAGMA journal_mode = WAL");
            Run(connection, "PRAGMA synchronous = NORMAL");
            Run(connection, "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value TEXT NOT NULL) WITHOUT ROWID");
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT key, value FROM entries";
            using var rows = command.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // Saves begun before there was a check have none: their key fits unless it was lost while they held secrets.
    bool Fits(byte[]? key) => values.TryGetValue(CheckKey, out var check)
        ? key != null && check == Fingerprint(key)
        : key != null || !values.Keys.Any(name => name.StartsWith('#'));

    static string SetAside(string path)
    {
        var name = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
            if (File.Exists(path + suffix))
                File.Move(path + suffix, name + suffix);
        return name;
    }

    /// <summary>The key, or null when there is none of the right length.</summary>
    static byte[]? ReadKey(string path) =>
        new FileInfo(path) is { Exists: true, Length: KeyLength } ? File.ReadAllBytes(path) : null;

    static byte[] MakeKey(string path)
    {
        using (var file = OpenOwnerOnly(path + ".new", FileMode.Create))
        {
            file.Write(RandomNumberGenerator.GetBytes(KeyLength));
            file.Flush(flushToDisk: true);
        }
        File.Move(path + ".new", path);
        return File.ReadAllBytes(path);
    }

    static string Fingerprint(byte[] key) => Convert.ToHexStringLower(HMACSHA256.HashData(key, "save.key"u8));

    static FileStream OpenOwnerOnly(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    static object? Run(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
