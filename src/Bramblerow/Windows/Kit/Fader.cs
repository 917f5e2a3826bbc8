namespace Bramblerow;

/// <summary>Darkness over a whole canvas, clear to begin with.</summary>
public static class Fader
{
    public static readonly Colour Dark = Colour.Hex(0x1d1830);

    public static FadeGroup Build(Scenelet canvas)
    {
        // A little larger than the screen, so that no soft edge shows.
        Scenelet fader = canvas.Cover("fader", new Vector2(-4));
        fader.Add(new Panel { Colour = Dark });
        return fader.Add(new FadeGroup { Alpha = 0, BlocksPointer = false });
    }
}
