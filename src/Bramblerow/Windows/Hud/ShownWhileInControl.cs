namespace Bramblerow;

/// <summary>Fades what is below it away whenever the player could not act on it.</summary>
public sealed class ShownWhileInControl : Component
{
    private const float Seconds = 0.25f;

    public required FadeGroup group;

    protected override void OnFrame()
    {
        bool isInControl = SaveManager.Instance.IsWorldRestored && Global.CurrentPlayer.IsSystemActive;
        group.Alpha = Maths.StepTowards(group.Alpha, isInControl ? 1 : 0, Clock.Delta / Seconds);
    }
}
