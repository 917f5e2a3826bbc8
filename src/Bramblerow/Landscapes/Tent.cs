namespace Bramblerow;

/// <summary>The inside of the tent, which is a good deal larger than its outside.</summary>
public static class Tent
{
    /// <summary>The middle of the floor, which is left clear for whatever Tolvi brings home.</summary>
    public static readonly Vector2 Floor = new(0, -1.4f);

    public static readonly Vector2 FloorSize = new(26, 9);

    /// <summary>Where curtains can shut off the two ends, for as long as the tent is a small one.</summary>
    public static readonly Vector2[] Partitions = [new(-8, -1.4f), new(8, -1.4f)];

    private static readonly Zone Groundsheet = Shapes.Rounded(
        (-15.6f, -1.6f), (-12, 2.8f), (0, 4.2f), (12, 2.8f), (15.6f, -1.6f), (12, -6.4f), (0, -7.8f), (-12, -6.4f));

    public static Landscape Landscape { get; } = new Landscape(nameof(Tent), Turf.Bedrock, heart: (0, -2))
        .Exit(Side.South, 0)
        .Painted(painting => Tenting.Paint(painting, Groundsheet))
        .Blocked("canvas", Zone.Inside(Landscape.Frame) - Groundsheet).Crossing((-2, -11), (2, -7))
        .Stand(Props.Trunk, (-4.8f, 3)).Stand(Props.Cushions, (4.4f, 3), (-12, 1.2f)).Stand(Props.Stove, (0, 3.2f))
        .Stand(Props.Cushions.Mirrored, (12.6f, -4))
        .Air(Wildlife.Motes, 8, (0, 2), (22, 8))
        .Wild(Things.Lantern, (-2.4f, 2.4f), (11.6f, 1.4f)).Wild(Things.Crate, (-12.6f, -3.8f))
        .Wild(Things.Barrel, (-10.4f, -5.2f)).Wild(Things.Bottle, (2.2f, 2.4f)).Wild(Things.Pumpkin, (13.6f, -1));
}
