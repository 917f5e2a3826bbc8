/*
 * Holds one recipe for each sticker, which takes a StickerBuilder and adds parts to the sticker's
 * World. The recipes are put together from the private extension methods at the end, for time of
 * day, weather, light, specks and movement. A weather is not started here: its effects are put on
 * the sticker's sender, and the receiver that RoomSky builds answers them. Moves swaps the
 * standing picture for separate pieces, and a recipe calls it at most once.
 */
namespace Bramblerow;

/// <summary>What the stickers that shine, burn or bring a sky with them do while they stand in the world.</summary>
public static class SkyStickers
{
    /// <summary>
    /// Shared by the lantern, the flame and, through Flame, the campfire, so their drawings need
    /// groups called fire and sparks. Three pulses against five in one loop fall together only
    /// where the loop starts again, which makes the flame look uneven.
    /// </summary>
    private static readonly Clip Burning = Clip.Loop(1.6f)
        .Pulse("fire", -0.07f, 0.12f, times: 3)
        .Pulse("fire", 0.03f, -0.04f, times: 5)
        .Sway("fire", 3.5f, times: 2)
        .Pulse("sparks", 0.15f, 0.1f);

    public static void Sun(StickerBuilder it)
    {
        it.Brings(TimeState.Day);
        it.Moves(Clip.Loop(4).Sway("rays", 12).Pulse("rays", 0.06f, 0.06f, times: 2));
    }

    public static void Moon(StickerBuilder it)
    {
        it.Brings(TimeState.Night);
        it.Moves(Clip.Loop(3.4f).Sway("star", 9));
        // Shines hands back the Halo so that a recipe can still tune its light, glow or flicker.
        Halo halo = it.Shines(8, height: 1.4f, width: 6);
        halo.light.colour = Palette.Denim.Light;
        halo.glow.colour = Colour.Hex(0xc8dcff, 0);
    }

    public static void RainCloud(StickerBuilder it)
    {
        it.Brings(Weathers.Rain);
        // The two groups run half a loop apart, so one is in full view in mid-fall while the other
        // is faded out and going back to the top.
        it.Moves(Clip.Loop(1).Play(Drip("drops")).Play(Drip("late-drops"), at: -0.5f));
    }

    public static void Pinwheel(StickerBuilder it)
    {
        it.Brings(Weathers.Wind);
        // A whole turn at an even speed ends where it began, so the loop has no visible seam.
        it.Moves(Clip.Loop(0.9f).Turn("wheel", (0, 0), (0.9f, -360, Ease.Linear)));
    }

    public static void SnowGlobe(StickerBuilder it) => it.Brings(Weathers.Snow);

    public static void FestiveTree(StickerBuilder it)
    {
        it.Brings(Weathers.Festive);
        it.Shines(5, height: 3.9f, width: 1.8f);
        it.GivesOff(Particles.Sparkle with { Speed = 0.1f, Scale = (0.4f, 0.8f) }, height: 2, new Vector2(1.6f, 2.4f));
    }

    public static void PumpkinLantern(StickerBuilder it)
    {
        it.Brings(Weathers.Spooky);
        it.Shines(5, height: 0.6f, width: 2.4f).flicker = 0.08f;
    }

    public static void Lamp(StickerBuilder it) => it.Shines(6.5f, height: 2.2f, width: 3);

    public static void Lantern(StickerBuilder it)
    {
        it.Moves(Burning);
        it.Shines(5.5f, height: 0.6f, width: 2.2f).flicker = 0.03f;
    }

    public static void Flame(StickerBuilder it)
    {
        it.Moves(Burning);
        it.Shines(7, height: 0.8f, width: 3.2f).flicker = 0.06f;
        it.GivesOff(Specks.Ember, height: 1.4f, new Vector2(0.8f, 0.4f));
    }

    /// <summary>
    /// Builds on Flame, so a change to the flame's light, embers or movement shows here too.
    /// </summary>
    public static void Campfire(StickerBuilder it)
    {
        Flame(it);
        it.World.Add(new StickerRoomOnlyAudioLoop { stickable = it.Stickable, audioId = new AudioId(Audios.Fireplace) });
    }

    /// <summary>
    /// Falls from 0.35 above to 0.35 below its place. It is clear at both ends, which hides the
    /// jump back to the top.
    /// </summary>
    private static Clip Drip(string part) => Clip.Loop(1)
        .Move(part, (0, 0, 0.35f), (1, 0, -0.35f, Ease.Linear))
        .Fade(part, (0, 0), (0.15f, 1), (0.7f, 1), (1, 0));

    private static void Brings(this StickerBuilder it, TimeState time) =>
        it.World.Add(new DayLightChanger { stickable = it.Stickable, state = time });

    /// <summary>
    /// Adds to the lists already on the sender instead of replacing them, so the sticker's other
    /// effects stay.
    /// </summary>
    private static void Brings(this StickerBuilder it, WeatherKind weather)
    {
        it.Sender.effects = [.. it.Sender.effects, weather.Summoned];
        it.Sender.goneEffects = [.. it.Sender.goneEffects, weather.Dismissed];
    }

    /// <summary>
    /// The light sits at half the height given and the halo at the full height: 3.9 for the festive
    /// tree puts its light at 1.95.
    /// </summary>
    private static Halo Shines(this StickerBuilder it, float radius, float height, float width) =>
        Halo.Around(it.World, it.World.Lamplight(radius, (0, height / 2)), (0, height), width);

    private static void GivesOff(this StickerBuilder it, ParticleStyle style, float height, Vector2 area) =>
        it.World.Child("specks", new Vector2(0, height))
            .Add(new ParticleEmitter { style = style, rate = 4, area = area, sortingLayer = SortingLayer.Glow });

    /// <summary>Cuts its standing picture into the named groups of its drawing, and sets them moving.</summary>
    private static void Moves(this StickerBuilder it, Clip clip)
    {
        // Look this up before the pieces are made, as they are SpriteRenderers below the same
        // World.
        SpriteRenderer whole = it.World.GetBelow<SpriteRenderer>().OrMissing();
        // Only the renderer is switched off. Its scenelet has to stay active because the pieces
        // hang from it.
        whole.IsEnabled = false;

        Scenelet pieces = whole.Scenelet.Child("pieces");
        pieces.Add(new SortingGroup { sortingLayer = whole.sortingLayer });
        pieces.Add(new Animator { graph = AnimationGraph.Resting(clip) });
        foreach (SpriteGroup group in whole.sprite.OrMissing().Groups)
        {
            // The child carries the group's name, by which the clip finds it, and stands at the
            // group's pivot, so it turns and swells about that point.
            pieces.Child(group.Name, group.Pivot).Add(new SpriteRenderer { sprite = group.Whole });
        }
    }
}
