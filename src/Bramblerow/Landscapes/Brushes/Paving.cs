/*
 * Draws surface patterns over a zone, some at points that Scatter yields and some as evenly spaced
 * lines across its bounds. Depth comes from the shades of one ramp, with dark laid under or beside
 * light to make joints and edges. Only Slabs and Stripes fill the ground first; the others let
 * what is already painted show between their marks. Marks can reach past the zone, as nothing here
 * clips them.
 */
namespace Bramblerow;

/// <summary>The patterns of ground that has been laid, ploughed, mown, baked or frozen.</summary>
public static class Paving
{
    public static void Cobbles(Painting painting, Zone zone, Ramp colours)
    {
        foreach (Vector2 at in painting.Scatter(zone, 1.05f, 0.62f, disorder: 0.07f))
        {
            // The sines add up to a slow swell between -2 and 2, so the stones come in patches.
            // Above 0.4 a stone is sure, below -1.6 there is none, and at -0.6 the chance is even.
            if (MathF.Sin((at.X * 0.7f) + at.Y) + MathF.Sin((at.Y * 1.1f) - (at.X * 0.3f)) > painting.Between(-1.6f, 0.4f))
            {
                var half = new Vector2(painting.Between(0.16f, 0.27f), 0);
                var sunk = new Vector2(0, -0.06f);
                Colour face = Colour.Lerp(colours.Base, colours.Light, painting.Between(0.1f, 1));
                painting.Sketch.Line([at - half + sunk, at + half + sunk], colours.Shade, 0.45f);
                painting.Sketch.Line([at - half, at + half], face, 0.42f);
            }
        }
    }

    /// <summary>Uneven six-sided plates with dark joints between them.</summary>
    public static void Crazing(Painting painting, Zone zone, Ramp colours)
    {
        // These numbers make the plates meet. Six points on an oval 1.8 by 1.155 give a plate 1
        // high, twice the row spacing, and 2.7 is one and a half plate widths. Disorder would open
        // gaps, so the unevenness is left to Warped.
        foreach (Vector2 at in painting.Scatter(zone.Grown(1), 2.7f, 0.5f, disorder: 0))
        {
            Vector2[] plate = [.. Shapes.Ring(at, 1.8f, 1.155f, 6).Select(Warped)];
            painting.Sketch.Fill(plate, colours.Light with { A = painting.Between(0, 0.55f) });
            painting.Sketch.Line([.. plate, plate[0]], colours.Shade, 0.06f);
        }
    }

    /// <summary>Old stones of uneven size, with grass where some are missing, most of all where the paving frays out.</summary>
    public static void Slabs(Painting painting, Zone zone, Ramp colours)
    {
        Zone inner = zone.Grown(-1.6f);
        painting.Sketch.Fill(zone, colours.Shade);
        foreach (Vector2 at in painting.Scatter(zone.Grown(1), 2.1f, 1.15f, disorder: 0.04f))
        {
            var size = new Vector2(painting.Between(1.35f, 1.85f), painting.Between(0.58f, 0.74f));
            Zone slab = Zone.Inside(Box.Around(at, size)).Bent(it => painting.Near(it, 0.07f, 0.05f), 0.6f);
            Colour face = Colour.Lerp(colours.Base, colours.Light, painting.Between(0, 1));
            // A stone outside the inner zone has a chance of 0.4 of being missing, against 0.06
            // within it.
            bool isMissing = painting.Chance(inner.Contains(at) ? 0.06f : 0.4f);
            Zone stone = slab.Grown(0.2f);
            painting.Sketch.Fill(stone, isMissing ? Turf.Alpine.Colours.Base : face);
            if (!isMissing)
            {
                // Taking away a copy moved up and left leaves a shaded edge along the lower right.
                painting.Sketch.Fill(stone - stone.Moved(-0.1f, 0.1f), Colour.Lerp(colours.Base, colours.Shade, 0.6f));
            }

            if (isMissing || painting.Chance(0.15f))
            {
                Sprigs.Tuft(painting, painting.Near(at, 0.7f, 0.2f), Palette.Leaf.Base);
            }
        }
    }

    public static void Furrows(Painting painting, Zone zone, Ramp colours)
    {
        Box bounds = zone.Bounds;
        // The limits keep furrows off the upper and lower edges: a zone 3 high has two, 0.6 and
        // 1.7 from the bottom.
        for (float y = bounds.Min.Y + 0.6f; y < bounds.Max.Y - 0.4f; y += 1.1f)
        {
            Vector2[] furrow = Shapes.Line(
                (bounds.Min.X + 0.7f, y), painting.Near(bounds.Centre with { Y = y }, 1, 0.1f), (bounds.Max.X - 0.7f, y));
            // The pale ridge covers 0.14 to 0.3 above the furrow's line, so it just touches the
            // dark stroke, which reaches 0.14.
            painting.Sketch.Line([.. furrow.Select(at => at + new Vector2(0, 0.22f))], colours.Light, 0.16f);
            painting.Sketch.Line(furrow, colours.Shade, 0.28f);
        }
    }

    public static void Stripes(Painting painting, Zone zone, Ramp colours)
    {
        Box bounds = zone.Bounds;
        painting.Sketch.Fill(zone, colours.Base);
        // Half of each 3.2 is light, so a zone 8 wide has light strips starting at 0, 3.2 and 6.4.
        for (float x = bounds.Min.X; x < bounds.Max.X; x += 3.2f)
        {
            painting.Sketch.Fill(Shapes.Box((x, bounds.Min.Y), (x + 1.6f, bounds.Max.Y)), colours.Light);
        }

        foreach (Vector2 at in painting.Scatter(zone, 4, 3))
        {
            Sprigs.Tuft(painting, at, colours.Shade);
        }
    }

    public static void Weave(Painting painting, Zone zone, Ramp colours)
    {
        // Alternate rows are shifted by 0.6, so a dash of 0.5 falls beside the gaps in the rows
        // above and below.
        foreach (Vector2 at in painting.Scatter(zone.Grown(1), 1.2f, 0.4f, disorder: 0.02f))
        {
            painting.Sketch.Line([at, at + new Vector2(0.5f, 0)], colours.Shade with { A = 0.5f }, 0.16f);
        }
    }

    public static void Glints(Painting painting, Zone zone, Ramp colours)
    {
        foreach (Vector2 at in painting.Scatter(zone, 2.8f, 1.6f))
        {
            // One factor scales both strokes, so the second stays half as long as the first.
            Vector2 slant = new Vector2(0.7f, 0.45f) * painting.Between(0.6f, 1.4f);
            Vector2 beside = at + new Vector2(0.45f, 0);
            painting.Sketch.Line([at, at + slant], colours.Light, 0.12f);
            painting.Sketch.Line([beside, beside + (slant / 2)], colours.Light, 0.07f);
        }
    }

    /// <summary>The same for every plate that meets at a corner, so that they still fit together.</summary>
    private static Vector2 Warped(Vector2 at) =>
        at + new Vector2(0.24f * MathF.Sin((at.X * 2.3f) + (at.Y * 4.1f)), 0.15f * MathF.Sin((at.X * 3.1f) - (at.Y * 2.9f)));
}
