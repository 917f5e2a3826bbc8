namespace Bramblerow;

/// <summary>The colours of the day, from morning (0) through the gold of noon (0.5) to night (1).</summary>
public static class Daylight
{
    public static Gradient Sun { get; } = new(
        (0, Colour.White),
        (0.5f, Colour.Hex(0xffe0c4)),
        (0.75f, Colour.Hex(0xc08cb8)),
        (1, Colour.Hex(0x687cdc)));

    /// <summary>The paper that the rooms lie on. The sun darkens it further.</summary>
    public static Gradient Backdrop { get; } = new(
        (0, Colour.Hex(0x3d8c70)),
        (0.5f, Colour.Hex(0x55806e)),
        (1, Colour.Hex(0x4a6c88)));

    /// <summary>How dark it is on screen now: 0 until noon, 1 at night.</summary>
    public static float Darkness => Maths.Progress(0.5f, 1, Global.DayNightCycle.CurrentTime);
}
