namespace Project;

/// <summary>Scrolls the credits at the player's pace, and returns to where they were entered from.</summary>
public sealed class CreditsController : Component
{
    private const float SecondsUntilSkip = 1;
    private const float SkipFadeSeconds = 1;

    public required float endYPosition;
    public required UiRect mainGroup;
    public required float defaultPercentage;
    public required float maxSpeedPercentage;
    public required SkipHintControl skipcontrol;
    public required FadeGroup skipGroup;

    private bool isEnding;

    /// <summary>
    /// In screen heights a second. A held press stops the roll; down hurries it and up holds it back.
    /// </summary>
    private float Speed
    {
        get
        {
            InputController input = Global.InputController;
            if (input.IsUsingTouch && input.InteractionIsPressed())
            {
                return 0;
            }

            float tilt = input.MovementVector().Y;
            return tilt == 0 ? defaultPercentage : maxSpeedPercentage * Maths.Clamp01((1 - tilt) / 2);
        }
    }

    public void EndCredits()
    {
        isEnding = true;
        StopAllRoutines();
        Tween.CancelAll(skipGroup.Scenelet);
        skipcontrol.IsEnabled = false;
        Global.InputController.OnSkip -= EndCredits;

        SceneController scenes = Global.SceneController;
        if (scenes.PreviousSceneName.Contains("animated", StringComparison.OrdinalIgnoreCase))
        {
            scenes.ChangeScene(SceneNames.WORLD);
        }
        else
        {
            scenes.ChangeToPreviousScene();
        }
    }

    protected override void OnFirstFrame() => StartRoutine(OfferSkip());

    protected override void OnFrame()
    {
        mainGroup.Transform.Position += new Vector2(0, Speed * Screen.Height * Clock.Delta);

        // A request made while the cover still moves is dropped, so it is made again until the scene goes.
        if (isEnding || mainGroup.Offset.Y >= endYPosition)
        {
            EndCredits();
        }
    }

    protected override void OnDestroy() => Global.InputController.OnSkip -= EndCredits;

    private IEnumerator<Wait> OfferSkip()
    {
        yield return Wait.Seconds(SecondsUntilSkip);
        float alpha = skipGroup.Alpha;
        skipcontrol.IsEnabled = true;

        // Enabling the hint shows it at once, and here it is to fade in.
        skipGroup.Alpha = alpha;
        Tween.Alpha(skipGroup, 1, SkipFadeSeconds);
        Global.InputController.OnSkip += EndCredits;
    }
}
