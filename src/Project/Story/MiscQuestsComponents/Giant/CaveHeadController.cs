/*
 * Moves the head and shakes the camera in separate calls. The target is relative to the current
 * position, so repeated moves add up.
 */
namespace Project.MiscQuestsComponents;

/// <summary>Shifts the Giant's head to open the cave.</summary>
public sealed class CaveHeadController : Component
{
    public required Transform headTransform;
    public Vector2 animationMovement;
    public float shakeIntensity = 0.25f;

    public void AnimateMovement() =>
        Tween.MoveLocal(headTransform.Scenelet, headTransform.LocalPosition + animationMovement, 0.75f);

    public void DoShake() => Global.CameraShaker.RandomShake(shakeIntensity);
}
