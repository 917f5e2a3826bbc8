namespace Bramblerow;

/// <summary>One room while the world is being built. Places are in units from its middle, with north up.</summary>
public sealed class RoomBuilder
{
    // The band at the foot of the screen that opens the sheet ends here.
    private const float BottomPoint = -7.4f;

    private readonly Dictionary<string, int> stickerCounts = [];

    public RoomBuilder(Scenelet valley, RoomPlan plan, SkyRig sky)
    {
        Plan = plan;
        Root = valley.Child(plan.Name, plan.Centre);
        Room = Root.Add(new Room { entityId = plan.Id, title = plan.Name });
        Root.Add(new RoomEditorConfiguration { useCustomName = !plan.IsOnMap, customName = plan.Code });
        Events = Root.Add(new RoomKreoEvent());
        Root.Child("bottom", new Vector2(0, BottomPoint)).Add(new RoomBottomPoint());

        Scenelet camera = Root.Child("camera");
        camera.Add(new VirtualCamera { confines = RoomPlan.Size, IsEnabled = false });
        camera.Add(new RoomCamera());

        Scenelet navigation = Root.Child("navigation");
        navigation.Add(new RoomNavigation());
        navigation.Add(new WalkableArea { Size = RoomPlan.Size });

        plan.Landscape.Dress(Root);
        RoomSky.Build(sky, Root, plan.Region, plan.Time, plan.Weather, plan.Landscape.Lamps, plan.Landscape.NightSky);
        RoomSound.Build(Root, plan.Region);
        foreach ((Thing thing, Vector2 at) in plan.Landscape.Stickers)
        {
            Sticker(thing, at, "wild");
        }
    }

    public RoomPlan Plan { get; }

    public Scenelet Root { get; }

    public Room Room { get; }

    public RoomKreoEvent Events { get; }

    /// <summary>What the room remembers from one run to the next.</summary>
    public StateKeysController Keys => field ??= Root.Child("keys").SavedKeys($"keys/{Plan.Name}");

    /// <summary>
    /// Puts a sticker where a new game finds it. The save tells those of one kind apart by their order, so new ones
    /// go after the old.
    /// </summary>
    public Stickable Sticker(Peelable kind, Spot at) => Sticker(kind, at, "story");

    public Stickable[] Stickers(Peelable kind, params Spot[] places) => [.. places.Select(at => Sticker(kind, at))];

    /// <summary>A bare place, for the rules that want one pointed out.</summary>
    public Transform Point(string name, Spot at) => Root.Child(name, at).Transform;

    private Stickable Sticker(Peelable kind, Spot at, string origin)
    {
        string family = $"{Plan.Name}/{origin}/{kind.Name}";
        stickerCounts[family] = stickerCounts.GetValueOrDefault(family) + 1;
        Stickable sticker = kind.prefab.PlaceIn(Root, at);
        sticker.Scenelet.Add(new SceneEntityId { entityId = EntityId.Named($"{family}/{stickerCounts[family]}") });
        return sticker;
    }
}
