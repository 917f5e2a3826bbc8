/*
 * Subscribes to the four events of the room on the same scenelet when created, and unsubscribes
 * when destroyed. Each handler passes its own name to Report, which writes the log line.
 */
namespace Project.Debugging;

/// <summary>Logs each step of entering and leaving its room.</summary>
public sealed class DebugRoomEvents : Component
{
    public bool isEnabled;

    /// <summary>
    /// Looked up on first use and then kept, so OnDestroy unsubscribes from the same room that
    /// OnCreate subscribed to.
    /// </summary>
    private Room room => field ??= Scenelet.Require<Room>();

    protected override void OnCreate()
    {
        room.onBeforeEntered += OnBeforeEntered;
        room.onAfterEntered += OnAfterEntered;
        room.onBeforeExited += OnBeforeExited;
        room.onAfterExited += OnAfterExited;
    }

    protected override void OnDestroy()
    {
        room.onBeforeEntered -= OnBeforeEntered;
        room.onAfterEntered -= OnAfterEntered;
        room.onBeforeExited -= OnBeforeExited;
        room.onAfterExited -= OnAfterExited;
    }

    private void OnBeforeEntered(Room _) => Report(nameof(OnBeforeEntered));

    private void OnAfterEntered(Room _) => Report(nameof(OnAfterEntered));

    private void OnBeforeExited(Room _) => Report(nameof(OnBeforeExited));

    private void OnAfterExited(Room _) => Report(nameof(OnAfterExited));

    private void Report(string step)
    {
        // Tested at each event, so the switch can be flipped while the game runs.
        if (isEnabled)
        {
            Log.Info($"{Scenelet.Name} called {step}");
        }
    }
}
