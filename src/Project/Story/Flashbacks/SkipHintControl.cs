/*
 * Polls the interaction button each frame and turns a hold into a ping-pong scaling of
 * groupObject, which a release or disabling ends. It only shows the hint: the skipping itself
 * comes from the input controller's OnSkip.
 */
namespace Project;

/// <summary>The "hold to skip" hint. It pulses while the player holds, and takes presses only while enabled.</summary>
public sealed class SkipHintControl : Component
{
    public required Scenelet groupObject;
    public float scaleMultiplier = 1;
    public float duration = 1;
    public FadeGroup? canvasGroup;

    private bool alreadyAnimating;
    private Vector2 initialScale;

    /// <summary>
    /// Taken once, before any pulse, so that StopPulsing returns to the true size and not to a
    /// half-grown one.
    /// </summary>
    protected override void OnCreate() => initialScale = groupObject.Transform.LocalScale;

    protected override void OnEnable()
    {
        canvasGroup?.Alpha = 1;
        TakePresses(true);
    }

    protected override void OnFrame()
    {
        bool isHeld = Global.InputController.InteractionIsPressed();
        if (isHeld && !alreadyAnimating)
        {
            // Without this flag a held button would start another tween every frame.
            alreadyAnimating = true;
            Tween.Scale(groupObject, initialScale * scaleMultiplier, duration).PingPong();
        }
        else if (!isHeld && alreadyAnimating)
        {
            canvasGroup?.Alpha = 1;
            StopPulsing();
        }
    }

    protected override void OnDisable()
    {
        // OnFrame may never see the release once this is disabled, so the pulse has to end here.
        StopPulsing();
        TakePresses(false);
    }

    private void StopPulsing()
    {
        alreadyAnimating = false;
        Tween.CancelAll(groupObject);
        groupObject.Transform.LocalScale = initialScale;
    }

    private void TakePresses(bool isTaking)
    {
        canvasGroup?.Interactable = isTaking;
        canvasGroup?.BlocksPointer = isTaking;
    }
}
