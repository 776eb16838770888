namespace Ambrel.Rewards;

/// <summary>Makes its object swell and shrink without end.</summary>
public sealed class CanReceiveView : Component
{
    protected override void OnBegin() => Node.Tween().ScaleTo(1.3f, 1).ScaleTo(0.8f, 1).Loop();
}
