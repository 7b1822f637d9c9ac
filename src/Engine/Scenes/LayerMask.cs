/*
 * Holds one bit per layer in a uint, so sets are combined and tested with bitwise operations.
 */
namespace LastLift.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    /// <summary>
    /// C# shifts a uint by the low five bits only, so layer 32 tests layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
}
