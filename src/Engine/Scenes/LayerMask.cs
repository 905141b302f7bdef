/*
 * Stores one bit per layer, so that a membership test is a single AND.
 */
namespace Windsock.Engine;

/// <summary>A set of the 32 object layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// Layers 0 and 3 give binary 1001, or 9; no layers give an empty mask.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }

    public static LayerMask Except(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
