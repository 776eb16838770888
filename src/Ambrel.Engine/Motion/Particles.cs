/*
 * Play fills an array with launched particles, OnUpdate ages and moves them in place, and Draw
 * stamps those that are alive. Age alone tells a particle's state: below 0 it waits unseen, and
 * from Lifetime on it is spent, or launched anew if the stream loops. Until Play is called the
 * array is empty.
 */
namespace Ambrel.Engine;

/// <summary>Small pictures that fly out from the object, fall and fade. Lengths are in the object's own units.</summary>
public sealed class Particles : Graphic
{
    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age;
        public Color Color;
    }

    Particle[] particles = [];

    public required Picture Picture { get; init; }
    public int Count { get; init; } = 24;
    public float ParticleSize { get; init; } = 36;
    public float Lifetime { get; init; } = 1.4f;
    public float Speed { get; init; } = 600;
    public float Gravity { get; init; } = 700;
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>A steady stream instead of one burst.</summary>
    public bool Loops { get; init; }

    public void Play()
    {
        particles = new Particle[Count];
        // A stream staggers its starts with negative ages: with Lifetime 1.4 and Count 24,
        // particle 12 gets -0.7 and appears 0.7 seconds later.
        for (var i = 0; i < Count; i++)
            particles[i] = Launch(Loops ? -Lifetime * i / Count : 0);
    }

    protected internal override void OnUpdate()
    {
        var delta = Node.App.Delta;
        // Particle is a struct, so only a ref lets the changes reach the array.
        foreach (ref var particle in particles.AsSpan())
        {
            particle.Age += delta;
            if (particle.Age < 0)
                continue;
            particle.Velocity.Y -= Gravity * delta;
            particle.Position += particle.Velocity * delta;
            if (Loops && particle.Age >= Lifetime)
                particle = Launch(0);
        }
    }

    internal override void Draw(Painter painter, in Pen pen)
    {
        var size = new Vector2(ParticleSize);
        foreach (var particle in particles)
            if (particle.Age >= 0 && particle.Age < Lifetime)
            {
                // Full opacity for two thirds of the lifetime, then an even fade to 0: at age 1.05
                // of 1.4 it is 3 * 0.25 = 0.75.
                var faded = pen with { Opacity = pen.Opacity * Math.Min(1, 3 * (1 - particle.Age / Lifetime)) };
                painter.Stamp(Picture, new Rect(particle.Position - size / 2, size), faded, particle.Color);
            }
    }

    Particle Launch(float age)
    {
        var (sin, cos) = MathF.SinCos(Chance.Range(0, MathF.Tau));
        return new()
        {
            Age = age,
            Velocity = new Vector2(cos, sin) * Speed * Chance.Range(0.35f, 1),
            Color = Chance.Pick(Colors)
        };
    }
}
