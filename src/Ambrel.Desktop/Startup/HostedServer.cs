using System.Data.Common;
using System.Net.Sockets;
using Ambrel.LocalServer;

namespace Ambrel.Desktop;

/// <summary>The local server inside the game's own process.</summary>
static class HostedServer
{
    /// <returns>
    /// The server, where its database was moved if that was damaged, and whether there was one: without it, the server
    /// knows no player.
    /// </returns>
    public static async Task<(GameServer Server, string? SetAside, bool Found)> StartAsync(string dataFolder, ILog log)
    {
        string? setAside = null;
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(dataFolder, "server"),
            OnError = log.Fault,
            OnDatabaseSetAside = damaged =>
            {
                setAside = damaged;
                log.Error($"The local server's database was damaged, and is kept as {damaged}.");
            },
        };
        // Saved records hold picture addresses, which stay good as long as the port does.
        var portFile = Path.Combine(options.DataFolder, "port");
        var found = new FileInfo(Path.Combine(options.DataFolder, "server.db")) is { Exists: true, Length: > 0 };
        try
        {
            var onUsualPort = File.Exists(portFile) && ushort.TryParse(File.ReadAllText(portFile), out var port)
                ? await TryStartAsync(options with { Port = port })
                : null;
            var server = onUsualPort ?? await GameServer.StartAsync(options);
            WriteOwnersOnly(portFile, $"{server.ApiAddress.Port}");
            return (server, setAside, found);
        }
        catch (Exception problem) when (problem is IOException or SocketException or UnauthorizedAccessException or DbException)
        {
            throw new StartupException($"the local server failed in {options.DataFolder}: {problem.Message}");
        }
    }

    /// <summary>Writes a file that only its owner can read, also where an earlier version left it readable by all.</summary>
    static void WriteOwnersOnly(string path, string text)
    {
        const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = Owner;
        using (var writer = new StreamWriter(path, options)) writer.Write(text);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, Owner);
    }

    static async Task<GameServer?> TryStartAsync(ServerOptions options)
    {
        try { return await GameServer.StartAsync(options); }
        catch (Exception problem) when (problem is IOException or SocketException) { return null; }
    }
}
