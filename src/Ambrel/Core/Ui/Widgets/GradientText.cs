namespace Ambrel.Core;

/// <summary>Paints the label on its object with a vertical blend instead of its own colours.</summary>
public sealed class GradientText : Component
{
    public Color topColor { get; init; } = Color.White;
    public Color bottomColor { get; init; } = Color.Black;

    protected override void OnCreate()
    {
        var label = Node.Get<Label>()!;
        label.Style = label.Style with { Gradient = (topColor, bottomColor) };
    }
}
