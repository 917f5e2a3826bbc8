namespace Project.Optimization;

/// <summary>Switches part of a sticker off while it lies in another room. In the sheet it is left as it is.</summary>
public abstract class RoomCulling : Component
{
    protected abstract Stickable Stickable { get; }

    protected override void OnCreate()
    {
        Room.onCurrentRoomChanged += OnCurrentRoomChanged;
        Stickable.onPlaced += CheckRoom;
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnCurrentRoomChanged;
        Stickable.onPlaced -= CheckRoom;
    }

    protected abstract void SetCulled(bool isCulled);

    private void OnCurrentRoomChanged(Room room) => CheckRoom();

    private void CheckRoom()
    {
        if (Stickable.CurrentLocation is not StickerSheet)
        {
            SetCulled(!Stickable.IsInCurrentRoom);
        }
    }
}
