namespace Ambrel.Restaurant;

/// <summary>The pieces that the floor's templates are made of. Lengths are world units.</summary>
static class FloorKit
{
    public const float Pixel = 1 / Sprite.PixelsPerUnit;

    /// <summary>Small things share a rank, so that where their areas overlap a tap goes to the nearest.</summary>
    public const int SmallThing = 2, Counter = 1, Ornament = 0;

    /// <summary>A picture centred on its place. Null leaves it to the controller.</summary>
    public static Sprite Prop(this Node parent, string? picture, float? size = null) => parent.Child("Sprite").Add(new Sprite
    {
        Picture = picture == null ? null : Picture.Named(picture),
        Size = size is { } side ? new(side) : null,
    });

    public static Node Point(this Node parent, string name, Vector2 place) => parent.Child(name).At(place.X, place.Y);

    /// <summary>A child that counts design pixels, for the kit's labels and shapes.</summary>
    public static Node InPixels(this Node parent, string name)
    {
        var node = parent.Child(name);
        node.Scale = new(Pixel);
        return node;
    }

    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    /// <summary>Sorts the object with the others on the floor, as standing so far above its place.</summary>
    public static Node Standing(this Node node, float offset)
    {
        node.StandsAt = offset;
        return node;
    }

    /// <summary>Makes the object tappable within a circle or, without a radius, within its rectangle.</summary>
    public static TapArea OnTap(this Node node, Action action, int rank, float radius = 0)
    {
        var area = node.Add(new TapArea { Radius = radius, Priority = rank });
        area.Tapped += action;
        return area;
    }

    /// <summary>A child that floats up and down about its parent's place.</summary>
    public static Node Bobbing(this Node parent, float height = 0.04f, float seconds = 1.4f) =>
        parent.Child("Bob").Add(new Bob { Reach = new(0, height), Seconds = seconds }).Node;
}

/// <summary>Sways its object about the parent's place: up and down once, and from side to side half as often.</summary>
sealed class Bob : Component
{
    float phase;

    public required Vector2 Reach { get; init; }
    public required float Seconds { get; init; }

    protected override void OnBegin() => phase = Chance.Range(0, MathF.Tau);

    protected override void OnUpdate()
    {
        phase = (phase + Clock.Delta * MathF.PI / Seconds) % MathF.Tau;
        Node.Offset = Reach * new Vector2(MathF.Sin(phase), MathF.Sin(2 * phase));
    }
}
