/*
 * Sends each switch through ForceState, which stores the state and raises the matching event.
 * OnCreate takes initialState silently, and OnEnable then announces it.
 */
namespace Project.Utilities;

/// <summary>A switch that announces its state whenever it is thrown, and whenever it is enabled.</summary>
public sealed class Kr_Toggle : Component
{
    public State initialState;
    public bool forceInitialStateOnEnabled;
    public readonly KreoEvent OnActivate = new();
    public readonly KreoEvent OnDeactivate = new();

    private State currentState;

    public enum State
    {
        Active,
        Inactive,
    }

    public void Toggle() => ForceState(currentState == State.Active ? State.Inactive : State.Active, runEvent: true);

    public void TurnOn() => ForceState(State.Active, runEvent: true);

    public void TurnOff() => ForceState(State.Inactive, runEvent: true);

    public void ForceState(State newState, bool runEvent)
    {
        // Stored before the event, so a listener that calls Toggle starts from the new state.
        // Nothing compares old with new: TurnOn twice raises OnActivate twice.
        currentState = newState;
        if (runEvent)
        {
            (newState == State.Active ? OnActivate : OnDeactivate).Raise();
        }
    }

    protected override void OnCreate() => currentState = initialState;

    protected override void OnEnable() =>
        ForceState(forceInitialStateOnEnabled ? initialState : currentState, runEvent: true);
}
