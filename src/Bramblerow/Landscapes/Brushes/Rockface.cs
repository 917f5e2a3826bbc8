/*
 * Paints rock in two forms: a cliff that drops from a plateau, and a chasm sunk into the ground. Y
 * grows upwards, so whatever hangs below is moved by a negative y. A cliff is built from back to
 * front: shadow, plain face, columns, and last the turf, which covers the column tops. Both public
 * methods end by updating painting.Bare, which other brushes add to as well.
 */
namespace Bramblerow;

/// <summary>A kind of rock, which stands in columns under a scalloped edge of turf.</summary>
public sealed record Rockface(Ramp Colours)
{
    public static readonly Rockface Granite = new(Palette.Stone);
    public static readonly Rockface Sandstone = new(new Ramp(0xf3c595, 0xdfa273, 0xbb7a58));
    public static readonly Rockface Frozen = new(new Ramp(0xcfd9ee, 0xa3afd3, 0x7c86b4));
    public static readonly Rockface Cavern = new(new Ramp(0x8880a2, 0x6a6385, 0x524a6b));
    public static readonly Rockface Clay = new(new Ramp(0xb58a6c, 0x966b56, 0x734d45));

    private static readonly Colour Depths = Colour.Hex(0x1d1730);

    /// <summary>A plateau together with the face that hangs below it.</summary>
    public static Zone Bulk(Zone plateau, float height) =>
        Zone.Union([plateau, plateau.Moved(0, -height / 2), plateau.Moved(0, -height)]);

    public void PaintCliff(Painting painting, Zone plateau, Turf top, float height)
    {
        Sketch sketch = painting.Sketch;
        Zone bulk = Bulk(plateau, height);
        sketch.Fill(bulk.Grown(0.3f).Moved(0.15f, -0.3f), painting.ShadowAt(bulk.Bounds.Min));
        sketch.Fill(bulk.Grown(-0.3f), Colours.Shade);
        // The columns start 0.6 inside the plateau so that the turf hides their tops, and are 0.6
        // longer to make up for it. With a height of 3, one at a lower edge at y 0 starts at 0.6
        // and still ends near -3.
        PaintColumns(painting, plateau.Grown(-0.6f), height + 0.6f);

        IEnumerable<Zone> scallops = Shapes.Round(plateau.Grown(-0.15f), 1.05f)
            .Select(at => Shapes.Oval(at, painting.Between(1.1f, 1.5f), painting.Between(0.7f, 1)));
        Zone turf = Zone.Union(scallops.Append(plateau));
        sketch.Fill(turf.Moved(0, -0.28f) & bulk, Palette.Ink with { A = 0.22f });
        top.Cover(painting, turf);
        sketch.Fill(turf - turf.Moved(0, 0.2f), top.Colours.Shade);
        sketch.Outline(turf, Colour.Lerp(top.Colours.Shade, Palette.Ink, 0.75f), Painting.InkWidth);
        // Read from left to right, this adds the bulk and then takes out the plateau, so anything
        // bare that lay on the plateau before is dropped as well.
        painting.Bare = painting.Bare + bulk - plateau;
    }

    public void PaintChasm(Painting painting, Zone gap)
    {
        Sketch sketch = painting.Sketch;
        sketch.Outline(gap, Colours.Light with { A = 0.6f }, 0.5f);
        sketch.Within(gap, () =>
        {
            sketch.Fill(gap, Colours.Shade);
            for (float depth = 0.3f; depth < 1.6f; depth += 0.4f)
            {
                // Shrinking by the depth and moving down by as much keeps the lower edge about
                // where it was and brings the upper edge down twice as far, so the far wall shows.
                Zone ledge = gap.Grown(-depth).Moved(0, -depth).Bent(at => painting.Near(at, 0.12f, 0), spacing: 1);
                sketch.Fill(ledge, Colour.Lerp(Colours.Shade, Depths, depth / 1.5f));
                sketch.Outline(ledge, Depths, 0.04f);
            }
        });
        sketch.Outline(gap, Palette.Ink, Painting.InkWidth * 1.4f);
        painting.Bare += gap;
    }

    private void PaintColumns(Painting painting, Zone above, float height)
    {
        // A column that starts above the frame may still reach down into it, so the frame is
        // widened by the height before tops are rejected.
        Box seen = Landscape.Frame.Grown(height);
        // Higher columns go first, so that lower ones, which stand nearer, overlap them.
        foreach (Vector2 at in Shapes.Round(above, 2).Where(seen.Contains).OrderByDescending(at => at.Y))
        {
            PaintColumn(painting, at, painting.Between(1.1f, 1.55f), height + painting.Between(-0.2f, 0.3f));
            if (height > 3 && painting.Chance(0.4f))
            {
                // The stump's foot lies 0.25 below the column's: with a height of 4 and a stump of
                // 1.5, it starts at -2.75 and ends at -4.25.
                float stump = painting.Between(0.9f, height * 0.5f);
                PaintColumn(painting, at + new Vector2(0.7f, stump - height - 0.25f), painting.Between(0.7f, 1), stump);
            }
        }
    }

    private void PaintColumn(Painting painting, Vector2 top, float half, float height)
    {
        Sketch sketch = painting.Sketch;
        Vector2 Corner(float x, float y) => painting.Near(top + new Vector2(x * half, -y * height), 0.13f, 0.08f);

        Vector2[] corners = [Corner(-0.85f, 0), Corner(-1.05f, 0.55f), Corner(-0.95f, 1), Corner(0.95f, 1),
            Corner(1.05f, 0.45f), Corner(0.85f, 0)];
        Zone column = Zone.Inside(corners).Grown(-0.35f).Grown(0.35f);
        sketch.Fill(column, Colours.Shade);
        sketch.Within(column, () =>
        {
            sketch.Fill(column.Moved(-half * 0.45f, 0.3f), Colour.Lerp(Colours.Base, Colours.Light, painting.Between(0, 0.3f)));
            sketch.Line([Corner(-0.55f, 0.25f), Corner(-0.68f, 0.55f)], Colours.Light, 0.22f);
            float crack = painting.Between(0.4f, 0.75f);
            sketch.Line([Corner(-0.25f, crack), Corner(0.15f, crack + 0.06f), Corner(0.6f, crack)], Colours.Shade, 0.05f);
        });
        sketch.Outline(column, Palette.Ink, Painting.InkWidth);
    }
}
