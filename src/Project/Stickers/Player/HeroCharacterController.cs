namespace Project;

/// <summary>The hero's body as the rest of the game sees it: something to steer, push, teleport and turn.</summary>
public sealed class HeroCharacterController : Component
{
    public required Scenelet puppet;
    public required SortingGroup mainSortingGroup;

    private Vector2 inputDirection;
    private bool isActive = true;

    public Scenelet Puppet => puppet;

    public SortingGroup MainSortingGroup => mainSortingGroup;

    public bool IsTeleporting { get; private set; }

    public Vector2 BodyPosition => movement.BodyPosition;

    public AnimationController Animations => field ??= Scenelet.Require<AnimationController>();

    private HeroMovement movement => field ??= Scenelet.Require<HeroMovement>();

    private HeroClothing clothing => field ??= Scenelet.Require<HeroClothing>();

    private Interactor interaction => field ??= Scenelet.Require<Interactor>();

    private HeroSpecialAnimations specialAnimations => field ??= Scenelet.Require<HeroSpecialAnimations>();

    public void Move(Vector2 direction) => inputDirection = direction;

    public void Activate() => isActive = true;

    public void Deactivate()
    {
        isActive = false;
        movement.Break();
        Animations.SetFacingDirection(Vector2.Zero);
        Animations.SetVelocity(Vector2.Zero);
    }

    public void Push(Vector2 force) => movement.Push(force);

    public void StopMovementForces() => movement.Break();

    public void Interact()
    {
        if (isActive)
        {
            interaction.Interact();
            specialAnimations.Interact();
        }
    }

    public void InteractAtPoint(Vector2 point)
    {
        if (isActive)
        {
            interaction.InteractAtPoint(point);
        }
    }

    public void Teleport(Vector2 position) => movement.Teleport(position);

    public void Teleport(Transform transform) => movement.Teleport(transform.Position);

    public void BeforeTeleport()
    {
        IsTeleporting = true;
        movement.BeforeTeleport();
    }

    public void AfterTeleport()
    {
        movement.AfterTeleport();
        IsTeleporting = false;
    }

    public void SetKinematic(bool value) => movement.SetKinematic(value);

    public void TurnOnClothingPart(HeroClothing.PartType part) => clothing.TurnOnPart(part);

    public void TurnOffClothingPart(HeroClothing.PartType part) => clothing.TurnOffPart(part);

    public void SetFacing(Vector2 direction) => Animations.SetFacingDirection(direction);

    public void OpenStickerSheetAnimation() => specialAnimations.OpenStickerSheet();

    public void CloseStickerSheetAnimation() => specialAnimations.CloseStickerSheet();

    protected override void OnPhysicsStep()
    {
        if (isActive)
        {
            movement.Move(inputDirection);
            Animations.SetFacingDirection(inputDirection);
            Animations.SetVelocity(movement.Velocity);
        }
    }
}
