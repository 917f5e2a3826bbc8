/*
 * Paints the inside of a tent in one call to Paint. The canvas comes first, since its panels run
 * behind the floor, then the floor with its carpet, and last three swags of pennants that hang in
 * front of the walls. Apart from the floor zone, which the caller gives, positions are fixed
 * numbers, so the walls do not adapt to a floor of another size.
 */
namespace Bramblerow;

/// <summary>A tent seen from within: striped canvas, pennants, and a woven mat on the ground.</summary>
public static class Tenting
{
    private static readonly Vector2 Peak = new(0, 24);
    private static readonly Colour[] Pennants = [Palette.Teal.Base, Palette.Honey.Base, Palette.Lilac.Base, Palette.Leaf.Light];

    public static void Paint(Painting painting, Zone floor)
    {
        PaintCanvas(painting.Sketch, floor);
        PaintFloor(painting, floor);
        // Neighbouring swags share an end point, at x -6 and 6, so that the cords meet in one
        // knot.
        Spot[][] swags = [[(-16, 5), (-11, 5.4f), (-6, 8.6f)], [(-6, 8.6f), (0, 7.4f), (6, 8.6f)], [(6, 8.6f), (11, 5.4f), (16, 5)]];
        foreach (Spot[] swag in swags)
        {
            PaintPennants(painting.Sketch, Shapes.Line(swag));
        }
    }

    private static void PaintCanvas(Sketch sketch, Zone floor)
    {
        const float Panel = 2.8f;
        Zone walls = Shapes.Rounded((-18.4f, -3), (-16.6f, 5), (-10, 13), (10, 13), (16.6f, 5), (18.4f, -3), (14, -8), (0, -9.4f), (-14, -8));
        sketch.Within(walls, () =>
        {
            for (int i = -9; i <= 9; i++)
            {
                float x = i * Panel;
                // The edges fan out from the peak to y 0 and then flare by a tenth down to y -11.
                // Half a panel to either side of x gives neighbours a common edge, so no gap shows
                // between the stripes.
                Vector2[] panel = [Peak, new(x - (Panel / 2), 0), new((x - (Panel / 2)) * 1.1f, -11), new((x + (Panel / 2)) * 1.1f, -11), new(x + (Panel / 2), 0)];
                sketch.Fill(panel, i % 2 == 0 ? Palette.Cream.Base : Palette.Rust.Light);
                sketch.Line(panel, Palette.Rust.Shade, 0.05f);
            }

            sketch.Fill(walls, (11, Palette.Cocoa.Shade with { A = 0.5f }), (4, Palette.Cocoa.Shade with { A = 0 }));
            sketch.Fill(walls - walls.Grown(-1.2f), Palette.Cocoa.Shade with { A = 0.2f });
            sketch.Fill(floor.Grown(0.6f), Palette.Cocoa.Shade with { A = 0.2f });
        });
        sketch.Outline(walls, Palette.Ink, 0.14f);
    }

    private static void PaintFloor(Painting painting, Zone floor)
    {
        Sketch sketch = painting.Sketch;
        // The added strip, four wide, leads from the floor down to y -12, past the lower edge of
        // the walls, as a way in.
        Zone ground = floor + Shapes.Box((-2, -12), (2, -7));
        Turf.Matting.Cover(painting, ground);
        sketch.Fill(ground - ground.Moved(0, -0.4f), Palette.Cocoa.Shade with { A = 0.2f });
        sketch.Outline(ground, Palette.Ink, 0.08f);

        Zone carpet = floor.Grown(-2.3f);
        sketch.Fill(carpet, Palette.Teal.Shade);
        sketch.Fill(carpet.Grown(-0.9f), Palette.Teal.Base);
        sketch.Outline(carpet, Palette.Ink, Painting.InkWidth);
        sketch.Outline(carpet.Grown(-0.9f), Palette.Cream.Base, 0.08f);
        // The border is 0.9 wide, so an inset of 0.45 runs along its middle. Four points of a ring
        // make a diamond.
        foreach (Vector2 at in Shapes.Round(carpet.Grown(-0.45f), 0.9f))
        {
            sketch.Fill([.. Shapes.Ring(at, 0.55f, 0.42f, 4)], Palette.Honey.Base);
        }

        foreach (Vector2 at in painting.Scatter(carpet.Grown(-1.3f), 2.4f, 1, disorder: 0))
        {
            sketch.Fill([.. Shapes.Ring(at, 0.7f, 0.45f, 4)], Palette.Teal.Light with { A = 0.5f });
        }
    }

    private static void PaintPennants(Sketch sketch, Vector2[] cord)
    {
        Vector2[] knots = [.. Shapes.Along(cord, 1.1f)];
        // A pennant needs a knot on both sides, so the count starts at 1, and the piece of cord
        // after the last knot stays empty.
        for (int i = 1; i < knots.Length; i++)
        {
            Vector2 tip = ((knots[i - 1] + knots[i]) / 2) - Vector2.UnitY;
            sketch.Fill([knots[i - 1], tip, knots[i]], Pennants[i % Pennants.Length]);
            sketch.Line([knots[i - 1], tip, knots[i]], Palette.Ink, 0.045f);
        }

        sketch.Line(cord, Palette.Ink, Painting.InkWidth);
    }
}
