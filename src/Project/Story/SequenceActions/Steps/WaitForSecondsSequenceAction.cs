/*
 * Holds a sequence up for a set number of seconds.
 */
namespace Project.SequenceActions;

/// <summary>A pause between two steps.</summary>
public sealed class WaitForSecondsSequenceAction : SequenceAction
{
    public float seconds = 1;

    /// <summary>
    /// Sequencer filters on this, so a pause of zero or less is left out altogether.
    /// </summary>
    public override bool Enabled => enabled && seconds > 0;

    public override void RefreshEditorName() => SetEditorName($"Wait for {seconds} seconds");

    public override IEnumerator<Wait> ActionCoroutine()
    {
        yield return Wait.Seconds(seconds);
    }
}
