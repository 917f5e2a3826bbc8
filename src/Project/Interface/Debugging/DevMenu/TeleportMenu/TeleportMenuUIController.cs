/*
 * Watches for a new RoomsManager and rebuilds all buttons shortly after one appears. Build fills a
 * square of disabled buttons first, then gives each room either its own cell or a button in the
 * extra list.
 */
namespace Project.Debugging.DevMenu.TeleportMenu;

/// <summary>A grid of buttons, one for each room. A room that has no cell of its own is listed beside it.</summary>
public sealed class TeleportMenuUIController : Component
{
    private const int Side = 7;
    private const float BuildDelay = 0.01f;

    public required Template<TeleportButtonUI> teleportButtonPrefab;
    public required Scenelet gridRoomsParent;
    public required Scenelet extraRoomsParent;

    private RoomsManager? listedWorld;

    // The menu outlives the world: each new one needs new buttons.
    protected override void OnFrame()
    {
        if (Room.Current is not null && listedWorld != RoomsManager.Instance)
        {
            // Noted before the wait, or every frame until Build runs would schedule another.
            listedWorld = RoomsManager.Instance;
            Scheduler.After(listedWorld, BuildDelay, Build);
        }
    }

    private void Build()
    {
        gridRoomsParent.DestroyChildren();
        extraRoomsParent.DestroyChildren();
        var cells = new TeleportButtonUI[Side * Side];
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i] = teleportButtonPrefab.Copy(gridRoomsParent);
            // A cell stays disabled, as a gap in the grid, unless a room claims it through Init.
            cells[i].button.Interactable = false;
        }

        foreach (Room room in RoomsManager.Instance.Rooms)
        {
            RoomEditorConfiguration? place = room.Scenelet.Get<RoomEditorConfiguration>();
            // Needs a configuration, no custom name, and a row and column from 0 to 6. All other
            // rooms go to the extra list.
            if (place is { UseCustomName: false, RowNumber: >= 0 and < Side, ColumnNumber: >= 0 and < Side })
            {
                // Cells run row by row: row 2, column 3 is 3 + 2 * 7 = 17.
                cells[place.ColumnNumber + (place.RowNumber * Side)]
                    .Init(room, place.GetRowName() + place.GetColumnName());
            }
            else
            {
                // Without a custom name, a room off the grid or without a configuration shows its
                // scenelet's name.
                string name = place is { UseCustomName: true } ? place.CustomName : room.Scenelet.Name;
                teleportButtonPrefab.Copy(extraRoomsParent).Init(room, name);
            }
        }
    }
}
