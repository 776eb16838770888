namespace Ambrel.Core;

/// <summary>The base of the feature bar's buttons.</summary>
public abstract class BaseButton : Component
{
    public required BUTTON_TYPE type { get; init; }
    public required Image image { get; init; }

    /// <summary>The button's entry of the configuration, once it has been handed one.</summary>
    protected ButtonData? buttonData { get; private set; }

    public abstract void OnButtonClick();

    public virtual void OnData(ButtonData? data) => buttonData = data;

    protected override void OnBegin() => Node.Get<Button>()!.OnClick(OnButtonClick);
}
