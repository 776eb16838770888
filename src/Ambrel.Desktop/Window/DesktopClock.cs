namespace Ambrel.Desktop;

/// <summary>The system clock, which can show an earlier moment while the game is told of something noticed late.</summary>
sealed class DesktopClock : TimeProvider
{
    DateTimeOffset? shown;

    public override DateTimeOffset GetUtcNow() => shown ?? base.GetUtcNow();

    public void AsOf(DateTimeOffset moment, Action tell)
    {
        shown = moment;
        try { tell(); }
        finally { shown = null; }
    }
}
