namespace Project;

/// <summary>
/// An area that takes certain stickers. What comes of it is up to its listeners, which must bear hearing of one sticker
/// twice: after a load, the search and the sticker's own placement both report it.
/// </summary>
public sealed class StickerContainer : Component
{
    private const int SearchLimit = 100;

    public StickerDefinition[] targetDefinitions = [];
    public StickerDefinition[] blockDefinitions = [];
    public bool destroyStickerAfterAdded;

    /// <summary>Other stickers may stand here too, though only targets are added.</summary>
    public bool canAddOtherStickers;

    public bool checkIfStickerIsInContainerAfterGameFinishLoading;
    public bool checkIfStickerIsInContainerOnEnabled;

    /// <summary>A target stands up here whatever else is in the way.</summary>
    public bool ignoreOtherPhysicElementsToPlaceSticker = true;

    public bool onlyInWorldMode;

    public event Action<Stickable>? OnStickerAdded;

    public IReadOnlyList<StickerDefinition> TargetDefinitions => targetDefinitions;

    public bool IgnoreOtherPhysicElementsToPlaceSticker => ignoreOtherPhysicElementsToPlaceSticker;

    public bool CanBeAdd(StickerDefinition definition) =>
        !blockDefinitions.Contains(definition) && (canAddOtherStickers || IsInTargetList(definition));

    public bool IsInTargetList(StickerDefinition definition) => targetDefinitions.Contains(definition);

    public void AddSticker(Stickable stickable)
    {
        if ((onlyInWorldMode && stickable.IsInStickerMode)
            || (canAddOtherStickers && !IsInTargetList(stickable.Definition)))
        {
            return;
        }

        Log.Guard(OnStickerAdded, stickable);
        if (destroyStickerAfterAdded)
        {
            InstancedStickersManager.Instance.DestroySticker(stickable, saveDestroyedSticker: true);
        }
    }

    /// <summary>Adds every target that already lies in the area.</summary>
    public void TryToCastColliderToFindPlacedStickers()
    {
        // A buffer of its own, since a listener may set off another search.
        foreach (Collider hit in Overlaps.With(Scenelet.Require<Collider>(), new Collider[SearchLimit]))
        {
            if (ComponentsCacheManager.GetCachedComponent<GrabColliderController>(hit.Scenelet) is { } grab
                && IsInTargetList(grab.Stickable.Definition))
            {
                AddSticker(grab.Stickable);
            }
        }
    }

    protected override void OnCreate()
    {
        if (checkIfStickerIsInContainerAfterGameFinishLoading)
        {
            SaveManager.Instance.onLoadingFinished += OnLoadingFinished;
        }
    }

    protected override void OnEnable()
    {
        if (checkIfStickerIsInContainerOnEnabled)
        {
            TryToCastColliderToFindPlacedStickers();
        }
    }

    protected override void OnFirstFrame()
    {
        if (!SaveManager.Instance.IsSavingEnabled())
        {
            TryToCastColliderToFindPlacedStickers();
        }
    }

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= OnLoadingFinished;

    private void OnLoadingFinished() => Scheduler.After(this, Clock.PhysicsStep, TryToCastColliderToFindPlacedStickers);
}
