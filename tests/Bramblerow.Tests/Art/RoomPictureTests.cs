namespace Bramblerow.Tests;

/// <summary>
/// Leaves a picture of every room, at its own hour and weather, under artifacts/pictures/rooms. Every gate is opened
/// first, as the stories would open them, so that no room is left out. The tent and the cave are entered otherwise. A
/// scene that a room starts is skipped first, since its camera may still be on another room, and the room is shot once
/// the screen has cleared.
/// </summary>
public sealed class RoomPictureTests
{
    [Fact]
    public void Every_room_can_be_travelled_to_and_seen()
    {
        using GameRun run = Onlooker.InWorld();
        var onlooker = new Player(run) { IsImpatient = true };
        OpenEveryGate();
        run.Step();
        foreach (RoomPlan plan in Rooms.All.Where(plan => plan.IsOnMap))
        {
            RoomTravel.GoTo(Onlooker.RoomOf(plan));
            run.StepSeconds(2.5f);
            onlooker.Settle();
            run.StepUntil(IsClear, $"the screen over {plan.Name} to clear", withinSeconds: 3);
            Assert.Equal(plan, Sight.PlanOf(Room.Current.OrMissing()));
            run.TakePicture().Save($"rooms/{plan.Code}-{plan.Name}");
        }
    }

    // Control comes back as a scene ends, while its fade to the room may still be under way.
    private static bool IsClear() =>
        Stage.FindAll<FadeGroup>().Where(group => group.Scenelet.Name == "fader").All(group => group.Alpha == 0);

    private static void OpenEveryGate()
    {
        foreach (DoorWal wall in Stage.FindAll<DoorWal>())
        {
            wall.Scenelet.IsActive = false;
            wall.door.Scenelet.IsActive = true;
        }
    }
}
