namespace Ambrel.Engine;

/// <summary>
/// What the loop does with the time a frame leaves before the next one: it collects the young objects once a few
/// megabytes of them have piled up. Left to itself the runtime collects inside whichever frame, on whichever thread, runs
/// past its allowance of 16 MB, and then copies all that is still alive of it: at the first openings of large dialogs
/// that was a pause of 13 to 20 ms or more inside a frame. Collected in small helpings, each pause is short, and it
/// falls in time that nobody sees.
/// </summary>
public sealed class SpareTime
{
    /// <summary>Allocated since the last collection, what is worth a collection.</summary>
    public const long Helping = 2 << 20;

    /// <summary>With less left of the frame, a collection could make the next one late.</summary>
    public static readonly TimeSpan Enough = TimeSpan.FromMilliseconds(8);

    long allocatedThen = GC.GetTotalAllocatedBytes();
    int collectionsThen = GC.CollectionCount(0);

    /// <summary>Collects if it is worth it and there is time; whether it did.</summary>
    public bool Use(TimeSpan left)
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        // The runtime collected on its own, at some moment since.
        if (collections != collectionsThen)
            (collectionsThen, allocatedThen) = (collections, allocated);
        if (left < Enough || allocated - allocatedThen < Helping)
            return false;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collectionsThen, allocatedThen) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }
}
