namespace Ambrel.Engine;

/// <summary>A window on a larger <see cref="Content"/>, moved by drag and wheel, and gliding on after a fling.</summary>
public sealed class ScrollView : PointerTarget
{
    const float WheelStep = 160, Friction = 5, ShortestThumb = 60;

    float velocity, dragged;
    bool dragging;

    /// <summary>A child anchored at the top, or at the left when <see cref="Horizontal"/>.</summary>
    public required Node Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>A child anchored at the top right that shows where a vertical view stands.</summary>
    public Node? Thumb { get; init; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Scrolled
    {
        get => Horizontal ? -Content.Offset.X : Content.Offset.Y;
        set
        {
            value = Math.Clamp(value, 0, Range);
            Content.Offset = Horizontal ? new(-value, 0) : new(0, value);
        }
    }

    public float Range => Math.Max(0, Horizontal ? Content.Size.X - Node.Size.X : Content.Size.Y - Node.Size.Y);

    /// <summary>Brings a part of the content to the middle of the view, as far as the content allows.</summary>
    public void ScrollTo(Node part)
    {
        Node.App.Hooks.Arrange();
        velocity = 0;
        Scrolled += Along(Node.Rect.Centre - Node.FromScreen(part.ToScreen(part.Rect.Centre)));
    }

    /// <summary>Flings the content about so far.</summary>
    public void Glide(float distance) => velocity = distance * Friction;

    protected internal override void OnCreate() => Node.ClipsChildren = true;

    protected internal override void OnUpdate()
    {
        var delta = Node.App.Delta;
        if (dragging && delta > 0)
            (velocity, dragged) = (float.Lerp(velocity, dragged / delta, 0.5f), 0);
        else
        {
            Scrolled += velocity * delta;
            velocity = Math.Abs(velocity) < 20 ? 0 : velocity * MathF.Exp(-Friction * delta);
        }
        Thumb?.Active = Range > 0;
        if (Thumb is { Active: true })
        {
            Thumb.SetSize(new(Thumb.Size.X, Math.Max(ShortestThumb, Node.Size.Y * Node.Size.Y / Content.Size.Y)));
            Thumb.Offset = new(Thumb.Offset.X, -(Node.Size.Y - Thumb.Size.Y) * Scrolled / Range);
        }
    }

    protected internal override bool TakesDrag(Vector2 movement) => Math.Abs(movement.X) > Math.Abs(movement.Y) == Horizontal;

    protected internal override void OnDrag(Vector2 movement)
    {
        dragging = true;
        dragged += Along(movement);
        Scrolled += Along(movement);
    }

    protected internal override void OnDragEnd() => (dragging, dragged) = (false, 0);

    // The wheel belongs to a vertical list around a horizontal one.
    protected internal override bool OnWheel(float notches)
    {
        if (Horizontal && Node.Parent?.GetAbove<ScrollView>() != null)
            return false;
        velocity = 0;
        Scrolled -= notches * WheelStep;
        return true;
    }

    float Along(Vector2 movement) => Horizontal ? -movement.X : movement.Y;
}
