namespace Bramblerow;

/// <summary>
/// What comes out in a room's sky after dark and goes again by day: the stars, and the turning beam of a lighthouse.
/// </summary>
public sealed class NightSky
{
    private const float StarSpacing = 3.3f;
    private const float HighestStar = 10.1f;

    // Stars keep clear of the far hills that rise above a low horizon.
    private const float LowestStar = 7;

    private const float BeamReach = 11;
    private const float BeamFramesPerSecond = 5;
    private const int BeamFrames = 10;

    private static readonly Colour Starlight = Palette.Cream.Light;
    private static readonly Colour Beamlight = Colour.Hex(0xfff2c0, 0.3f);

    private static readonly Lazy<Sprite[]> Sweep = new(() => [.. Enumerable.Range(0, BeamFrames).Select(Beam)]);

    private readonly List<Vector2> stars = [];
    private readonly List<Vector2> lamps = [];
    private Func<Vector2, bool> isHidden = _ => false;

    /// <summary>Scatters stars over the sky above a horizon, except where something stands against it.</summary>
    /// <param name="isHidden">Is asked once the whole room has been described.</param>
    public void Stars(float horizon, Func<Vector2, bool> isHidden)
    {
        this.isHidden = isHidden;
        float lowest = MathF.Max(horizon + 1, LowestStar);
        for (int i = 0; i * StarSpacing < Landscape.Frame.Width - 2; i++)
        {
            // The golden ratio spreads the heights evenly, without rows.
            float height = i * 0.618034f % 1;
            float along = Landscape.Frame.Min.X + 1.2f + (i * StarSpacing);
            stars.Add(new Vector2(along, lowest + (height * (HighestStar - lowest))));
        }
    }

    /// <summary>The beam of a lighthouse whose lamp is at this spot.</summary>
    public void Lighthouse(Vector2 lamp) => lamps.Add(lamp);

    public void Hang(Scenelet room, Climate climate)
    {
        if (stars.Count == 0 && lamps.Count == 0)
        {
            return;
        }

        Scenelet sky = room.Child("night sky");

        // Clouds, mist and whatever falls hide the stars, though not a lighthouse.
        Scenelet starry = sky.Child("stars");
        climate.weather.onWeatherChanged += _ => starry.IsActive = climate.IsFair;
        SpriteRenderer[] starlight = [.. stars.Where(at => !isHidden(at)).Select((at, i) => Star(starry, at, i))];
        SpriteRenderer[] beams = [.. lamps.Select(lamp => Turning(sky, lamp))];
        sky.Add(new SkyBackgroundController
        {
            dayColor = Colour.Clear,
            nightColor = Starlight,
            skyRenderers = starlight,
            nightRenderers = beams,
        });
    }

    private static SpriteRenderer Star(Scenelet sky, Vector2 at, int i)
    {
        SpriteRenderer star = sky.Picture("Sky/star", at, SortingLayer.Glow);
        star.Transform.LocalScale = new Vector2(i % 3 == 0 ? 0.5f : 0.32f);
        star.colour = Colour.Clear;
        return star;
    }

    private static SpriteRenderer Turning(Scenelet sky, Vector2 lamp)
    {
        SpriteRenderer beam = sky.Picture(Sweep.Value[0], lamp, SortingLayer.Glow);
        beam.colour = Colour.Clear;
        beam.Scenelet.Add(new FlipBookAnimation
        {
            frames = Sweep.Value,
            fps = BeamFramesPerSecond,
            startOnAwake = true,
            targetRenderer = beam,
        });
        return beam;
    }

    // The lamp turns about its tower: seen from the side, its beam swings out one way, shortens to a flash as it
    // faces the shore, swings out the other way, and is hidden while it faces the sea.
    private static Sprite Beam(int frame) =>
        Sketch.ToSprite($"lighthouse beam {frame}", Box.Around(Vector2.Zero, new Vector2(2 * BeamReach, 5)), sketch =>
        {
            float facing = MathF.Cos(MathF.Tau * frame / BeamFrames);
            float towardsShore = MathF.Sin(MathF.Tau * frame / BeamFrames);
            if (towardsShore > 0)
            {
                float reach = BeamReach * facing;
                float spread = 0.9f + (1.2f * MathF.Abs(facing));
                sketch.Fill([new(0, 0.25f), new(reach, spread), new(reach, -spread), new(0, -0.25f)], Beamlight);
            }

            float flash = MathF.Max(0, towardsShore);
            sketch.Oval(Vector2.Zero, 0.7f + (1.6f * flash), 0.7f + (1.2f * flash), Beamlight);
        });
}
