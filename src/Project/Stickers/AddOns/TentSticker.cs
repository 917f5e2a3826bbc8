namespace Project.StickersSystem.SpecialStickers;

/// <summary>The tent, whose way out leads to whichever room it is pitched in.</summary>
public sealed class TentSticker : Component
{
    public required DynamicDoor door;
    public required DynamicDoor doorB;
    public required Stickable stickable;

    /// <summary>The room inside the tent.</summary>
    public required EntityId tentRoomId;

    public void RefreshDoor()
    {
        var room = stickable.CurrentLocation as Room;
        door.SetNewRoom(room);
        doorB.SetNewRoom(room);
    }

    public void Upgrade() =>
        RoomsManager.Instance.RoomsLookup[tentRoomId.Id].Scenelet.GetBelow<TentRoom>().OrMissing().Upgrade();

    protected override void OnCreate() => SaveManager.Instance.onLoadingFinished += RefreshDoor;

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= RefreshDoor;
}
