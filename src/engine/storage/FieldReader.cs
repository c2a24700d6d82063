/*
 * Turns the parsed JSON of one stored value into an object of a requested type, working down
 * through the containers and keeping a path such as "key[2].name" for the messages. Read is the
 * entry, and TryRead picks the reader for a type; arrays come back to Read for each element, while
 * lists and tables come back to TryRead, so that a bad entry can be dropped. Numbers are parsed
 * here to be checked against the limits, and the remaining types go to the JSON serializer. The
 * only state shared between the steps is the caller's list of faults, which grows as reading goes
 * on.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvorine.Engine.Storage;

/// <summary>
/// Reads a stored value element by element, so that a bad element costs only itself: an array keeps the fallback's
/// entry in its place, a list or a table leaves it out, and a number outside its range keeps the fallback too, since
/// raising it to the end of its range would pay the player for the damage. Each repair is told in
/// <paramref name="faults"/>.
/// </summary>
sealed class FieldReader(JsonSerializerOptions json, NumberLimits limits, List<string> faults)
{
    const int ShownLength = 60;
    /// <summary>
    /// NonPublic reaches the private fields behind auto-properties, which is where a record struct
    /// keeps its values.
    /// </summary>
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The value, or the fallback when none of it can be read.</summary>
    public object? Read(JsonNode? node, Type type, object? fallback, string where)
    {
        if (TryRead(node, type, fallback, where, out var value))
            return value;
        Fault(where, node, "is replaced by its default");
        return fallback;
    }

    /// <summary>
    /// False means that nothing usable was found and no fault was told for this node: the caller
    /// must tell it, and use its own fallback instead of the value. True may still come with
    /// faults, told further down.
    /// </summary>
    bool TryRead(JsonNode? node, Type type, object? fallback, string where, out object? value)
    {
        value = fallback;
        if (node is null)
            return false;
        if (type.IsArray)
            return TryReadArray(node, type.GetElementType()!, fallback as Array, where, out value);
        if (IsGeneric(type, typeof(List<>)))
            return Answer(node is JsonArray items ? ReadList(items, type, where) : null, out value);
        if (IsGeneric(type, typeof(Dictionary<,>)))
            return Answer(node is JsonObject entries ? ReadTable(entries, type, where) : null, out value);
        if (IsNumber(type))
            return TryReadNumber(node, type, fallback, where, out value);
        return TryDeserialize(node, type, where, ref value);
    }

    /// <summary>
    /// With defaults [1, 2, 3], a stored [9, "x"] gives [9, 2, 3]: the bad second element is told
    /// as a fault, the missing third is filled in silently. Stored elements beyond the defaults are
    /// kept, and fall back to an empty value.
    /// </summary>
    bool TryReadArray(JsonNode node, Type element, Array? defaults, string where, out object? value)
    {
        value = defaults;
        if (node is not JsonArray items)
            return false;

        // The game indexes arrays up to their default lengths, so whatever a stored one lacks comes from the default.
        var length = Math.Max(items.Count, defaults?.Length ?? 0);
        var whole = Array.CreateInstance(element, length);
        for (var i = 0; i < length; i++)
        {
            var fallback = i < defaults?.Length ? defaults.GetValue(i) : Empty(element);
            whole.SetValue(i < items.Count ? Read(items[i], element, fallback, $"{where}[{i}]") : fallback, i);
        }
        value = whole;
        return true;
    }

    IList ReadList(JsonArray items, Type type, string where)
    {
        var element = type.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(type)!;
        // The index counts stored items, not those kept, so a fault points at the right place in
        // the file even after earlier items were left out.
        foreach (var (i, item) in items.Index())
            if (TryRead(item, element, Empty(element), $"{where}[{i}]", out var read))
                list.Add(read);
            else
                Fault($"{where}[{i}]", item, "is left out");
        return list;
    }

    IDictionary ReadTable(JsonObject entries, Type type, string where)
    {
        var (keyType, valueType) = (type.GetGenericArguments()[0], type.GetGenericArguments()[1]);
        var table = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, item) in entries)
        {
            object? key = null;
            var entry = $"{where}.{name}";
            // JSON names are strings, so the name is wrapped as a JSON string and converted by the
            // same options as any value; an enum key is thus read by its name.
            if (TryDeserialize(JsonValue.Create(name), keyType, entry, ref key) && key is not null)
                if (TryRead(item, valueType, Empty(valueType), entry, out var read))
                {
                    // Assigned, not added: two names that convert to the same key would make Add
                    // throw, whereas here the later one wins.
                    table[key] = read;
                    continue;
                }
            Fault(entry, item, "is left out");
        }
        return table;
    }

    bool TryReadNumber(JsonNode node, Type type, object? fallback, string where, out object? value)
    {
        value = fallback;
        if (type == typeof(int) || type == typeof(long))
            return TryReadWholeNumber(node, type, where, ref value);
        if (!TryParseFraction(node, out var number))
            return false;
        // The ends of even NumberRange.Any are finite, so an infinite number always fails this
        // test.
        if (double.IsNaN(number) || !limits.Fraction.Holds(number))
        {
            Fault(where, node, "is out of range, and its default stands");
            // True although the number was refused: its fault is already told, and false would
            // make the caller tell a second one.
            return true;
        }
        value = Convert.ChangeType(number, type, CultureInfo.InvariantCulture);
        return true;
    }

    // Kept as a long throughout: a date's binary form has more digits than a double holds.
    bool TryReadWholeNumber(JsonNode node, Type type, string where, ref object? value)
    {
        // Only plain digits with an optional sign pass: 5.0, 1e3 or a number too big for the type
        // counts as unreadable, not as out of range.
        if (
            node is not JsonValue stored
            || stored.GetValueKind() != JsonValueKind.Number
            || !long.TryParse(
                stored.ToJsonString(),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var whole
            )
            || (type == typeof(int) && whole is < int.MinValue or > int.MaxValue)
        )
            return false;

        if (!limits.Whole.Holds(whole))
        {
            Fault(where, node, "is out of range, and its default stands");
            return true;
        }
        value = Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);
        return true;
    }

    // Anything else is read in one piece; the numbers of a structure are then brought within range.
    bool TryDeserialize(JsonNode node, Type type, string where, ref object? value)
    {
        try
        {
            value = node.Deserialize(type, json);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
        // A primitive or an enum has no number fields to bring within range.
        if (value is not null && type.IsValueType && !type.IsPrimitive && !type.IsEnum)
            value = WithinRange(value, where);
        return value is not null;
    }

    /// <summary>
    /// The structure arrives boxed, and SetValue changes that box in place, so the object returned
    /// is the one passed in, repairs included.
    /// </summary>
    object WithinRange(object structure, string where)
    {
        foreach (var member in structure.GetType().GetFields(Members))
        {
            if (!IsNumber(member.FieldType))
                continue;
            var number = Convert.ToDouble(member.GetValue(structure), CultureInfo.InvariantCulture);
            var range =
                member.FieldType == typeof(int) || member.FieldType == typeof(long) ? limits.Whole : limits.Fraction;
            // NaN is taken as 0 first, since clamping would leave it NaN. In a range of 1 to 10,
            // NaN becomes 1 and 25 becomes 10; if OrNone is set, NaN becomes 0.
            var fitted = range.Fit(double.IsNaN(number) ? 0 : number);
            // A field already in range is not written back, so a long keeps digits that the double
            // has lost. NaN equals nothing, so it is always repaired and told.
            if (fitted == number)
                continue;
            member.SetValue(structure, Convert.ChangeType(fitted, member.FieldType, CultureInfo.InvariantCulture));
            faults.Add($"{where} has {Shown(number)} brought within range, to {Shown(fitted)}");
        }
        return structure;
    }

    // A number beyond what a double holds, such as 1e400, is read as infinite and then brought within range.
    static bool TryParseFraction(JsonNode node, out double number)
    {
        number = 0;
        if (node is not JsonValue stored)
            return false;
        var kind = stored.GetValueKind();
        var text = kind == JsonValueKind.String ? stored.GetValue<string>() : stored.ToJsonString();
        // Of strings, only the three named literals pass; a quoted "12" is refused.
        return (kind == JsonValueKind.Number || text is "NaN" or "Infinity" or "-Infinity")
            && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);
    }

    void Fault(string where, JsonNode? node, string outcome)
    {
        var shown = node?.ToJsonString() ?? "null";
        if (shown.Length > ShownLength)
            shown = shown[..ShownLength] + "…";
        faults.Add($"{where} {shown} {outcome}");
    }

    static string? Shown(object? number) => Convert.ToString(number, CultureInfo.InvariantCulture);

    /// <summary>
    /// Makes null, the sign of a node of the wrong kind, into a failure; an empty list or table is
    /// still a success.
    /// </summary>
    static bool Answer(object? read, out object? value) => (value = read) is not null;

    static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double);

    /// <summary>
    /// Matches the exact definition only: a class derived from List&lt;&gt; is read in one piece.
    /// </summary>
    static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// The fallback for entries that have no default. Arrays and strings are handled apart because
    /// they have no parameterless constructor; any other class used as an element must have one, or
    /// Activator throws, even when the stored entry is good.
    /// </summary>
    static object? Empty(Type type) =>
        type.IsValueType ? Activator.CreateInstance(type)
        : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0)
        : type == typeof(string) ? ""
        : Activator.CreateInstance(type);
}
