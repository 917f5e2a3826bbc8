/*
 * Carries a rest from the request to the release, with the movements left to subclasses.
 * StartRestInteraction locks the player, starts the subclass's animation and zooms in. The
 * subclass must call OnFinishStartRestingAnimation when that animation ends, for only then does
 * OnFrame listen for a press. The press releases the lock, starts the way back and zooms out, and
 * OnFinishStopRestingAnimation makes the spot usable again.
 */
namespace Project;

/// <summary>A place where the hero rests, with the camera close, until the player presses anywhere.</summary>
public abstract class BaseRestSpot : Component
{
    private const string CALL_NAME = "resting";

    public required Transform spot;
    public FacingOption facingOption;
    public float zoomValue = 8;

    private bool isPlayerResting;
    private bool isDoingStartRestingAnimation;
    private bool isDoingStopRestingAnimation;

    public void StartRestInteraction()
    {
        if (isPlayerResting || isDoingStartRestingAnimation)
        {
            return;
        }

        isDoingStartRestingAnimation = true;
        Global.CurrentPlayer.Deactivate(CALL_NAME, deactivateUI: false);
        StartRestAnimation(Global.CurrentPlayer);
        Global.CameraZoom.ZoomIn(spot.Position, zoomValue);
    }

    protected abstract void StartRestAnimation(PlayerController player);

    protected abstract void StopRestAnimation(PlayerController player);

    protected virtual void OnFinishStartRestingAnimation()
    {
        isPlayerResting = true;
        isDoingStartRestingAnimation = false;
    }

    protected virtual void OnFinishStopRestingAnimation()
    {
        isDoingStopRestingAnimation = false;
        // Cleared only once he is up, so that StartRestInteraction refuses a new rest while the
        // stop animation runs.
        isPlayerResting = false;
    }

    protected Vector2 GetFacingDirection()
    {
        bool isFacingRight = Global.CurrentPlayer.HeroCharacterController.Animations.IsFlipped;
        // IsFlipped is read as facing right, so Opposite turns a flipped hero to -UnitX.
        // AlwaysLeft falls to the last arm.
        bool willFaceRight = facingOption switch
        {
            FacingOption.KeepTheSame => isFacingRight,
            FacingOption.Opposite => !isFacingRight,
            FacingOption.AlwaysRight => true,
            _ => false,
        };
        return willFaceRight ? Vector2.UnitX : -Vector2.UnitX;
    }

    protected override void OnFrame()
    {
        if (isPlayerResting && !isDoingStopRestingAnimation && Global.InputController.InteractionIsPressed())
        {
            StopRestInteraction();
        }
    }

    private void StopRestInteraction()
    {
        isDoingStopRestingAnimation = true;
        // This gives up only the spot's own lock. If another is still held, IsSystemActive stays
        // false.
        Global.CurrentPlayer.Activate(CALL_NAME);
        StopRestAnimation(Global.CurrentPlayer);
        Global.CameraZoom.ZoomOut();
    }
}
