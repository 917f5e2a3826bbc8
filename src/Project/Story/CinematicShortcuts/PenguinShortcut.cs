namespace Project.CinematicShortcuts;

/// <summary>Takes the hero to the door at the foot of the penguin's slide.</summary>
public sealed class PenguinShortcut : Component
{
    private const string CALL_NAME = "resting";

    public required BaseDoor exitPoint;

    public void StartShortcut()
    {
        Global.CurrentPlayer.Deactivate(CALL_NAME, deactivateUI: false);
        Scheduler.After(this, 1, Arrive);
    }

    private void Arrive()
    {
        if (Room.Current is { } room)
        {
            exitPoint.ForceTeleportToThisDoor(room);
        }

        Global.CurrentPlayer.Activate(CALL_NAME);
    }
}
