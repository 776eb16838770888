using static System.Globalization.CultureInfo;

namespace Ambrel.Engine;

/// <summary>The running app's two key-value stores.</summary>
public static class Prefs
{
    public static Store Plain => App.Current.Host.Save.Plain;
    public static Store Encrypted => App.Current.Host.Save.Encrypted;

    /// <summary>
    /// Makes every write so far durable, in both stores. Without it a write is committed at the end of its frame.
    /// </summary>
    public static void Flush() => App.Current.Host.Save.Flush();

    /// <summary>Removes every key of both stores.</summary>
    public static void DeleteAll() => App.Current.Host.Save.DeleteAll();
}

/// <summary>A key-value store. A value that is absent, or is not of the type asked for, reads as the fallback.</summary>
public abstract class Store
{
    public bool HasKey(string key) => Read(key) != null;
    public void Delete(string key) => Write(key, null);

    public string GetString(string key, string fallback = "") => Read(key) ?? fallback;
    public int GetInt(string key, int fallback = 0) => Parse(key, fallback);
    public float GetFloat(string key, float fallback = 0) => Parse(key, fallback);
    public double GetDouble(string key, double fallback = 0) => Parse(key, fallback);
    public bool GetBool(string key, bool fallback = false) => Parse(key, fallback);

    public void SetString(string key, string value) => Write(key, value);
    public void SetInt(string key, int value) => Write(key, value.ToString(InvariantCulture));
    public void SetFloat(string key, float value) => Write(key, value.ToString(InvariantCulture));
    public void SetDouble(string key, double value) => Write(key, value.ToString(InvariantCulture));
    public void SetBool(string key, bool value) => Write(key, value.ToString());

    private protected abstract string? Read(string key);

    private protected abstract void Write(string key, string? value);

    T Parse<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(Read(key), InvariantCulture, out var value) ? value : fallback;
}

sealed class PlainStore(SaveFile save) : Store
{
    private protected override string? Read(string key) => save.Read(key);

    private protected override void Write(string key, string? value) => save.Put(key, value);
}
