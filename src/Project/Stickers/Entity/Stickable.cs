namespace Project.StickersSystem;

/// <summary>
/// Anything that can be peeled off the world and stuck somewhere else. It shows one of two faces: the flat sticker or
/// the real thing. It lies in a room or in the sheet, and in neither while it is held.
/// </summary>
public sealed partial class Stickable : Component
{
    public const float PlaceStickerAnimationDuration = 0.7f;

    public required StickerDefinition stickerDefinition;
    public required Scenelet stickerObject;
    public required Scenelet worldObject;

    /// <summary>What the hand finds it by, and what other flat stickers must keep clear of.</summary>
    public required Collider grabCollider;

    /// <summary>The room it takes up when it stands.</summary>
    public required Collider worldCollider;

    public bool startModeAsSticker;

    public event Action<int>? onStateChanged;

    /// <summary>A placement has finished. The containers under the sticker have not seen it yet.</summary>
    public event Action? onPlaced;

    public event Action<Stickable>? onGrabbed;

    public event Action<float>? onScaleChanged;

    public StickerDefinition Definition => stickerDefinition;

    public Scenelet StickerObject => stickerObject;

    public Scenelet WorldObject => worldObject;

    public EntityObject Entity => field ??= Scenelet.Require<EntityObject>();

    public bool Modified => Entity.Modified;

    /// <summary>How far a character's story has come.</summary>
    public int State { get; private set; }

    /// <summary>The scale it was made with.</summary>
    public Vector2 SourceScale { get; private set; }

    /// <summary>None while it is held.</summary>
    public ILocation? CurrentLocation { get; private set; }

    public string LocationId => CurrentLocation.OrMissing().Id;

    public bool IsInCurrentRoom => IsIn(Room.Current);

    public bool IsIn(ILocation? location) => location is not null && CurrentLocation == location;

    public void SetNewState(int newState)
    {
        if (newState == State)
        {
            return;
        }

        State = newState;
        if (newState != 0)
        {
            SetModified();
        }

        Log.Guard(onStateChanged, State);
    }

    public void SetModified() => Entity.SetModified();

    public void ResetModified() => Entity.ResetModified();

    public void SetDefinition(StickerDefinition definition) => stickerDefinition = definition;

    protected override void OnCreate()
    {
        CurrentLocation ??= Scenelet.GetAbove<ILocation>();
        SourceScale = Transform.LocalScale;
        restsFlat = startModeAsSticker;
        ShowFace(startModeAsSticker);
    }
}
