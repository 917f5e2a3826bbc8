/*
 * Remembers whether the lever is on and announces each throw through events. Toggle flips the
 * state, while ForceOn and ForceOff set it and have events of their own. All three do nothing
 * while isActive is false.
 */
namespace Project;

/// <summary>A lever that is thrown by hand, or forced into place by a scene.</summary>
public sealed class SimpleLever : Component
{
    public bool initialState = true;
    public readonly LeverEvents events = new();
    public bool isActive = true;

    private bool isTurnedOn = true;

    public void SetLeverActive(bool state) => isActive = state;

    public void Toggle()
    {
        if (isActive)
        {
            isTurnedOn = !isTurnedOn;
            (isTurnedOn ? events.OnTurnedOn : events.OnTurnedOff).Raise();
        }
    }

    public void ForceOn() => Force(true, events.OnForceOn);

    public void ForceOff() => Force(false, events.OnForceOff);

    protected override void OnCreate() => isTurnedOn = initialState;

    /// <summary>
    /// The current state is not checked, so forcing on a lever that is already on raises OnForceOn
    /// again.
    /// </summary>
    private void Force(bool state, KreoEvent announcement)
    {
        if (isActive)
        {
            announcement.Raise();
            isTurnedOn = state;
        }
    }

    public sealed class LeverEvents
    {
        public readonly KreoEvent OnTurnedOn = new();
        public readonly KreoEvent OnTurnedOff = new();
        public readonly KreoEvent OnForceOn = new();
        public readonly KreoEvent OnForceOff = new();
    }
}
