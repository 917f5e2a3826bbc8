namespace Kreo.Rendering;

/// <summary>An authored mapping from number to colour: even blends between its keys, level beyond them.</summary>
public sealed class Gradient(params (float At, Colour Colour)[] keys)
{
    public Colour At(float at)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                return Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, Maths.Progress(keys[i - 1].At, keys[i].At, at));
            }
        }

        return keys[^1].Colour;
    }
}
