namespace Ambrel.Engine;

/// <summary>A bar that shows a value from 0 to 1, and that the pointer can set if it is interactable.</summary>
public sealed class Slider : PointerTarget
{
    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent, as far as the value goes.</summary>
    public required Node Fill { get; init; }

    public bool Interactable { get; init; }

    /// <summary>Fills from the top down instead. Such a bar only shows its value.</summary>
    public bool Vertical { get; init; }

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Show();
        }
    }

    protected internal override void OnCreate() => Show();

    protected internal override bool Contains(Vector2 point) => Interactable && base.Contains(point);

    protected internal override bool TakesDrag(Vector2 movement) => Interactable;

    protected internal override void OnDrag(Vector2 movement) => OnTap();

    protected internal override void OnTap()
    {
        Value = (Node.FromScreen(Node.App.Input.Pointer).X - Node.Rect.Min.X) / Node.Size.X;
        Changed?.Invoke(Value);
    }

    void Show()
    {
        Fill.SetAnchors(new(0, Vertical ? 1 - Value : 0), new(Vertical ? 1 : Value, 1), Vector2.Zero);
        Fill.Active = Value > 0;
    }
}
