namespace Project.Debugging.DevMenu.GeneralMenu;

/// <summary>Shows the current room's place on the grid.</summary>
public sealed class RoomCodeDisplay : RoomReadout
{
    protected override void Show(Room room) =>
        label.Text = room.Scenelet.Get<RoomEditorConfiguration>() is { } place
            ? $"{place.GetRowName()} {place.GetColumnName()}"
            : "";
}
