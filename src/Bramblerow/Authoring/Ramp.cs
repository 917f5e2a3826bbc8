namespace Bramblerow;

/// <summary>One colour of the palette, in the light, as it is, and in the shade.</summary>
public readonly record struct Ramp(Colour Light, Colour Base, Colour Shade)
{
    public Ramp(int light, int middle, int shade)
        : this(Colour.Hex(light), Colour.Hex(middle), Colour.Hex(shade))
    {
    }
}
