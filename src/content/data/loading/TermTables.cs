/*
 * Loads a language on first request and keeps the merged dictionary for later calls, an empty one
 * included if its folder has no files.
 */
namespace Halvorine.Content;

/// <summary>The texts of each language, gathered from its folder of JSON files, one a feature.</summary>
public static class TermTables
{
    static readonly Dictionary<string, Dictionary<string, string>> Loaded = [];

    public static IEnumerable<string> FilesOf(string language) => ContentFiles.In($"{Tables.TermsFolder}/{language}");

    public static IReadOnlyDictionary<string, string> Of(string language) =>
        Loaded.TryGetValue(language, out var table) ? table : Loaded[language] = Load(language);

    static Dictionary<string, string> Load(string language)
    {
        Dictionary<string, string> table = [];
        // Files come in ordinal path order and TryAdd keeps the first text, so a key repeated in a
        // later file is ignored.
        foreach (var file in FilesOf(language))
        foreach (var (key, text) in Tables.Terms(file).Load())
            table.TryAdd(key, text);
        return table;
    }
}
