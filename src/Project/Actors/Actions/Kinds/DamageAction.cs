/*
 * Runs moveToAction, optionally zooms the camera on the performer, plays the strike animation
 * until it calls back, and damages the target after damageDelay. The target is the sender's
 * IDamagable, which is fetched before the walk and so must exist from the start.
 */
namespace Project.Actors.Actions;

/// <summary>The character walks up to the sender and strikes it.</summary>
public sealed class DamageAction : ActorAction
{
    private const float zoomValue = 10;
    private const float AnimationDuration = 2;

    public required MoveToAction moveToAction;
    public float damageDelay = 1;
    public string damageAnimationName = "";
    public bool useZoom;
    public bool useZoomCustomDuration;
    public float zoomCustomDuration = 1;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        NPCController attacker = actionData.Performer;
        IDamagable target = actionData.Sender.Scenelet.Require<IDamagable>();

        yield return Wait.For(moveToAction.ExecuteCoroutine(actionData));
        if (useZoom)
        {
            // The zoom is not waited for, so the strike begins alongside it.
            ZoomOn(attacker.Position);
        }

        yield return UntilCalledBack(
            onEnd => attacker.Animations.AnimateBool(damageAnimationName, AnimationDuration, onEnd));
        yield return Wait.Seconds(damageDelay);
        // The target may have been destroyed during the walk, the animation or the delay.
        if (target.IsAlive())
        {
            target.Damage();
        }

        yield return Wait.Frame;
    }

    private void ZoomOn(Vector2 position)
    {
        // The two settings exclude each other: with a custom duration, zoomValue is not passed on.
        if (useZoomCustomDuration)
        {
            Global.CameraZoom.ZoomRoutineCustomDuration(position, zoomCustomDuration);
        }
        else
        {
            Global.CameraZoom.ZoomRoutineCustomZoom(position, zoomValue);
        }
    }
}
