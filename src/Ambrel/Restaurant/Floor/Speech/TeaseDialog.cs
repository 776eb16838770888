using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>The speech bubble over a guest. It is destroyed when its line is over.</summary>
public sealed class TeaseDialog : Component
{
    const float MeasuringSize = 25, WidestLine = 210;

    // How far the tail keeps from the frame's sides, so that it never hangs from a rounded corner.
    const float TailInset = 48;
    static readonly Vector2 OverHead = new(0, 0.8f);

    Routine? showing;

    public required Node back { get; init; }
    public required Label message { get; init; }

    /// <summary>Points at the speaker, wherever the frame stands.</summary>
    public required Node tail { get; init; }

    /// <summary>The object it follows.</summary>
    public Node? customer { get; set; }

    /// <summary>The frame for a text of that width, in pixels.</summary>
    public static Vector2 FrameSize(float textWidth) =>
        textWidth > WidestLine ? new(WidestLine, MathF.Ceiling(textWidth / 200) * 40 + 20) : new(textWidth + 30, 96);

    public void Show(Tease line)
    {
        message.Text = line.Text;
        back.SetSize(FrameSize(message.PreferredWidth * MeasuringSize / message.Style.Size));
        back.AnimateScale(Vector2.Zero);
        back.Tween().ScaleTo(1, 0.2f);
        Follow();
        // A new line gets its whole time, whatever was left of the last.
        showing?.Stop();
        showing = StartRoutine(Timer.DelayToInvokeDo(line.time, Node.Destroy));
    }

    protected override void OnUpdate() => Follow();

    /// <summary>
    /// Stands over the speaker, but leans inwards rather than pass the floor's sides, where the buttons are; the tail
    /// still points down at the speaker.
    /// </summary>
    void Follow()
    {
        if (customer == null)
            return;
        var over = customer.WorldPosition + OverHead;
        var half = back.Size.X / 2 / Sprite.PixelsPerUnit;
        var x = Math.Clamp(over.X, FloorPlan.SpeechLeft + half, Math.Max(FloorPlan.SpeechLeft + half, FloorPlan.SpeechRight - half));
        Node.WorldPosition = over with { X = x };
        var lean = Math.Max(0, back.Size.X / 2 - TailInset);
        tail.Offset = tail.Offset with { X = Math.Clamp((over.X - x) * Sprite.PixelsPerUnit, -lean, lean) };
    }
}
