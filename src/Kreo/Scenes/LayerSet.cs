/*
 * Holds a set of layers as 32 bits, one for each possible layer index: layers 0 and 3 give 1 + 8 =
 * 9. AllBut flips those bits, so it also takes in layers that are not named yet.
 */
namespace Kreo.Scenes;

/// <summary>Some of the layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<Layer> layers)
    {
        uint bits = 0;
        foreach (Layer layer in layers)
        {
            bits |= 1u << layer.Index;
        }

        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<Layer> layers) => new(~Of(layers).Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
