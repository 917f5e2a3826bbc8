/*
 * Hands control back and forth between the walking hero and the sticker hand. Each switch asks
 * CanChangeMode, sets currentState, leans the camera, activates one controller and deactivates the
 * other, and raises its event last, so that listeners find the new mode in place. Deactivate, in
 * the class's other part, also calls ChangeToWalkingMode when a lock is taken, and OnFrame there
 * moves the hero only while IsInStickerMode is false.
 */
namespace Project;

// Walking and sticking, and what changes between the two.
public sealed partial class PlayerController
{
    private const float LeanSeconds = 0.25f;

    private static readonly Vector2 HandOffset = new(0, 2);

    public float defaultCameraOrthographicSize = 10.8f;
    public float stickerModeOrthographicSizeAddition = -1;
    public float baseOrthographicSizeAddition;

    private State currentState;

    public event Action? onStickerModeEntered;

    public event Action? onStickerModeExited;

    public enum State
    {
        Character = 0,
        Sticker = 1,
    }

    public bool IsInStickerMode => currentState == State.Sticker;

    public float DefaultCameraOrthographicSize => defaultCameraOrthographicSize;

    private static bool CanChangeMode => !Global.Menus.IsAnyMenuActive && Room.Current is not null;

    private void ChangeToStickerMode()
    {
        // A refused switch returns before anything is touched, so mode, camera and listeners stay
        // as they were.
        if (!CanChangeMode)
        {
            return;
        }

        currentState = State.Sticker;
        LeanCamera(stickerModeOrthographicSizeAddition);
        heroCharacterController.SetFacing(-Vector2.UnitY);
        heroCharacterController.OpenStickerSheetAnimation();
        // The hand is placed 2 units above the hero's position before it is activated, so that it
        // starts from him.
        sticker.ForcePosition(heroCharacterController.Transform.Position + HandOffset);
        sticker.Activate();
        heroCharacterController.Deactivate();
        Log.Guard(onStickerModeEntered);
    }

    private void ChangeToWalkingMode()
    {
        if (!CanChangeMode)
        {
            return;
        }

        currentState = State.Character;
        LeanCamera(baseOrthographicSizeAddition);
        heroCharacterController.CloseStickerSheetAnimation();
        sticker.Deactivate();
        heroCharacterController.Activate();
        Log.Guard(onStickerModeExited);
    }

    private void LeanCamera(float addition)
    {
        if (Room.Current?.RoomCamera?.VirtualCamera is not { } currentCamera)
        {
            return;
        }

        // The addition counts from the default size, not the present one, so repeated switches do
        // not add up: 10.8 with -1 gives 9.8 before the adjustment.
        float target = CameraOrthographicSizeUtils.AdjustOrthographicSize(defaultCameraOrthographicSize + addition);
        Tween.Value(currentCamera.Scenelet, currentCamera.size, target, LeanSeconds, size => currentCamera.size = size)
            .Eased(Ease.OutSine);
    }
}
