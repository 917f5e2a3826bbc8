/*
 * Makes one Mood for each thing that comes and goes with the time of day, and fills its air with
 * particles or pictures. Nothing is switched on or off here: each Mood asks its strength function
 * again every frame, and that reads a curve at the current time, often only if the room is fair or
 * indoors.
 */
namespace Bramblerow;

/// <summary>What each time of day brings into the air. None of it needs the valley's power.</summary>
public static class Hours
{
    /// <summary>
    /// The curves overlap so that one hour melts into the next: morning and gold share 0.1 to 0.4,
    /// gold and dark 0.6 to 0.85.
    /// </summary>
    private static readonly Curve Morning = new((0, 1), (0.4f, 0));
    private static readonly Curve Golden = new((0.1f, 0), (0.5f, 1), (0.85f, 0));
    private static readonly Curve Dark = new((0.6f, 0), (1, 1));

    public static void Build(Scenelet sky)
    {
        Day(sky);
        Noon(sky);
        Night(sky);
    }

    private static float Now(Curve hour) => hour.Evaluate(Global.DayNightCycle.CurrentTime);

    private static void Day(Scenelet sky)
    {
        Scenelet air = sky.Mood("fair day", room => room.IsFair ? Now(Morning) : 0);
        air.Fill(Specks.CloudShadow, 3, SortingLayer.Overhead);

        // Apart from the cloud shadows, because those also cross the mountain, where no
        // butterflies fly.
        Scenelet meadow = sky.Mood(
            "butterflies", room => room.IsFair && room.region != Region.Mountain ? Now(Morning) : 0);
        Butterfly(meadow, (-11, 3), Palette.Cream.Light);
        Butterfly(meadow, (-3, -5), Palette.Honey.Light);
        Butterfly(meadow, (6, 4), Colour.Hex(0xffc0d0));
        Butterfly(meadow, (12, -3), Colour.Hex(0xb8dcff));
    }

    private static void Noon(Scenelet sky)
    {
        var gold = new Volume { vignette = Colour.Hex(0x9868c0, 0.55f), haze = Colour.Hex(0xff9868, 0.07f) };
        // The room is ignored, so the golden tint and the motes reach indoors too, unlike the
        // sunbeams.
        sky.Mood("noon", _ => Now(Golden), gold).Fill(Specks.Mote, 56, SortingLayer.Glow);

        Scenelet air = sky.Mood("sunbeams", room => room.IsFair ? Now(Golden) : 0);
        air.Hang("sunbeams", (-23, 15), Clip.Loop(14).Sway("", 2.5f), scale: 4);
    }

    private static void Night(Scenelet sky)
    {
        var blue = new Volume { vignette = Colour.Hex(0x5058a8, 0.55f), haze = Colour.Hex(0x2850c0, 0.06f) };
        // Its air stays empty, as the volume is all there is to show.
        sky.Mood("night", _ => Now(Dark), blue);
        sky.Mood("fireflies", room => room.IsFair ? Now(Dark) : 0).Fill(Specks.Firefly, 44, SortingLayer.Glow);
        sky.Mood("cave dust", room => room.isIndoors ? Now(Dark) : 0).Fill(Specks.Mote, 24, SortingLayer.Glow);
    }

    private static void Butterfly(Scenelet air, Spot at, Colour colour)
    {
        SpriteRenderer wings = air.Picture("Sky/butterfly", at, SortingLayer.Overhead);
        wings.colour = colour;
        // With no squeeze in height, a wingbeat narrows the picture to 1 - 0.65 = 0.35 of its
        // width. Flutter adds a dither of 0.35, so a butterfly strays at most 4.85 sideways from
        // its spot.
        wings.Scenelet.Add(new Flutter { range = new Vector2(4.5f, 2.5f), wingbeat = new Vector2(0.65f, 0) });
    }
}
