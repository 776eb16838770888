namespace Ambrel.Server;

/// <summary>
/// A reply's record that knows the values it can hold. A reply with a value beyond them, a level past the catalogue's
/// last, an amount below 0 or a count past the most that any can come to, is no record of the server's and is taken as unreadable.
/// </summary>
public interface IBoundedRecord
{
    /// <summary>
    /// The most that any count can come to. No restaurant serves a hundred million guests, one a second for three years,
    /// nor does a player watch that many videos: a count near the type's end is none.
    /// </summary>
    const int MostCounted = 100_000_000;

    bool IsWithinBounds();
}
