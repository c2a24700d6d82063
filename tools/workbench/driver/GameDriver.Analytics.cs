using System.Text.Json;

namespace Halvorine.Workbench;

public sealed partial class GameDriver
{
    /// <summary>The analytics events so far whose names begin with a prefix, each with its "name" and "details".</summary>
    public List<JsonElement> Analytics(string prefix)
    {
        var path = Path.Combine(DataFolder, "analytics.jsonl");
        return
        [
            .. (File.Exists(path) ? File.ReadLines(path) : [])
                .Select(line => JsonSerializer.Deserialize<JsonElement>(line))
                .Where(sent => sent.GetProperty("name").GetString()!.StartsWith(prefix, StringComparison.Ordinal)),
        ];
    }
}
