/*
 * Ties two conversations to two quests and what follows from them. Finishing a talk with Gudrun
 * completes Welcome, which brings the first memory, and finishing the board's notice completes
 * Map, which gives Tolvi the map. The same two quests move Gudrun on through her lines. The rest
 * of the class makes that memory: PeelingALeaf lays out the scene with the help of Horizon and
 * Leaf, then returns one clip that drives the pieces by name and time.
 */
namespace Bramblerow;

/// <summary>Mayor Gudrun, who tells of the beacon, and the board by her hall, which gives Tolvi the map.</summary>
public static class MayorStory
{
    private static readonly Prop MapBoard = new("map-board", 2.6f, 0.5f);

    public static void Build(Valley valley)
    {
        RoomBuilder green = valley[Rooms.VillageGreen];
        green.Sticker(Cast.Gudrun, VillageGreen.Gudrun);

        MapBoard.Build(green.Root, VillageGreen.MapBoard);
        green.Root.Shadow(3.4f, VillageGreen.MapBoard);
        // The condition sits on the notice's own scenelet, so that it is the board's dialogue, and
        // not Gudrun's, that completes Map.
        green.Root.Notice("map-board", "map-board-read", ColliderShape.Box(3.4f, 3.4f), VillageGreen.MapBoard + new Vector2(0, 1.9f))
            .Scenelet.Add(new FinishCurrentDialogueQuestCondition { questConditionKey = Quests.Map.Name });

        // The method is handed over uncalled, since it needs the set that the memory gives it.
        valley.After(Quests.Welcome, valley.Memories.Memory(1, PeelingALeaf));
        valley.After(Quests.Map, valley.Hud.GiveMap);
    }

    public static void Gudrun(CharacterBuilder gudrun)
    {
        gudrun.World.Add(new FinishCurrentDialogueQuestCondition { questConditionKey = Quests.Welcome.Name });
        // These follow the story: the first line gives way once Welcome is done and the second
        // once Map is, which leaves the medals and her settled line for afterwards.
        gudrun.Says("gudrun-welcome").Until(Quests.Welcome);
        gudrun.Says("gudrun-board").Until(Quests.Map);
        gudrun.Announces("gudrun-medals");
        gudrun.Says("gudrun-content");
        gudrun.SaysIn(WeatherType.Rainy, "gudrun-rain");
    }

    // Father shows little Tolvi how a leaf comes away, and then lets him try.
    private static Clip PeelingALeaf(Scenelet set)
    {
        const float Ground = -2.6f;
        // From here to End these are moments on the clip's clock, in rising order. A peel begins
        // 0.6 before its leaf lifts, so the first starts at 2.8, after Father reaches at 2.2, and
        // the second at 12, after Tolvi reaches at 11.6. Keep those gaps when moving a time, or a
        // leaf curls before the hand goes out.
        const float FatherReaches = 2.2f;
        const float FirstLeafLifts = 3.4f;
        const float FatherTurns = 5.2f;
        const float FirstWords = 6.4f;
        const float TolviSetsOff = 9.6f;
        const float TolviArrives = 11.2f;
        const float TolviReaches = 11.6f;
        const float SecondLeafLifts = 12.6f;
        const float SecondWords = 13.8f;
        const float End = 17;

        // Sky and meadow are each two frames high and centred one frame above and below Ground, so
        // that their edges meet exactly on the horizon.
        set.Picture(Sprite.Rectangle(4 * Memories.Frame.X, 2 * Memories.Frame.Y), (0, Ground + Memories.Frame.Y), SortingLayer.Backdrop)
            .colour = Palette.Water.Light;
        set.Picture(Sprite.Rectangle(4 * Memories.Frame.X, 2 * Memories.Frame.Y), (0, Ground - Memories.Frame.Y), SortingLayer.Backdrop)
            .colour = Palette.Grass.Base;
        set.Child("cloud").Picture("Intro/cloud", (-6.6f, 1.2f), SortingLayer.Backdrop);
        Horizon(set, Ground);
        set.Picture("Scenery/oak", (4.8f, Ground));
        set.Picture("Scenery/fern", (-1.3f, Ground));
        set.Picture("Scenery/long-grass", (-8.4f, Ground - 0.8f), SortingLayer.Overhead);
        set.Picture("Scenery/long-grass", (8.2f, Ground - 1.2f), SortingLayer.Overhead).flipX = true;

        SpriteRenderer firstLeaf = Leaf(set, "first-leaf", (3.4f, 1.2f));
        SpriteRenderer secondLeaf = Leaf(set, "second-leaf", (-1.3f, Ground + 1.1f));

        AnimationController father = Memories.Figure(set, "father", (1.6f, Ground), Moves.Father);
        AnimationController tolvi = Memories.Figure(set, "little-tolvi", (-4.8f, Ground), Moves.LittleTolvi);
        Memories.Words(set, "corner", "memory_leaf_corner");
        Memories.Words(set, "keep", "memory_leaf_keep");

        // Tracks find their pieces by the names given above, so a rename must be made in both
        // places. Moves are offsets from where a piece was placed: Tolvi goes from -4.8 by 2.2 to
        // -2.6, just short of the second leaf at -1.3. His velocity is set and cleared at the same
        // two times as his move, so that his walk starts and stops with it.
        return Clip.Once(End)
            .Move("cloud", (0, 0, 0), (End, 2.4f, 0.3f, Ease.Linear))
            .At(FatherReaches, _ => father.SimpleTrigger("Interact"))
            .Peel(firstLeaf, FirstLeafLifts)
            .Move("first-leaf", (FirstLeafLifts + 0.4f, 0, 0), (FatherTurns, -1.6f, 0.3f, Ease.OutCubic),
                (FirstWords + 1, -7, -3.6f, Ease.InOutSine))
            .Turn("first-leaf", (FirstLeafLifts + 0.4f, 0), (FirstWords + 1, 40))
            .At(FatherTurns, _ => father.SetFacingDirection(FacingDirection.Left))
            .Show("corner", (0, false), (FirstWords, true), (TolviSetsOff, false))
            .At(FirstWords + 1.2f, _ => tolvi.SimpleTrigger("Cheer"))
            .At(TolviSetsOff, _ => tolvi.SetVelocity(Vector2.UnitX))
            .Move("little-tolvi", (TolviSetsOff, 0, 0), (TolviArrives, 2.2f, 0, Ease.Linear))
            .At(TolviArrives, _ => tolvi.SetVelocity(Vector2.Zero))
            .At(TolviReaches, _ => tolvi.SimpleTrigger("Interact"))
            .Peel(secondLeaf, SecondLeafLifts)
            .Move("second-leaf", (SecondLeafLifts + 0.4f, 0, 0), (SecondWords, -0.5f, 1.2f, Ease.OutCubic))
            .At(SecondWords, _ => tolvi.SimpleTrigger("Cheer"))
            .Show("keep", (0, false), (SecondWords, true));
    }

    // A hedge and the far trees along the edge of the meadow, behind the two of them.
    private static void Horizon(Scenelet set, float ground)
    {
        (string Drawing, float X, float Up, float Size)[] far =
        [
            ("Scenery/hedge", -10.4f, 0.3f, 0.9f), ("Scenery/birch", -8.2f, 0.5f, 0.7f), ("Scenery/hedge", -6.4f, 0.3f, 0.8f),
            ("Scenery/poplar", 8.6f, 0.5f, 0.7f), ("Scenery/berry-hedge", 10.4f, 0.3f, 0.9f),
        ];
        foreach ((string drawing, float x, float up, float size) in far)
        {
            // Order 1 puts these in front of the sky and meadow, which share the Backdrop layer.
            SpriteRenderer piece = set.Picture(drawing, (x, ground + up), SortingLayer.Backdrop);
            (piece.sortingOrder, piece.Transform.LocalScale) = (1, new Vector2(size));
        }

        set.Picture("Scenery/sunflowers", (-3.2f, ground - 1.6f), SortingLayer.Overhead).Transform.LocalScale = new Vector2(0.6f);
    }

    /// <summary>
    /// The leaf gets a child of its own, so that the clip can move, turn and scale it by name,
    /// while the returned renderer lets Peel reach its material for the curl.
    /// </summary>
    private static SpriteRenderer Leaf(Scenelet set, string name, Spot at) =>
        set.Child(name, at).Add(new SpriteRenderer
        {
            sprite = Drawings.Named("Story/leaf"),
            sortingLayer = SortingLayer.Overhead,
        });

    /// <summary>A leaf curls up from its corner, as a sticker does, and comes away.</summary>
    private static Clip Peel(this Clip clip, SpriteRenderer leaf, float at) => clip
        .At(at - 0.6f, _ => Audios.Play(Audios.PickSticker))
        .Drive(curl => leaf.Material.SetFloat(Material.FoldAmount, curl), (at - 0.6f, 0), (at, 0.35f), (at + 0.6f, 0.1f))
        .Scale(leaf.Scenelet.Name, (at - 0.6f, 1), (at, 1.15f, Ease.OutBack));
}
