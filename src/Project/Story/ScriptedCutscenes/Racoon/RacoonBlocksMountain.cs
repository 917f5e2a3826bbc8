/*
 * Scripts the raccoon dropping a rock sticker that gives way to the real rocks. Script first hides
 * the rocks and the miner's hint, then brings the rocks in step by step, while ShowOutcome sets
 * the final state directly.
 */
namespace Project;

/// <summary>The raccoon sticks a heap of rocks across the pass.</summary>
public sealed class RacoonBlocksMountain(RacoonSet set) : RacoonPrank(set)
{
    public required Scenelet realRocksGraphics;
    public required SpriteRenderer rocksSticker;
    public required Transform rocksEnterPosition;
    public required Scenelet minerHint;
    public required Scenelet rocksCamera;
    public required Template appearWorldParticles;

    protected override string LockName => "RacoonBlockingMountain";

    public override string StateKey => "blocking-mountain-cutscene";

    protected override IEnumerator<Wait> Script()
    {
        LockPlayer();
        realRocksGraphics.IsActive = false;
        minerHint.IsActive = false;
        yield return Wait.Frame;
        yield return PlayTheme();
        yield return WalkIn();

        yield return TakeOutSheet();
        yield return DropSticker(rocksSticker, 1.13f, rocksEnterPosition, appearWorldParticles);
        // Shown only once the sticker has finished dropping, so the rocks do not appear ahead of
        // it.
        realRocksGraphics.IsActive = true;
        yield return Wait.Seconds(1);
        yield return LookThrough(rocksCamera);
        yield return PutSheetAway();

        yield return Laugh();
        yield return RunOff();
    }

    /// <summary>
    /// Sets each object outright instead of relying on how far the script got: a skip before the
    /// drop and a full run end alike. The hint comes back only here.
    /// </summary>
    protected override void ShowOutcome()
    {
        PutAway(rocksSticker.Scenelet);
        rocksCamera.IsActive = false;
        realRocksGraphics.IsActive = true;
        minerHint.IsActive = true;
    }
}
