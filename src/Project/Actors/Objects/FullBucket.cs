/*
 * Waits for the sticker to be placed in a room in world mode, then shows the pouring object in
 * place of the usual graphics. After PourTime, Convert destroys the sticker and sets up its
 * converted counterpart on the same spot.
 */
namespace Project.Actors.Objects;

/// <summary>A bucket of water that pours itself out wherever it is stood up, and leaves the empty one behind.</summary>
public sealed class FullBucket : Component
{
    private const float PourTime = 0.5f;
    private const float SettleTime = 0.75f;

    public required Stickable stickable;
    public required StickerConversionData conversionData;
    public required Scenelet animObject;
    public required Scenelet mainGraphicsObjec;

    protected override void OnCreate() => stickable.onPlaced += OnPlaced;

    protected override void OnDestroy() => stickable.onPlaced -= OnPlaced;

    private void OnPlaced()
    {
        if (stickable is { CurrentLocation: Room room, IsInWorldMode: true })
        {
            // Convert relies on the room captured here, so the bucket must not be carried off
            // during the wait.
            stickable.SetCanBeMoved(false);
            animObject.IsActive = true;
            mainGraphicsObjec.IsActive = false;
            this.WaitForSeconds(PourTime, () => Convert(room));
        }
    }

    private void Convert(Room room)
    {
        // Looked up before anything is destroyed, so a missing row throws while the old sticker
        // still exists.
        StickerDefinition emptied = conversionData.GetConvertedSticker(stickable.Definition)
            ?? throw new InvalidOperationException($"{conversionData} has no row for {stickable.Definition}.");
        // Read before the sticker goes, and local to match isWorldPosition: false in Setup.
        Vector2 place = stickable.Transform.LocalPosition;

        InstancedStickersManager.Instance.DestroySticker(stickable, saveDestroyedSticker: true);
        Stickable bucket = InstancedStickersManager.Instance.SpawnSticker(emptied, stickable.Transform.Position);
        Audios.Play(Audios.EmptyCan);
        bucket.Setup(room, place, state: 0, setAsStickerMode: false, isWorldPosition: false, stickAnimation: false);

        bucket.SetCanBeMoved(false);
        // Tied to the new bucket, since the old sticker has just been destroyed.
        Scheduler.After(bucket, SettleTime, () => bucket.SetCanBeMoved(true));
    }
}
