using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>The speech bubble over a guest. It is destroyed when its line is over.</summary>
public sealed class TeaseDialog : Component
{
    const float MeasuringSize = 25, WidestLine = 210;
    static readonly Vector2 OverHead = new(0, 0.8f);

    Routine? showing;

    public required Node back { get; init; }
    public required Label message { get; init; }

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

    void Follow()
    {
        if (customer != null)
            Node.WorldPosition = customer.WorldPosition + OverHead;
    }
}
