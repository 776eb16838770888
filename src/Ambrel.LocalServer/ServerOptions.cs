namespace Ambrel.LocalServer;

public sealed record ServerOptions
{
    /// <summary>Where the database lives; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The loopback port to listen on; 0 takes any free one.</summary>
    public int Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The zone whose midnight starts a new day.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Local;

    /// <summary>Makes the server's draws repeatable. Session ids are secrets and never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>Told of a fault in the server itself. The request that met it is refused and changes nothing.</summary>
    public Action<Exception>? OnError { get; init; }

    /// <summary>Told where a damaged database was moved, before the server begins a new one with no players.</summary>
    public Action<string>? OnDatabaseSetAside { get; init; }
}
