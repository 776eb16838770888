namespace Ambrel.Core;

/// <summary>The endless pulse of a get button.</summary>
public sealed class ButtonAnim : Component
{
    protected override void OnBegin() => Node.Tween().ScaleTo(1.1f, 0.5f, Ease.InOutQuad).Loop(LoopMode.Yoyo);
}
