namespace Ambrel.Core;

/// <summary>A marker that swells and shrinks without end.</summary>
public abstract class PulsingMarker(float growSeconds, float shrinkSeconds) : Component
{
    protected override void OnBegin() => Node.Tween().ScaleTo(1.3f, growSeconds).ScaleTo(0.8f, shrinkSeconds).Loop();
}

public sealed class ExclamationPoint() : PulsingMarker(1, 1);

public sealed class GuideArmAnimation() : PulsingMarker(0.5f, 0.6f);

public abstract class Turning : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; set; } = 32;

    public bool isEnabled { get; set; }
}

/// <summary>Turns about the upright axis, like a spinning coin.</summary>
public sealed class Rotate : Turning
{
    float degrees;

    protected override void OnUpdate()
    {
        if (isEnabled)
            Node.AnimateScale(new(MathF.Cos(float.DegreesToRadians(degrees = (degrees + speed * Clock.Delta) % 360)), 1));
    }
}

/// <summary>Turns in the plane of the screen.</summary>
public sealed class RotateZ : Turning
{
    protected override void OnUpdate()
    {
        if (isEnabled)
            Node.Rotation = (Node.Rotation + speed * Clock.Delta) % 360;
    }
}

/// <summary>Three balloons that drift towards a new place every fifteen seconds.</summary>
public sealed class BalloonAnimation : Component
{
    const float Interval = 15, NearestDepth = 80;

    float attackTimer;

    public required Node balloonBlue { get; init; }
    public required Node balloonRed { get; init; }
    public required Node balloonBrown { get; init; }

    protected override void OnUpdate()
    {
        if ((attackTimer -= Clock.Delta) > 0)
            return;
        attackTimer = Interval;
        Drift(balloonBlue, 26, 30, 100);
        Drift(balloonRed, 60, 65, 150);
        Drift(balloonBrown, 40, 45, 180);
    }

    // The view is flat, so depth shows as size.
    static void Drift(Node balloon, int lowest, int highest, float seconds)
    {
        balloon.StopTweens();
        balloon.Tween().SlideTo(new(Chance.Range(-30, 40), Chance.Range(lowest, highest)), seconds);
        balloon.Tween().ScaleTo(NearestDepth / Chance.Range(80, 250), seconds);
    }
}

/// <summary>Starts a particle effect with its trail.</summary>
public sealed class ParticlesLight : Component
{
    public required Particles particleArcaneOrb { get; init; }
    public Node? particleArcaneTrail { get; init; }

    protected override void OnBegin()
    {
        if (particleArcaneTrail == null)
            return;
        particleArcaneTrail.Active = true;
        particleArcaneOrb.Play();
    }
}
