/*
 * Switches the sound on a tap and swaps the icon between open and close to match, while OnUpdate
 * keeps it turning.
 */
using Ambrel.Core;

namespace Ambrel.Shell;

/// <summary>The sound switch: a slowly spinning record.</summary>
public sealed class MucicButton : BaseButton
{
    public required Picture open { get; init; }
    public required Picture close { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 36;

    public override void OnButtonClick()
    {
        // The switch flips before ShowSwitch reads it back, so the picture shows the new state.
        AudioController.OnOffMusic();
        AudioController.PlayButton();
        ShowSwitch();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ShowSwitch();
    }

    protected override void OnUpdate() => image.Node.Rotation = (image.Node.Rotation + speed * Clock.Delta) % 360;

    void ShowSwitch() => image.Picture = AudioController.IsEnabled() ? open : close;
}
