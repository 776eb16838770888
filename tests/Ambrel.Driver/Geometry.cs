namespace Ambrel.Driver;

/// <summary>Where things lie, in world units, so that a test can tell whether one covers another.</summary>
public static class Geometry
{
    /// <summary>The rectangle that an object takes in the world, whether it stands on the floor or on the screen.</summary>
    public static Rect Bounds(this Node node)
    {
        var (a, b) = (Vector2.Transform(node.Rect.Min, node.ToWorld), Vector2.Transform(node.Rect.Max, node.ToWorld));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    /// <summary>The rectangle of a sprite's picture in the world, which its object's own rectangle does not give.</summary>
    public static Rect Bounds(this Sprite sprite)
    {
        var size = sprite.Size ?? (sprite.Picture?.Size ?? default) / Sprite.PixelsPerUnit;
        var rect = new Rect(-sprite.Node.Pivot * size, size);
        var (a, b) = (Vector2.Transform(rect.Min, sprite.Node.ToWorld), Vector2.Transform(rect.Max, sprite.Node.ToWorld));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    public static Rect Moved(this Rect rect, Vector2 by) => rect with { Min = rect.Min + by };

    public static bool Contains(this Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>Whether two rectangles share more than an edge.</summary>
    public static bool Overlaps(this Rect a, Rect b) =>
        a.Min.X < b.Max.X - Touch && b.Min.X < a.Max.X - Touch && a.Min.Y < b.Max.Y - Touch && b.Min.Y < a.Max.Y - Touch;

    /// <summary>Whether another rectangle lies wholly inside this one.</summary>
    public static bool Holds(this Rect a, Rect b) =>
        b.Min.X >= a.Min.X - Touch && b.Min.Y >= a.Min.Y - Touch && b.Max.X <= a.Max.X + Touch && b.Max.Y <= a.Max.Y + Touch;

    const float Touch = 0.001f;
}
