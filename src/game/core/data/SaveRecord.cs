using System.Reflection;

namespace Quorvane.DataSystem;

/// <summary>
/// The life cycle that all save records share. A record's public fields are what it stores, each under its own name,
/// and their initialisers are its defaults. Properties are never stored.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "Design",
    "CA1000",
    Justification = "Every record is reached as DataX.data, the way the whole game reads it."
)]
public abstract class SaveRecord<TRecord> : IData
    where TRecord : SaveRecord<TRecord>, new()
{
    static readonly (string Key, FieldInfo Field)[] Keys =
    [
        .. typeof(TRecord)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (field.GetCustomAttribute<SaveKeyAttribute>()?.Key ?? field.Name, field)),
    ];

    SaveFile file = null!;

    public static TRecord data { get; private set; } = null!;

    public string path { get; } = "data" + typeof(TRecord).Name["Data".Length..];

    public void Initialize() => data = (TRecord)this;

    public void Load()
    {
        file = SaveStore.Instance.Open(path);
        DefaultValues();
        if (SessionData.data.DeleteData)
        {
            Save();
            return;
        }

        if (TryCacheFile())
            LoadData();
        else
            RewriteFile();
    }

    public void Save()
    {
        foreach (var (key, field) in Keys)
            file.Set(key, field.GetValue(this));
        file.Store();
    }

    /// <summary>Brings what an older version stored up to date, after it has been read.</summary>
    protected virtual void Migrate(SaveFile stored) { }

    protected static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    protected static T[][] Rows<T>(int rows, int length) => [.. Enumerable.Range(0, rows).Select(_ => new T[length])];

    void DefaultValues()
    {
        var fresh = new TRecord();
        foreach (var (_, field) in Keys)
            field.SetValue(this, field.GetValue(fresh));
    }

    // Answers false when the file needs rewriting: it was stored uncompressed, or it is beyond repair.
    bool TryCacheFile()
    {
        if (file.TryCache(asCompressed: true))
            return true;

        Log.Warning("File cannot be cached. " + path);
        if (!file.TryCache(asCompressed: false))
        {
            Log.Warning("File is still corrupted. Use default values. " + path);
            file.KeepAsCorrupt();
        }
        return false;
    }

    void LoadData()
    {
        foreach (var (key, field) in Keys)
            field.SetValue(this, Complete(file.Get(key, field.FieldType), field.GetValue(this)));
        Migrate(file);
    }

    void RewriteFile()
    {
        LoadData();
        Save();
    }

    // The game indexes arrays up to their default lengths, so whatever a stored one lacks comes from the default.
    static object? Complete(object? stored, object? fallback)
    {
        if (stored is not Array items || fallback is not Array defaults)
            return stored ?? fallback;

        var whole = items.Length >= defaults.Length ? items : defaults;
        for (var i = 0; i < Math.Min(items.Length, defaults.Length); i++)
            whole.SetValue(Complete(items.GetValue(i), defaults.GetValue(i)), i);
        return whole;
    }
}
