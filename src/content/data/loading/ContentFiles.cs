using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorine.Content;

/// <summary>The files shipped inside the game, by paths such as "data/equipment.json" or "icons/coin.svg".</summary>
public static class ContentFiles
{
    static readonly Assembly Assembly = typeof(ContentFiles).Assembly;

    static readonly Dictionary<string, string> Resources = Assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    // Strict on purpose: a misspelt or missing member fails the load instead of becoming a zero.
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new JsonReading<float[], Vector2>(values => values is [var x, var y] ? new(x, y) : null),
            new JsonReading<float[], Vector3>(values => values is [var x, var y, var z] ? new(x, y, z) : null),
            new JsonReading<string, Colour>(text => Colour.TryParse(text, out var colour) ? colour : (Colour?)null),
        },
    };

    public static bool Exists(string path) => Resources.ContainsKey(path);

    /// <summary>The paths below a folder, sorted.</summary>
    public static IEnumerable<string> In(string folder) =>
        Resources
            .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        Resources.TryGetValue(path, out var name)
            ? Assembly.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"The game ships no {path}.");

    /// <summary>
    /// Reads a JSON file, named by its path for the message; <see cref="Tables"/> says which. Vectors are arrays,
    /// colours "RRGGBB" and enumeration values their names.
    /// </summary>
    public static T Read<T>(string path, Stream stream)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(stream, Json) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path} at {exception.Path}: {exception.Message}", exception);
        }
    }
}
