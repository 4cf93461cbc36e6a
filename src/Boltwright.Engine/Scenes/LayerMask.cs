/*
 * Keeps a set of layers as one bit per layer, so tests and removals are bit operations.
 */
namespace Boltwright.Engine;

/// <summary>A set of object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 | 8 = 9.
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
