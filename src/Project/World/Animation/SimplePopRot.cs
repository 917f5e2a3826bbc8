namespace Project;

/// <summary>Snaps its scenelet from one tilt to the opposite, like a hand-cut animation.</summary>
public sealed class SimplePopRot : Component
{
    public required float duration;
    public int initialZRotation = 8;

    private float currentTime;

    protected override void OnFrame()
    {
        currentTime += Clock.Delta;
        if (currentTime >= duration)
        {
            currentTime = 0;
            initialZRotation = -initialZRotation;
            Transform.LocalRotation = initialZRotation;
        }
    }
}
