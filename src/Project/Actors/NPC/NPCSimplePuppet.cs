/*
 * Hands the velocity and direction of an NPCMovement to an AnimationController in every frame, so
 * that the figure's animation follows its walk; a reference left unset is looked up on its own
 * scenelet at first use.
 */
namespace Project;

/// <summary>A figure that only walks and animates: an extra in a crowd.</summary>
public sealed class NPCSimplePuppet : Component
{
    public NPCMovement? movement;
    public AnimationController? anims;

    private NPCMovement Movement => movement ??= Scenelet.Require<NPCMovement>();

    private AnimationController Animations => anims ??= Scenelet.Require<AnimationController>();

    public void MoveTo(Vector2 targetPosition, Action? onArrived) => Movement.AutoMoveTo(targetPosition, onArrived);

    public void QuickReferences()
    {
        anims = Scenelet.Get<AnimationController>();
        movement = Scenelet.Get<NPCMovement>();
    }

    protected override void OnFrame()
    {
        Animations.SetVelocity(Movement.Velocity);
        Animations.SetFacingDirection(Movement.Direction);
    }
}
