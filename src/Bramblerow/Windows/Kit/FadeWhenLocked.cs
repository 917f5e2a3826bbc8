namespace Bramblerow;

/// <summary>Fades a group away once it can no longer be used.</summary>
public sealed class FadeWhenLocked : Component
{
    private const float Seconds = 0.4f;

    public required FadeGroup group;

    protected override void OnAfterFrame()
    {
        if (!group.Interactable)
        {
            group.Alpha = Maths.StepTowards(group.Alpha, 0, Clock.RealDelta / Seconds);
        }
    }
}
