/*
 * Redraws map tiles at two moments: when the current room changes, for the room left and the room
 * entered, and when loading finishes, for the visited rooms. Both paths end in Draw, which hands a
 * snapshot to the global map controller.
 */
namespace Bramblerow;

/// <summary>Draws the map's tiles from the rooms themselves, each as the player last saw it.</summary>
public sealed class MapSurvey : Component
{
    private Room? last;

    protected override void OnCreate()
    {
        Room.onCurrentRoomChanged += OnRoomChanged;
        SaveManager.Instance.onLoadingFinished += DrawVisitedRooms;
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnRoomChanged;
        SaveManager.Instance.onLoadingFinished -= DrawVisitedRooms;
    }

    private static void DrawVisitedRooms()
    {
        foreach (Room room in RoomsManager.Instance.Rooms)
        {
            if (RoomsManager.Instance.IsRoomVisited(room.Code) && !room.IsCurrent)
            {
                Draw(room);
            }
        }
    }

    private static void Draw(Room room)
    {
        var area = Box.Around(room.Transform.Position, RoomPlan.Size);
        float width = MapWindow.TileSize.X / Sprite.PixelsPerUnit;
        Global.MapUiController.Redraw(Snapshot.Of(room.Scenelet, area, width, room.Code));
    }

    private void OnRoomChanged(Room room)
    {
        // The room left is drawn again, so that its tile shows it as it was on leaving. On the
        // first change there is none.
        if (last is not null && last != room)
        {
            Draw(last);
        }

        Draw(room);
        last = room;
    }
}
