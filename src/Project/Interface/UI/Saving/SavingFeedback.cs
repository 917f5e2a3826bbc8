/*
 * Shows the visuals when a save starts and hides them one second after it finishes, following the
 * two events of SaveManager.
 */
namespace Project.UI.Saving;

/// <summary>Shows that the game is being saved, for long enough to be seen.</summary>
public sealed class SavingFeedback : Component
{
    private const float LingerSeconds = 1;

    public required FadeGroup visuals;

    private Routine? extraDelayHandle;

    protected override void OnFirstFrame()
    {
        SaveManager.Instance.onSavingStarted += Show;
        SaveManager.Instance.onSavingFinished += HideSoon;
    }

    protected override void OnDestroy()
    {
        SaveManager.Instance.onSavingStarted -= Show;
        SaveManager.Instance.onSavingFinished -= HideSoon;
    }

    private void Show()
    {
        // A hide left over from the previous save would otherwise blank the visuals while this one
        // is running.
        extraDelayHandle?.Stop();
        visuals.Alpha = 1;
    }

    private void HideSoon() => extraDelayHandle = Scheduler.After(this, LingerSeconds, () => visuals.Alpha = 0);
}
