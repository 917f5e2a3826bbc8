namespace Bramblerow.Tests;

/// <summary>
/// Every door leads to a door that leads back, or else is the far end of a one-way shortcut, and Tolvi arrives by it
/// on free ground: in no wall, no standing sticker and no trigger. A gate counts as open, since it opens in play.
/// </summary>
internal static class DoorCheck
{
    public static void Run(Faults faults)
    {
        List<BaseDoor> doors = Stage.FindAll<BaseDoor>(includeInactive: true);
        Collider feet = Global.CurrentPlayer.HeroCharacterController.Scenelet.Require<Collider>();
        List<Collider> inTheWay =
            [.. Stage.FindAll<Collider>(includeInactive: true).Where(collider => IsInTheWay(collider, doors))];
        foreach (BaseDoor door in doors)
        {
            CheckPartner(door, faults);
            Footprint arriving = Footprint.Placed(feet, door.EnterPosition);
            foreach (Collider collider in inTheWay.Where(collider => Footprint.Of(collider).Overlaps(arriving)))
            {
                string what = collider.IsTrigger ? "in the trigger" : "against";
                faults.Add($"Tolvi arrives by {Name(door)} {what} {collider.Scenelet}.");
            }
        }
    }

    public static string Name(BaseDoor door) => door.Scenelet.ToString();

    private static Room? RoomOf(BaseDoor door) => door.Scenelet.GetAbove<Room>();

    private static void CheckPartner(BaseDoor door, Faults faults)
    {
        switch (door)
        {
            case Door { ConnectedDoor: null }:
                faults.Add($"{Name(door)} leads nowhere.");
                break;
            case Door { ConnectedDoor: { } partner } when partner.ConnectedDoor != door:
                faults.Add($"{Name(door)} leads to {Name(partner)}, which does not lead back.");
                break;
            case Door { ConnectedDoor: { } partner } when RoomOf(partner) == RoomOf(door):
                faults.Add($"{Name(door)} leads to {Name(partner)}, in its own room.");
                break;
            case ExitOnlyDoor when !Stage.FindAll<PenguinShortcut>(includeInactive: true).Exists(way => way.exitPoint == door):
                faults.Add($"Nothing leads to {Name(door)}, which only receives.");
                break;
            case DynamicDoor dynamic when dynamic.Scenelet.IsActiveInScene
                && DynamicDoorsManager.Instance.GetDoor(dynamic.connectedDoorId.Id) is null:
                faults.Add($"{Name(door)} leads to the door {dynamic.connectedDoorId.Id}, which is nowhere.");
                break;
        }
    }

    // What is there in play. A gate's doorway is there once it opens, and its wall is not. The weather's area covers
    // the whole room, and only the current room's is switched on. Planks that keep Tolvi dry only mark the ground.
    private static bool IsInTheWay(Collider collider, List<BaseDoor> doors)
    {
        Scenelet scenelet = collider.Scenelet;
        bool isThere = scenelet.IsActiveInScene || scenelet.Get<BaseDoor>() is not null;
        bool isArrival = doors.Exists(door => door.blockArea == scenelet.Transform);
        bool isGrip = scenelet.Parent?.Get<Stickable>() is { } sticker && sticker.grabCollider == collider;
        bool isTolvi = scenelet.Tag == Tags.Player;
        bool isWeather = scenelet.Get<Weather>() is not null;
        bool isDryGround = scenelet.Get<WaterBlockerTag>() is not null;
        return isThere && !isArrival && !isGrip && !isTolvi && !isWeather && !isDryGround
            && scenelet.Get<DoorWal>() is null;
    }
}
