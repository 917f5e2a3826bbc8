/*
 * Strews small marks over ground, at spots that come from painting.Scatter. The methods that take
 * a painting, a zone and a ramp fit Turf.Strew, and Turf hands them over as its marks; they in
 * turn call Tuft, Flowers and Wavelet, which draw one mark or cluster at a given spot. Sizes and
 * offsets are drawn from the painting as the work goes on, so adding or reordering a draw may
 * change the marks that follow.
 */
namespace Bramblerow;

/// <summary>The small marks on natural ground: tufts, flowers, pebbles and ripples.</summary>
public static class Sprigs
{
    /// <summary>
    /// Cream is listed twice so that it holds two of the three places from which OneOf picks.
    /// </summary>
    private static readonly Colour[] Petals = [Palette.Cream.Light, Palette.Cream.Light, Palette.Honey.Light];

    public static void Grass(Painting painting, Zone zone, Ramp colours)
    {
        Colour blades = Colour.Lerp(colours.Shade, Palette.Moss, 0.16f);
        foreach (Vector2 at in painting.Scatter(zone, 3.3f, 2.3f))
        {
            // The start is cut down to a whole number, so a draw of 0.7 gives three tufts, 1.7
            // gives two and 2.7 gives one.
            for (int i = (int)painting.Between(0, 3); i < 3; i++)
            {
                Tuft(painting, painting.Near(at, 0.7f, 0.35f), blades);
            }
        }

        foreach (Vector2 at in painting.Scatter(zone, 2.4f, 1.9f))
        {
            float width = painting.Between(0.2f, 0.5f);
            painting.Sketch.Oval(at, width, width * 0.4f, painting.Chance(0.5f) ? colours.Light : colours.Shade);
        }
    }

    public static void Meadow(Painting painting, Zone zone, Ramp colours)
    {
        Grass(painting, zone, colours);
        foreach (Vector2 at in painting.Scatter(zone, 8, 5.5f))
        {
            Flowers(painting, at, painting.OneOf(Petals), count: 3);
        }
    }

    public static void Stony(Painting painting, Zone zone, Ramp colours)
    {
        Grass(painting, zone, colours);
        // The pebbles take the colours of stone, not those of the ground that were passed in for
        // the grass.
        Pebbles(painting, zone, Palette.Stone);
    }

    public static void Pebbles(Painting painting, Zone zone, Ramp colours)
    {
        foreach (Vector2 at in painting.Scatter(zone, 3.6f, 2.4f))
        {
            float width = painting.Between(0.22f, 0.45f);
            painting.Sketch.Oval(at - new Vector2(0, 0.05f), width * 1.1f, width * 0.6f, colours.Shade);
            painting.Sketch.Oval(at, width, width * 0.55f, colours.Light);
            painting.Sketch.Oval(painting.Near(at, 0.6f, 0.3f), 0.16f, 0.1f, colours.Shade);
            painting.Sketch.Oval(painting.Near(at, 0.9f, 0.4f), 0.11f, 0.08f, colours.Shade);
        }
    }

    public static void Ripples(Painting painting, Zone zone, Ramp colours)
    {
        foreach (Vector2 at in painting.Scatter(zone, 4.6f, 2.8f))
        {
            Wavelet(painting, at, painting.Between(1, 1.8f), colours.Shade);
            Wavelet(painting, at + new Vector2(0.5f, -0.3f), painting.Between(0.6f, 1), colours.Shade);
            painting.Sketch.Oval(painting.Near(at, 2, 1), 0.13f, 0.09f, colours.Shade);
        }
    }

    public static void Wavelet(Painting painting, Vector2 at, float width, Colour colour)
    {
        // Thirteen points make twelve steps, and six steps make a wave, so the line holds two full
        // waves with crests at both ends and in the middle.
        IEnumerable<Vector2> points = Enumerable.Range(0, 13)
            .Select(i => at + new Vector2(((i / 12f) - 0.5f) * width, 0.06f * MathF.Cos(i * MathF.Tau / 6)));
        painting.Sketch.Line([.. points], colour, 0.06f);
    }

    public static void Tuft(Painting painting, Vector2 at, Colour colour)
    {
        float size = painting.Between(0.26f, 0.44f);
        for (int blade = -1; blade <= 1; blade++)
        {
            Vector2 root = at + new Vector2(blade * size * 0.22f, 0);
            Vector2 tip = root + (new Vector2(blade * 0.5f, blade == 0 ? 1.15f : 0.8f) * size);
            // The middle of an outer blade is pulled back towards the centre of the tuft, so that
            // the blade rises first and then bends outwards. The central blade, with a factor of
            // 0, stays straight.
            Vector2 middle = Vector2.Lerp(root, tip, 0.5f) - new Vector2(blade * size * 0.08f, 0);
            var half = new Vector2(size * 0.15f, 0);
            painting.Sketch.Fill([root - half, middle - half, tip, middle + half, root + half], colour);
        }
    }

    public static void Flowers(Painting painting, Vector2 around, Colour petals, int count)
    {
        float turn = painting.Between(0, 360);
        for (int i = 0; i < count; i++)
        {
            // Each is turned by the golden angle from the last, so that none hides another.
            Vector2 offset = Vector2.UnitX.Rotated(turn + (i * 137.5f)) * MathF.Sqrt(i + 0.4f);
            // The distance grows with the square root, 0.63, 1.18 and 1.55 for the first three,
            // which keeps the cluster evenly filled. The smaller y factor flattens it, as ground
            // seen at a slant.
            Vector2 head = painting.Near(around + (offset * new Vector2(0.52f, 0.34f)), 0.08f, 0.06f);
            float size = painting.Between(0.15f, 0.21f);
            Vector2 root = head - new Vector2(0.02f, 0.42f);
            Tuft(painting, root, Palette.Leaf.Base);
            painting.Sketch.Line([head, root], Palette.Leaf.Shade, 0.045f);
            // A soft dark patch goes over the stem and under the petals, so that pale flowers
            // stand out from pale ground.
            painting.Sketch.Oval(head - new Vector2(0, 0.03f), size * 2.5f, size * 2.4f, Palette.Leaf.Shade with { A = 0.5f });
            foreach (Vector2 petal in Shapes.Ring(head, size * 1.4f, size * 1.3f, 5))
            {
                painting.Sketch.Oval(petal, size, size, petals);
            }

            painting.Sketch.Oval(head, size * 0.8f, size * 0.8f, Palette.Honey.Shade);
        }
    }
}
