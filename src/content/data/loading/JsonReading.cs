using System.Text.Json;
using System.Text.Json.Serialization;

namespace Halvorine.Content;

/// <summary>Reads a value from a simpler JSON form; <paramref name="convert"/> answers null for a malformed one.</summary>
sealed class JsonReading<TForm, TValue>(Func<TForm?, TValue?> convert) : JsonConverter<TValue>
    where TValue : struct
{
    public override TValue Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        convert(JsonSerializer.Deserialize<TForm>(ref reader, options))
        ?? throw new JsonException($"Not a {typeof(TValue).Name}.");

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Content is read-only.");
}
