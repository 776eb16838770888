namespace Ambrel.Engine;

/// <summary>What an object shows. An object has at most one.</summary>
public abstract class Graphic : Component
{
    /// <summary>A picture's tint, a box's fill, a text's colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Switches the graphic alone, without its object.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>In the world, the order among graphics of one layer that stand in the same place: higher is in front.</summary>
    public int Order { get; set; }

    internal abstract void Draw(Painter painter, in Pen pen);
}

/// <summary>What a graphic inherits from the objects above it.</summary>
/// <param name="ToDevice">From the object's space to the surface's pixels.</param>
/// <param name="RestScale">Pixels for each of the object's units once all scale animations are at rest.</param>
readonly record struct Pen(Matrix3x2 ToDevice, Vector2 RestScale, float Opacity, bool IsLit)
{
    /// <summary>Neither turned nor stretched away from its resting scale.</summary>
    public bool IsAtRest => ToDevice.M12 == 0 && Math.Abs(Math.Abs(ToDevice.M11) - RestScale.X) < 1e-4f * RestScale.X;

    public Pen Into(Node node)
    {
        var toParent = node.ToParent;
        toParent.M32 -= node.Sink;
        return new(toParent * ToDevice, node.IsScaleMoving ? RestScale : RestScale * Vector2.Abs(node.Scale),
            Opacity * node.Opacity, IsLit || node.IsLit);
    }
}
