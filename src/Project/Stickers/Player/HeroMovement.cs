namespace Project;

/// <summary>Drives the hero's physical body.</summary>
public sealed class HeroMovement : Component
{
    /// <summary>It is multiplied by the physics step, so 350 walks 7 units a second.</summary>
    public float defaultSpeed = 5;

    public required Scenelet dustVfx;

    private PlayerController? player;
    private float currentSpeed;

    public Vector2 BodyPosition => body.Position;

    public Vector2 Velocity => body.Velocity;

    public Vector2 Direction => Velocity.Direction();

    private Body body => field ??= Scenelet.Require<Body>();

    private Collider heroCollider => field ??= Scenelet.Require<Collider>();

    public void Move(Vector2 direction) => body.Velocity = direction * currentSpeed * Clock.PhysicsStep;

    public void Break() => body.Velocity = Vector2.Zero;

    public void Push(Vector2 force) => body.Push(force);

    public void Teleport(Vector2 position) => body.Position = position;

    public void SetKinematic(bool value) => body.IsKinematic = value;

    public void BeforeTeleport()
    {
        dustVfx.IsActive = false;
        SetKinematic(true);
        heroCollider.IsEnabled = false;
    }

    public void AfterTeleport()
    {
        dustVfx.IsActive = true;
        SetKinematic(false);
        heroCollider.IsEnabled = true;
    }

    public void ChangeSpeed(float newSpeed) => currentSpeed = newSpeed;

    public void ResetSpeed() => currentSpeed = defaultSpeed;

    protected override void OnCreate() => ResetSpeed();

    protected override void OnFirstFrame()
    {
        player = Global.CurrentPlayer;
        player.onStickerModeEntered += OnStickerModeEntered;
        player.onStickerModeExited += OnStickerModeExited;
    }

    protected override void OnDestroy()
    {
        player?.onStickerModeEntered -= OnStickerModeEntered;
        player?.onStickerModeExited -= OnStickerModeExited;
    }

    // So that a sticker put down on him does not shove him aside.
    private void OnStickerModeEntered() => SetKinematic(true);

    private void OnStickerModeExited() => SetKinematic(false);
}
