namespace Ambrel.Server;

/// <summary>
/// A reply's record that knows the values it can hold. A reply with a value beyond them, a level past the catalogue's
/// last or an amount below 0, is no record of the server's and is taken as unreadable.
/// </summary>
public interface IBoundedRecord
{
    bool IsWithinBounds();
}
