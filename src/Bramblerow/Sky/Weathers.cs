/*
 * Defines each weather by its colour grade, what fills its air and, for some, a sound. SkyRig runs
 * Grade and Air once for each weather while it is being built, so the volume and the specks are
 * shared by all the rooms, whereas RoomSky adds the sound room by room. The Type also decides
 * which controller SkyRig picks. The private helpers build what several weathers share or what
 * would clutter a recipe.
 */
namespace Bramblerow;

/// <summary>The seven weathers.</summary>
public static class Weathers
{
    /// <summary>
    /// Splashes lie on the ground layer and drops pass in front, three to one. They are filled
    /// separately, so no splash belongs to a certain drop.
    /// </summary>
    public static readonly WeatherKind Rain = new(WeatherType.Rainy)
    {
        Sound = Audios.RainAmbient,
        Grade = () => Grade(tint: 0xb8ccf0, Colour.Hex(0x6880c0, 0.55f), haze: Colour.Hex(0x5080c8, 0.1f)),
        Air = air =>
        {
            air.Fill(Specks.Splash, 80, SortingLayer.Ground);
            air.Fill(Specks.Raindrop, 240, SortingLayer.Glow);
        },
    };

    public static readonly WeatherKind Heat = new(WeatherType.Heat)
    {
        Grade = () => Grade(tint: 0xfff4d0, Colour.Hex(0xffa060, 0.6f), haze: Colour.Hex(0xffe080, 0.18f)),
        Air = air =>
        {
            air.Fill(Specks.HotAir, 30, SortingLayer.Glow);
            air.Hang("glare", (-15, 10.5f), Clip.Loop(9).Sway("", 7).Pulse("", 0.05f, 0.05f, times: 2), scale: 3);
        },
    };

    /// <summary>
    /// The vignette is clear, so the tint and the haze carry the whole look.
    /// </summary>
    public static readonly WeatherKind Fog = new(WeatherType.Foggy)
    {
        Grade = () => Grade(tint: 0xe8f0ff, Colour.Clear, haze: Colour.Hex(0xc8d8ec, 0.2f)),
        Air = air => air.Fill(Specks.FogBank, 22, SortingLayer.Overhead),
    };

    public static readonly WeatherKind Snow = new(WeatherType.Snowy)
    {
        Grade = () => Grade(tint: 0xe0ecff, Colour.Hex(0x90b0f0, 0.5f), haze: Colour.Hex(0xd0e4ff, 0.08f)),
        Air = air =>
        {
            Frost(air);
            air.Fill(Specks.Snow, 200, SortingLayer.Glow);
            air.Fill(Specks.Snowflake, 36, SortingLayer.Glow);
        },
    };

    public static readonly WeatherKind Wind = new(WeatherType.Windy)
    {
        Sound = Ambience.Wind,
        Grade = () => Grade(tint: 0xf0f8ff, Colour.Hex(0xa8c8d8, 0.4f), haze: Colour.Clear),
        Air = air =>
        {
            air.Fill(Specks.Gust, 26, SortingLayer.Overhead);
            air.Fill(Specks.Leaf, 54, SortingLayer.Overhead);
        },
    };

    /// <summary>
    /// Uses the same controller as Snow and has half as much snowfall, with stars in place of
    /// flakes.
    /// </summary>
    public static readonly WeatherKind Festive = new(WeatherType.Christmas)
    {
        Grade = () => Grade(tint: 0xf0ecff, Colour.Hex(0x7868b8, 0.65f), haze: Colour.Clear),
        Air = air =>
        {
            Frost(air);
            air.Fill(Specks.Snow, 100, SortingLayer.Glow);
            air.Fill(Specks.Star, 36, SortingLayer.Glow);
            // Hangs five garlands, at -19.2, -9.6, 0, 9.6 and 19.2. The limit of 20 leaves room
            // for rounding in the sum, which a limit of 19.2 would not.
            for (float x = -19.2f; x < 20; x += 9.6f)
            {
                air.Hang("garland", (x, 10.8f), Clip.Loop(3).Pulse("", 0, 0.06f));
            }
        },
    };

    /// <summary>
    /// SkyRig has no case of its own for this type, so it gets the fog controller.
    /// </summary>
    public static readonly WeatherKind Spooky = new(WeatherType.Halloween)
    {
        Sound = Ambience.Wind,
        Grade = () => Grade(tint: 0xb8a8e8, Colour.Hex(0x582890, 0.8f), haze: Colour.Hex(0x6038b0, 0.12f)),
        Air = air =>
        {
            // The copy made by with leaves the banks of ordinary fog in their own colours.
            air.Fill(Specks.FogBank with { Colours = [Colour.Hex(0xa0ffb0, 0.4f)] }, 9, SortingLayer.Overhead);
            air.Fill(Specks.Wisp, 10, SortingLayer.Glow);
            air.Hang("cobweb", (-19.2f, 10.8f), Clip.Loop(4).Pulse("", 0.02f, 0.03f));
            // The same drawing mirrored, to fit the opposite corner.
            air.Hang("cobweb", (19.2f, 10.8f), Clip.Loop(4).Pulse("", 0.02f, 0.03f)).flipX = true;
            Bats(air, (-12, 4), (-6, -3), (-1, 6), (5, 1), (10, 5), (13, -4));
        },
    };

    /// <summary>
    /// Has to stay below the weathers: static members are filled in the order they are written, and
    /// higher up this list would hold nulls. SkyRig and RoomSky both walk it, so a weather left out
    /// gets neither a volume nor a place in a room.
    /// </summary>
    public static IReadOnlyList<WeatherKind> All { get; } = [Rain, Heat, Fog, Snow, Wind, Festive, Spooky];

    /// <summary>
    /// Makes a new Volume at each call, so no two weathers share one. A clear colour leaves that
    /// part of the grade out.
    /// </summary>
    private static Volume Grade(int tint, Colour vignette, Colour haze) =>
        new() { tint = Colour.Hex(tint), vignette = vignette, haze = haze };

    /// <summary>Whitens the ground and leaves whatever stands on it in colour.</summary>
    private static void Frost(Scenelet air)
    {
        SpriteRenderer frost = air.Picture("Sky/frost", layer: SortingLayer.Ground);
        // Within the ground layer the frost is sorted at the height of water.
        frost.sortingOrder = GroundOrder.Water;
        frost.Transform.LocalScale = new Vector2(10);
    }

    /// <summary>
    /// Each bat has its own Flutter and its own haunt, but the range, wingbeat and pace are the
    /// same for all.
    /// </summary>
    private static void Bats(Scenelet air, params Spot[] haunts)
    {
        foreach (Spot haunt in haunts)
        {
            air.Picture("Sky/bat", haunt, SortingLayer.Glow).Scenelet
                .Add(new Flutter { range = new Vector2(6, 3), wingbeat = new Vector2(0.15f, 0.4f), pace = 0.8f });
        }
    }
}
