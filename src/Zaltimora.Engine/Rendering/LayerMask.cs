/*
 * Keeps one bit per layer, so layers 0 and 2 together make 5.
 */
namespace Zaltimora.Engine;

/// <summary>A choice among the node layers 0 to 31.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    /// <summary>
    /// The &amp; 1 drops the sign bits that the shift copies down for layer 31.
    /// </summary>
    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
