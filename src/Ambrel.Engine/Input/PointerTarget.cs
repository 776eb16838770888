namespace Ambrel.Engine;

/// <summary>Catches the pointer within its object's rectangle. Objects without one let it through.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>Whether a point of the object's own space hits it.</summary>
    protected internal virtual bool Contains(Vector2 point) => Node.Rect.Contains(point);

    protected internal virtual void OnHover(bool hovered) { }

    protected internal virtual void OnPress(bool pressed) { }

    protected internal virtual void OnTap() { }

    /// <summary>Asked of the pressed target and then of those above it, once the pointer has moved too far for a tap.</summary>
    protected internal virtual bool TakesDrag(Vector2 movement) => false;

    protected internal virtual void OnDrag(Vector2 movement) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>False passes the wheel on to the targets above.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}

/// <summary>Keeps the pointer from whatever lies behind it.</summary>
public sealed class Blocker : PointerTarget;

/// <summary>Makes a world object tappable, within a circle or, without a radius, within its rectangle.</summary>
public sealed class TapArea : PointerTarget
{
    public event Action? Tapped;

    public float Radius { get; init; }
    public bool Enabled { get; set; } = true;

    /// <summary>Where areas overlap, the higher one is tapped, and among equals the one whose centre is nearest.</summary>
    public int Priority { get; init; }

    protected internal override bool Contains(Vector2 point) =>
        Enabled && (Radius > 0 ? Vector2.Distance(point, Node.Rect.Centre) <= Radius : base.Contains(point));

    protected internal override void OnHover(bool hovered) => Node.IsLit = hovered;

    protected internal override void OnTap() => Tapped?.Invoke();
}

/// <summary>
/// A screen that answers the back key. On a child of the overlay it takes the key before the game sees it; in a scene the
/// game hands the key to the one on top.
/// </summary>
public interface IBackHandler
{
    void OnBack();
}
