using System.Globalization;

namespace Ambrel.LocalServer.Http;

/// <summary>The posted fields. A number that is missing or out of range refuses the request.</summary>
sealed class Form(Dictionary<string, string> fields)
{
    // Far above anything the game pays, and low enough that no sum of amounts overflows the game's 32-bit floats.
    const double LargestAmount = 1e12;

    public IReadOnlyDictionary<string, string> Fields => fields;

    /// <summary>The field's text; empty when it was not sent.</summary>
    public string this[string name] => fields.GetValueOrDefault(name, "");

    public bool Has(string name) => fields.ContainsKey(name);

    public int Int(string name, int min = 0, int max = int.MaxValue) =>
        int.TryParse(this[name], CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Bad(name);

    /// <summary>An enumeration's number, which may be one that the server has no name for.</summary>
    public T Kind<T>(string name) where T : struct, Enum => (T)Enum.ToObject(typeof(T), Int(name, min: -1));

    public double Amount(string name) =>
        double.TryParse(this[name], NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value is >= 0 and <= LargestAmount
            ? value
            : throw Bad(name);

    public static Refusal Bad(string name) => new($"参数错误：{name}");
}
