using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Halvorine.Engine.Storage;

/// <summary>
/// Typed values under string keys, held in memory and stored as one file of JSON. A file of a <see cref="SaveStore"/>
/// is stored with the others that change in the same frame; any other is stored alone.
/// </summary>
public sealed class SaveFile(string path, bool compressed, SaveStore? store = null)
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    JsonObject values = [];

    public string Path => path;

    /// <summary>The last <see cref="TryCache"/> found no file.</summary>
    public bool IsMissing { get; private set; }

    /// <summary>The text that the file on disk holds, as far as this process knows; only the disk queue sets it.</summary>
    internal byte[] Stored { get; set; } = [];

    /// <summary>Reads the file into memory. A missing file is empty; false means its content cannot be decoded.</summary>
    /// <exception cref="StorageException">The file exists but cannot be read.</exception>
    public bool TryCache(bool asCompressed)
    {
        DiskWriter.Finish();
        IsMissing = false;
        if (AtomicFile.Read(path) is not { } content)
            return IsMissing = true;
        try
        {
            var text = asCompressed ? Decompress(content) : content;
            if (
                !System.Text.Unicode.Utf8.IsValid(text)
                || JsonNode.Parse(text, documentOptions: Strict) is not JsonObject parsed
            )
                return false;
            values = parsed;
            Stored = asCompressed == compressed ? text : [];
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or JsonException)
        {
            return false;
        }
    }

    /// <summary>Sets an undecodable file aside, so that what it held can still be rescued.</summary>
    public void KeepAsCorrupt() => RescueCopies.Move(path);

    /// <summary>
    /// Moves a damaged file aside and forgets what it held, so that the repair that is saved next is written whole and
    /// the damage never becomes anyone's previous generation.
    /// </summary>
    public void SetAside()
    {
        RescueCopies.Move(path);
        (values, Stored) = ([], []);
    }

    /// <summary>What the file held one commit before, for reading alone.</summary>
    public SaveFile Previous() => new(SaveStore.PreviousOf(path), compressed);

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value under the key; null when it is missing or of another type.</summary>
    public object? Get(string key, Type type)
    {
        try
        {
            return values[key]?.Deserialize(type, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The value under the key, read element by element: what cannot be read, or lies outside the limits, costs only
    /// itself and is told in the faults. The fallback stands in for a missing key.
    /// </summary>
    public object? Read(string key, Type type, object? fallback, NumberLimits limits, List<string> faults) =>
        values.TryGetPropertyValue(key, out var node)
            ? new FieldReader(Json, limits, faults).Read(node, type, fallback, key)
            : fallback;

    public void Set(string key, object? value) => values[key] = JsonSerializer.SerializeToNode(value, Json);

    /// <summary>Converts a value as <see cref="Set"/> does, and forgets it: the first save then runs warm code.</summary>
    public static void Rehearse(object? value) => _ = JsonSerializer.SerializeToNode(value, Json);

    /// <summary>Has the values written to disk, unless the file already holds them.</summary>
    public void Store()
    {
        var text = JsonSerializer.SerializeToUtf8Bytes(values);
        if (store is not null)
            store.Stage(this, text);
        else
            DiskWriter.Add(() => Write(text));
    }

    /// <summary>What the file holds for the text, packed if it is packed.</summary>
    internal byte[] Encode(byte[] text) => compressed ? Compress(text) : text;

    void Write(byte[] text)
    {
        if (!text.AsSpan().SequenceEqual(Stored) && AtomicFile.TryWrite(path, Encode(text)))
            Stored = text;
    }

    static byte[] Compress(byte[] text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(text);
        return packed.ToArray();
    }

    static byte[] Decompress(byte[] content)
    {
        using var gzip = new GZipStream(new MemoryStream(content), CompressionMode.Decompress);
        using var text = new MemoryStream();
        gzip.CopyTo(text);
        return text.ToArray();
    }
}
