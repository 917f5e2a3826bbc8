/*
 * Works out which tile stands for a place, and marks it. OutsideTent first trades the inside of
 * the tent for the place where it stands, and Replaced then trades a room without a tile for its
 * substitute. RefreshTiles does this for the player at each opening, and TryToFind for each copy
 * of a sticker.
 */
namespace Project.UI.Map;

// What the tiles show.
public sealed partial class MapUiController
{
    /// <summary>
    /// Keyed by the id of the original room. OnCreate fills it, and throws if two entries share an
    /// original.
    /// </summary>
    private Dictionary<string, ReplacePlayerMapIconRoomData> replacementDataLookup = [];

    /// <summary>Opens the map with a mark on every visited room that holds this sticker.</summary>
    public void TryToFind(StickerDefinition stickerDefinition)
    {
        if (!IsMapEnabled)
        {
            return;
        }

        // Opening refreshes the tiles and hides old sticker marks, so the new marks must be set
        // after it.
        menu.Open();
        onStickerSought.Raise(stickerDefinition);
        foreach (Stickable sticker in InstancedStickersManager.Instance.InstancedStickersLookup[stickerDefinition])
        {
            if (RoomShownFor(sticker.CurrentLocation) is { } room && RoomsManager.Instance.IsRoomVisited(room.Code))
            {
                mapImages.Find(tile => tile.Code == room.Code)
                    ?.SetStickerFinder(stickerDefinition.GetStickerModeSprite());
            }
        }
    }

    private void RefreshTiles()
    {
        // Null if the player's place is not a room. No tile has a null Code, so none then gets the
        // player's icon.
        Room? shown = Replaced(OutsideTent(Room.Current) as Room);
        foreach (MapImage tile in mapImages)
        {
            tile.SetLockState(RoomsManager.Instance.IsRoomVisited(tile.Code));
            tile.SetPlayerIcon(tile.Code == shown?.Code);
            tile.HideStickerFinder();
        }

        Widget? here = mapImages.Find(tile => tile.Code == shown?.Code)?.unlockedImage.Scenelet.Get<Widget>();
        menu.Scenelet.GetBelow<SelectionKeeper>()?.StartAt(here);
    }

    private Room? RoomShownFor(ILocation? location)
    {
        ILocation? outside = OutsideTent(location);
        // A sticker on the sheet is shown where the player is. The test follows OutsideTent, so it
        // also covers a sticker inside a tent that is itself on the sheet.
        return Replaced((outside is StickerSheet ? OutsideTent(Room.Current) : outside) as Room);
    }

    /// <summary>The location itself or, for the inside of the tent, wherever the tent stands.</summary>
    private ILocation? OutsideTent(ILocation? location) =>
        tentStickerDefinition is not null && location is not null && location.Id == tentLocationId?.Id
            ? InstancedStickersManager.Instance.FirstInstanceOf(tentStickerDefinition)?.CurrentLocation
            : location;

    /// <summary>
    /// Takes one step only: a replacement is not replaced in turn. If its id is unknown, the room
    /// itself is kept.
    /// </summary>
    private Room? Replaced(Room? room) =>
        room is not null && replacementDataLookup.TryGetValue(room.Id, out ReplacePlayerMapIconRoomData? data)
            ? RoomsManager.Instance.RoomsLookup.GetValueOrDefault(data.replacement.Id, room)
            : room;
}
