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

    /// <summary>How many collections it takes a new scene to reach the oldest generation.</summary>
    const int ToOldest = 2;

    long allocatedThen = GC.GetTotalAllocatedBytes();
    int collectionsThen = GC.CollectionCount(0), scenesSeen, settling;

    /// <summary>
    /// Whether a new scene is moved on to the oldest generation. The window wants it; a test suite, whose many games share
    /// one heap, would pay minutes for it.
    /// </summary>
    public bool SettlesScenes { get; init; }

    /// <summary>Collects if it is worth it and there is time; whether it did.</summary>
    public bool Use(App app, TimeSpan left)
    {
        var (collections, allocated) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        // The runtime collected on its own, at some moment since.
        if (collections != collectionsThen)
            (collectionsThen, allocatedThen) = (collections, allocated);
        // A new scene lasts as long as it is shown. Left to the young collections, it would be copied a second time, with
        // whatever else had piled up, in whichever of them overflowed the runtime's middle generation: 4 MB of the
        // restaurant took 9 ms there, as the first dialogs opened. Moved on at once, one generation in each of the next
        // frames' spare time, it is out of their way.
        if (SettlesScenes && Scenes.Switches(app) is var switches && switches != scenesSeen)
            (scenesSeen, settling) = (switches, ToOldest);
        if (left < Enough || (settling == 0 && allocated - allocatedThen < Helping))
            return false;
        GC.Collect(settling > 0 ? 1 : 0, GCCollectionMode.Forced, blocking: true);
        settling = Math.Max(settling - 1, 0);
        (collectionsThen, allocatedThen) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        return true;
    }
}
