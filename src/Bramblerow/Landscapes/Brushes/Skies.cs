/*
 * Paints the backdrop: a sky that shades between two colours down to a horizon, and banks of cloud
 * laid over one another from the top down.
 */
namespace Bramblerow;

/// <summary>What is seen beyond the edge of the land.</summary>
public sealed record Skies(Colour Above, Colour Below)
{
    private static readonly Ramp Cloud = new(0xffffff, 0xf1f2fc, 0xd3d8f2);

    public static readonly Skies Day = new(Colour.Hex(0x8ccbee), Colour.Hex(0xdff4f4));
    public static readonly Skies Dawn = new(Colour.Hex(0xb5c4ee), Colour.Hex(0xffe2c0));
    public static readonly Skies Heights = new(Colour.Hex(0x7f9fe4), Colour.Hex(0xf6dcea));

    /// <summary>Billows in rows between two heights, the nearest last.</summary>
    public static void PaintCloudSea(Painting painting, float top, float bottom)
    {
        for (float y = top; y > bottom; y -= 2.6f)
        {
            IEnumerable<Zone> billows = Shapes.Along([new(-22, y - 1), new(22, y - 1)], 2.3f)
                .Select(at => Shapes.Oval(painting.Near(at, 0.5f, 0.6f), painting.Between(3, 5), painting.Between(1.8f, 2.8f)));
            // The box fills everything below the billows, so that each bank hides the lower part
            // of the one behind it.
            Zone bank = Zone.Union(billows.Append(Shapes.Box((-22, -14), (22, y - 1.2f))));
            painting.Sketch.Fill(bank, Cloud.Light);
            // The shaded copy sits lower and slightly to the right, which leaves a white rim along
            // the top of the billows.
            painting.Sketch.Fill(bank & bank.Moved(0.15f, -0.35f), (y, Cloud.Base), (y - 3, Cloud.Shade));
        }
    }

    public void Paint(Painting painting, float horizon)
    {
        Box frame = Landscape.Frame.Grown(1);
        Zone sky = Shapes.Box((frame.Min.X, horizon), frame.Max);
        // The lower colour is reached no lower than y 3: a horizon at -4 still puts that stop at
        // 3.
        painting.Sketch.Fill(sky, (frame.Max.Y, Above), (MathF.Max(horizon, 3), Below));
    }
}
