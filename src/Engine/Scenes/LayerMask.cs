/*
 * Holds a set of layers as one bit for each index, so sets are joined with OR and searched with
 * AND.
 */
namespace BranchLine.Engine;

public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask Everything => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        // Layers 0 and 1 give 1 | 2 = 3. Shift counts wrap at 32, so index 32 would set bit 0.
        foreach (var layer in layers)
            bits |= 1u << layer.Index;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
