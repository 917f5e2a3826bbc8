/*
 * Fades all the water to alpha 0 or 1 through FadeWater, while a separate timer of the same length
 * raises the matching finish event.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Drains and fills the lake.</summary>
public sealed class DryLakeController : Component
{
    public required SpriteRenderer[] waterRenderers;
    public float animationDuration = 1;
    public bool dryOnAwake;
    public readonly KreoEvent onDryFinished = new();
    public readonly KreoEvent onFillFinished = new();

    public void DoDryAnimation()
    {
        FadeWater(0, animationDuration);
        Scheduler.After(this, animationDuration, onDryFinished.Raise);
    }

    public void DoFillAnimation()
    {
        FadeWater(1, animationDuration);
        Scheduler.After(this, animationDuration, onFillFinished.Raise);
    }

    /// <summary>
    /// A near-instant fade through the same path, which raises no onFillFinished.
    /// </summary>
    public void InstantFill() => FadeWater(1, 0.01f);

    protected override void OnCreate()
    {
        if (dryOnAwake)
        {
            DoDryAnimation();
        }
    }

    private void FadeWater(float alpha, float seconds)
    {
        foreach (SpriteRenderer water in waterRenderers)
        {
            // A fade still running would pull alpha the other way when a fill interrupts a drain.
            Tween.CancelAll(water.Scenelet);
            Tween.Alpha(water, alpha, seconds);
        }
    }
}
