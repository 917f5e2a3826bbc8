namespace Bramblerow;

/// <summary>
/// All of a room that never changes: its ground, border, buildings and walls. Whatever nobody can walk behind is
/// painted into one picture, when the room is first seen.
/// </summary>
public sealed partial class Landscape
{
    private const float WallTolerance = 0.08f;

    public static readonly Box Frame = Box.Around(Vector2.Zero, new Vector2(38.4f, 21.6f));

    private readonly List<Exit> exits = [];
    private readonly List<Vector2[]> waters = [];
    private readonly List<Vector2> lamps = [];
    private readonly List<(Thing Thing, Vector2 At)> stickers = [];
    private readonly List<Action<Painting>> coats = [];
    private readonly List<Action<Scenelet>> fittings = [];
    private readonly List<(string Name, Zone Zone)> obstacles = [];
    private readonly List<(string Name, Zone Zone)> gates = [];
    private readonly List<Zone> crossings = [];
    private readonly List<Box> covers = [];

    // What rises in front of the sky: cliffs, thickets and whatever stands in the room.
    private readonly List<Zone> skyline = [];

    private readonly Lazy<(string Name, ColliderShape Shape)[]> walls;
    private readonly Sprite backdrop;

    /// <param name="name">Also the seed of everything that is painted by chance.</param>
    public Landscape(string name, Turf ground, Spot heart)
    {
        Name = name;
        Heart = heart;
        walls = new(() => [.. Walls()]);
        backdrop = Sketch.ToSprite(name, Frame, Paint);
        coats.Add(painting => ground.Cover(painting, Zone.Inside(Frame.Grown(1))));
    }

    public string Name { get; }

    /// <summary>A free spot in the middle, from which the main exit can be reached.</summary>
    public Vector2 Heart { get; }

    public IReadOnlyList<Exit> Exits => exits;

    /// <summary>The outlines of the open water. They may reach beyond the room.</summary>
    public IReadOnlyList<Vector2[]> Waters => waters;

    /// <summary>Where lamps and windows glow once there is power.</summary>
    public IReadOnlyList<Vector2> Lamps => lamps;

    /// <summary>What comes out in its sky at night, when it shows any sky.</summary>
    public NightSky NightSky { get; } = new();

    /// <summary>The wild things that belong in the picture, but peel.</summary>
    public IReadOnlyList<(Thing Thing, Vector2 At)> Stickers => stickers;

    /// <summary>Builds it under a scenelet at the room's centre. A gate's wall is a child that bears its name.</summary>
    public void Dress(Scenelet room)
    {
        room.Picture(backdrop, layer: SortingLayer.Ground).sortingOrder = GroundOrder.Backdrop;
        foreach ((string name, ColliderShape shape) in walls.Value)
        {
            room.Wall(name, shape);
        }

        // It stops whatever flies out by a northern gap.
        room.Wall("top wall", ColliderShape.Box(Frame.Width, 0.6f), (0, Frame.Max.Y + 1.5f));
        foreach (Action<Scenelet> fit in fittings)
        {
            fit(room);
        }
    }

    private IEnumerable<(string Name, ColliderShape Shape)> Walls()
    {
        Zone[] openings = [.. crossings, .. gates.Select(gate => gate.Zone)];
        IEnumerable<(string Name, Zone Zone)> solids = obstacles
            .Select(obstacle => (obstacle.Name, openings.Aggregate(obstacle.Zone, (left, opening) => left - opening)))
            .Concat(gates)
            .Concat(Enum.GetValues<Side>().SelectMany(side => Rim.Walls(side, exits)).Select(wall => ("rim", wall)));

        return solids.SelectMany(
            solid => solid.Zone.Pieces(WallTolerance),
            (solid, piece) => (solid.Name, ColliderShape.Polygon(piece)));
    }

    private void Paint(Sketch sketch)
    {
        Zone blocked = Zone.Union(obstacles.Select(obstacle => obstacle.Zone))
            - Zone.Union(crossings.Concat(waters.Select(Zone.Inside)));
        var painting = new Painting(sketch, Name, blocked);
        foreach (Action<Painting> coat in coats)
        {
            coat(painting);
        }

        painting.Finish();
    }
}
