/*
 * Passes its lifecycle callbacks to RunAt, which raises eventToRun only when the moment matches
 * orderToRunEvent. A recurring moment such as Frame raises it each time it comes round, not just
 * once.
 */
namespace Project.Utilities;

/// <summary>Raises an event at one chosen moment of its own life.</summary>
public sealed class Kr_ExecutionEvent : Component
{
    public bool ignoreFirstEnable;
    public required Order orderToRunEvent;
    public readonly KreoEvent eventToRun = new();

    private bool firstTimeIgnored;

    public enum Order
    {
        Create,
        Enable,
        FirstFrame,
        Frame,
        PhysicsStep,
        AfterFrame,
        Disable,
        Destroy,
    }

    protected override void OnCreate() => RunAt(Order.Create);

    protected override void OnEnable()
    {
        // Only the first enabling is swallowed, as firstTimeIgnored is never reset: disabling and
        // enabling again raises the event. The other moments ignore this setting.
        if (ignoreFirstEnable && !firstTimeIgnored)
        {
            firstTimeIgnored = true;
            return;
        }

        RunAt(Order.Enable);
    }

    protected override void OnFirstFrame() => RunAt(Order.FirstFrame);

    protected override void OnFrame() => RunAt(Order.Frame);

    protected override void OnPhysicsStep() => RunAt(Order.PhysicsStep);

    protected override void OnAfterFrame() => RunAt(Order.AfterFrame);

    protected override void OnDisable() => RunAt(Order.Disable);

    protected override void OnDestroy() => RunAt(Order.Destroy);

    private void RunAt(Order moment)
    {
        if (moment == orderToRunEvent)
        {
            eventToRun.Raise();
        }
    }
}
