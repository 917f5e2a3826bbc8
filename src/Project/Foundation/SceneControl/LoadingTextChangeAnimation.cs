/*
 * Runs currentTimer down by the frame time and, once it falls below zero, shows the next text and
 * refills it from duration.
 */
namespace Project.SceneControl;

/// <summary>Shows some texts on a label in turn, over and over.</summary>
public sealed class LoadingTextChangeAnimation : Component
{
    public required Label label;
    public required string[] texts;
    public float duration = 1;

    private float currentTimer;
    private int currentIndex;

    protected override void OnFrame()
    {
        currentTimer -= Clock.Delta;
        if (currentTimer < 0)
        {
            Next();
        }
    }

    private void Next()
    {
        // The remainder wraps round, so with 3 texts index 2 is followed by 0.
        currentIndex = (currentIndex + 1) % texts.Length;
        label.Text = texts[currentIndex];
        currentTimer = duration;
    }
}
