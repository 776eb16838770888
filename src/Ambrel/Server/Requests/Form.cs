using System.Globalization;
using Ambrel.Core;

namespace Ambrel.Server;

/// <summary>The fields of a request, in the order they were added: <c>new Form { { "type", kind }, { "lv", 3 } }</c>.</summary>
public sealed class Form : OrderedDictionary<string, string?>
{
    public void Add(string key, long value) => Add(key, value.ToString(CultureInfo.InvariantCulture));
    public void Add(string key, float value) => Add(key, Numbers.General(value));

    /// <summary>A member of an enumeration travels as its number.</summary>
    public void Add(string key, Enum value) => Add(key, value.ToString("D"));

    public void AddUnlessEmpty(string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            Add(key, value);
    }

    /// <summary>One count for each table, as "tb1", "tb2" and so on.</summary>
    public void AddTableCounts(int[] counts)
    {
        foreach (var (index, count) in counts.Index())
            Add($"tb{index + 1}", count);
    }
}
