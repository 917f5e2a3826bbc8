namespace Bramblerow;

/// <remarks>
/// The lie of the land, each part painted over those before it. An outline is a smooth curve through its points, with
/// a sharp corner where a point is given twice.
/// </remarks>
public sealed partial class Landscape
{
    /// <summary>Exits come first, since the border leaves room for them.</summary>
    public Landscape Exit(Side side, float along, float width = 4)
    {
        exits.Add(new Exit(side, along, width));
        return this;
    }

    /// <summary>Ground of another kind.</summary>
    public Landscape Patch(Turf turf, params Spot[] outline) => Patch(turf, Shapes.Rounded(outline));

    public Landscape Patch(Turf turf, Zone zone) => Painted(painting => turf.Inlay(painting, Shapes.Wavering(zone, 0.1f)));

    /// <summary>An oval of ground that was laid out with care.</summary>
    public Landscape Round(Turf turf, Spot centre, float width, float height) =>
        Painted(painting => turf.Inlay(painting, Shapes.Oval(centre, width, height)));

    /// <summary>Ground that swells gently above what lies round it.</summary>
    public Landscape Rise(Turf turf, params Spot[] outline) =>
        Painted(painting => turf.Raise(painting, Shapes.Wavering(Shapes.Rounded(outline), 0.2f)));

    /// <summary>Paths that run together. One that ends where it began is filled, to make a yard.</summary>
    public Landscape Paths(Turf turf, float width, params Spot[][] routes) =>
        Painted(painting => Trails.Paint(painting, turf, width, routes));

    public Landscape Water(Water kind, params Spot[] outline) => Water(kind, Shapes.Rounded(outline));

    public Landscape Water(Water kind, Zone zone)
    {
        waters.AddRange(zone.Pieces(WallTolerance));
        fittings.Add(room => Bramblerow.Water.Stir(room, zone, covers));
        return Blocked("water", zone).Painted(painting => kind.Paint(painting, zone));
    }

    /// <summary>High ground that cannot be climbed. Its face hangs below the outline.</summary>
    public Landscape Cliff(Rockface rock, Turf top, float height, params Spot[] outline)
    {
        Zone plateau = Shapes.Rounded(outline);
        Zone bulk = Rockface.Bulk(plateau, height);
        skyline.Add(bulk);
        return Blocked("cliff", bulk).Painted(painting => rock.PaintCliff(painting, plateau, top, height));
    }

    /// <summary>High ground that is walked on, with a drop all round it.</summary>
    public Landscape Shelf(Rockface rock, Turf top, float height, params Spot[] outline)
    {
        Zone plateau = Shapes.Rounded(outline);
        return Blocked("drop", Zone.Inside(Frame) - plateau)
            .Painted(painting => rock.PaintCliff(painting, plateau, top, height));
    }

    public Landscape Chasm(Rockface rock, params Spot[] outline)
    {
        Zone gap = Shapes.Rounded(outline);
        return Blocked("chasm", gap).Painted(painting => rock.PaintChasm(painting, gap));
    }

    /// <summary>Everything above the horizon. Whatever should stand against it is described afterwards.</summary>
    public Landscape Sky(Skies sky, float horizon)
    {
        Box above = Frame with { Min = Frame.Min with { Y = horizon } };
        covers.Add(above);
        NightSky.Stars(horizon, at => IsAgainstTheSky(at, above));
        return Painted(painting => sky.Paint(painting, horizon));
    }

    public Landscape CloudSea(float top, float bottom) => Painted(painting => Skies.PaintCloudSea(painting, top, bottom));

    /// <summary>Planks over water, dry underfoot wherever the water comes up to them.</summary>
    public Landscape Deck(Spot corner, Spot opposite)
    {
        Box deck = new(corner, opposite);
        ColliderShape planks = ColliderShape.Box(deck.Width, deck.Height);
        fittings.Add(room => room.Area("deck", planks, deck.Centre).Scenelet.Add(new WaterBlockerTag()));
        return Crossing(corner, opposite).Painted(painting => Walks.PaintDeck(painting, deck));
    }

    /// <summary>Shallows with stepping stones across a river, which splash about Tolvi's feet as he wades.</summary>
    public Landscape Ford(Zone river, Box shallows)
    {
        ColliderShape wading = ColliderShape.Box(shallows.Width, shallows.Height);
        fittings.Add(room => Tolvi.Shows(Tolvi.SPLASHING, room.Area("ford", wading, shallows.Centre)));
        return Painted(painting => Walks.PaintFord(painting, river, shallows)).Crossing(shallows.Min, shallows.Max);
    }

    /// <summary>Steps that climb northwards.</summary>
    public Landscape Stair(Ramp stone, Spot corner, Spot opposite) =>
        Crossing(corner, opposite).Painted(painting => Walks.PaintStair(painting, new Box(corner, opposite), stone));

    /// <summary>A way through whatever terrain lies there, from its lower left corner to its upper right.</summary>
    public Landscape Crossing(Spot corner, Spot opposite)
    {
        covers.Add(new Box(corner, opposite));
        crossings.Add(Shapes.Box(corner, opposite));
        return this;
    }

    /// <summary>A crossing that is shut by a wall of its own, for a story to open.</summary>
    public Landscape Gate(string name, Spot corner, Spot opposite)
    {
        gates.Add((name, Shapes.Box(corner, opposite)));
        return this;
    }

    /// <summary>Dense growth along some sides, as deep as this between the corners and parted by the exits.</summary>
    public Landscape Border(Flora flora, float depth, params Side[] sides) =>
        Thicket(flora, Zone.Union(sides.SelectMany(side => Rim.Bands(side, exits, depth))));

    public Landscape Thicket(Flora flora, params Spot[] outline) => Thicket(flora, Shapes.Rounded(outline));

    /// <summary>Whatever a room paints for itself.</summary>
    public Landscape Painted(Action<Painting> coat)
    {
        coats.Add(coat);
        return this;
    }

    public Landscape Blocked(string name, Zone zone)
    {
        obstacles.Add((name, zone));
        return this;
    }

    private Landscape Thicket(Flora flora, Zone zone)
    {
        skyline.Add(zone);
        return Blocked("thicket", zone).Painted(painting => flora.Plant(painting, zone));
    }

    // Whether something painted, standing or growing in front of the sky hides this spot of it.
    private bool IsAgainstTheSky(Vector2 at, Box sky) =>
        covers.Exists(cover => cover != sky && cover.Contains(at))
        || skyline.Exists(rise => rise.Contains(at))
        || stickers.Exists(wild => wild.Thing.Picture.Bounds.Moved(wild.At).Contains(at));
}
