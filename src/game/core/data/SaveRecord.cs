using System.Collections;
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
    // A few lines tell what was damaged; the rescue copy holds the rest.
    const int ToldFaults = 8;

    static readonly (string Key, FieldInfo Field, NumberLimits Limits)[] Keys =
    [
        .. typeof(TRecord)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.MetadataToken)
            .Select(field =>
                (
                    field.GetCustomAttribute<SaveKeyAttribute>()?.Key ?? field.Name,
                    field,
                    WithinAttribute.LimitsOf(field)
                )
            ),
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
        foreach (var (key, field, _) in Keys)
            file.Set(key, field.GetValue(this));
        file.Store();
    }

    public void Rehearse()
    {
        foreach (var (_, field, _) in Keys)
            SaveFile.Rehearse(WithAnEntry(field.GetValue(this)));
    }

    /// <summary>
    /// Keeps a dated copy of the record's file as it was read, before a save writes over what the game could not use.
    /// </summary>
    public void KeepRescueCopy(IReadOnlyCollection<string> faults)
    {
        foreach (var fault in faults.Take(ToldFaults))
            Log.Warning($"Damaged {path}: {fault}");
        if (faults.Count > ToldFaults)
            Log.Warning($"Damaged {path}: {faults.Count - ToldFaults} more faults");
        file.KeepRescueCopy();
    }

    /// <summary>Brings what an older version stored up to date, after it has been read.</summary>
    protected virtual void Migrate(SaveFile stored) { }

    /// <summary>Repairs, after reading, what no range of a single field can tell; answers what it repaired.</summary>
    protected virtual IEnumerable<string> Mend() => [];

    protected static T[] Filled<T>(int length, T value) => [.. Enumerable.Repeat(value, length)];

    protected static T[][] Rows<T>(int rows, int length) => [.. Enumerable.Range(0, rows).Select(_ => new T[length])];

    // An empty table converts no entries, whose code would then be made at the first save that has one.
    static object? WithAnEntry(object? value)
    {
        if (
            value is not IDictionary { Count: 0 } table
            || table.GetType().GetGenericArguments() is not [var key, var item]
        )
            return value;
        var sample = (IDictionary)Activator.CreateInstance(table.GetType())!;
        sample.Add(Sample(key)!, Sample(item));
        return sample;
    }

    static object? Sample(Type type) =>
        type.IsEnum ? Enum.GetValues(type).GetValue(0)
        : type.IsValueType ? Activator.CreateInstance(type)
        : null;

    void DefaultValues()
    {
        var fresh = new TRecord();
        foreach (var (_, field, _) in Keys)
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

    // Whatever cannot be read, or lies out of range, costs only itself.
    void LoadData()
    {
        List<string> faults = [];
        foreach (var (key, field, limits) in Keys)
            field.SetValue(this, file.Read(key, field.FieldType, field.GetValue(this), limits, faults));
        Migrate(file);
        faults.AddRange(Mend());
        if (faults.Count > 0)
            KeepRescueCopy(faults);
    }

    void RewriteFile()
    {
        LoadData();
        Save();
    }
}
