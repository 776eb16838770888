namespace Ambrel.Engine;

/// <summary>Everything an app takes from the outside. A window and a test differ only in what they put here.</summary>
public sealed record AppHost
{
    public required TimeProvider Time { get; init; }
    public required TimeZoneInfo Zone { get; init; }
    public required Random Random { get; init; }
    public required SaveFile Save { get; init; }
    public required IHttpTransport Http { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required Assets Assets { get; init; }
    public required ILog Log { get; init; }
    public required string Version { get; init; }

    /// <summary>
    /// Runs work beside the loop: on another thread for a window; a test may run it at once, so that what it hands back
    /// arrives in a known frame.
    /// </summary>
    public Action<Action> Beside { get; init; } = static work => Task.Run(work);
}

public interface IClipboard
{
    string Text { get; set; }
}

public interface ILog
{
    /// <summary>An exception that escaped a hook or a callback.</summary>
    void Fault(Exception exception);

    /// <summary>Something went wrong and was handled.</summary>
    void Error(string message);

    /// <summary>A line for a developer's console.</summary>
    void Info(string message);
}
