/*
 * While enabled, calls Show with each new current room; a derived class writes the label there and
 * calls Refresh when something else changes.
 */
namespace Project.Debugging.DevMenu;

/// <summary>A label that keeps saying something about the current room.</summary>
public abstract class RoomReadout : Component
{
    public required Label label;

    protected override void OnEnable()
    {
        Room.onCurrentRoomChanged += Show;
        // Catches up with changes missed while disabled.
        Refresh();
    }

    protected override void OnDisable() => Room.onCurrentRoomChanged -= Show;

    protected void Refresh()
    {
        if (Room.Current is { } room)
        {
            Show(room);
        }
    }

    protected abstract void Show(Room room);
}
