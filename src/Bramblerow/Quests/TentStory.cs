namespace Bramblerow;

/// <summary>
/// The tent, which Tolvi can pitch in any room and walk into, behind the cover. The fairies' gift makes it a larger
/// one, whose curtains are drawn back from the two ends of its inside.
/// </summary>
public static class TentStory
{
    /// <summary>The child of the small tent's sticker that turns it into the larger one.</summary>
    public const string Growth = "growth";

    private const string ENDS_OPEN = "ends-open";
    private const float EntranceWidth = 1.6f;

    // A curtain runs the whole depth of the groundsheet, and is drawn from its front edge.
    private const float CurtainDepth = 13;

    // Wider than the drape, so that Tolvi stops beside it rather than half behind it.
    private const float CurtainReach = 2.2f;

    private static readonly DynamicDoorId Entrance = DynamicDoorId.Named("door/tent/entrance");
    private static readonly DynamicDoorId WayOut = DynamicDoorId.Named("door/tent/way-out");
    private static readonly DynamicDoorId Inside = DynamicDoorId.Named("door/tent/inside");

    private static readonly Vector2 CurtainFoot = new(0, -CurtainDepth / 2);

    public static void Build(Valley valley)
    {
        valley[Rooms.ArcheryMeadow].Sticker(Things.Tent, ArcheryMeadow.Camp);
        RoomBuilder inside = valley[Rooms.Tent];
        Exit flap = Rooms.Tent.Landscape.Exits.Single();
        inside.Root.Doorway(Door(Inside, to: WayOut), flap);
        BuildEnds(inside);
        MapsLookFor(Things.Tent);
    }

    /// <summary>Walked into by its flap, wherever it stands; it grows into the larger tent.</summary>
    public static void Tent(StickerBuilder tent)
    {
        BigTent(tent);
        tent.Root.Child(Growth).Add(new EvolveStickerReward { newSticker = Things.BigTent });
    }

    /// <summary>Walked into by its flap, wherever it stands.</summary>
    public static void BigTent(StickerBuilder tent)
    {
        DynamicDoor entrance = tent.World.Doorway(Door(Entrance, to: Inside), (0, 0.1f), Side.North, EntranceWidth);

        // Only ever arrived at: its trigger lies within the canvas, and Tolvi comes out a step before the flap.
        DynamicDoor wayOut = tent.World.Doorway(Door(WayOut, to: Inside), (0, 0.33f), Side.North, 0.2f);
        wayOut.enterOffset = 2.6f;

        TentSticker sticker = tent.Root.Add(new TentSticker
        {
            door = entrance,
            doorB = wayOut,
            stickable = tent.Stickable,
            tentRoomId = Rooms.Tent.Id,
        });
        tent.Stickable.onPlaced += sticker.RefreshDoor;
    }

    // While the tent is a small one, curtains shut off both ends of its inside; in the larger one they are drawn back.
    private static void BuildEnds(RoomBuilder inside)
    {
        Scenelet ends = inside.Root.Child("ends");
        Scenelet[] drawn = [.. Bramblerow.Tent.Partitions.Select((at, i) => DrawnCurtain(ends, at, i))];
        Scenelet[] open = [.. Bramblerow.Tent.Partitions.Select((at, i) => OpenCurtain(ends, at, i))];
        TentRoom room = ends.Add(new TentRoom { leftDoor = open[0], rightDoor = open[1] });
        room.onUpgrade.Add(() => inside.Keys.SetStateKey(ENDS_OPEN));
        inside.Keys.When(ENDS_OPEN, () =>
        {
            foreach (Scenelet curtain in drawn)
            {
                curtain.IsActive = false;
            }

            room.leftDoor.IsActive = true;
            room.rightDoor.IsActive = true;
            MapsLookFor(Things.BigTent);
        });
    }

    // The map shows Tolvi inside the tent, and its finder points, by wherever the tent stands. They outlive the world
    // scene, so a game that begins afresh sets them back to the small tent.
    private static void MapsLookFor(Thing tent)
    {
        Global.MapUiController.tentStickerDefinition = tent;
        foreach (StickerFinder finder in Stage.FindAll<StickerFinder>())
        {
            finder.tentStickerDefinition = tent;
        }
    }

    private static Scenelet DrawnCurtain(Scenelet ends, Vector2 at, int side)
    {
        Scenelet curtain = ends.Child($"curtain-{side}", at);
        curtain.Picture("Story/tent-curtain", CurtainFoot);
        curtain.Wall("canvas", ColliderShape.Box(CurtainReach, CurtainDepth));
        return curtain;
    }

    private static Scenelet OpenCurtain(Scenelet ends, Vector2 at, int side)
    {
        Scenelet curtain = ends.Child($"drawn-back-{side}", at);
        curtain.Picture("Story/tent-curtain-open", CurtainFoot);
        return curtain;
    }

    private static DynamicDoor Door(DynamicDoorId id, DynamicDoorId to) =>
        new() { doorId = id, connectedDoorId = to, useSpecialTransition = true };
}
