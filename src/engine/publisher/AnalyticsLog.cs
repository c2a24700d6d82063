using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorine.Engine.Publisher;

/// <summary>Analytics events as lines of JSON. A full log becomes the one old log, so the two never outgrow their bound.</summary>
public sealed class AnalyticsLog(string path, long largestBytes = 512 * 1024)
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    bool warned;

    /// <param name="details">Read a moment later, on another thread, so it must not change.</param>
    public void Append(string name, object? details) => DiskWriter.Add(() => Write(name, details));

    void Write(string name, object? details)
    {
        var line = JsonSerializer.Serialize(new { name, details }, Json) + "\n";
        try
        {
            if (new FileInfo(path) is { Exists: true } log && log.Length + line.Length > largestBytes)
                log.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!warned)
                Log.Warning($"Cannot write {path}: {error.Message}");
            warned = true;
        }
    }
}
