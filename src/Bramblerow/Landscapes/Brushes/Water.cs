/*
 * Paints a body of water into a room's picture and sets ripples on it. Landscape.Water queues
 * both: Paint runs among the coats, in the order the terrain was described, and Stir runs when the
 * room is dressed. Paint lays the shore first, because inland it fills the whole outline with
 * earth, then puts the surface, deeper tones, light edge and wavelets over it. PaintFoam works
 * apart from these, for scenery that Landscape.Awash sets in water.
 */
namespace Bramblerow;

/// <summary>A kind of open water: inland it lies under an earth bank, and at sea it foams on the sand.</summary>
public sealed record Water(Ramp Colours, bool IsSea = false)
{
    private const float BankHeight = 0.55f;

    public static readonly Water Fresh = new(Palette.Water);
    public static readonly Water Sea = new(new Ramp(0xe9fbf1, 0x7bcfd0, 0x4fa9c8), IsSea: true);
    public static readonly Water Lagoon = new(new Ramp(0xf0fdf2, 0x7fdccd, 0x45b9c4), IsSea: true);
    public static readonly Water Spring = new(new Ramp(0xeafcff, 0x9adcec, 0x80b8ea));
    public static readonly Water Bog = new(new Ramp(0xd3eea6, 0x86bd7e, 0x5a9c78));

    /// <summary>Sets rings coming and going on the surface, except where something painted covers it.</summary>
    public static void Stir(Scenelet room, Zone water, IReadOnlyList<Box> covers)
    {
        Box bounds = water.Bounds;
        Box shown = Landscape.Frame.Grown(-1);
        // One ripple for each 22 units of area, from 1 to 7: an area of 66 asks for 3, one of 10
        // still asks for 1. The sixty tries bound the search, so narrow or covered water may end
        // with fewer, or none.
        for (int i = 0, stirred = 0; i < 60 && stirred < Math.Clamp(water.Area / 22, 1, 7); i++)
        {
            // Two irrational strides spread the spots evenly without a grid's regularity.
            Vector2 at = bounds.Min + (bounds.Size * new Vector2((0.5f + (i * 0.755f)) % 1, (0.5f + (i * 0.57f)) % 1));
            // The covers are the landscape's own list, read only now, so scenery described after
            // the water counts too.
            bool isHidden = !shown.Contains(at) || covers.Any(cover => cover.Grown(1).Contains(at));
            if (!isHidden && Shapes.Ring(at, 3, 2.2f, 6).All(water.Contains))
            {
                Wildlife.Ripple(room, at, stirred++);
            }
        }
    }

    public static void PaintFoam(Painting painting, string scenery, Vector2 at, float scale)
    {
        // A mirrored picture has a negative scale, yet needs a positive width: 2 wide at -0.5
        // gives foam 1.4 wide.
        float width = (Painting.Scenery(scenery).Bounds.Width * MathF.Abs(scale)) + 0.4f;
        painting.Sketch.Fill(painting.Blob(at, width, 0.9f), Palette.Water.Light);
        painting.Sketch.Outline(Shapes.Oval(at, width + 0.8f, 1.4f), Palette.Water.Light with { A = 0.5f }, 0.06f);
    }

    public void Paint(Painting painting, Zone water)
    {
        Sketch sketch = painting.Sketch;
        // Inland, only the overlap with a copy moved down by the bank's height is surface. Water
        // whose top edge is at 1.4 is filled up to 0.85, and the bank stays visible above that.
        Zone surface = IsSea ? water : water & water.Moved(0, -BankHeight);
        PaintShore(painting, water);
        sketch.Fill(surface, Colours.Base);
        sketch.Fill(Lapping(painting, surface.Grown(IsSea ? -1.7f : -0.9f)), Colours.Shade with { A = 0.45f });
        sketch.Fill(Lapping(painting, surface.Grown(IsSea ? -3.4f : -1.7f)), Colours.Shade with { A = 0.8f });
        if (IsSea)
        {
            sketch.Outline(Lapping(painting, surface.Grown(-1.15f)), Colours.Light with { A = 0.55f }, 0.07f);
            sketch.Fill(surface - Lapping(painting, surface.Grown(-0.5f)), Colours.Light);
        }
        else
        {
            sketch.Fill(surface - surface.Grown(-0.05f).Moved(0, -0.1f), Colours.Light);
        }

        foreach (Vector2 at in painting.Scatter(surface.Grown(-0.8f), 3.6f, 2))
        {
            Sprigs.Wavelet(painting, at, painting.Between(0.6f, 1.1f), Colours.Light with { A = 0.8f });
        }

        painting.Bare += water.Grown(0.4f);
    }

    /// <summary>A zone with a scalloped edge.</summary>
    private static Zone Lapping(Painting painting, Zone zone)
    {
        IEnumerable<Zone> laps = Shapes.Round(zone.Grown(-0.2f), 1.5f)
            .Select(at => Shapes.Oval(at, painting.Between(1.2f, 2.2f), painting.Between(0.7f, 1)));
        // Growing and then shrinking by the same amount closes the narrow notches between the
        // ovals, while the zone keeps nearly its size.
        return Zone.Union(laps.Append(zone)).Grown(0.3f).Grown(-0.3f);
    }

    private void PaintShore(Painting painting, Zone water)
    {
        Sketch sketch = painting.Sketch;
        if (IsSea)
        {
            sketch.Fill(Lapping(painting, water.Grown(0.6f)), Palette.Sand.Shade with { A = 0.5f });
            return;
        }

        sketch.Fill(Lapping(painting, water.Grown(0.15f)), painting.ShadowAt(water.Bounds.Centre, 0.3f));
        foreach (Vector2 at in Shapes.Round(water.Grown(0.2f), 1.3f).Where(_ => painting.Chance(0.3f)))
        {
            painting.Lay("pebbles", at, painting.Between(0.6f, 1.1f));
        }

        sketch.Fill(water, Palette.Wood.Base);
        sketch.Within(water, () =>
        {
            // Follows the outline 0.33 lower, so that the flecks fall within the 0.55 of bank left
            // showing at the top. Paint covers those further down with the surface.
            foreach (Vector2 at in Shapes.Round(water.Moved(0, -BankHeight * 0.6f), 0.55f))
            {
                Colour colour = painting.Chance(0.5f) ? Palette.Wood.Light : Palette.Wood.Shade;
                sketch.Oval(painting.Near(at, 0.15f, 0.12f), painting.Between(0.2f, 0.45f), 0.14f, colour);
            }

            foreach (Vector2 at in Shapes.Round(water, 0.36f))
            {
                sketch.Oval(at, 0.46f, painting.Between(0.24f, 0.36f), Palette.Wood.Shade);
            }
        });
    }
}
