namespace Project.StickersSystem;

// Being lifted, carried and put down.
public sealed partial class Stickable
{
    private const string PLACEMENT_TAG = "Placement";
    private const int HeldOrder = 10;
    private const int PlacedOrder = 0;

    private bool isPinned;
    private bool isSettling;
    private bool restsFlat;
    private StickerPlace? liftedFrom;

    // Set only for as long as the world collider is forced to be a trigger.
    private bool? originalTriggerValueForWorldCollider;

    /// <summary>Whether the hand may take it: not while it is pinned, nor while it is being put down.</summary>
    public bool CanBeMoved => !isPinned && !isSettling;

    /// <summary>
    /// Where it belongs. For a held sticker that is where it was lifted from; one that is being put down counts with
    /// the face it is about to take.
    /// </summary>
    public StickerPlace RestingPlace => CurrentLocation is { } location
        ? new StickerPlace(location, Transform.LocalPosition, restsFlat)
        : liftedFrom ?? throw new InvalidOperationException($"{this} has never been placed.");

    /// <summary>Pins it or frees it. A pin outlasts any placement.</summary>
    public void SetCanBeMoved(bool enabled)
    {
        isPinned = !enabled;
        isSettling &= !enabled;
    }

    /// <summary>Lifts it out of its location. It is for the caller to ask <see cref="CanBeMoved"/>.</summary>
    public void Grab()
    {
        if (CurrentLocation is not null)
        {
            liftedFrom = RestingPlace;
        }

        // Lifted before it has settled, it must neither stand up in the hand nor be placed twice afterwards.
        Scheduler.Kill(this, PLACEMENT_TAG);
        isSettling = false;

        CurrentLocation = null;
        Scenelet.SetParent(null);
        MakeIntangible();
        ShowFace(isFlat: true);
        Graphic.sortingOrder = HeldOrder;
        SetModified();
        Global.Album.TryUnlock(Definition);
        Log.Guard(onGrabbed, this);
    }

    public void Move(Vector2 position) => Transform.Position = position;

    public PlacementStatus EvaluatePlacementStatus(ILocation? location) =>
        StickerPlacement.EvaluatePlacementStatus(location, this, grabCollider, worldCollider);

    /// <summary>Puts it into a location. It takes the asked face when the placement finishes, a moment later.</summary>
    public void Release(
        ILocation location,
        Vector2 position,
        bool setAsStickerMode,
        bool isWorldPosition,
        bool stickAnimation,
        bool shakeAnimationOnPlaced,
        bool useSfx)
    {
        isSettling = true;
        restsFlat = setAsStickerMode;
        StartPlacement(location, position, isWorldPosition);
        StartAnimationLocationScale(location is StickerSheet, location);
        if (stickAnimation)
        {
            PlacementAnimation(PlaceStickerAnimationDuration, fromValue: 0.5f, toValue: 0);
        }

        Scheduler.After(
            this,
            PlaceStickerAnimationDuration,
            () => FinishPlacement(setAsStickerMode, shakeAnimationOnPlaced, useSfx),
            PLACEMENT_TAG);
    }

    /// <summary>Places it as a load or a spawn does: showing its face at once, with no sound and no shake.</summary>
    public void Setup(
        ILocation location,
        Vector2 position,
        int state,
        bool setAsStickerMode,
        bool isWorldPosition,
        bool stickAnimation)
    {
        ShowFace(setAsStickerMode);
        Release(
            location,
            position,
            setAsStickerMode,
            isWorldPosition,
            stickAnimation,
            shakeAnimationOnPlaced: false,
            useSfx: false);
        SetNewState(state);
    }

    private void StartPlacement(ILocation location, Vector2 position, bool isWorldPosition)
    {
        Graphic.sortingOrder = PlacedOrder;
        CurrentLocation = location;
        Scenelet.SetParent(location.StickerParent.Scenelet);
        Transform.LocalPosition = isWorldPosition ? location.StickerParent.ToLocal(position) : position;
        SetStickerSortingLayer(location is StickerSheet ? SortingLayers.STICKER : SortingLayers.TOP);
        grabCollider.Scenelet.Layer = location.LayerMask;
    }

    private void FinishPlacement(bool setAsStickerMode, bool doShakeAnimation, bool useSfx)
    {
        isSettling = false;
        SetNormalColor();
        SetFold(0);
        if (setAsStickerMode)
        {
            ShowFace(isFlat: true);
        }
        else
        {
            StandUp(doShakeAnimation, useSfx);
        }

        // The sheet slides over the room, and what it carries must not shove the hero.
        if (CurrentLocation is StickerSheet)
        {
            MakeIntangible();
        }
        else
        {
            RestoreWorldCollider();
        }

        Log.Guard(onPlaced);
        CheckContainers();
    }

    private void StandUp(bool doShakeAnimation, bool useSfx)
    {
        if (useSfx)
        {
            Audios.Play(Audios.GoodHit);
        }

        ShowFace(isFlat: false);
        if (doShakeAnimation)
        {
            Global.CameraShaker.VerticalShake(Definition.ShakeForce);
        }
    }

    private void CheckContainers()
    {
        foreach (var container in StickerPlacement.CastColliderForStickerContainers(CurrentLocation, grabCollider))
        {
            if (container.CanBeAdd(Definition))
            {
                container.AddSticker(this);
            }
        }
    }

    private void MakeIntangible()
    {
        originalTriggerValueForWorldCollider ??= worldCollider.IsTrigger;
        worldCollider.IsTrigger = true;
    }

    private void RestoreWorldCollider()
    {
        worldCollider.IsTrigger = originalTriggerValueForWorldCollider ?? worldCollider.IsTrigger;
        originalTriggerValueForWorldCollider = null;
    }
}
