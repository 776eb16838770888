/*
 * Adds ready-made steps to a tween through Tween.Over and returns the same tween for chaining.
 * Where a step needs a starting value, its start action reads it into a variable that the step's
 * closures share, and the apply action works from there in every frame. A replay or a restarting
 * loop therefore reads the value afresh, while the later passes of a yoyo keep the first one.
 * Enlisting the tween with the app is what makes it advance.
 */
namespace Ambrel.Engine;

/// <summary>The usual steps of a <see cref="Engine.Tween"/>. Each starts from the value it finds when its turn comes.</summary>
public static class TweenSteps
{
    const int SamplesPerSegment = 10;

    public static Tween Tween(this Node node) => node.App.Tweens.Enlist(new Tween(node));

    public static void StopTweens(this Node node) => node.App.Tweens.Stop(node);

    /// <summary>Moves to a point of the world.</summary>
    public static Tween MoveTo(this Tween tween, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        tween.Towards(to, duration, ease, node => node.WorldPosition, (node, value) => node.WorldPosition = value);

    /// <summary>Moves to an offset from the object's anchor.</summary>
    public static Tween SlideTo(this Tween tween, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        tween.Towards(to, duration, ease, node => node.Offset, (node, value) => node.Offset = value);

    public static Tween ScaleTo(this Tween tween, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        tween.Towards(to, duration, ease, node => node.Scale, (node, value) => node.AnimateScale(value));

    public static Tween ScaleTo(this Tween tween, float to, float duration, Ease ease = Ease.OutQuad) =>
        tween.ScaleTo(new Vector2(to), duration, ease);

    /// <summary>
    /// Opacity travels in a Vector2 so that Towards can serve it too; only X is read back.
    /// </summary>
    public static Tween FadeTo(this Tween tween, float opacity, float duration, Ease ease = Ease.OutQuad) =>
        tween.Towards(new(opacity), duration, ease, node => new(node.Opacity), (node, value) => node.Opacity = value.X);

    /// <summary>Changes the colour of the object's graphic.</summary>
    public static Tween ColourTo(this Tween tween, Color to, float duration, Ease ease = Ease.OutQuad)
    {
        // The graphic is taken when the step is added, not when it runs, so the object must have
        // one by then.
        var graphic = tween.Node.Graphic!;
        var from = graphic.Color;
        return tween.Over(duration, t => graphic.Color = Color.Lerp(from, to, t), ease, () => from = graphic.Color);
    }

    /// <summary>Trembles about where the object stands, less and less, and ends there.</summary>
    public static Tween Shake(this Tween tween, float duration, Vector2 strength, int swings = 10)
    {
        var node = tween.Node;
        var rest = node.Offset;
        // The factor 1 - t shrinks both swings to nothing, so the last frame lands exactly on
        // rest. The two sines differ in rate, which keeps the path off a straight line.
        return tween.Over(duration,
            t => node.Offset = rest
                + strength * (1 - t) * new Vector2(MathF.Sin(t * swings * MathF.PI), MathF.Sin(t * swings * 4.1f)),
            Ease.Linear, () => rest = node.Offset);
    }

    /// <summary>Wobbles about its full size, less and less.</summary>
    public static Tween ShakeScale(this Tween tween, float duration, float strength, float swingsPerSecond = 10) =>
        tween.Over(duration, t =>
        {
            // t * duration is the time in seconds, so at 10 swings the sine crosses zero every 0.1
            // seconds. Height moves half as far the other way: a swing of 0.2 gives a scale of 1.2
            // by 0.9.
            var swing = strength * (1 - t) * MathF.Sin(t * duration * swingsPerSecond * MathF.PI);
            tween.Node.AnimateScale(new(1 + swing, 1 - swing / 2));
        }, Ease.Linear);

    /// <summary>Moves at an even pace along a Catmull-Rom curve from where the object stands through world points.</summary>
    public static Tween MoveAlong(this Tween tween, Vector2[] waypoints, float duration, Ease ease = Ease.OutQuad)
    {
        // Ten samples per waypoint plus the start: 3 waypoints give 31 points. At least one
        // waypoint is needed, as Place reads index 1.
        var points = new Vector2[waypoints.Length * SamplesPerSegment + 1];
        var reach = new float[points.Length];
        return tween.Over(duration, Place, ease, Sample);

        void Sample()
        {
            var start = points[0] = tween.Node.WorldPosition;
            // Knot 0 is the start and knot i is waypoints[i - 1]. Past either end the end knot
            // repeats, standing in for the neighbour that the curve lacks there.
            Vector2 Knot(int i) => i <= 0 ? start : waypoints[Math.Min(i, waypoints.Length) - 1];
            for (var i = 1; i < points.Length; i++)
            {
                // With 3 waypoints, i = 14 lies at t = 0.4 between knots 1 and 2, and i = 30 at t
                // = 0 on knot 3, exactly the last waypoint.
                var (segment, sample) = Math.DivRem(i, SamplesPerSegment);
                var (a, b, c, d) = (Knot(segment - 1), Knot(segment), Knot(segment + 1), Knot(segment + 2));
                var t = sample / (float)SamplesPerSegment;
                points[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                reach[i] = reach[i - 1] + Vector2.Distance(points[i - 1], points[i]);
            }
        }

        void Place(float t)
        {
            // Samples are evenly spaced in t, not in length, so the place is looked up by the
            // distance covered, which reach adds up.
            var distance = t * reach[^1];
            var i = 1;
            while (i < reach.Length - 1 && reach[i] < distance)
                i++;
            // Repeated waypoints can make a leg of no length; the check avoids dividing by zero.
            var leg = reach[i] - reach[i - 1];
            tween.Node.WorldPosition = Vector2.Lerp(points[i - 1], points[i], leg > 0 ? (distance - reach[i - 1]) / leg : 1);
        }
    }

    static Tween Towards(this Tween tween, Vector2 to, float duration, Ease ease, Func<Node, Vector2> get, Action<Node,
        Vector2> set)
    {
        var from = to;
        return tween.Over(duration, t => set(tween.Node, Vector2.Lerp(from, to, t)), ease, () => from = get(tween.Node));
    }
}
