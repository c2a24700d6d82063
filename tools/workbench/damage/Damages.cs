using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Halvorine.Workbench;

/// <summary>The ways a save file is found damaged: a file cut short or overwritten, text that is not JSON, and JSON
/// that holds what the game never writes.</summary>
public static partial class Damages
{
    /// <summary>What is done to any record's file.</summary>
    public static readonly string[] ToAnyFile =
    [
        "truncated",
        "empty",
        "random bytes",
        "wrong type",
        "duplicate key",
        "NaN token",
        "Infinity token",
        "bad byte",
    ];

    /// <summary>Values that no clock and no play can give, at a path of a record's JSON.</summary>
    public static readonly (string Record, string Path, string Value, string Kind)[] ToFields =
    [
        .. new[] { "days_prev", "date_launch", "date_next_week", "date_next_month", "date_timers[0]" }.Select(path =>
            ("dataTime", path, $"{long.MaxValue}", "out-of-range date")
        ),
        ("dataTime", "date_timers[2]", "1", "out-of-range date"),
        ("dataCurrency", "currencies[1]", "1e300", "unreachable number"),
        ("dataCurrency", "currencies[2]", "1e16", "unreachable number"),
        ("dataCurrency", "currencies[3]", "1e400", "unreachable number"),
        ("dataUser", "talents_status[0]", "1000000000", "unreachable number"),
        ("dataUser", "user_level", "100000", "unreachable number"),
        ("dataRewards", "expNewUserLvl", "1e9", "unreachable number"),
        ("dataInventory", "equip_items[0].lvl", "100000", "unreachable number"),
        ("dataTasks", "tasks_type_value[0][0]", "1e300", "unreachable number"),
        ("dataDifficulty", "enemyAttack[0]", "1e300", "unreachable number"),
        ("dataSettings", "volume_sound", "1e300", "unreachable number"),
        ("dataFortune", "rewards_offset", "100000", "unreachable number"),
        ("dataGame", "game_seed", "1000", "unreachable number"),
        ("dataShop", "keys_simple_case", "-1", "unreachable number"),
        ("dataTrials", "trial_stat[0]", "-1", "unreachable number"),
        ("dataTime", "timers[0]", "1e300", "unreachable number"),
    ];

    /// <summary>The file's new content after a damage of <see cref="ToAnyFile"/>.</summary>
    public static byte[] OfFile(byte[] content, string kind, int seed)
    {
        var text = Inflate(content);
        return kind switch
        {
            "truncated" => content[..(content.Length / 2)],
            "empty" => [],
            "random bytes" => RandomBytes(content.Length, seed),
            "wrong type" => Deflate(WrongType(text)),
            "duplicate key" => Deflate(Duplicate(text)),
            "NaN token" => Deflate(BareToken(text, "NaN")),
            "Infinity token" => Deflate(BareToken(text, "Infinity")),
            "bad byte" => BadByte(text),
            _ => throw new ArgumentException(kind),
        };
    }

    /// <summary>The file's new content with the JSON value at a path such as "equip_items[0].lvl" replaced.</summary>
    public static byte[] AtPath(byte[] content, string path, string value)
    {
        var root = JsonNode.Parse(Inflate(content))!;
        var steps = path.Replace("]", "").Split('.', '[');
        var parent = steps[..^1]
            .Aggregate(root, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
        if (int.TryParse(steps[^1], out var index))
            parent[index] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        return Deflate(root.ToJsonString());
    }

    static string WrongType(string text)
    {
        var root = JsonNode.Parse(text)!.AsObject();
        var (key, value) = root.First();
        root[key] = value is JsonValue plain && plain.TryGetValue<string>(out _) ? 12345 : "wrong";
        return root.ToJsonString();
    }

    static string Duplicate(string text)
    {
        var (key, value) = JsonNode.Parse(text)!.AsObject().First();
        return $"{{\"{key}\":{value?.ToJsonString() ?? "null"}," + text[1..];
    }

    // Into the first number, or as a member of its own where the record holds none.
    static string BareToken(string text, string token)
    {
        var number = FirstNumber().Match(text);
        return number.Success
            ? text[..(number.Index + 1)] + token + text[(number.Index + number.Length)..]
            : $"{{\"damage\":{token}," + text[1..];
    }

    // One byte that no UTF-8 text holds, in a key of its own, so that the rest is still whole JSON.
    static byte[] BadByte(string text) =>
        Deflate([.. "{\""u8, 0xFF, .. "\":0,"u8, .. Encoding.UTF8.GetBytes(text[1..])]);

    static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[Math.Max(length, 1)];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    static string Inflate(byte[] content)
    {
        using var gzip = new GZipStream(new MemoryStream(content), CompressionMode.Decompress);
        using var reader = new StreamReader(gzip);
        return reader.ReadToEnd();
    }

    static byte[] Deflate(string text) => Deflate(Encoding.UTF8.GetBytes(text));

    static byte[] Deflate(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
            gzip.Write(bytes);
        return packed.ToArray();
    }

    [GeneratedRegex(@":-?\d+(\.\d+)?([eE][+-]?\d+)?")]
    private static partial Regex FirstNumber();
}
