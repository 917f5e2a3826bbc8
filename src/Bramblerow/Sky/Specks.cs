/*
 * Describes how each kind of speck looks, moves and fades, for the weathers to fill the air with
 * and for stickers to give off. Many styles are copies of an earlier one with some values changed,
 * so an edit to Mote, Snow or CloudShadow reaches the copies wherever they don't set that value
 * themselves. Static fields are filled from top to bottom, so InAndOut has to stand above the
 * styles that use it, and a style above its copies. Headings are in degrees: 0 is to the right, 90
 * up, and negative values point down.
 */
namespace Bramblerow;

/// <summary>Everything small that the sky is full of.</summary>
public static class Specks
{
    /// <summary>
    /// Clear at birth and at death, and full for the middle half of the life. A mote that lives 4
    /// seconds takes 1 second to appear and 1 to go.
    /// </summary>
    private static readonly Curve InAndOut = new((0, 0), (0.25f, 1), (0.75f, 1), (1, 0));

    /// <summary>
    /// Slow but long-lived: it drifts between 12 units (0.5 for 24 seconds) and 21 (0.7 for 30).
    /// </summary>
    public static readonly ParticleStyle CloudShadow = new()
    {
        Sprites = [Drawn("mist")],
        Colours = [Palette.Moss with { A = 0.16f }],
        Lifetime = (24, 30),
        Speed = (0.5f, 0.7f),
        Heading = -8,
        Scale = (2.2f, 3),
        AlphaOverLife = InAndOut,
    };

    /// <summary>
    /// The heading stays between 10 and 80, so motes rise to the right.
    /// </summary>
    public static readonly ParticleStyle Mote = new()
    {
        Sprites = [Drawn("glimmer")],
        Colours = [Palette.Cream.Base with { A = 0.8f }, Palette.Honey.Light with { A = 0.7f }],
        Lifetime = (4, 7),
        Speed = (0.1f, 0.4f),
        Heading = (10, 80),
        Wander = new Vector2(0.3f, 0.2f),
        Scale = (0.3f, 0.65f),
        AlphaOverLife = InAndOut,
    };

    /// <summary>
    /// Takes its drawing, lifetime and speed from Mote. The dip to 0.35 at half its life makes it
    /// blink once.
    /// </summary>
    public static readonly ParticleStyle Firefly = Mote with
    {
        Colours = [Colour.Hex(0xffee80), Colour.Hex(0xe0ff90)],
        Heading = (0, 360),
        Wander = new Vector2(0.7f, 0.5f),
        Scale = (0.7f, 1.15f),
        AlphaOverLife = new Curve((0, 0), (0.15f, 1), (0.35f, 1), (0.5f, 0.35f), (0.65f, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>
    /// Falls steeply and a little to the right, for 5.7 to 10.8 units before it is gone, and is
    /// turned to point along its path.
    /// </summary>
    public static readonly ParticleStyle Raindrop = new()
    {
        Sprites = [Drawn("raindrop")],
        Colours = [Colour.Hex(0xe4f2ff, 0.65f), Colour.Hex(0xb8dcff, 0.45f)],
        Lifetime = (0.3f, 0.45f),
        Speed = (19, 24),
        Heading = -78,
        Scale = (0.7f, 1.1f),
        FacesItsWay = true,
        AlphaOverLife = new Curve((0, 0), (0.2f, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>
    /// Sets no speed or heading. It spreads from about a third of its size to the whole while it
    /// fades.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Sprites = [Drawn("splash")],
        Lifetime = (0.35f, 0.5f),
        Scale = (0.7f, 1.1f),
        ScaleOverLife = new Curve((0, 0.35f), (0.4f, 0.8f), (1, 1)),
        AlphaOverLife = new Curve((0, 0.9f), (0.5f, 0.7f), (1, 0)),
    };

    public static readonly ParticleStyle HotAir = new()
    {
        Sprites = [Drawn("hot-air")],
        Colours = [Palette.Cream.Light with { A = 0.7f }],
        Lifetime = (2, 3),
        Speed = (0.7f, 1.1f),
        Heading = 90,
        Wander = new Vector2(0.15f, 0),
        Scale = (0.8f, 1.2f),
        AlphaOverLife = InAndOut,
    };

    /// <summary>
    /// Keeps the mist drawing and the fade of CloudShadow, but is paler, smaller and shorter-lived.
    /// </summary>
    public static readonly ParticleStyle FogBank = CloudShadow with
    {
        Colours = [Colour.White with { A = 0.7f }, Colour.Hex(0xf0f4fc, 0.5f)],
        Lifetime = (12, 18),
        Speed = (0.3f, 0.7f),
        Heading = 0,
        Scale = (1.3f, 2),
    };

    /// <summary>
    /// Travels between 3.9 and 11.5 units in its life. A change to its fade also reaches Snowflake,
    /// Leaf and Star.
    /// </summary>
    public static readonly ParticleStyle Snow = new()
    {
        Sprites = [Drawn("snow")],
        Lifetime = (3, 5),
        Speed = (1.3f, 2.3f),
        Heading = (-85, -70),
        Wander = new Vector2(0.4f, 0.1f),
        Scale = (0.45f, 1),
        AlphaOverLife = new Curve((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
    };

    /// <summary>
    /// Falls just as Snow does, but starts tilted and spins either way.
    /// </summary>
    public static readonly ParticleStyle Snowflake = Snow with
    {
        Sprites = [Drawn("snowflake")],
        Scale = (0.6f, 1),
        Rotation = (0, 60),
        Spin = (-50, 50),
    };

    public static readonly ParticleStyle Gust = new()
    {
        Sprites = [Drawn("gust-curl"), Drawn("gust")],
        Colours = [Colour.White with { A = 0.85f }],
        Lifetime = (0.8f, 1.3f),
        Speed = (10, 14),
        Heading = (-3, 3),
        Scale = (0.8f, 1.3f),
        AlphaOverLife = InAndOut,
    };

    /// <summary>
    /// Sets so much of its own that only the fade still comes from Snow.
    /// </summary>
    public static readonly ParticleStyle Leaf = Snow with
    {
        Sprites = [Drawn("leaf")],
        Colours = [Palette.Leaf.Light, Palette.Honey.Base, Palette.Rust.Light],
        Lifetime = (1.2f, 2),
        Speed = (8, 12),
        Heading = (-10, 6),
        Wander = new Vector2(0.3f, 1),
        Scale = (0.7f, 1.1f),
        Rotation = (0, 360),
        Spin = (-420, 420),
    };

    /// <summary>
    /// Copied from Snowflake, so it spins and sways like one, but falls more slowly.
    /// </summary>
    public static readonly ParticleStyle Star = Snowflake with
    {
        Sprites = [Drawn("star")],
        Colours = [Palette.Honey.Base, Palette.Berry.Light, Palette.Teal.Light, Palette.Honey.Light],
        Speed = (0.8f, 1.4f),
    };

    /// <summary>
    /// Rises straight up where a mote slants, and tilts by no more than 12 degrees either way.
    /// </summary>
    public static readonly ParticleStyle Wisp = Mote with
    {
        Sprites = [Drawn("wisp")],
        Colours = [Colour.White with { A = 0.8f }],
        Speed = (0.3f, 0.6f),
        Heading = 90,
        Wander = new Vector2(0.6f, 0.2f),
        Scale = (0.7f, 1.1f),
        Rotation = (-12, 12),
    };

    /// <summary>
    /// A mote cut short: it climbs 2 units at most, within 15 degrees of upright.
    /// </summary>
    public static readonly ParticleStyle Ember = Mote with
    {
        Colours = [Palette.Honey.Base, Palette.Rust.Light],
        Lifetime = (0.7f, 1.3f),
        Speed = (0.9f, 1.6f),
        Heading = (75, 105),
        Wander = new Vector2(0.2f, 0),
        Scale = (0.35f, 0.6f),
    };

    private static Sprite Drawn(string name) => Drawings.Named($"Sky/{name}");
}
