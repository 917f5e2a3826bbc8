namespace Project;

/// <summary>The actor of a character: the living figure on the world face of its sticker.</summary>
public sealed class NPCController : Actor, IActivatable
{
    public required Stickable stickable;
    public required NPCMovement movement;
    public required AnimationController anims;

    private NPCBehaviourController? behaviourController;

    public NPCMovement Movement => movement;

    public AnimationController Animations => anims;

    public Stickable Stickable => stickable;

    public override string ActorName => stickable.Scenelet.Name;

    public void Activate()
    {
        Scenelet.IsActive = true;
        anims.SetFacingDirection(FacingDirection.Front);
    }

    public void Deactivate() => Scenelet.IsActive = false;

    /// <summary>Turns towards a point, leaning to the viewer so that the face stays in sight.</summary>
    public void Face(Vector2 point) => anims.SetFacingDirection((point - Position).Direction() - Vector2.UnitY);

    protected override void OnCreate()
    {
        behaviourController = Scenelet.Get<NPCBehaviourController>();
        behaviourController?.onBehaviourChanged += OnBehaviourChanged;
        Scenelet.Add(new NPCOptimizer());
    }

    // A character that comes about in play, as one sticker turns into another, is told its behaviour by no load and no
    // change of state, and would stand in its plain idle instead of the pose its first behaviour asks for.
    protected override void OnFirstFrame()
    {
        if (behaviourController is not null)
        {
            OnBehaviourChanged(behaviourController.CurrentBehaviour);
        }
    }

    protected override void OnFrame()
    {
        anims.SetFacingDirection(movement.Direction);
        anims.SetVelocity(movement.Velocity);
    }

    protected override void OnDestroy() => behaviourController?.onBehaviourChanged -= OnBehaviourChanged;

    private void OnBehaviourChanged(NPCBehaviourData behaviourData)
    {
        MarkAsBlocked(behaviourController is { HasBlockedBehaviour: true });
        if (behaviourData.OverrideDefaultAnimation)
        {
            anims.SetIdleBool(behaviourData.OverrideDefaultAnimationParameter);
        }
        else
        {
            anims.DisableLastIdleBool();
        }
    }
}
