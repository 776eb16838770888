namespace Ambrel.Core;

/// <summary>Keeps an icon beside a centred text whose length changes.</summary>
public sealed class TextWithIcon : Component
{
    int lastLenght;

    public required Node icon { get; init; }
    public required Label text { get; init; }
    public bool isLeft { get; init; }

    protected override void OnFixedStep()
    {
        if (text.Text.Length == lastLenght)
            return;
        lastLenght = text.Text.Length;
        icon.Position = new((10 + lastLenght * text.Style.Size * 0.5f) * (isLeft ? -0.5f : 0.5f), 0);
    }
}
