namespace Project;

/// <summary>
/// The hub of the player: whether he walks or sticks, and the named locks by which doors, dialogues, windows and
/// cutscenes take control of him and give it back.
/// </summary>
public sealed partial class PlayerController : Component
{
    private const float LeastMovement = 0.1f;

    public required HeroCharacterController heroCharacterController;
    public required StickerHand sticker;
    public required StickerSheetsController stickerSheetsController;

    /// <summary>Whether the hero walks by the keys and the stick, in place of the floating joystick.</summary>
    public bool ignoreTouchInputForMovement;

    private readonly List<string> deactivationCalls = [];
    private bool isUiActive;

    public event Action? OnStickerSheetOpen;

    public event Action? OnStickerSheetClose;

    public event Action? OnPlayerMoved;

    public HeroCharacterController HeroCharacterController => heroCharacterController;

    public StickerSheetsController StickerSheetsController => stickerSheetsController;

    public StickerHand HeroHandController => sticker;

    public Collider Collider => field ??= Scenelet.Require<Collider>();

    /// <summary>Whether the player may act. He may not until control is first released.</summary>
    public bool IsSystemActive { get; private set; }

    /// <summary>The locks now held, in the order they were taken.</summary>
    public IReadOnlyList<string> Locks => deactivationCalls;

    /// <summary>Whether he is free, or would be if the open windows were closed.</summary>
    public bool IsHeldOnlyByWindows => deactivationCalls.TrueForAll(static name =>
        name == AlbumUI.LOCK_NAME || name.StartsWith(MenuController.LOCK_PREFIX, StringComparison.Ordinal));

    /// <summary>Takes control of the player, until the same name is given to <see cref="Activate"/>.</summary>
    public void Deactivate(string callName, bool deactivateUI)
    {
        if (!deactivationCalls.Contains(callName))
        {
            deactivationCalls.Add(callName);
        }

        if (IsInStickerMode)
        {
            ChangeToWalkingMode();
        }

        CloseStickerSheet();
        IsSystemActive = false;
        heroCharacterController.SetKinematic(true);
        heroCharacterController.Move(Vector2.Zero);
        if (deactivateUI)
        {
            isUiActive = false;
        }
    }

    /// <summary>Releases one lock. Control returns once none is left, whether or not this one was held.</summary>
    public void Activate(string callName)
    {
        deactivationCalls.Remove(callName);
        if (deactivationCalls.Count == 0)
        {
            IsSystemActive = true;
            isUiActive = true;
        }

        heroCharacterController.SetKinematic(false);
    }

    public void OpenStickerSheet()
    {
        if (CanUseWorld && IsInStickerMode)
        {
            stickerSheetsController.Open();
            Log.Guard(OnStickerSheetOpen);
        }
    }

    public void CloseStickerSheet()
    {
        if (stickerSheetsController.IsStickerSheetOpen && !PauseController.IsPaused)
        {
            stickerSheetsController.Close();
            Log.Guard(OnStickerSheetClose);
        }
    }

    public void ForceExitStickerSheet() => CloseStickerSheet();

    protected override void OnCreate() => Global.SetCurrentHero(this);

    protected override void OnFrame()
    {
        if (IsSystemActive && !IsInStickerMode)
        {
            Move();
        }
    }

    private void Move()
    {
        Vector2 direction = ignoreTouchInputForMovement
            ? Global.InputController.MovementVector()
            : JoystickController.Instance.Direction;
        heroCharacterController.Move(direction);
        if (MathF.Abs(direction.X) > LeastMovement || MathF.Abs(direction.Y) > LeastMovement)
        {
            OnPlayerMoved?.Invoke();
        }
    }
}
