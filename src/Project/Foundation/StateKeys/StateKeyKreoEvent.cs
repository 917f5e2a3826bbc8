/*
 * Listens to the StateKeysController on its own scenelet from OnCreate to OnDestroy, and turns the
 * adding or removing of one key into events.
 */
namespace Project.Map.Rooms;

/// <summary>Lets a scene react to one key of the set beside it.</summary>
public sealed class StateKeyKreoEvent : Component
{
    public string key = "";
    public readonly KreoEvent onKeyAdded = new();
    public readonly KreoEvent onKeyRemoved = new();
    public bool callRemovedOnAwake;

    /// <summary>
    /// Found on first use and then kept, so OnDestroy unsubscribes from the same controller that
    /// OnCreate subscribed to.
    /// </summary>
    private StateKeysController Controller => field ??= Scenelet.Require<StateKeysController>();

    protected override void OnCreate()
    {
        Controller.onStateKeyAdded += OnStateKeyAdded;
        Controller.onStateKeyRemoved += OnStateKeyRemoved;
        // Raised without asking the controller, so the scene begins as if the key were absent
        // until an addition is announced.
        if (callRemovedOnAwake)
        {
            onKeyRemoved.Raise();
        }
    }

    protected override void OnDestroy()
    {
        Controller.onStateKeyAdded -= OnStateKeyAdded;
        Controller.onStateKeyRemoved -= OnStateKeyRemoved;
    }

    private void OnStateKeyAdded(string added)
    {
        if (added == key)
        {
            onKeyAdded.Raise();
        }
    }

    private void OnStateKeyRemoved(string removed)
    {
        if (removed == key)
        {
            onKeyRemoved.Raise();
        }
    }
}
