namespace Ambrel.Engine;

/// <summary>Places the active children of its object, at the end of any frame in which they changed.</summary>
public abstract class Layout : Component
{
    bool isStale;

    /// <summary>Makes the object as long as its children need: for the content of a scroll view.</summary>
    public bool FitsContent { get; init; }

    public float Padding { get; init; }

    /// <summary>Places the children of every layout again, now.</summary>
    public static void RebuildAll()
    {
        foreach (var layout in App.Current.Root.GetAllBelow<Layout>())
            layout.Invalidate();
        App.Current.Hooks.Arrange();
    }

    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Node.App.Hooks.Invalidate(this);
    }

    internal void Apply()
    {
        Arrange([.. Node.ChildList.Where(child => child.Active)]);
        isStale = false;
    }

    private protected abstract void Arrange(Node[] children);

    /// <summary>Puts a child's centre at a distance right of and below the top left corner.</summary>
    private protected void Place(Node child, Vector2 centre) =>
        child.Position = new Vector2(Node.Rect.Min.X + centre.X, Node.Rect.Max.Y - centre.Y)
            + (child.Pivot - Anchor.Centre) * child.Size;
}

/// <summary>Children side by side, or from the top down when <see cref="Vertical"/>, centred across.</summary>
public sealed class RowLayout : Layout
{
    public bool Vertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Where the children gather along the row; left is the top of a column.</summary>
    public Align Align { get; init; } = Align.Centre;

    private protected override void Arrange(Node[] children)
    {
        var axis = Vertical ? 1 : 0;
        var length = children.Sum(child => child.Size[axis]) + Spacing * Math.Max(0, children.Length - 1) + 2 * Padding;
        if (FitsContent)
            Node.SetSize(Node.Size.WithElement(axis, length));
        var along = Padding + (Node.Size[axis] - length) * (int)Align / 2;
        foreach (var child in children)
        {
            Place(child, (Node.Size / 2).WithElement(axis, along + child.Size[axis] / 2));
            along += child.Size[axis] + Spacing;
        }
    }
}

/// <summary>Cells as large as the first child, row by row from the top, centred in the width.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public Vector2 Spacing { get; init; }

    private protected override void Arrange(Node[] children)
    {
        var cell = children.Length > 0 ? children[0].Size : default;
        var block = new Vector2(Columns, MathF.Ceiling(children.Length / (float)Columns)) * (cell + Spacing) - Spacing;
        if (FitsContent)
            Node.SetSize(new(Node.Size.X, Math.Max(0, block.Y) + 2 * Padding));
        var first = new Vector2((Node.Size.X - block.X) / 2, Padding) + cell / 2;
        for (var i = 0; i < children.Length; i++)
            Place(children[i], first + new Vector2(i % Columns, i / Columns) * (cell + Spacing));
    }
}
