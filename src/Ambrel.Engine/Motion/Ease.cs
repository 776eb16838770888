/*
 * Maps linear progress to eased progress; each curve runs from 0 to 1, and OutBack rises above 1
 * on its way there.
 */
namespace Ambrel.Engine;

public enum Ease { OutQuad, Linear, InQuad, InOutQuad, InOutSine, OutBack }

static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f),
        _ => t * (2 - t),
    };
}
