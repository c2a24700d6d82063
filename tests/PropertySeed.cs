using CsCheck;

namespace Halvorine.Tests;

/// <summary>
/// Where property tests draw their cases: from one fixed seed, so that the cases of a red run come back on the next.
/// PROPERTY_SEED names another, and "new" draws a fresh one, which is printed.
/// </summary>
static class PropertySeed
{
    const string Fixed = "0000001diBY7";

    public static string Value { get; } = Choose();

    /// <summary>The seed of each case, each case's seed named when it fails.</summary>
    public static IEnumerable<string> Cases(int count)
    {
        var root = PCG.Parse(Value);
        for (var i = 0; i < count; i++)
            yield return new PCG(root.Next(), root.Next64()).ToString();
    }

    static string Choose()
    {
        var chosen = Environment.GetEnvironmentVariable("PROPERTY_SEED");
        if (chosen != "new")
            return string.IsNullOrEmpty(chosen) ? Fixed : chosen;
        var fresh = new PCG((uint)Random.Shared.Next(), (ulong)Random.Shared.NextInt64()).ToString();
        Console.Error.WriteLine($"Property tests' seed: {fresh}");
        return fresh;
    }
}
