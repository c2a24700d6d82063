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
    const string Undecodable = "the file cannot be decoded";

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

    public bool IsRestored { get; private set; }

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

        var (faults, rewrite) = ReadStored();
        if (faults.Count > 0)
            Repair(faults);
        else if (file.IsMissing)
            PickUpPrevious();
        else if (rewrite)
            Save();
    }

    public void TakeBack()
    {
        if (TryReadPrevious())
            Log.Warning($"Took {path} back to its previous save, with the rest of its last save");
        else
        {
            // What the damage left of the commit is all there is: the record keeps its own last save.
            Log.Warning($"Kept {path} as it was, as its previous save cannot be read");
            DefaultValues();
            ReadStored();
        }
        Save();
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
    /// Damage that only the game can tell once it has loaded, as an item that this version does not know: puts the
    /// record back as its previous save held it, if that one is whole by the same test, or else mends what it read.
    /// </summary>
    public void PutBack(List<string> faults, Func<bool> isWhole, Action mend) => Repair(faults, isWhole, mend);

    /// <summary>Brings what an older version stored up to date, after it has been read; answers whether to save it.</summary>
    protected virtual bool Migrate(SaveFile stored) => false;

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

    // Answers what was wrong with the file, and whether it needs rewriting though nothing was: stored uncompressed, or
    // by an older version.
    (List<string> Faults, bool Rewrite) ReadStored()
    {
        List<string> faults = [];
        if (file.TryCache(asCompressed: true))
            return (faults, ReadFields(file, faults));

        Log.Warning("File cannot be cached. " + path);
        if (file.TryCache(asCompressed: false))
        {
            ReadFields(file, faults);
            return (faults, true);
        }
        faults.Add(Undecodable);
        return (faults, true);
    }

    // Whatever cannot be read, or lies out of range, costs only itself; answers whether an older form was brought up
    // to date.
    bool ReadFields(SaveFile source, List<string> faults)
    {
        foreach (var (key, field, limits) in Keys)
            field.SetValue(this, source.Read(key, field.FieldType, field.GetValue(this), limits, faults));
        var migrated = Migrate(source);
        faults.AddRange(Mend());
        return migrated;
    }

    /// <summary>
    /// Puts the record back as it was one commit before, when that copy reads whole; otherwise keeps what can be read of
    /// the damaged one. The damage is moved aside and the repair saved at once, so the next start finds it mended.
    /// </summary>
    void Repair(List<string> faults, Func<bool>? isWhole = null, Action? mend = null)
    {
        var isDecodable = faults is not [Undecodable];
        var restored = TryReadPrevious() && (isWhole?.Invoke() ?? true);
        IsRestored = restored;
        if (!restored)
        {
            DefaultValues();
            if (isDecodable)
                ReadFields(file, []);
            else
                Log.Warning("File is still corrupted. Use default values. " + path);
            mend?.Invoke();
        }
        foreach (var fault in faults.Take(ToldFaults))
            Log.Warning($"Damaged {path}: {fault}");
        if (faults.Count > ToldFaults)
            Log.Warning($"Damaged {path}: {faults.Count - ToldFaults} more faults");
        Log.Warning(restored ? $"Restored {path} from its previous save" : $"Mended {path} as far as it could be read");
        file.SetAside();
        Save();
        DataManager.Repaired(path, whole: restored);
    }

    // Only the previous copy: an older version was killed between the two renames of a lone save, which it made without
    // a list, so the commit was not made.
    void PickUpPrevious()
    {
        if (!TryReadPrevious())
        {
            DefaultValues();
            return;
        }
        Log.Info($"Took up {path} from its previous save, as the last commit was not made");
        Save();
    }

    bool TryReadPrevious()
    {
        var previous = file.Previous();
        List<string> faults = [];
        DefaultValues();
        if (!previous.TryCache(asCompressed: true) || previous.IsMissing)
            return false;
        ReadFields(previous, faults);
        return faults.Count == 0;
    }
}
