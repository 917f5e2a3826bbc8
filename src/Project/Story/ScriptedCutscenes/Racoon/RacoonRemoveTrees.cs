/*
 * Plays the scene in which each standing tree is swapped for a flat sticker. Script shows the
 * standing trees, brings out the hand and runs Uproot for one entry of treeInfos after another. A
 * single fake tree serves them all: it stands in while a tree is carried, then gives way to that
 * tree's sticker. ShowOutcome jumps to the end state, with all the stickers shown and the props
 * put away.
 */
namespace Project;

/// <summary>The raccoon peels up the trees one by one and lays them flat, to their owner's dismay.</summary>
public sealed class RacoonRemoveTrees(RacoonSet set) : RacoonPrank(set)
{
    public required Scenelet fakeTreeObject;
    public required SpriteRenderer fakeTreeRenderer;
    public required Transform handTransform;
    public required CutSceneTree[] treeInfos;
    public required Sprite expressionSprite;
    public required NPCController npcToShowExpression;

    protected override string LockName => "RacoonRemovingTrees";

    public override string StateKey => "removing-trees-cutscene";

    private Scenelet Hand => handTransform.Scenelet;

    protected override IEnumerator<Wait> Script()
    {
        LockPlayer();
        yield return Wait.Frame;
        yield return PlayTheme();
        ShowTrees(areStanding: true);
        yield return WalkIn();

        yield return TakeOutSheet();
        Hand.IsActive = true;
        Audios.Play(Audios.HandShow);
        yield return Grow(Hand, 1.13f).End;
        yield return Wait.Seconds(1);

        // Runs beside the loop and does not hold it up. At 1.15 seconds the hand has finished its
        // 1 second glide and is pausing over the first tree, which is picked up at 1.5.
        Scheduler.After(this, 1.15f, () => ExecuteExpression(expressionSprite, npcToShowExpression));
        foreach (CutSceneTree tree in treeInfos)
        {
            yield return Wait.Through(Uproot(tree));
        }

        yield return Grow(Hand, 0).End;
        yield return Wait.Seconds(2);
        yield return PutSheetAway();

        yield return Laugh();
        yield return RunOff();
    }

    protected override void ShowOutcome()
    {
        ShowTrees(areStanding: false);
        PutAway(Hand);
        PutAway(fakeTreeObject);
        // Unfold ties its tween to the renderer's scenelet, which may differ from fakeTreeObject,
        // so it is cancelled separately.
        Tween.CancelAll(fakeTreeRenderer.Scenelet);
    }

    private static void ExecuteExpression(Sprite sprite, NPCController npc) =>
        PoolManager.Spawn(Global.ExpressionBubble, npc.Position).SetupWithCustomDuration(sprite, npc.Transform, 9);

    private static Tween Glide(Scenelet prop, Scenelet target) =>
        Tween.Move(prop, target.Transform.Position, 1).Eased(Ease.OutSine);

    /// <summary>
    /// One tree takes about 4.3 seconds: two glides of 1, an unfolding of 0.5, and pauses of 0.5,
    /// 0.5, 0.2 and 0.6. Three trees therefore need about 13.
    /// </summary>
    private IEnumerator<Wait> Uproot(CutSceneTree tree)
    {
        yield return Glide(Hand, tree.InitialTreeObject).End;
        yield return Wait.Seconds(0.5f);

        // The fake tree is moved under the hand before it is shown, so it does not flash up where
        // the previous tree was laid.
        fakeTreeObject.Transform.Position = handTransform.Position;
        fakeTreeObject.IsActive = true;
        tree.InitialTreeObject.IsActive = false;
        Audios.Play(Audios.PickSticker);

        // This glide is not awaited. It has the same start, target, length and easing as the fake
        // tree's, so the two travel together and waiting for one covers both.
        Glide(Hand, tree.StickerObject);
        yield return Glide(fakeTreeObject, tree.StickerObject).End;
        yield return Wait.Seconds(0.5f);

        yield return Unfold(fakeTreeRenderer, 0.5f).End;
        yield return Wait.Seconds(0.2f);

        Audios.Play(Audios.PlaceSticker);
        tree.StickerObject.IsActive = true;
        fakeTreeObject.IsActive = false;
        yield return Wait.Seconds(0.6f);
    }

    private void ShowTrees(bool areStanding)
    {
        foreach (CutSceneTree tree in treeInfos)
        {
            // The two objects of a pair are switched as opposites, so a tree is either standing or
            // a sticker.
            tree.InitialTreeObject.IsActive = areStanding;
            tree.StickerObject.IsActive = !areStanding;
        }
    }

    /// <summary>A tree as it stands before the scene, and the sticker that it ends up as.</summary>
    public sealed record CutSceneTree(Scenelet InitialTreeObject, Scenelet StickerObject);
}
