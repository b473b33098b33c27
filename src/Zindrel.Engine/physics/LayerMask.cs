/*
 * Packs a set of layers into one int, layer n being bit n, so Of(0, 3) gives 9.
 */
namespace Zindrel.Engine;

public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    internal bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
