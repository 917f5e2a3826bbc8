namespace Bramblerow.Tests;

/// <summary>Leaves a picture of every room, at its own hour and weather, under artifacts/pictures/rooms. The tent and the cave are entered otherwise.</summary>
public sealed class RoomPictureTests
{
    [Fact]
    public void Every_room_can_be_travelled_to_and_seen()
    {
        using GameRun run = Onlooker.InWorld();
        foreach (RoomPlan plan in Rooms.All.Where(plan => plan.IsOnMap))
        {
            RoomTravel.GoTo(Onlooker.RoomOf(plan));
            run.StepSeconds(2.5f);
            Assert.Equal(plan, Sight.PlanOf(Room.Current.OrMissing()));
            run.TakePicture().Save($"rooms/{plan.Code}-{plan.Name}");
        }
    }
}
