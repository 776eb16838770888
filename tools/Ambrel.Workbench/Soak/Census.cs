namespace Ambrel.Workbench;

/// <summary>
/// Counts what is alive whenever the player is back on the floor. Pools and kept dialogs reach their size in a few steps;
/// a kind that goes on breaking its own record is leaking.
/// </summary>
sealed class Census
{
    const int MostRecords = 40;

    static readonly char[] Digits = [.. "0123456789"];

    readonly Dictionary<string, (int Count, int Times)> records = [];
    App? counted;

    public void Take(Game game)
    {
        if (counted != game.App)
            records.Clear();
        counted = game.App;
        var alive = Below(counted.Root).CountBy(node => $"{node.Name.TrimEnd(Digits)} in {Home(node)}").ToDictionary();
        (alive["routines"], alive["tweens"]) = (counted.RoutineCount, counted.TweenCount);
        foreach (var (kind, count) in alive)
        {
            var record = records.GetValueOrDefault(kind);
            if (count > record.Count)
                records[kind] = record = (count, record.Times + 1);
            if (record.Times > MostRecords)
                throw new Finding($"Live objects keep growing: {count} of {kind}, a record for the {record.Times}th time.");
        }
    }

    public override string ToString()
    {
        var (kind, (count, times)) = records.MaxBy(kind => kind.Value.Times);
        return $"grew most often: {kind} ({times} times, to {count})";
    }

    /// <summary>The dialog, or the part of the scene, that an object belongs to.</summary>
    static string Home(Node node) => node.Parent?.Parent?.Parent == null ? $"{node}" : Home(node.Parent);

    /// <summary>An object once for itself and once for each of its components.</summary>
    static IEnumerable<Node> Below(Node root) => root.GetAllBelow<Component>().Select(each => each.Node).Concat(Tree(root));

    static IEnumerable<Node> Tree(Node node) => node.Children.SelectMany(Tree).Append(node);
}
