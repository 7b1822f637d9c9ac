/*
 * Keeps layers as bits of a uint, which the physics queries test to skip whole buckets.
 */
namespace LastLift.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);
    public static LayerSet None => default;

    /// <summary>
    /// Of(0, 3) gives Bits 9; repeats change nothing, and no layers give None.
    /// </summary>
    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);
}
