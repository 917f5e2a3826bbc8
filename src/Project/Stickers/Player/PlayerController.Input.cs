namespace Project;

// What each input does, and when it is refused.
public sealed partial class PlayerController
{
    /// <summary>Whether a press reaches the world: he has control, and no window is in the way.</summary>
    public bool CanUseWorld => IsSystemActive && !PauseController.IsPaused && !Global.Menus.IsAnyMenuActive;

    private bool IsBusy => DialogueSystem.IsAnyDialogRunning || heroCharacterController.IsTeleporting;

    private bool CanToggleWindows =>
        isUiActive && !IsInStickerMode && !IsBusy && !Global.SceneController.IsChangingScene;

    /// <summary>Needs no control, so that the same input closes the album that has taken it.</summary>
    public void ToggleAlbum()
    {
        if (CanToggleWindows)
        {
            Global.AlbumLoader.Toggle();
        }
    }

    public void TogglePause()
    {
        if (CanToggleWindows && IsSystemActive && !Global.MapUiController.IsOpen)
        {
            Global.Pause.Toggle();
        }
    }

    public void Back()
    {
        if (!IsBusy)
        {
            CloseStickerMode();
        }
    }

    protected override void OnEnable()
    {
        InputController input = Global.InputController;
        input.OnInteractionPressed += Interact;
        input.OnTakeSticker += TakeSticker;
        input.OnReleaseSticker += ReleaseSticker;
        input.OnSwitchModePressed += ToggleMode;
        input.OnStickerModeOpened += OpenStickerMode;
        input.OnStickerModeClosed += CloseStickerMode;
        input.OnToggleStickerSheet += ToggleStickerSheet;
        input.OnStickerSheetOpened += OpenStickerSheet;
        input.OnStickerSheetClosed += CloseStickerSheet;
        input.OnToggleAlbum += ToggleAlbum;
        input.OnTogglePause += TogglePause;
        input.OnBack += Back;
        App.PauseChanged += OnApplicationPause;
    }

    protected override void OnDisable()
    {
        InputController input = Global.InputController;
        input.OnInteractionPressed -= Interact;
        input.OnTakeSticker -= TakeSticker;
        input.OnReleaseSticker -= ReleaseSticker;
        input.OnSwitchModePressed -= ToggleMode;
        input.OnStickerModeOpened -= OpenStickerMode;
        input.OnStickerModeClosed -= CloseStickerMode;
        input.OnToggleStickerSheet -= ToggleStickerSheet;
        input.OnStickerSheetOpened -= OpenStickerSheet;
        input.OnStickerSheetClosed -= CloseStickerSheet;
        input.OnToggleAlbum -= ToggleAlbum;
        input.OnTogglePause -= TogglePause;
        input.OnBack -= Back;
        App.PauseChanged -= OnApplicationPause;
    }

    // Only a tap uses what is under the pointer: players who read on with a key leave it resting on the speaker.
    private void Interact()
    {
        if (CanUseWorld && !IsInStickerMode && Global.InputController.WasInteractionATap)
        {
            Vector2 tap = Global.InputController.CurrentCursorPosition();
            heroCharacterController.InteractAtPoint(Camera.Main.ScreenToWorld(tap));
        }
    }

    private void TakeSticker()
    {
        if (CanUseWorld && IsInStickerMode)
        {
            sticker.TryTakeSticker();
        }
    }

    private void ReleaseSticker()
    {
        if (IsSystemActive && IsInStickerMode)
        {
            sticker.TryReleaseSticker();
        }
    }

    private void ToggleMode()
    {
        if (!IsInStickerMode)
        {
            OpenStickerMode();
        }
        else if (IsSystemActive)
        {
            CloseStickerMode();
        }
    }

    private void OpenStickerMode()
    {
        if (CanUseWorld && !IsInStickerMode)
        {
            ChangeToStickerMode();
        }
    }

    private void CloseStickerMode()
    {
        if (IsInStickerMode && !PauseController.IsPaused)
        {
            ChangeToWalkingMode();
        }
    }

    private void ToggleStickerSheet()
    {
        if (CanUseWorld && IsInStickerMode)
        {
            stickerSheetsController.ToggleSheet();
        }
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (IsSystemActive && !PauseController.IsPaused && !DialogueSystem.IsAnyDialogRunning)
        {
            Global.Pause.Toggle();
        }
    }
}
