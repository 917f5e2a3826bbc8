/*
 * Carries one sticker at a time. GrabSticker records where and how the sticker lay and then lifts
 * it; UpdateGrabbedSticker moves it to the carry point, rates the spot and shows that rating by
 * colour and ground marker. The carry ends in Place, which uses the last rating to choose the
 * face, or in Cancel, which uses the record to put the sticker back. Both finish through LetGo,
 * which empties the hand.
 */
namespace Project;

// A sticker's time in the hand, from the peel to the drop.
public sealed partial class StickerHand
{
    public required ParticleEmitter canplaceStickerEffect;
    public required Transform canplaceMarker;

    private Stickable? grabbedSticker;
    private Vector2 grabOffset;
    /// <summary>
    /// Written by UpdateGrabbedSticker and read by Place, so it must be current when the sticker is
    /// dropped.
    /// </summary>
    private PlacementStatus currentGrabbedStickerPlacementStatus;
    private ILocation? grabbedStickerOldLocation;
    /// <summary>
    /// Local to the old location, so a cancelled sticker returns to the right spot even if that
    /// location has moved meanwhile.
    /// </summary>
    private Vector2 grabbedStickerLastLocalPosition;
    private bool grabbedStickerWasInStickerMode;

    public Stickable? GrabbedSticker => grabbedSticker;

    /// <summary>Where a held sticker's foot hangs: at the finger, however high up the sticker was taken.</summary>
    public Vector2 CarryPoint => CursorInWorld + touchOffset + grabOffset with { Y = 0 };

    private SortingLayer CarrySortingLayer => IsInStickerSheet ? SortingLayers.STICKER : SortingLayers.TOP;

    private void GrabSticker(Stickable sticker, Vector2 point)
    {
        // A full hand takes nothing more, and a sticker still unfolding from its last placement is
        // left alone.
        if (grabbedSticker is not null || sticker.IsOnUnfoldingAnimation)
        {
            return;
        }

        IsGrabbingSticker = true;
        grabbedSticker = sticker;
        sticker.Scenelet.GetBelow<StickerWorldFocus>()?.Unfocus();
        // These three must be read before Grab, which clears the location, detaches the sticker
        // from its parent and turns it flat.
        grabbedStickerOldLocation = sticker.CurrentLocation;
        grabbedStickerLastLocalPosition = sticker.Transform.LocalPosition;
        grabbedStickerWasInStickerMode = sticker.IsInStickerMode;

        sticker.Grab();
        // With the world object at (3, 2) and the touch at (3.5, 4), the offset is (-0.5, -2).
        // CarryPoint keeps only the -0.5.
        grabOffset = sticker.WorldObject.Transform.Position - point;
        Log.Guard(OnGrabSticker);
        Audios.Play(Audios.PickSticker);
        cursorImage.Sprite = grabingHand;
    }

    private void UpdateGrabbedSticker()
    {
        // The sticker may be destroyed while it is held; cancelling then just resets the hand.
        if (!grabbedSticker.IsAlive())
        {
            Cancel();
            return;
        }

        MarkFreeGround(grabbedSticker);
        grabbedSticker.Move(CarryPoint);
        // Rated after the move, so that the status describes the place where the sticker now
        // hangs.
        currentGrabbedStickerPlacementStatus = grabbedSticker.EvaluatePlacementStatus(currentLocation);
        ShowRating(grabbedSticker);
        grabbedSticker.SetStickerSortingLayer(CarrySortingLayer);
        // Over no location the sticker keeps the scale it had.
        if (currentLocation is not null)
        {
            grabbedSticker.StartAnimationLocationScale(IsInStickerSheet, currentLocation);
        }
    }

    private void ShowRating(Stickable sticker)
    {
        // Only an overlap with another sticker tints it. Other refusals keep the normal colour and
        // merely show no marker.
        if (currentGrabbedStickerPlacementStatus == PlacementStatus.OverStickerCollider)
        {
            sticker.SetBlockedColor();
        }
        else
        {
            sticker.SetNormalColor();
        }

        if (currentGrabbedStickerPlacementStatus == PlacementStatus.OverAvailableWorldSpace)
        {
            ShowFreeGround(sticker.Definition);
        }
        else
        {
            HideFreeGround();
            canplaceStickerEffect.Clear();
        }
    }

    private void MarkFreeGround(Stickable sticker)
    {
        canplaceStickerEffect.Transform.Position = sticker.Transform.Position;
        canplaceMarker.Position = sticker.Transform.Position + sticker.Definition.OffsetForPlaceMarker;
    }

    private void ShowFreeGround(StickerDefinition definition)
    {
        float size = definition.UseCustomSizeForPlaceMarker ? definition.CustomSizeForPlaceMarker : 1;
        canplaceMarker.LocalScale = new Vector2(size);
        canplaceMarker.Scenelet.IsActive = true;
        // Runs on each update over free ground, so the effect is started only when it isn't
        // already playing.
        if (!canplaceStickerEffect.IsPlaying)
        {
            canplaceStickerEffect.Play();
        }
    }

    private void HideFreeGround()
    {
        canplaceStickerEffect.Stop();
        canplaceMarker.Scenelet.IsActive = false;
    }

    /// <summary>
    /// Over free world space the sticker will stand up; with any other status it stays flat. The
    /// status isn't checked for refusal here, so the caller must have done that.
    /// </summary>
    private void Place(Stickable sticker, ILocation location)
    {
        HideFreeGround();
        sticker.Release(
            location,
            sticker.Transform.Position,
            setAsStickerMode: currentGrabbedStickerPlacementStatus != PlacementStatus.OverAvailableWorldSpace,
            isWorldPosition: true,
            stickAnimation: true,
            shakeAnimationOnPlaced: true,
            useSfx: true);
        Audios.Play(Audios.PlaceSticker);
        // The hand is emptied before the event, so listeners find no grabbed sticker.
        LetGo();
        Log.Guard(OnReleaseSticker);
    }

    private void TriggerCancel()
    {
        // The flag falls at once, but the sticker stays in grabbedSticker until Cancel runs a
        // frame later.
        IsGrabbingSticker = false;
        this.InvokeAfterFrames(Cancel, 1);
    }

    private void Cancel()
    {
        Audios.Play(Audios.CantPlaceSticker);
        HideFreeGround();
        canplaceStickerEffect.Clear();
        // Without a live sticker or an old location there is nothing to put back, and only the
        // effects and the hand are reset.
        if (grabbedSticker.IsAlive() && grabbedStickerOldLocation is not null)
        {
            currentLocation = grabbedStickerOldLocation;
            grabbedSticker.SetNormalColor();
            grabbedSticker.SetStickerSortingLayer(CarrySortingLayer);
            grabbedSticker.Release(
                currentLocation,
                grabbedStickerLastLocalPosition,
                setAsStickerMode: grabbedStickerWasInStickerMode,
                isWorldPosition: false,
                stickAnimation: true,
                shakeAnimationOnPlaced: false,
                useSfx: true);
        }

        // Comes last, since it clears the sticker and the old location used above.
        LetGo();
    }

    private void LetGo()
    {
        grabbedSticker = null;
        grabbedStickerOldLocation = null;
        IsGrabbingSticker = false;
        cursorImage.Sprite = pointingHand;
    }
}
