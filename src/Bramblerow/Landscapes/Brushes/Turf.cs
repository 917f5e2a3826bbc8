/*
 * Lists the kinds of ground and lays them on a painting. Cover does the basic work: it notes the
 * zone as this turf, fills it, and calls Strew for the marks. Inlay and Raise wrap Cover with
 * shadows and edges that make the zone look sunk or lifted. Painting.TurfAt then lets brushes ask
 * which ground lies at a spot, so the order in which zones are covered matters for the colours of
 * later edges.
 */
namespace Bramblerow;

/// <summary>A kind of ground: its colours, and the small marks that are strewn over it.</summary>
public sealed record Turf(Ramp Colours, Action<Painting, Zone, Ramp> Strew)
{
    /// <summary>
    /// Kinds made through Grassy overhang what is inlaid in them and grow tufts along a raised
    /// edge; those made with new do neither.
    /// </summary>
    public static readonly Turf Meadow = Grassy(Palette.Grass, Sprigs.Meadow);
    public static readonly Turf Lush = Grassy(new Ramp(0xaad67c, 0x97ca70, 0x80ba68), Sprigs.Meadow);
    public static readonly Turf Downs = Grassy(new Ramp(0xd7e392, 0xc5d980, 0xaac96f), Sprigs.Grass);
    public static readonly Turf Hilltop = Grassy(new Ramp(0xe9eda9, 0xdbe596, 0xc0d480), Sprigs.Meadow);
    public static readonly Turf Stubble = Grassy(new Ramp(0xf8dc88, 0xeec96e, 0xdbac55), Sprigs.Grass);
    public static readonly Turf Parched = Grassy(new Ramp(0xebdb90, 0xdeca7c, 0xc8b268), Sprigs.Grass);
    public static readonly Turf Alpine = Grassy(new Ramp(0xb4d19c, 0xa0c38f, 0x88b083), Sprigs.Stony);
    public static readonly Turf Glade = Grassy(new Ramp(0x97d6a0, 0x7fc794, 0x66b288), Sprigs.Meadow);
    public static readonly Turf Gloom = Grassy(new Ramp(0x86ac97, 0x739c8b, 0x5e887e), Sprigs.Grass);
    public static readonly Turf Heath = Grassy(new Ramp(0xa397bd, 0x9186ae, 0x7b729c), Sprigs.Grass);
    /// <summary>
    /// Though it has the colours of grass, this is not made through Grassy, so its edges stay trim.
    /// </summary>
    public static readonly Turf Mown = new(Palette.Grass, Paving.Stripes);
    public static readonly Turf Sand = new(Palette.Sand, Sprigs.Pebbles);
    public static readonly Turf Beach = new(new Ramp(0xfdf0cc, 0xf8e4b2, 0xe8cc94), Sprigs.Ripples);
    public static readonly Turf Earth = new(new Ramp(0xeccb98, 0xdfb882, 0xc2976a), Sprigs.Pebbles);
    public static readonly Turf Clay = new(new Ramp(0xeaa784, 0xe09573, 0xc57a5e), Sprigs.Pebbles);
    public static readonly Turf Loam = new(new Ramp(0xcdbfb0, 0xbbaba2, 0x9a8a8a), Sprigs.Pebbles);
    public static readonly Turf Gravel = new(new Ramp(0xf9f0da, 0xeddfc2, 0xd0bc9e), Sprigs.Pebbles);
    public static readonly Turf Scree = new(new Ramp(0xd5cbc0, 0xc6bab2, 0xab9ea0), Sprigs.Pebbles);
    public static readonly Turf CaveFloor = new(new Ramp(0x9d8fa4, 0x8c7e98, 0x746886), Sprigs.Pebbles);
    public static readonly Turf Bedrock = new(new Ramp(0x524a68, 0x453d59, 0x39324c), Sprigs.Pebbles);
    public static readonly Turf Snow = new(new Ramp(0xffffff, 0xf0f5fb, 0xd3e0f2), Sprigs.Ripples);
    public static readonly Turf Trodden = new(new Ramp(0xdce5f5, 0xbfcfec, 0x93a8d8), Sprigs.Pebbles);
    public static readonly Turf Ice = new(new Ramp(0xd9f6ea, 0x9fd9e6, 0x6fbcd6), Paving.Glints);
    public static readonly Turf Soil = new(new Ramp(0xc28c5c, 0xb07a4e, 0x96623f), Paving.Furrows);
    public static readonly Turf Mud = new(new Ramp(0xe9c497, 0xdcb083, 0xb98860), Paving.Crazing);
    public static readonly Turf Cobbles = new(new Ramp(0xf3e4cb, 0xe4d1b6, 0xcbb59f), Paving.Cobbles);
    public static readonly Turf Matting = new(new Ramp(0xf0cf98, 0xe2b97e, 0xc99a62), Paving.Weave);
    public static readonly Turf Flagstones = new(Palette.Stone, Paving.Crazing);
    public static readonly Turf Slabs = new(new Ramp(0xf7e6c4, 0xe6cba4, 0xb99c80), Paving.Slabs);
    public static readonly Turf Brickwork = new(new Ramp(0xf8dcc0, 0xecbb9f, 0xd19c86), Mosaics.Rings);
    public static readonly Turf Masonry = new(new Ramp(0xc9bccc, 0xb0a2ba, 0x84789a), Mosaics.Rings);
    public static readonly Turf Sunburst = new(new Ramp(0xe6e2ee, 0xc9c6dc, 0x9d9cc0), Mosaics.Sunburst);
    public static readonly Turf MoonDial = new(Palette.Slate, Mosaics.Moons);

    /// <summary>Whether it grows over the edges of whatever is laid in it.</summary>
    private bool IsGrassy { get; init; }

    /// <summary>Covers a zone with large soft patches of light and shade, and then with its marks.</summary>
    public void Cover(Painting painting, Zone zone)
    {
        Sketch sketch = painting.Sketch;
        painting.Note(zone, this);
        sketch.Fill(zone, Colours.Base);
        // Patches and marks may be larger than the space left for them, so they are painted within
        // the zone and cut off at its edge.
        sketch.Within(zone, () =>
        {
            foreach (Vector2 at in painting.Scatter(zone, 6.5f, 3.8f))
            {
                // This is 0 at the origin and about 1.41 at the upper right corner of the frame,
                // so the chance of a shaded patch rises from 0 to about 0.71. The ground thus
                // darkens away from the middle.
                float outwards = (at / Landscape.Frame.Max).Length();
                Colour colour = painting.Chance(outwards * 0.5f) ? Colours.Shade : Colours.Light;
                float width = painting.Between(3, 7.5f);
                sketch.Fill(painting.Blob(at, width, width * 0.38f), colour with { A = 0.6f });
            }

            Strew(painting, zone, Colours);
        });
    }

    /// <summary>Sinks a zone into the ground round it, which overhangs its upper edge.</summary>
    public void Inlay(Painting painting, Zone zone)
    {
        (Vector2 At, Turf Turf)[] verge = [.. Shapes.Round(zone, 0.8f).Select(at => (at, painting.TurfAt(at)))];
        painting.Sketch.Outline(zone, painting.ShadowAt(zone.Bounds.Max, 0.14f), 0.28f);
        // The verge has to be read before this call, because Cover notes the zone as this turf. It
        // is gathered into an array for that reason: a lazy query would ask for the surrounding
        // turf too late.
        Cover(painting, zone);
        // Taking away a copy moved down leaves a strip along the upper edges, as the shadow of the
        // ground that overhangs them.
        painting.Sketch.Fill(zone - zone.Moved(0.03f, -0.2f), Colours.Shade);
        // What counts here is the turf outside, not this one: a path of sand through a meadow gets
        // a ragged edge, while the same path through gravel stays clean. The grass is painted in
        // the colours of its own turf.
        foreach ((Vector2 at, Turf turf) in verge.Where(edge => edge.Turf.IsGrassy && painting.Chance(0.45f)))
        {
            painting.Sketch.Oval(at, painting.Between(0.35f, 0.8f), painting.Between(0.2f, 0.32f), turf.Colours.Shade);
            if (painting.Chance(0.6f))
            {
                Sprigs.Tuft(painting, at, Colour.Lerp(turf.Colours.Shade, Palette.Moss, 0.08f));
            }
        }
    }

    /// <summary>Lifts a zone, which is lit along its top and shades the slope below.</summary>
    public void Raise(Painting painting, Zone zone)
    {
        // The wide, faint shadow goes down before the narrow, darker one, so that together they
        // fade outwards. Cover then hides the parts that lie under the zone itself.
        painting.Sketch.Fill(zone.Moved(0.3f, -1.1f), painting.ShadowAt(zone.Bounds.Min, 0.1f));
        painting.Sketch.Fill(zone.Moved(0.1f, -0.5f), painting.ShadowAt(zone.Bounds.Min, 0.18f));
        Cover(painting, zone);
        // The same subtraction as in Inlay leaves the upper edges, but here they are lit, which is
        // what makes the zone seem raised and not sunk.
        painting.Sketch.Fill(zone - zone.Moved(0, -0.25f), Colours.Light);
        foreach (Vector2 at in Shapes.Round(zone, 0.7f).Where(_ => IsGrassy && painting.Chance(0.4f)))
        {
            Sprigs.Tuft(painting, at, Colours.Light);
        }
    }

    /// <summary>
    /// Since the setter is private, this is how a turf becomes grassy; a copy made by a with
    /// expression keeps the setting.
    /// </summary>
    private static Turf Grassy(Ramp colours, Action<Painting, Zone, Ramp> strew) => new(colours, strew) { IsGrassy = true };
}
