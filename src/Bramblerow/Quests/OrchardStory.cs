using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Mother Quill, whose four apple trees Rusk peels up and lays flat about the orchard. Stood again in their hollows,
/// they shelter her once more, and any of them drops an apple when it is shaken.
/// </summary>
public static class OrchardStory
{
    private const string TREES_HOME = "trees-home";

    // Rusk's hand shows the sheet's pinch, a size smaller than Tolvi's.
    private const float HandSize = 0.8f;

    private static readonly Vector2 HollowSize = new(2.4f, 1.6f);
    private static readonly Vector2 AppleFall = new(-2, -0.6f);

    public static void Build(Valley valley)
    {
        RoomBuilder orchard = valley[Rooms.Orchard];
        Stickable quill = orchard.Sticker(Cast.Quill, Orchard.Quill);
        Stickable[] trees = orchard.Stickers(Things.AppleTree, [.. Orchard.FlatTrees]);
        foreach (Stickable tree in trees)
        {
            tree.startModeAsSticker = true;
        }

        BuildHollows(orchard);
        BuildPrank(valley, quill, trees);

        // The medal's notice would hide her words, so it waits until she has said them; then the memory comes back.
        Sequencer thanks = orchard.Root.Sequence(
            "thanks",
            new ZoomInSequenceAction { target = quill.Transform, zoom = 8 },
            Pause(1),
            Say(quill, "quill-thanks"),
            new ZoomOutSequenceAction(),
            new UnlockAchievementSequenceAction { achievement = Achievement.bmrw_medal_safety },
            Pause(1.5f),
            Do(valley.Memories.Memory(2, OrchardMemory.RisingOnHisCloud)));
        valley.After(Quests.Orchard, () => orchard.Keys.SetStateKey(TREES_HOME));
        valley.After(Quests.Orchard, thanks.PlaySequence);
        valley.AwardsAfterLoad(Quests.Orchard, Achievement.bmrw_medal_safety);
    }

    public static void Quill(CharacterBuilder quill)
    {
        quill.Says("quill-trees").Until(Quests.Orchard);
        quill.Says("quill-content");
        quill.SaysIn(WeatherType.Rainy, "quill-rain");
        quill.SaysAt(TimeState.Night, "quill-night");
        quill.Gives(Quests.Orchard, Things.MedalOfSafety, Things.Apple);
    }

    /// <summary>A good shake brings an apple down, unless one is about already.</summary>
    public static void AppleTree(StickerBuilder tree) => Windfall.Drops(tree.Stickable, Things.Apple, AppleFall);

    // The outlines show where the trees belong. Four standing anywhere in the orchard will do.
    private static void BuildHollows(RoomBuilder orchard)
    {
        Scenelet hollows = orchard.Root.Child("hollows");
        for (int i = 0; i < Orchard.AppleTrees.Length; i++)
        {
            Scenelet hollow = hollows.Child($"hollow-{i + 1}", Orchard.AppleTrees[i]);
            hollow.Outline(Things.AppleTree);
            StickerContainer ground = hollow.Container(
                "ground", ColliderShape.Box(HollowSize.X, HollowSize.Y), (0, 0.3f), Things.AppleTree);
            ground.onlyInWorldMode = true;
            hollow.Add(new DecorateRoomQuestCondition
            {
                stickerContainer = ground,
                conditionKey = Quests.Orchard.Name,
                minAmountOfStickersToComplete = Orchard.AppleTrees.Length,
            });
        }

        orchard.Keys.When(TREES_HOME, () => hollows.IsActive = false);
    }

    // Rusk comes in from the east and lays each tree down on the grass below the path, where a load finds it too.
    private static void BuildPrank(Valley valley, Stickable quill, Stickable[] trees)
    {
        var prank = new Prank(valley, Rooms.Orchard, from: (20, -3), to: Orchard.Rusk, looksAt: (0, 0.6f));

        Scenelet hand = prank.Root.Child("hand", Orchard.Rusk + new Vector2(-0.6f, 1.6f));
        hand.IsActive = false;
        hand.Transform.LocalScale = Vector2.Zero;
        hand.Picture("Player/glove-pinching", layer: SortingLayer.Top).Transform.LocalScale = new Vector2(HandSize);

        SpriteRenderer fake = prank.Root.Child("fake-tree").Add(new SpriteRenderer
        {
            sprite = Things.AppleTree.Picture.DieCut,
            sortingLayer = SortingLayer.Top,
        });
        fake.Scenelet.IsActive = false;

        RacoonRemoveTrees.CutSceneTree[] uprooted = [.. Orchard.AppleTrees.Zip(trees, (at, tree) =>
        {
            Scenelet standing = prank.Root.Child($"standing-{Array.IndexOf(trees, tree) + 1}", at);
            standing.Shadow(Things.AppleTree.Picture.Bounds.Width * 0.65f);
            standing.Picture(Things.AppleTree.Picture);
            return new RacoonRemoveTrees.CutSceneTree(standing, tree.Scenelet);
        })];

        prank.PlaysOnArrival(
            new RacoonRemoveTrees(prank.Set)
            {
                racoonExitPosition = prank.Point("exit", (20, -3)),
                fakeTreeObject = fake.Scenelet,
                fakeTreeRenderer = fake,
                handTransform = hand.Transform,
                treeInfos = uprooted,
                expressionSprite = Emotes.Tear,
                npcToShowExpression = quill.Actor,
            },
            leaves: static () => { });
    }
}
