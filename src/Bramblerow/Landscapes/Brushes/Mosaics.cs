/*
 * Draws round floors from points on ovals fitted to the zone's bounding box. At turns an angle and
 * a share of the radius into such a point, and the stones, rays and moons are placed by it. Later
 * fills cover earlier ones, so the order of the calls matters. The zone is expected to be an oval
 * that fills its bounds, since the stones follow the box alone.
 */
namespace Bramblerow;

/// <summary>The patterns of round pavements, which are laid outwards from their middle.</summary>
public static class Mosaics
{
    /// <summary>Courses of curved stones, one within another.</summary>
    public static void Rings(Painting painting, Zone zone, Ramp colours)
    {
        Box round = zone.Bounds;
        int courses = (int)MathF.Round(round.Width / 2.6f);
        painting.Sketch.Fill(zone, colours.Shade);
        for (int course = courses; course > 0; course--)
        {
            // Course n has 6n stones, which keeps their length much the same throughout. The
            // second has 12 of 30 degrees, starting at 34, and ending the loop 1 degree short of
            // the full turn keeps rounding errors from laying a thirteenth.
            float stride = 360f / (course * 6);
            for (float angle = course * 17; angle < (course * 17) + 359; angle += stride)
            {
                Vector2[] stone = Wedge(round, (course - 1f) / courses, (float)course / courses, angle, stride);
                painting.Sketch.Fill(stone, Colour.Lerp(colours.Base, colours.Light, painting.Between(0, 1)));
                painting.Sketch.Line([.. stone, stone[0]], colours.Shade, 0.07f);
            }
        }
    }

    /// <summary>The same, inlaid with the rays of a sun.</summary>
    public static void Sunburst(Painting painting, Zone zone, Ramp colours)
    {
        Rings(painting, zone, colours);
        Box round = zone.Bounds;
        Zone sun = Zone.Inside([.. Enumerable.Range(0, 32).Select(i => At(round, i % 2 == 0 ? 0.8f : 0.45f, i * 11.25f))]);
        // Pale rays and a gilded rim, so that the sun still shows under a night sky.
        painting.Sketch.Fill(sun.Moved(0.1f, -0.14f), colours.Shade);
        painting.Sketch.Fill(sun, Palette.Cream.Light);
        // Taking away a copy moved right and down leaves a thin rim along the upper left.
        painting.Sketch.Fill(sun - sun.Moved(0.1f, -0.12f), Palette.Honey.Light);
        painting.Sketch.Outline(sun, Palette.Honey.Shade, 0.07f);
        Zone disc = Shapes.Oval(round.Centre, round.Width * 0.36f, round.Height * 0.36f);
        painting.Sketch.Fill(disc, Palette.Honey.Base);
        painting.Sketch.Fill(disc.Grown(-0.35f), Palette.Cream.Base);
        painting.Sketch.Fill(disc.Grown(-0.35f) - disc.Grown(-0.35f).Moved(0.2f, -0.15f), Palette.Honey.Light);
        painting.Sketch.Outline(disc, Palette.Honey.Shade, 0.07f);
    }

    /// <summary>The phases of the moon, chalked in a circle.</summary>
    public static void Moons(Painting painting, Zone zone, Ramp colours)
    {
        const int Phases = 10;
        Box round = zone.Bounds;
        Colour chalk = Palette.Cream.Base with { A = 0.85f };
        painting.Sketch.Outline(zone.Grown(-0.3f), chalk, 0.07f);
        painting.Sketch.Outline(Shapes.Oval(round.Centre, round.Width * 0.56f, round.Height * 0.52f), chalk, 0.07f);
        for (int phase = 0; phase < Phases; phase++)
        {
            Zone moon = Shapes.Oval(At(round, 0.73f, phase * 360f / Phases), 0.95f, 0.62f);
            painting.Sketch.Fill(moon, colours.Shade);
            // The offset runs from -0.99 to 0.99 and, because of the 4.5, is never zero, so no
            // moon vanishes. Phases 4 and 5 are the thinnest, lit on opposite sides.
            painting.Sketch.Fill(moon - moon.Moved((phase - 4.5f) * 0.22f, 0), chalk);
        }

        painting.Sketch.Fill([.. Enumerable.Range(0, 16).Select(i => At(round, i % 2 == 0 ? 0.4f : 0.12f, i * 22.5f))], chalk);
    }

    /// <summary>
    /// The inner arc is walked backwards so that the outline doesn't cross itself. In the innermost
    /// course its five points all fall on the centre.
    /// </summary>
    private static Vector2[] Wedge(Box round, float inner, float outer, float from, float degrees) =>
    [
        .. Enumerable.Range(0, 5).Select(i => At(round, outer, from + (degrees * i / 4))),
        .. Enumerable.Range(0, 5).Select(i => At(round, inner, from + (degrees * (4 - i) / 4))),
    ];

    /// <summary>
    /// In a box of 10 by 6, a share of 1 gives points 5 from the centre along the width and 3 along
    /// the height.
    /// </summary>
    private static Vector2 At(Box round, float outwards, float angle) =>
        round.Centre + (Vector2.UnitX.Rotated(angle) * round.Size * outwards / 2);
}
