using Ambrel.LocalServer;

namespace Ambrel.Driver;

/// <summary>What players share: one clock, and the real local server on it. It ends with its last player.</summary>
public sealed class World
{
    readonly TempFolder folder = new();
    readonly ServerOptions options;
    int players;

    // Drivers block on their requests, and many run side by side.
    static World() => ThreadPool.SetMinThreads(64, 64);

    internal World(GameOptions options)
    {
        Clock = new GameClock { Now = options.Start };
        ServerClock = new DeviceClock(Clock);
        Zone = TimeZoneInfo.CreateCustomTimeZone("Game", TimeSpan.FromHours(options.ZoneHours), null, null);
        if (options.CopyOf != null)
            TempFolder.CopyFiles(Path.Combine(options.CopyOf, "server"), folder.Path);
        this.options = new ServerOptions
        {
            DataFolder = folder.Path,
            Time = ServerClock,
            Zone = Zone,
            Seed = options.Seed,
            OnError = Log.Fault,
        };
        Server = GameServer.StartAsync(this.options).GetAwaiter().GetResult();
    }

    public GameClock Clock { get; }

    /// <summary>The server's view of the clock: the world's, unless it is set wrong with the device that hosts it.</summary>
    public TimeProvider ServerClock { get; }

    public TimeZoneInfo Zone { get; }
    public GameServer Server { get; private set; }

    /// <summary>Stops the server and starts it again on its database and port, as after a crash or an update.</summary>
    public void RestartServer()
    {
        Server.DisposeAsync().AsTask().Wait();
        Server = GameServer.StartAsync(options with { Port = Server.ApiAddress.Port }).GetAwaiter().GetResult();
    }

    public DriverLog Log { get; } = new();

    /// <summary>Sets the server's clock wrong by so much more, as a device does that hosts its own server.</summary>
    public void MisadjustServerClock(TimeSpan by) => ((DeviceClock)ServerClock).Error += by;

    internal void Enter() => players++;

    internal void Leave()
    {
        if (--players > 0)
            return;
        Server.DisposeAsync().AsTask().Wait();
        folder.Dispose();
    }
}

/// <summary>A clock that moves only with the frames, or when it is set.</summary>
public sealed class GameClock : TimeProvider
{
    public DateTimeOffset Now { get; set; }

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}

/// <summary>One device's view of the world's clock, which its owner may have set wrong.</summary>
sealed class DeviceClock(GameClock world) : TimeProvider
{
    public TimeSpan Error { get; set; }

    public override DateTimeOffset GetUtcNow() => world.GetUtcNow() + Error;
}
