/*
 * Moves a group's alpha to targetValue over duration, one frame at a time.
 */
namespace Project.SequenceActions;

/// <summary>Fades a part of the interface, then holds for a second.</summary>
public sealed class FadeCanvasGroupSequenceAction : SequenceAction
{
    public required FadeGroup group;
    public float targetValue;
    public float duration;

    public override IEnumerator<Wait> ActionCoroutine()
    {
        float start = group.Alpha;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            group.Alpha = float.Lerp(start, targetValue, elapsed / duration);
            yield return Wait.Frame;
        }

        // The loop ends before a full blend is written, so the exact value is set here. With a
        // duration of 0 the loop is passed over and this line does it all.
        group.Alpha = targetValue;
        yield return Wait.Seconds(1);
        yield return Wait.Frame;
    }
}
