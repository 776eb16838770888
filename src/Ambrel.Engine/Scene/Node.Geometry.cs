namespace Ambrel.Engine;

// Y points up everywhere. The world counts in units, a canvas in design pixels.
public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle, anchorMax = Middle, sizeDelta;
    long scaleMovedInFrame = -1;

    /// <summary>Where the pivot lies, measured from the anchor.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point of its own rectangle, from (0, 0) to (1, 1), that the object is placed, scaled and turned by.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the object and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>On a canvas, cuts what lies below to this rectangle, for drawing and for the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Promises that this child of a canvas is opaque and screen-sized, so that what lies behind is not drawn.</summary>
    public bool CoversScreen { get; set; }

    /// <summary>
    /// What this child of a canvas lays, while it shows, over the backdrop around the screen in a window of another
    /// shape: a dialog's dimming, say, so that the whole window dims and not the screen's area alone.
    /// </summary>
    public Color WindowVeil { get; set; }

    /// <summary>
    /// How far down this canvas, or this screen-sized child of one, has its horizon, as a share of the screen's height:
    /// the backdrop around a window of another shape moves for its own horizon to meet it. Null leaves it to what lies
    /// behind, and at last to the backdrop's own.
    /// </summary>
    public float? Horizon { get; set; }

    /// <summary>
    /// Keeps this object and all below it out of the window, from when it comes into view until their pixels are ready,
    /// which are made beside the loop meanwhile: so a dialog opens a frame or two late rather than with a stalled frame.
    /// Setting it again, once new contents are in, has it wait as though it had just come into view.
    /// </summary>
    public bool WaitsForPictures
    {
        get;
        set
        {
            field = value;
            DrawnInFrame = -2;
        }
    }

    // The renderer's bookkeeping for WaitsForPictures.
    internal long DrawnInFrame { get; set; } = -2;
    internal long LookedInFrame { get; set; } = -1;
    internal int FramesWaited { get; set; }

    /// <summary>In the world, higher layers draw over lower ones. Null takes the parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>
    /// In the world, draws this object and all below it as one thing standing at its own y plus this value:
    /// within a layer, what stands lower on the screen is in front. Null keeps it with its parent.
    /// </summary>
    public float? StandsAt { get; set; }

    public Vector2 Size
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            foreach (var child in children)
                child.Resize();
            Layout?.Invalidate();
            Parent?.Layout?.Invalidate();
        }
    }

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    /// <summary>Where the pivot lies in the parent's space.</summary>
    public Vector2 Position
    {
        get => Anchor + Offset;
        set => Offset = value - Anchor;
    }

    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set => Position = Parent?.FromWorld(value) ?? value;
    }

    public Matrix3x2 ToWorld => IsCanvas ? App.Camera.CanvasToWorld : Parent == null ? ToParent : ToParent * Parent.ToWorld;

    internal bool IsCanvas { get; set; }
    internal bool IsScaleMoving => scaleMovedInFrame == App.Frame;

    // How a button shows the pointer without disturbing its own place or tweens.
    internal float Sink { get; set; }
    internal bool IsLit { get; set; }

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position;
            return matrix;
        }
    }

    Vector2 Anchor => Parent == null ? default : (anchorMin + (anchorMax - anchorMin) * Pivot - Parent.Pivot) * Parent.Size;

    /// <summary>
    /// Ties the corners to fractions of the parent's rectangle; where they differ, the object stretches with it.
    /// </summary>
    public void SetAnchors(Vector2 min, Vector2 max, Vector2 extraSize)
    {
        (anchorMin, anchorMax, sizeDelta) = (min, max, extraSize);
        Resize();
    }

    /// <summary>Resizes the rectangle about its pivot.</summary>
    public void SetSize(Vector2 size) => SetAnchors(anchorMin, anchorMax, size - Stretch);

    /// <summary>
    /// Sets a scale that changes every frame. The pictures below are then stretched from their resting size
    /// instead of being drawn anew.
    /// </summary>
    public void AnimateScale(Vector2 scale) => (Scale, scaleMovedInFrame) = (scale, App.Frame);

    /// <summary>A world point in this object's space; not a number while the object is scaled to nothing.</summary>
    public Vector2 FromWorld(Vector2 point)
    {
        Matrix3x2.Invert(ToWorld, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public Vector2 FromScreen(Vector2 point) => FromWorld(App.Camera.ScreenToWorld(point));

    public Vector2 ToScreen(Vector2 local) => App.Camera.WorldToScreen(Vector2.Transform(local, ToWorld));

    Vector2 Stretch => (anchorMax - anchorMin) * (Parent?.Size ?? default);

    void Resize() => Size = Stretch + sizeDelta;
}

/// <summary>A rectangle by its lower left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
