/*
 * Switches off the character's controller, animator and constraint bones when RoomCulling reports
 * it out of the current room, and restores them when it is back. NPCController adds this component
 * to itself on creation.
 */
namespace Project.Optimization;

/// <summary>Stops animating a character that nobody can see. It goes on walking and reacting.</summary>
public sealed class NPCOptimizer : RoomCulling
{
    private Animator? animator;
    private List<ConstraintBones> constraintBones = [];
    private bool animatorEnabledState;
    private bool currentState;

    protected override Stickable Stickable => Controller.Stickable;

    private NPCController Controller => field ??= Scenelet.Require<NPCController>();

    protected override void OnCreate()
    {
        base.OnCreate();
        animator = Scenelet.GetBelow<Animator>(includeInactive: true);
        constraintBones = Scenelet.GetAllBelow<ConstraintBones>(includeInactive: true);
    }

    protected override void SetCulled(bool isCulled)
    {
        // A second culling in a row would record the animator as disabled, because the first had
        // switched it off, and it would then stay off on return.
        if (isCulled == currentState)
        {
            return;
        }

        currentState = isCulled;
        if (isCulled)
        {
            animatorEnabledState = animator is { IsEnabled: true };
        }

        Controller.IsEnabled = !isCulled;
        animator?.IsEnabled = !isCulled && animatorEnabledState;
        foreach (ConstraintBones bones in constraintBones)
        {
            bones.IsEnabled = !isCulled;
        }
    }
}
