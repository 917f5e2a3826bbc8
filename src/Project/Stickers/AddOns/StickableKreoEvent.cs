namespace Project.StickersSystem;

/// <summary>Lets the sticker beside it react to being peeled and put down.</summary>
public sealed class StickableKreoEvent : Component
{
    public bool onPlacedOnlyByWorldMode;

    /// <summary>Only the current room counts: not the sheet, nor a room elsewhere.</summary>
    public bool onlyOnSameRoom;

    public readonly KreoEvent onGrabbed = new();
    public readonly KreoEvent onPlaced = new();

    private Stickable Stickable => field ??= Scenelet.Require<Stickable>();

    private bool IsWhereItCounts => !onlyOnSameRoom || Stickable.RestingPlace.Location is Room { IsCurrent: true };

    protected override void OnCreate()
    {
        Stickable.onGrabbed += OnGrabbed;
        Stickable.onPlaced += OnPlaced;
    }

    protected override void OnDestroy()
    {
        Stickable.onGrabbed -= OnGrabbed;
        Stickable.onPlaced -= OnPlaced;
    }

    private void OnGrabbed(Stickable sticker)
    {
        if (IsWhereItCounts)
        {
            onGrabbed.Raise();
        }
    }

    private void OnPlaced()
    {
        if (IsWhereItCounts && (Stickable.IsInWorldMode || !onPlacedOnlyByWorldMode))
        {
            onPlaced.Raise();
        }
    }
}
