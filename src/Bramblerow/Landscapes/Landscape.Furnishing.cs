namespace Bramblerow;

/// <remarks>What stands, lies and drifts on the land.</remarks>
public sealed partial class Landscape
{
    private static readonly Vector2 LighthouseLamp = new(0, 5.95f);

    /// <summary>Something that can be walked round, at each of these spots.</summary>
    public Landscape Stand(Prop prop, params Spot[] spots)
    {
        foreach (Spot at in spots)
        {
            lamps.AddRange(prop.LightsAt(at));
            skyline.Add(Zone.Inside(prop.BoundsAt(at)));
            coats.Add(painting => prop.PaintShadow(painting, at));
            fittings.Add(room => prop.Build(room, at));
        }

        return this;
    }

    /// <summary>Something painted into the backdrop, so that everybody passes in front of it.</summary>
    public Landscape Backdrop(string scenery, float scale, params Spot[] spots)
    {
        covers.AddRange(spots.Select(at => Painting.Scenery(scenery).Bounds.Moved(at)));
        return Painted(painting => Array.ForEach(spots, at => painting.Stand(scenery, at, scale, Colour.White)));
    }

    /// <summary>Backdrop that stands in water, which breaks round its foot.</summary>
    public Landscape Awash(string scenery, float scale, params Spot[] spots) =>
        Painted(painting => Array.ForEach(spots, at => Bramblerow.Water.PaintFoam(painting, scenery, at, scale)))
            .Backdrop(scenery, scale, spots);

    /// <summary>Something painted at once, so that the terrain described after it hides it.</summary>
    public Landscape Lay(string scenery, float scale, params Spot[] spots) =>
        Painted(painting => Array.ForEach(spots, at => painting.Lay(scenery, at, scale)));

    /// <summary>A lighthouse standing at this spot, whose lamp turns after dark.</summary>
    public Landscape Lighthouse(Spot foot)
    {
        NightSky.Lighthouse(foot + LighthouseLamp);
        return Backdrop("lighthouse", 1, foot);
    }

    /// <summary>A fall from the top of the room, down a cliff, into the water at this spot.</summary>
    public Landscape Waterfall(Spot foot) =>
        Backdrop("waterfall", 1, foot)
            .Air(Wildlife.Spray, 12, foot, (3.4f, 0.3f))
            .Air(Wildlife.Torrent, 10, (foot.X, foot.Y + 3.8f), (2.6f, 1));

    /// <summary>A drift of small flowers round each spot.</summary>
    public Landscape Flowers(Colour petals, params Spot[] spots) =>
        Painted(painting => Array.ForEach(spots, at => Sprigs.Flowers(painting, at, petals, count: 7)));

    /// <summary>Small things in the air, so many at a time, over an area round a spot.</summary>
    public Landscape Air(ParticleStyle style, int count, Spot at, Spot size)
    {
        fittings.Add(room => Wildlife.Release(room, style, count, Box.Around(at, size)));
        return this;
    }

    public Landscape Wild(Thing thing, params Spot[] spots)
    {
        stickers.AddRange(spots.Select(at => (thing, (Vector2)at)));
        return this;
    }
}
