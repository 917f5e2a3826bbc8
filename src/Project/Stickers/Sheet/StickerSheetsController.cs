namespace Project;

/// <summary>Keeps the sticker sheet under the camera, slides it in and out, and grows it.</summary>
public sealed class StickerSheetsController : Component
{
    public const string UPGRADE_KEY = "upgrade-size";

    private const float SlideSeconds = 0.2f;
    private const float GrowSeconds = 0.5f;

    /// <summary>Follows the camera, with the sheet's closed and open marks below it.</summary>
    public required Transform positionsTransform;

    public required Transform initialPositionTransform;
    public required Transform finalPositionTransform;
    public required StickerSheet stickerSheet;
    public required Collider sheetCollider;
    public required Transform stickerSheetGraphic;
    public required Transform stickerSheetOpenerArea;
    public required StickerSheetOpenerController openerController;
    public float upgradeSizeMultiplier = 1.5f;

    static StickerSheetsController() => Engine.ForgetAtShutdown(() =>
    {
        OnStickerSheetOpen = null;
        OnStickerSheetClose = null;
    });

    public static event Action? OnStickerSheetOpen;

    public static event Action? OnStickerSheetClose;

    public bool IsStickerSheetOpen { get; private set; }

    public Transform StickerSheetTransform => stickerSheet.StickerParent;

    /// <summary>The sheet's surface. It is enabled only while the sheet is fully in.</summary>
    public Collider Collider => stickerSheet.Collider;

    public void Open()
    {
        IsStickerSheetOpen = true;
        stickerSheet.Scenelet.IsActive = true;
        Audios.Play(Audios.ContainerIn);
        Slide(initialPositionTransform, finalPositionTransform).Then(OnSlidIn);
        Log.Guard(OnStickerSheetOpen);
    }

    public void Close()
    {
        IsStickerSheetOpen = false;
        Collider.IsEnabled = false;
        Slide(finalPositionTransform, initialPositionTransform).Then(PutAway);
        Log.Guard(OnStickerSheetClose);
    }

    public void ToggleSheet()
    {
        if (IsStickerSheetOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    /// <summary>Records the upgrade. The scene answers the key with <see cref="UpgradeStickerSheetSize"/>.</summary>
    public void UpgradeStickerSheet() => Scenelet.Require<StateKeysController>().SetStateKey(UPGRADE_KEY);

    public void UpgradeStickerSheetSize()
    {
        Tween.Scale(stickerSheetGraphic.Scenelet, stickerSheetGraphic.LocalScale * upgradeSizeMultiplier, GrowSeconds);
        stickerSheetOpenerArea.LocalScale *= upgradeSizeMultiplier;
        sheetCollider.Shape = sheetCollider.Shape.Scaled(upgradeSizeMultiplier);
    }

    protected override void OnFirstFrame()
    {
        positionsTransform.Position = Global.CurrentPlayer.Transform.Position;
        Collider.IsEnabled = false;
        PutAway();
    }

    protected override void OnFrame() => positionsTransform.Position = Camera.Main.Transform.Position;

    // The marks are read as it goes, since the camera may still be leaning in.
    private Tween Slide(Transform from, Transform to)
    {
        Transform sheet = stickerSheet.Transform;
        Tween.CancelAll(sheet.Scenelet);
        sheet.Position = from.Position;
        return Tween.Value(sheet.Scenelet, 0, 1, SlideSeconds, MoveBetweenMarks).Eased(Ease.OutSine);

        void MoveBetweenMarks(float share) => sheet.SetPositionY(float.Lerp(from.Position.Y, to.Position.Y, share));
    }

    private void OnSlidIn()
    {
        Collider.IsEnabled = true;
        openerController.RefreshColliders();
    }

    private void PutAway() => stickerSheet.Scenelet.IsActive = false;
}
