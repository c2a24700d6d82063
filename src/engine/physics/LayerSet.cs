/*
 * Keeps one bit per layer, so that joining sets is one OR and ColliderIndex visits just the layers
 * whose bits are set.
 */
namespace Halvorine.Engine.Physics;

/// <summary>A choice among the 32 layers that nodes can be on.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public const int LayerCount = 32;

    public static LayerSet None => default;

    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9; a repeated layer changes nothing.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);
}
