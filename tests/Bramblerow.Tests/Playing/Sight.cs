namespace Bramblerow.Tests;

/// <summary>What a player can see or remember. Nothing here changes the game.</summary>
public static class Sight
{
    private static Room Here => Room.Current.OrMissing();

    public static RoomPlan PlanOf(Room room) => Rooms.All.First(plan => plan.Id == room.entityId);

    public static RoomPlan PlanOf(Stickable sticker) => PlanOf((Room)sticker.CurrentLocation.OrMissing());

    public static IReadOnlyList<Stickable> All(Peelable kind) =>
        InstancedStickersManager.Instance.InstancedStickersLookup[kind];

    public static bool IsOnSheet(Stickable sticker) => sticker.CurrentLocation is StickerSheet;

    public static List<Stickable> OnSheet() => [.. Catalogue.All.SelectMany(All).Where(IsOnSheet)];

    public static List<Stickable> InThisRoom() => Here.Scenelet.GetAllBelow<Stickable>();

    /// <summary>Where the buttons on the screen are, in pixels: a press there is theirs, not the world's.</summary>
    public static List<Box> Buttons() =>
        [.. Stage.FindAll<Widget>().Where(widget => widget.IsLive).Select(widget => widget.Rect.ScreenBounds)];

    /// <summary>How many doors lie between here and a sticker: -1 on the sheet, and nothing if there is no way.</summary>
    public static int? DoorsAway(Stickable sticker) => sticker.CurrentLocation switch
    {
        Room room => Routes().GetValueOrDefault(room)?.Count,
        _ => -1,
    };

    public static BaseDoor? DoorTowards(RoomPlan goal) =>
        Routes().GetValueOrDefault(RoomsManager.Instance.RoomsLookup[goal.Id.Id])?[0];

    /// <summary>Everything that a save keeps, in words, so that two moments of play can be compared.</summary>
    public static string Remembered()
    {
        static string Words(IEnumerable<string> all) => string.Join(' ', all.Order(StringComparer.Ordinal));

        // Characters walk about on their own, so only where they lie is theirs to keep.
        IEnumerable<string> stickers = Catalogue.All.SelectMany(All).Select(sticker =>
            $"{sticker.Definition.Name} {sticker.LocationId} {sticker.IsInStickerMode} {sticker.State} "
            + (sticker.Definition is Thing
                ? $"{sticker.Transform.LocalPosition:F2} {sticker.Transform.LocalScale:F2}"
                : ""));
        IEnumerable<string> keys = InstancedEntitiesManager.Instance.InstancedEntitiesList
            .Select(entity => (entity.Scenelet.Name, Keys: entity.Scenelet.Get<StateKeysController>()?.StateKeysList))
            .Where(entity => entity.Keys is { Length: > 0 })
            .Select(entity => $"{entity.Name}: {string.Join(' ', entity.Keys ?? [])}")
            .Order(StringComparer.Ordinal);
        Vector2 hero = Global.CurrentPlayer.HeroCharacterController.Transform.Position - Here.Transform.Position;
        return string.Join('\n', [
            .. stickers,
            "album: " + string.Join(' ', Global.Album.UnlockedStickers.Select(definition => definition.Name)),
            "condition keys: " + Words(Global.Quests.AddedKeys),
            "quests: " + Words(Global.Quests.CompletedQuests.Select(quest => quest.Name)),
            .. keys,
            $"Tolvi: {PlanOf(Here)} {hero:F2}",
        ]);
    }

    /// <summary>The nearest sticker that cannot be walked through.</summary>
    public static Stickable? ObstacleNear(Vector2 point) => InThisRoom()
        .Where(sticker => sticker is { IsInWorldMode: true, CanBeMoved: true, Definition: Thing { IsSolid: true } })
        .MinBy(sticker => Vector2.Distance(sticker.Transform.Position, point));

    public static Stickable? ClutterNear(Vector2 point, Stickable except) => InThisRoom()
        .Where(sticker => sticker.CanBeMoved && sticker != except)
        .MinBy(sticker => Vector2.Distance(sticker.Transform.Position, point));

    /// <summary>The place in the middle of the room that is farthest from any sticker.</summary>
    public static Vector2 BareGround()
    {
        List<Stickable> stickers = InThisRoom();
        Vector2 centre = Here.Transform.Position;
        return Grid(new Box(new Vector2(-12, -1), new Vector2(12, 6)), 1).MaxBy(place => stickers
            .Select(sticker => Vector2.Distance(sticker.grabCollider.Bounds.Nearest(centre + place), centre + place))
            .DefaultIfEmpty()
            .Min());
    }

    /// <summary>Places in view, from the room's rim inwards.</summary>
    public static IEnumerable<Vector2> Rim()
    {
        Vector2 centre = Here.Transform.Position;
        return Grid(new Box(new Vector2(-15.5f, -5), new Vector2(15.5f, 6.5f)), 1.5f)
            .OrderByDescending(place => (place / RoomPlan.Size).Length())
            .Select(place => centre + place);
    }

    public static IEnumerable<Vector2> PlacesOn(StickerSheet sheet) =>
        Grid(sheet.Collider.Bounds.Grown(-0.7f), 0.8f)
            .Where(Camera.Main.View.Grown(-0.5f).Contains)
            .OrderBy(place => place.X);

    /// <summary>Places over an area, row by row.</summary>
    public static IEnumerable<Vector2> Grid(Box area, float step)
    {
        for (float y = area.Min.Y; y <= area.Max.Y; y += step)
        {
            for (float x = area.Min.X; x <= area.Max.X; x += step)
            {
                yield return new Vector2(x, y);
            }
        }
    }

    // The fewest doors from here to every room that can be walked to.
    private static Dictionary<Room, List<BaseDoor>> Routes()
    {
        Dictionary<Room, List<BaseDoor>> routes = new() { [Here] = [] };
        Queue<Room> frontier = new([Here]);
        while (frontier.TryDequeue(out Room? room))
        {
            foreach (BaseDoor door in room.Scenelet.GetAllBelow<BaseDoor>())
            {
                if (Beyond(door) is { } next && routes.TryAdd(next, [.. routes[room], door]))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return routes;
    }

    private static Room? Beyond(BaseDoor door) => door switch
    {
        Door fixedDoor => fixedDoor.ConnectedDoor?.Room,
        DynamicDoor flap => DynamicDoorsManager.Instance.GetDoor(flap.connectedDoorId.Id)?.Room,
        _ => null,
    };
}
