namespace Ambrel.Engine;

/// <summary>
/// Shares the bands of a piece of work out among a few helper threads and the calling thread. The caller takes bands
/// too, and waits at the end only for bands that a helper has begun: a helper that the machine is too busy to run
/// simply finds no band left when it wakes, and the work is no slower than the caller doing it alone.
/// </summary>
public sealed class Bands(int helpers, Action<int> work) : IDisposable
{
    // One word holds how many bands are taken and how many there are. A helper takes a band by raising the first from
    // the figures it read, so one that read them in an earlier round takes nothing unless they still hold.
    const int CountBits = 16, CountMask = (1 << CountBits) - 1, Taken = 1 << CountBits;

    /// <summary>How many helpers this machine has room for beside the loop.</summary>
    public static readonly int Available = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    // Helpers sleep on a plain monitor: the runtime's lighter waits spin before they sleep, and at two or three rounds a
    // frame that spinning doubled what the helpers cost the machine.
    readonly object gate = new();
    Thread[] threads = [];
    int state, finished, calls;
    volatile bool isDisposed;

    public int Helpers => helpers;

    /// <summary>Does bands 0 to count − 1, each once, with at most that many helpers, and returns when all are done.</summary>
    public void Run(int count, int helping)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, short.MaxValue);
        helping = Math.Min(Math.Min(helping, helpers), count - 1);
        if (helping <= 0)
        {
            for (var band = 0; band < count; band++)
                work(band);
            return;
        }
        if (threads.Length == 0)
            Start();
        finished = 0;
        Volatile.Write(ref state, count);
        Call(helping);
        Help();
        var spin = new SpinWait();
        while (Volatile.Read(ref finished) < count)
            spin.SpinOnce(sleep1Threshold: -1);
    }

    public void Dispose()
    {
        isDisposed = true;
        Call(threads.Length);
        foreach (var thread in threads)
            thread.Join();
    }

    void Call(int count)
    {
        lock (gate)
        {
            calls += count;
            for (var i = 0; i < count; i++)
                Monitor.Pulse(gate);
        }
    }

    void Start()
    {
        threads = [.. Enumerable.Range(0, helpers).Select(_ => new Thread(Wait) { IsBackground = true, Name = "Bands" })];
        foreach (var thread in threads)
            thread.Start();
    }

    void Wait()
    {
        while (true)
        {
            lock (gate)
            {
                while (calls == 0)
                    Monitor.Wait(gate);
                calls--;
            }
            if (isDisposed)
                return;
            Help();
        }
    }

    void Help()
    {
        while (true)
        {
            var seen = Volatile.Read(ref state);
            var (taken, count) = (seen >> CountBits, seen & CountMask);
            if (taken >= count)
                return;
            if (Interlocked.CompareExchange(ref state, seen + Taken, seen) != seen)
                continue;
            work(taken);
            Interlocked.Increment(ref finished);
        }
    }
}
