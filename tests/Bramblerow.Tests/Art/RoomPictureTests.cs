namespace Bramblerow.Tests;

/// <summary>
/// Leaves a picture of every room, at its own hour and weather, under artifacts/pictures/rooms. The tent and the cave
/// are entered otherwise. A scene that a room starts is skipped first, since its camera may still be on another room.
/// </summary>
public sealed class RoomPictureTests
{
    [Fact]
    public void Every_room_can_be_travelled_to_and_seen()
    {
        using GameRun run = Onlooker.InWorld();
        var onlooker = new Player(run) { IsImpatient = true };
        foreach (RoomPlan plan in Rooms.All.Where(plan => plan.IsOnMap))
        {
            // The map lands by an open door. A room whose only door is a gate still shut is looked into all the same.
            Room room = Onlooker.RoomOf(plan);
            if (room.Scenelet.GetAllBelow<Door>().Count > 0)
            {
                RoomTravel.GoTo(room);
            }
            else
            {
                run.Visit(plan);
            }

            run.StepSeconds(2.5f);
            onlooker.Settle();
            Assert.Equal(plan, Sight.PlanOf(Room.Current.OrMissing()));
            run.TakePicture().Save($"rooms/{plan.Code}-{plan.Name}");
        }
    }
}
