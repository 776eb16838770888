namespace Ambrel.Workbench;

/// <summary>Threads that keep other cores busy, as a build beside the game would, until disposed.</summary>
sealed class Load : IDisposable
{
    // A core's own cache's worth, as a compiler's work is: streaming through memory would measure the memory bus instead.
    const int Words = 1 << 15;

    readonly Thread[] threads;
    volatile bool stopping;

    public Load(int count)
    {
        threads = [.. Enumerable.Range(0, count).Select(_ => new Thread(Spin) { IsBackground = true })];
        foreach (var thread in threads)
            thread.Start();
    }

    public void Dispose()
    {
        stopping = true;
        foreach (var thread in threads)
            thread.Join();
    }

    void Spin()
    {
        var words = new long[Words];
        for (long pass = 0; !stopping; pass++)
            for (var i = 0; i < words.Length; i++)
                words[i] = words[i] * 31 + pass;
    }
}
