namespace Project.Input;

/// <summary>
/// Where the game meets the player's devices: everything else listens to these events and polls these values. One
/// press may raise several events, and each listener decides whether its own matters just now.
/// </summary>
public sealed class InputController : Component
{
    private readonly UserInput input = new();
    private bool isPressingTakeStickerButton;
    private bool didBackCloseSomething;
    private Vector2 lastCursorPosition;

    public event Action<ControlScheme>? onControlSchemeChanged;
    public event Action? OnInteractionPressed;
    public event Action? OnDialogueNextPressed;
    public event Action? OnTakeSticker;
    public event Action? OnReleaseSticker;
    public event Action? OnSwitchModePressed;
    public event Action? OnStickerModeOpened;
    public event Action? OnStickerModeClosed;
    public event Action? OnTogglePause;
    public event Action? OnToggleMap;
    public event Action? OnToggleAlbum;
    public event Action? OnNextPage;
    public event Action? OnPrevPage;
    public event Action? OnSkip;
    public event Action? OnBack;

    // The sheet follows the pointer, so no button raises these three.
#pragma warning disable CS0067
    public event Action? OnToggleStickerSheet;
    public event Action? OnStickerSheetOpened;
    public event Action? OnStickerSheetClosed;
#pragma warning restore CS0067

    /// <summary>The game is played as by touch, whatever the device: a held mouse button is a finger.</summary>
    public bool IsUsingTouch => true;

    private static bool HasSomethingToGoBackFrom =>
        Global.Menus.HasWindowToClose || (Global.HasPlayer && Global.CurrentPlayer.IsInStickerMode);

    public ControlScheme GetCurrentControlScheme() => ControlScheme.MobileTouch;

    public Vector2 MovementVector() => input.Base.Move.Value;

    public bool InteractionIsPressed() => input.Base.Interact.IsHeld;

    /// <summary>
    /// Whether the last interaction was a tap: a click or a finger, which has a place on the screen. A key or a pad
    /// button reads on and skips, but has no place to use.
    /// </summary>
    public bool WasInteractionATap { get; private set; }

    /// <summary>Where the pointer is, in screen pixels.</summary>
    public Vector2 CurrentCursorPosition() => input.Base.MousePosition.Value;

    /// <summary>Where the pointer is while it presses, and where it last pressed otherwise.</summary>
    public Vector2 MousePosition()
    {
        if (isPressingTakeStickerButton)
        {
            lastCursorPosition = CurrentCursorPosition();
        }

        return lastCursorPosition;
    }

    /// <summary>Not a movement: the pointer's position while it presses, and zero otherwise.</summary>
    public Vector2 MouseDelta() => isPressingTakeStickerButton ? CurrentCursorPosition() : Vector2.Zero;

    public void OpenStickerMode(ActionContext context = default) => Log.Guard(OnStickerModeOpened);

    public void CloseStickerMode(ActionContext context = default) => Log.Guard(OnStickerModeClosed);

    public void ToggleAlbum(ActionContext context = default) => Log.Guard(OnToggleAlbum);

    public void ToggleMap(ActionContext context = default) => Log.Guard(OnToggleMap);

    public void Skip(ActionContext context = default) => Log.Guard(OnSkip);

    public void Back(ActionContext context = default)
    {
        didBackCloseSomething = HasSomethingToGoBackFrom;
        Log.Guard(OnBack);
    }

    public void TogglePause(ActionContext context = default)
    {
        // Escape performs Back and then this. If it has just closed something, it has done enough.
        if (context.Button is not { IsBack: true } || !didBackCloseSomething)
        {
            Log.Guard(OnTogglePause);
        }
    }

    protected override void OnCreate()
    {
        BaseActions actions = input.Base;
        actions.Interact.Performed += Interact;
        actions.DialogueNext.Performed += _ => Log.Guard(OnDialogueNextPressed);
        actions.TakeSticker.Performed += TakeSticker;
        actions.ReleaseSticker.Performed += ReleaseSticker;
        actions.ToogleMode.Performed += _ => Log.Guard(OnSwitchModePressed);
        actions.OpenStickerMode.Performed += OpenStickerMode;
        actions.CloseStickerMode.Performed += CloseStickerMode;
        actions.ToggleMap.Performed += ToggleMap;
        actions.Skip.Performed += Skip;
        actions.Back.Performed += Back;
        input.Pause.TogglePause.Performed += TogglePause;
        input.Album.ToggleAlbum.Performed += ToggleAlbum;
        input.Album.NextPage.Performed += _ => Log.Guard(OnNextPage);
        input.Album.PreviousPage.Performed += _ => Log.Guard(OnPrevPage);
    }

    protected override void OnEnable()
    {
        input.Enable();
        Engine.Input.ActionPerformed += AnnounceControlScheme;
        AnnounceControlScheme(default);
    }

    protected override void OnDisable()
    {
        input.Disable();
        Engine.Input.ActionPerformed -= AnnounceControlScheme;
        isPressingTakeStickerButton = false;
    }

    protected override void OnDestroy() => input.Dispose();

    private void AnnounceControlScheme(ActionContext context) =>
        Log.Guard(onControlSchemeChanged, GetCurrentControlScheme());

    private void Interact(ActionContext context)
    {
        WasInteractionATap = context.Button is not { IsPointer: false };
        Log.Guard(OnInteractionPressed);
    }

    private void TakeSticker(ActionContext context)
    {
        isPressingTakeStickerButton = true;
        Log.Guard(OnTakeSticker);
    }

    private void ReleaseSticker(ActionContext context)
    {
        // A quick drag may make its last move in the frame of its release, and must still end there.
        lastCursorPosition = CurrentCursorPosition();
        isPressingTakeStickerButton = false;
        Log.Guard(OnReleaseSticker);
    }
}
