using System.Collections.Concurrent;

namespace Ambrel.Driver;

/// <summary>Keeps what the game logs. An exception that the game would survive fails the test instead.</summary>
public sealed class DriverLog : ILog
{
    readonly ConcurrentQueue<Exception> faults = new();

    public List<string> Errors { get; } = [];
    public List<string> Infos { get; } = [];

    public void Fault(Exception exception) => faults.Enqueue(exception);

    public void Error(string message) => Errors.Add(message);

    public void Info(string message) => Infos.Add(message);

    internal void ThrowFirstFault()
    {
        if (faults.TryDequeue(out var fault))
            throw new DriverException($"The game threw: {fault.Message}", fault);
    }
}

public sealed class DriverException(string message, Exception? inner = null) : Exception(message, inner);
