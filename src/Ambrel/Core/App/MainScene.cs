namespace Ambrel.Core;

/// <summary>
/// The restaurant's scene as the floors below it know it: what waits for a free screen runs on it, and it synchronises
/// the player. Its controller stands on the top floor and registers here too; outside the restaurant there is none.
/// </summary>
public abstract class MainScene : Component
{
    public static MainScene? Current => Live.Get<MainScene>();

    /// <summary>Synchronises the player, and greets a new play day.</summary>
    public abstract void Refresh();
}
