using System.Net;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Players;
using Ambrel.LocalServer.Storage;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Ambrel.LocalServer;

/// <summary>The stand-in game server, listening on loopback until it is disposed.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly KestrelServer kestrel;
    readonly Database database;

    GameServer(KestrelServer kestrel, Database database, int port)
    {
        this.kestrel = kestrel;
        this.database = database;
        ApiAddress = new Uri($"http://127.0.0.1:{port}/api/");
    }

    /// <summary>The base address to give the game.</summary>
    public Uri ApiAddress { get; }

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var settings = new KestrelServerOptions
        {
            AddServerHeader = false,
            Limits = { MaxRequestBodySize = WebFront.LargestRead },
        };
        ListenOptions? listener = null;
        settings.Listen(IPAddress.Loopback, options.Port, bound => listener = bound);

        // Kestrel without a generic host: it starts faster, and leaves the process's signals to the game that hosts it.
        var database = new Database(options.DataFolder, options.OnDatabaseSetAside);
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        try
        {
            await kestrel.StartAsync(new WebFront(new Api(database, options)), CancellationToken.None).ConfigureAwait(false);
            return new GameServer(kestrel, database, listener!.IPEndPoint!.Port);
        }
        catch
        {
            kestrel.Dispose();
            database.Dispose();
            throw;
        }
    }

    /// <summary>What the server holds of a player now, or null when there is no such account.</summary>
    public PlayerView? FindPlayer(long userId) =>
        database.Transact(() => PlayerTable.Load(database, userId) is { } player ? PlayerView.Of(player) : null);

    /// <summary>What a player owns, or null when there is no such account.</summary>
    public Holdings? HoldingsOf(long userId) =>
        database.Transact(() => PlayerTable.Load(database, userId) is { } player ? Holdings.Of(player) : null);

    /// <summary>Every movement of a player's money, oldest first. Its sums are the balances.</summary>
    public IReadOnlyList<LedgerEntry> LedgerOf(long userId) => database.Transact(() => Ledger.Entries(database, userId));

    public async ValueTask DisposeAsync()
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await kestrel.StopAsync(patience.Token).ConfigureAwait(false);
        kestrel.Dispose();
        database.Dispose();
    }
}
