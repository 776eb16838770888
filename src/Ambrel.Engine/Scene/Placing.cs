namespace Ambrel.Engine;

/// <summary>Points of a rectangle, as anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>How templates make and place objects. Each call returns what it was given, so that they chain.</summary>
public static class Placing
{
    /// <summary>A new child, centred on its parent.</summary>
    public static Node Child(this Node parent, string name, float width = 0, float height = 0) =>
        new Node(name, parent).Sized(width, height);

    public static Node Sized(this Node node, float width, float height)
    {
        node.SetSize(new(width, height));
        return node;
    }

    /// <summary>Places the pivot relative to the anchor, which is the parent's centre unless set otherwise.</summary>
    public static Node At(this Node node, float x, float y)
    {
        node.Offset = new(x, y);
        return node;
    }

    /// <summary>Puts that point of the object on the same point of its parent, moved by (x, y).</summary>
    public static Node At(this Node node, Vector2 anchor, float x, float y)
    {
        node.Pivot = anchor;
        node.SetAnchors(anchor, anchor, node.Size);
        return node.At(x, y);
    }

    /// <summary>Stretches the object over its parent, less the margins.</summary>
    public static Node Fill(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        node.Pivot = Anchor.Centre;
        node.SetAnchors(Vector2.Zero, Vector2.One, new(-left - right, -top - bottom));
        return node.At((left - right) / 2, (bottom - top) / 2);
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static T At<T>(this T component, float x, float y) where T : Component =>
        Then(component.Node.At(x, y), component);

    public static T At<T>(this T component, Vector2 anchor, float x, float y) where T : Component =>
        Then(component.Node.At(anchor, x, y), component);

    public static T Sized<T>(this T component, float width, float height) where T : Component =>
        Then(component.Node.Sized(width, height), component);

    public static T Fill<T>(this T component, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Component => Then(component.Node.Fill(left, top, right, bottom), component);

    public static T Hidden<T>(this T component) where T : Component => Then(component.Node.Hidden(), component);

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Node.Name = name;
        return component;
    }

    static T Then<T>(Node _, T component) => component;
}
