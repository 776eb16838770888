namespace Ambrel.Engine;

/// <summary>Lightens under the pointer, sinks when pressed, and clicks on a tap that was no drag.</summary>
public class Button : PointerTarget
{
    const float SinkDepth = 5;

    public event Action? Clicked;

    /// <summary>A button that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The picture on the button's own object, if it has one.</summary>
    public Image? Image => Node.Graphic as Image;

    public Button OnClick(Action action)
    {
        Clicked += action;
        return this;
    }

    protected internal override void OnHover(bool hovered) => Node.IsLit = hovered && Interactable && Clicked != null;

    protected internal override void OnPress(bool pressed) => Node.Sink = pressed && Interactable ? SinkDepth : 0;

    protected internal override void OnTap()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}

/// <summary>A button that is on or off. In a group, exactly the one tapped last is on.</summary>
public sealed class Toggle : Button
{
    public Toggle() => Clicked += () => IsOn = Group != null || !IsOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    /// <summary>The toggles that exclude one another; each enters itself.</summary>
    public List<Toggle>? Group
    {
        get;
        init
        {
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                foreach (var other in Group?.Where(other => other != this) ?? [])
                    other.IsOn = false;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnCreate() => Mark?.Active = IsOn;
}
