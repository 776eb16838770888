namespace Ambrel.Engine;

/// <summary>Rows of one height in a vertical <see cref="ScrollView"/>, of which only the visible ones exist.</summary>
public sealed class RecyclingList : Component
{
    readonly Dictionary<int, Node?> rows = [];
    readonly Stack<Node> spare = new();
    Func<RecyclingList, int, Node?>? rowAt;
    int count;

    public required ScrollView View { get; init; }
    public required Func<Node> RowTemplate { get; init; }

    /// <summary>From the top of one row to the top of the next.</summary>
    public required float RowPitch { get; init; }

    /// <summary>
    /// Starts the list anew. <paramref name="source"/> takes a <see cref="NewRow"/> and fills it as it comes into view.
    /// </summary>
    public void Show(int rowCount, Func<RecyclingList, int, Node?> source)
    {
        Recycle(0, -1);
        (count, rowAt) = (rowCount, source);
        View.Content.SetSize(new(View.Content.Size.X, count * RowPitch));
        View.Scrolled = 0;
        OnUpdate();
    }

    /// <summary>A row to fill: one that left the view, still showing what it showed, or else a new one.</summary>
    public Node NewRow()
    {
        var row = spare.TryPop(out var used) ? used : Templates.Create(RowTemplate, View.Content);
        row.Active = true;
        return row;
    }

    protected internal override void OnUpdate()
    {
        var first = (int)(View.Scrolled / RowPitch);
        var last = Math.Min(count - 1, (int)((View.Scrolled + View.Node.Size.Y) / RowPitch));
        Recycle(first, last);
        for (var index = first; index <= last; index++)
            if (!rows.ContainsKey(index))
                rows[index] = rowAt!(this, index)?.At(Anchor.Top, 0, -index * RowPitch);
    }

    void Recycle(int first, int last)
    {
        foreach (var (index, row) in rows)
            if ((index < first || index > last) && rows.Remove(index) && row != null)
                spare.Push(row.Hidden());
    }
}
