namespace Ambrel.Workbench;

/// <summary>What led up to a failure, and how much of the game a run has reached.</summary>
sealed class Diary
{
    const int LinesKept = 60;

    readonly Queue<string> lines = new();
    readonly SortedDictionary<string, SortedDictionary<string, int>> counts = [];

    public string LastLines => string.Join('\n', lines);

    public string Totals => string.Join('\n',
        counts.Select(group => $"{group.Key}: {string.Join(", ", group.Value.Select(each => $"{each.Key} {each.Value}"))}"));

    public void Note(string line)
    {
        lines.Enqueue($"{App.Current.Frame,8} {line}");
        if (lines.Count > LinesKept)
            lines.Dequeue();
    }

    public void Count(string heading, string what)
    {
        counts.TryAdd(heading, []);
        counts[heading][what] = counts[heading].GetValueOrDefault(what) + 1;
    }
}
