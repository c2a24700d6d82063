/*
 * Parses the whole file once, in the constructor, and keeps each record as raw JSON under its
 * name. Read then builds a record from its defaults and lays the fields over it one at a time
 * through TryAssign, so one bad field costs only itself. Problems travel as short phrases that
 * Warn completes into a log line, and none of those found by these checks stops the game.
 */
using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;

namespace Halvorine.Engine.Publisher;

/// <summary>
/// Remote configuration from a JSON file: an object for each record, named as its class. Whatever is malformed, unknown,
/// of the wrong type or refused by its property's validation attribute gets a warning, and the default stands.
/// </summary>
public sealed class ConfigFile
{
    static readonly JsonSerializerOptions Json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    readonly string path;
    readonly Dictionary<string, JsonElement> records = [];

    public ConfigFile(string path, bool isRequired)
    {
        this.path = path;
        // Only an optional file may be missing in silence. A required one goes on to the read,
        // whose failure is caught and logged, leaving records empty.
        if (!isRequired && !File.Exists(path))
            return;
        try
        {
            records =
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path), Json)
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The configuration {path} cannot be read, so the defaults stand. {error.Message}");
        }
    }

    /// <summary>
    /// Builds a new record on each call, so callers share no instance and the warnings are
    /// repeated.
    /// </summary>
    public T Read<T>()
        where T : new()
    {
        var record = new T();
        if (!records.TryGetValue(typeof(T).Name, out var fields))
            return record;

        if (fields.ValueKind != JsonValueKind.Object)
            Warn(typeof(T).Name, "is not an object");
        else
            foreach (var field in fields.EnumerateObject())
                if (TryAssign(record, field) is { } problem)
                    Warn($"{typeof(T).Name}.{field.Name}", problem);
        return record;
    }

    public void WarnOfRecordsOtherThan(IEnumerable<Type> known)
    {
        foreach (var name in records.Keys.Except(known.Select(type => type.Name)))
            Warn(name, "is unknown");
    }

    /// <summary>
    /// Returns null on success, or else the phrase for the warning. The value is set only after
    /// every check, so a refused one leaves the default untouched.
    /// </summary>
    static string? TryAssign(object record, JsonProperty field)
    {
        if (
            record.GetType().GetProperty(field.Name, BindingFlags.Public | BindingFlags.Instance)
            is not { CanWrite: true } property
        )
            return "is unknown";
        // A JSON null also converts to null, so it is refused here even where the property could
        // hold it.
        if (TryConvert(field.Value, property.PropertyType) is not { } value)
            return "is of the wrong type";

        // The limits of an array hold for each of its entries.
        var entries = value is Array array ? array.Cast<object>() : [value];
        // One bad entry refuses the whole array: with limits of 1 to 10, [3, 12] is dropped and
        // the default array stands. An empty array passes.
        if (!property.GetCustomAttributes<ValidationAttribute>().All(limit => entries.All(limit.IsValid)))
            return "is out of range";
        property.SetValue(record, value);
        return null;
    }

    static object? TryConvert(JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Warn(string name, string problem) => Log.Warning($"{name} in {path} {problem}, and is ignored.");
}
