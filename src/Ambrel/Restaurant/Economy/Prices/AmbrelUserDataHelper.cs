namespace Ambrel.Restaurant;

public static class AmbrelUserDataHelper
{
    sealed class State { public readonly Dictionary<(string Key, int Line), ItemPrice[]> decorate_dic = []; }

    /// <summary>The row of a decoration or table at level 0 to 9. Items on the same price line cost the same.</summary>
    public static ItemPrice GetPrice(string key, int line, int level)
    {
        var built = App.Current.State<State>().decorate_dic;
        if (!built.TryGetValue((key, line), out var rows))
            built[(key, line)] = rows = Build(line);
        return rows[level];
    }

    static ItemPrice[] Build(int line) =>
        [.. Enumerable.Range(0, UpgradePrices.Levels).Select(level => UpgradePrices.Decoration(line, level))];
}
