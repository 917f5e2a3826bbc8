namespace Project.Tests;

/// <summary>
/// The world of a <see cref="TestGame"/>: three rooms in a row, "A1" to "A3", joined by doors half way up their sides.
/// The hero starts in the middle one, 5 units below its centre. Places are from the centre of a room.
/// </summary>
public sealed class TestWorld
{
    public static readonly Vector2 RoomSize = new(38.4f, 21.6f);

    private int stickersPlaced;

    public TestWorld(Scene scene)
    {
        Scene = scene;
        scene.Add("camera").Add(new Camera());
        Scenelet sun = scene.Add("sun");
        sun.Add(new Light { isGlobal = true });
        sun.Add(new GlobalSunLightController());

        Scenelet rooms = scene.Add("rooms");
        rooms.Add(new DynamicDoorsManager());
        (West, Middle, East) = (AddRoom(rooms, column: 0), AddRoom(rooms, column: 1), AddRoom(rooms, column: 2));
        Join(West, Middle);
        Join(Middle, East);
        rooms.Add(new RoomsManager { startRoom = Middle, stateKeysController = Keys(rooms) });

        Player = TestPlayer.Build(scene.Add("player", Middle.Transform.Position - new Vector2(0, 5)));
        Dialogue = TestWindows.Dialogue(scene.Add("dialogue"));
    }

    public Scene Scene { get; }

    public Room West { get; }

    public Room Middle { get; }

    public Room East { get; }

    public PlayerController Player { get; }

    public StickerSheet Sheet => Player.StickerSheetsController.stickerSheet;

    public DialogueSystem Dialogue { get; }

    /// <summary>Gives a scenelet a set of keys, which is saved under the scenelet's name.</summary>
    public static StateKeysController Keys(Scenelet scenelet)
    {
        scenelet.Add(new SceneEntityId { entityId = EntityId.Named(scenelet.Name) });
        scenelet.Add(new EntityObject());
        return scenelet.Add(new StateKeysController());
    }

    /// <summary>A trigger of the given size, on the default layer.</summary>
    public static Scenelet Area(Room room, Vector2 at, float size = 3)
    {
        Scenelet area = room.Scenelet.Child("area", at);
        area.Add(new Collider { Shape = ColliderShape.Box(size, size), IsTrigger = true });
        return area;
    }

    /// <summary>Puts quests, and kinds of sticker that only play will make, into the game's databases.</summary>
    public void Knows(params DataAsset[] assets)
    {
        assets.OfType<StickerDefinition>().ToList().ForEach(Global.Stickers.AddNewDefinition);
        Global.Stickers.InitializeDictionary();
        Global.QuestsData.quests = [.. Global.QuestsData.quests.Union(assets.OfType<QuestData>())];
        Global.QuestsData.InitializeDictionary();
    }

    /// <summary>Gives a term, such as "Dialogs/hello", a text. One without a text reads as a message naming it.</summary>
    public void Text(string term, string text)
    {
        if (Engine.Phrasebook.Find(term) is null)
        {
            Engine.Phrasebook.AddTable(term, $$"""{ "{{term}}": { "en": "{{text}}" } }""");
        }
    }

    /// <summary>Puts a sticker into the scene: into the middle room, unless another is given.</summary>
    public Stickable Sticker(StickerDefinition kind, Vector2 at = default, Room? room = null)
    {
        Knows(kind);
        Stickable sticker = kind.Prefab.PlaceIn((room ?? Middle).Scenelet, at);
        sticker.Scenelet.Add(new SceneEntityId { entityId = EntityId.Named($"placed/{++stickersPlaced}") });
        return sticker;
    }

    private static Room AddRoom(Scenelet rooms, int column)
    {
        Scenelet root = rooms.Child($"room-{column}", new Vector2(column * RoomEditorConfiguration.xDistance, 0));
        Room room = root.Add(new Room { entityId = EntityId.Named(root.Name), title = root.Name });
        root.Add(new RoomEditorConfiguration());
        root.Child("bottom", new Vector2(0, -7.5f)).Add(new RoomBottomPoint());
        root.Child("time").Add(new RoomDayNightCycleController { defaultState = TimeState.Day });
        root.Child("weather").Add(new Weather());
        root.Add(new RoomMusic { dayTimeMusicClipsData = new DayTimeMusicClipsData(Volume: 1, null, null, null) });

        Scenelet camera = root.Child("camera");
        camera.Add(new VirtualCamera { confines = RoomSize, IsEnabled = false });
        camera.Add(new RoomCamera());

        Scenelet navigation = root.Child("navigation");
        navigation.Add(new RoomNavigation());
        navigation.Add(new WalkableArea { Size = RoomSize });
        return room;
    }

    private static void Join(Room west, Room east)
    {
        Door outward = AddDoor(west, side: 1);
        Door back = AddDoor(east, side: -1);
        outward.SetConnectionDoor(back);
        back.SetConnectionDoor(outward);
    }

    private static Door AddDoor(Room room, int side)
    {
        Scenelet door = room.Scenelet.Child("door", new Vector2(side * RoomSize.X / 2, 0));
        door.Transform.LocalRotation = side > 0 ? 180 : 0;
        door.Layer = Layer.Named(StickerMasks.WORLD_TRIGGERS);
        door.Add(new Collider { Shape = ColliderShape.Box(1, RoomSize.Y), IsTrigger = true });
        return door.Add(new Door { enterOffset = 2.5f });
    }
}
