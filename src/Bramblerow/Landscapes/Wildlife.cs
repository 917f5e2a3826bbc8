/*
 * Holds the particle styles for drifting and falling things, and two methods that bring movement
 * into a room. Release divides the wanted count by the style's longest lifetime to get a rate, so
 * the number in the air settles a little under the count: 4 gulls over 9 gives 0.44, and at a mean
 * life of 8 about 3.6 are aloft. Some styles copy an earlier one and replace a few values, so
 * changes to the earlier one carry over, and it must be declared first.
 */
namespace Bramblerow;

/// <summary>The small things that keep a room moving when nobody else does.</summary>
public static class Wildlife
{
    /// <summary>
    /// Runs over a particle's life from 0 to 1. A leaf that lives for 5 fades in over the first
    /// 0.75 and out over the last 1, and the zeros at both ends keep it from popping in or out.
    /// </summary>
    private static readonly Curve Fading = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    /// <summary>
    /// The ring grows from 0.2 to 1.2 over the first 3 of a 4.5 loop and has faded out by then. The
    /// remaining 1.5 is a pause, and the jump back to the small size goes unseen because the fade
    /// starts again from 0.
    /// </summary>
    private static readonly AnimationGraph Spreading = AnimationGraph.Resting(
        Clip.Loop(4.5f).Scale("", (0, 0.2f), (3, 1.2f, Ease.OutSine)).Fade("", (0, 0), (0.4f, 0.9f), (3, 0)));

    /// <summary>
    /// Rises with a slight lean to the right, since 90 would be straight up, and covers about 1.8
    /// to 2.7 in a lifetime before it has thinned to nothing.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Sprites = [Painting.Scenery("wisp")],
        Lifetime = (3, 3.6f),
        Speed = (0.6f, 0.75f),
        Heading = (65, 80),
        Wander = new Vector2(0.15f, 0),
        ScaleOverLife = new Curve((0, 0.35f), (1, 1.3f)),
        AlphaOverLife = new Curve((0, 0), (0.1f, 0.8f), (1, 0)),
    };

    /// <summary>
    /// Keeps the sprite, speed and fading of Smoke. The short life holds it to a distance of about
    /// 0.5 to 1, and the wide heading fans it out to both sides.
    /// </summary>
    public static readonly ParticleStyle Spray = Smoke with { Lifetime = (0.8f, 1.3f), Heading = (30, 150) };

    /// <summary>
    /// Falls straight down for about 2.1 to 3.4, speed times lifetime, so a drop of another height
    /// needs one of those two changed.
    /// </summary>
    public static readonly ParticleStyle Torrent = new()
    {
        Sprites = [Painting.Scenery("streak")],
        Lifetime = (0.7f, 0.85f),
        Speed = (3, 4),
        Heading = 270,
        Scale = (0.6f, 1.2f),
    };

    public static readonly ParticleStyle Leaves = new()
    {
        Sprites = [Painting.Scenery("falling-leaf")],
        Colours = [Palette.Honey.Base, Palette.Rust.Light, Palette.Leaf.Light],
        Lifetime = (5, 7),
        Speed = (0.7f, 1.1f),
        Heading = (235, 260),
        Wander = new Vector2(0.6f, 0.1f),
        Rotation = (0, 360),
        Spin = (-70, 70),
        AlphaOverLife = Fading,
    };

    /// <summary>
    /// Falls, sways, spins and fades as Leaves does; only the colours and the size differ.
    /// </summary>
    public static readonly ParticleStyle Petals = Leaves with
    {
        Colours = [Colour.Hex(0xffc9d4), Colour.Hex(0xffe6ea)],
        Scale = (0.6f, 0.8f),
    };

    /// <summary>
    /// The fade peaks at the middle of life with no level stretch, so a mote is always growing
    /// brighter or dimmer.
    /// </summary>
    public static readonly ParticleStyle Motes = new()
    {
        Sprites = [Painting.Scenery("mote")],
        Colours = [Palette.Honey.Light, Palette.Cream.Light],
        Lifetime = (3, 6),
        Speed = (0.1f, 0.3f),
        Wander = new Vector2(0.4f, 0.3f),
        Scale = (0.6f, 1.1f),
        AlphaOverLife = new Curve((0, 0), (0.5f, 1), (1, 0)),
    };

    public static readonly ParticleStyle Wisps = Motes with { Colours = [Palette.Teal.Light, Palette.Lilac.Light] };

    public static readonly ParticleStyle Gulls = new()
    {
        Sprites = [Painting.Scenery("gull")],
        Lifetime = (7, 9),
        Speed = (0.8f, 1.1f),
        Heading = (170, 185),
        Wander = new Vector2(0, 0.3f),
        Scale = (0.7f, 1),
        AlphaOverLife = Fading,
    };

    /// <summary>
    /// Moves only about 2.4 to 5.2 in a lifetime, and the long fades, a quarter of it at each end,
    /// hide where a cloud comes and goes.
    /// </summary>
    public static readonly ParticleStyle Clouds = new()
    {
        Sprites = [Painting.Scenery("cloud-bank")],
        Lifetime = (20, 26),
        Speed = (0.12f, 0.2f),
        Heading = 180,
        Scale = (0.5f, 0.9f),
        AlphaOverLife = new Curve((0, 0), (0.25f, 0.8f), (0.75f, 0.8f), (1, 0)),
    };

    /// <summary>Keeps about so many in the air over an area.</summary>
    public static void Release(Scenelet room, ParticleStyle style, int count, Box area) =>
        room.Child("air", area.Centre).Add(new ParticleEmitter
        {
            style = style,
            rate = count / style.Lifetime.Most,
            area = area.Size,
            startsFull = true,
            sortingLayer = SortingLayer.Overhead,
        });

    /// <summary>Rings that spread on the water, each spot in its turn.</summary>
    public static void Ripple(Scenelet room, Vector2 at, int turn)
    {
        SpriteRenderer rings = room.Picture(Painting.Scenery("ripple"), at, SortingLayer.Ground);
        rings.sortingOrder = GroundOrder.Water;
        // The rings share one graph, so the head start is what sets them apart: turns 0, 1 and 2
        // begin at 1, 2.7 and 4.4 in the 4.5 loop. With equal turns they would pulse together.
        rings.Scenelet.Add(new Animator { graph = Spreading, headStart = 1 + (turn * 1.7f) });
    }
}
