namespace Bramblerow;

/// <summary>The tent, which Tolvi can pitch in any room and walk into, behind the cover.</summary>
public static class TentStory
{
    private const float EntranceWidth = 1.6f;

    private static readonly DynamicDoorId Entrance = DynamicDoorId.Named("door/tent/entrance");
    private static readonly DynamicDoorId WayOut = DynamicDoorId.Named("door/tent/way-out");
    private static readonly DynamicDoorId Inside = DynamicDoorId.Named("door/tent/inside");

    public static void Build(Valley valley)
    {
        valley[Rooms.ArcheryMeadow].Sticker(Things.Tent, ArcheryMeadow.Camp);
        Exit flap = Rooms.Tent.Landscape.Exits.Single();
        valley[Rooms.Tent].Root.Doorway(Door(Inside, to: WayOut), flap);
    }

    /// <summary>Walked into by its flap, wherever it stands.</summary>
    public static void Tent(StickerBuilder tent)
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

    private static DynamicDoor Door(DynamicDoorId id, DynamicDoorId to) =>
        new() { doorId = id, connectedDoorId = to, useSpecialTransition = true };
}
