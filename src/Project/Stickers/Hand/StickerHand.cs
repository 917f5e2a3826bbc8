namespace Project;

/// <summary>
/// The hand of sticker mode. A press peels the nearest sticker, a drag carries it and shows how it would land, and
/// the release sticks it down or sends it back.
/// </summary>
public sealed partial class StickerHand : Component
{
    /// <summary>How far from the finger a sticker is found, in world units.</summary>
    public float touchGrabRadius = 3;

    /// <summary>Where a carried sticker sits beside the finger, in world units.</summary>
    public Vector2 touchOffset;

    private readonly Collider[] cachedFindStickerHints = new Collider[256];
    private bool canDetectStickers;
    private ILocation? currentLocation;

    public event Action? OnGrabSticker;

    /// <summary>A sticker was stuck down. One that is sent back raises nothing.</summary>
    public event Action? OnReleaseSticker;

    public bool IsGrabbingSticker { get; private set; }

    public bool IsInStickerSheet => currentLocation is StickerSheet;

    public void Activate()
    {
        PlayEntryAnimation();
        canDetectStickers = true;
    }

    public void Deactivate()
    {
        if (IsGrabbingSticker)
        {
            TriggerCancel();
        }

        cursorImage.Sprite = pointingHand;
        PlayExitAnimation();
        canDetectStickers = false;
    }

    public void TryTakeSticker()
    {
        cursorRectTransform.Transform.Position = Global.InputController.MousePosition();
        CheckCursorLocation();
        if (canDetectStickers && FindSticker(CursorInWorld) is { CanBeMoved: true } found)
        {
            GrabSticker(found, CursorInWorld);
        }
    }

    public void TryReleaseSticker()
    {
        if (!IsGrabbingSticker || PauseController.IsPaused)
        {
            return;
        }

        // The finger may have moved since the last frame, or pressed and lifted within one.
        Follow();
        if (grabbedSticker is null || currentLocation is null)
        {
            return;
        }

        if (currentGrabbedStickerPlacementStatus == PlacementStatus.OverStickerCollider)
        {
            Cancel();
        }
        else
        {
            Place(grabbedSticker, currentLocation);
        }
    }

    public void Interact() => Log.Error("Interact was called in StickerHand. ");

    protected override void OnFrame()
    {
        if (canDetectStickers && !PauseController.IsPaused)
        {
            Follow();
        }
    }

    private static LayerSet Only(string layer) => LayerSet.Of(Layer.Named(layer));

    private void Follow()
    {
        MoveCursor();
        CheckCursorLocation();
        if (IsGrabbingSticker)
        {
            UpdateGrabbedSticker();
        }
    }

    private void CheckCursorLocation()
    {
        Vector2 probe = IsGrabbingSticker ? CarryPoint : CursorInWorld;
        ReadOnlySpan<Collider> sheets =
            Overlaps.AtPoint(probe, cachedFindStickerHints, Only(StickerMasks.STICKER_SHEET_MASK));
        currentLocation = sheets.IsEmpty
            ? Room.Current
            : ComponentsCacheManager.GetCachedComponent<ILocation>(sheets[0].Scenelet);
    }

    private Stickable? FindSticker(Vector2 point)
    {
        string layer = IsInStickerSheet ? StickerMasks.STICKERS_IN_SHEET_MASK : StickerMasks.STICKERS_IN_WORLD_MASK;
        Collider? nearest = null;
        float leastDistance = float.MaxValue;
        foreach (Collider hit in Overlaps.InCircle(point, touchGrabRadius, cachedFindStickerHints, Only(layer)))
        {
            float distance = Vector2.DistanceSquared(hit.Transform.Position, point);
            if (distance < leastDistance)
            {
                (nearest, leastDistance) = (hit, distance);
            }
        }

        return nearest?.Scenelet.Get<GrabColliderController>()?.Stickable;
    }
}
