using Ambrel.Core;

namespace Ambrel.Server;

/// <summary>
/// A record kept as JSON under a store key and loaded on first use. This object only names the record, so it can be a
/// static readonly field; the loaded instance lives with the player and is dropped at logout.
/// </summary>
public sealed class KeptRecord<T> where T : class
{
    readonly Func<string> key;
    readonly bool encrypted;

    public KeptRecord(string key, bool encrypted = false) => (this.key, this.encrypted) = (() => key, encrypted);

    /// <summary>A record of its own for each day.</summary>
    public KeptRecord(DailyKey key, bool encrypted = false) => (this.key, this.encrypted) = (() => key.Today, encrypted);

    sealed class Loaded : Dictionary<KeptRecord<T>, (string Key, T Record)>;

    /// <summary>The record, or null while nothing readable is stored.</summary>
    public T? Value
    {
        get
        {
            if (PlayerState.Of<Loaded>().TryGetValue(this, out var loaded) && loaded.Key == key())
                return loaded.Record;
            return Json.Read<T>(Store.GetString(key())) is { } stored ? Hold(stored) : null;
        }
    }

    Store Store => encrypted ? Prefs.Encrypted : Prefs.Plain;

    /// <summary>Whether a save holds this record, readable or not.</summary>
    public bool IsIn(SaveFile save) => StoreIn(save).GetString(key()) is { Length: > 0 };

    /// <summary>Whether a save holds this record in a form that cannot be read.</summary>
    public bool IsDamagedIn(SaveFile save) => IsIn(save) && Json.Read<T>(StoreIn(save).GetString(key())) == null;

    Store StoreIn(SaveFile save) => encrypted ? save.Encrypted : save.Plain;

    /// <summary>Makes a record the kept one in memory only.</summary>
    public T Hold(T record)
    {
        PlayerState.Of<Loaded>()[this] = (key(), record);
        return record;
    }

    /// <summary>Makes a record the kept one, writes it and flushes the store. Null is logged and changes nothing.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(record))]
    public T? Save(T? record)
    {
        if (record == null)
        {
            App.Current.Host.Log.Error(" 用户数据错误为空 ");
            return null;
        }
        Store.SetString(key(), Json.Write(Hold(record)));
        Prefs.Flush();
        return record;
    }
}
