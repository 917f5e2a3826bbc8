using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Tansy the field mouse keeps the range: the bell starts her clock, and every arrow dropped into the crossbow flies
/// up at targets that will not keep still.
/// </summary>
public static class ArcheryStory
{
    private const string OPEN = "range-open";
    private const float MatchSeconds = 15;
    private const float ArrowSpeed = 10;

    // The tip of an arrow, from its foot.
    private static readonly Vector2 ArrowTip = new(0, 1.8f);

    // The pile by the crossbow, to which every arrow flies back, each target sending it to a place of its own.
    private static readonly Vector2[] Quiver =
        [.. new Vector2[] { new(-0.8f, -0.3f), new(0.1f, 0.1f), new(1, -0.3f), new(1.9f, 0.1f) }.Select(at => ArcheryMeadow.Arrows + at)];

    // Two rails across the range, the far one the faster. The crossbow looses straight up, at x = -2.
    private static readonly (float Y, float From, float To, float Speed)[] Rails =
    [
        (0.4f, -7.8f, 3.8f, 6),
        (3, 3.8f, -7.8f, 7.5f),
    ];

    // What has to be hit in one match, in the order in which the prizes are won.
    private static readonly (QuestData Quest, Peelable Prize, int Hits)[] Prizes =
    [
        (Quests.ArcheryCap, Things.ArcherCap, 3),
        (Quests.ArcheryFlag, Things.TargetFlag, 5),
        (Quests.ArcheryTrophy, Things.ArcheryTrophy, 8),
    ];

    public static void Build(Valley valley)
    {
        RoomBuilder meadow = valley[Rooms.ArcheryMeadow];
        Stickable tansy = meadow.Sticker(Cast.Tansy, ArcheryMeadow.Keeper);
        meadow.Stickers(Things.Arrow, [.. Quiver.Select(at => (Spot)at)]);

        Scenelet range = meadow.Root.Child("range", ArcheryMeadow.Range);
        StateKeysController keys = range.SavedKeys("keys/archery-meadow/range");
        var controller = range.Add(new ArcheryController { duration = MatchSeconds });
        BuildCrossbow(meadow);
        BuildTargets(meadow, range, controller);
        BuildBackstop(meadow, range);

        ArcheryMinigame game = range.Add(new ArcheryMinigame
        {
            controller = controller,
            stateKeysController = keys,
            rewards = [.. Prizes.Select(prize => Reward(range, prize.Quest, prize.Hits))],
            dialogue = tansy.worldObject.Require<NPCDialogue>(),
        });

        // Tansy opens the range once she has told Tolvi how it works.
        range.Add(new DialogueEventListener { keyDialogueToListen = "tansy-welcome" })
            .events.OnEndEvent.Add(() => keys.SetStateKey(OPEN));
        keys.When(OPEN, () => game.Enable(true));
        BuildBell(meadow, tansy, game);

        // A match is not left running in a room that nobody is in.
        meadow.Events.onAfterExited.Add(controller.ForceFinishMatch);
        MatchBoard.Build(range.Child("board"), controller, MatchSeconds);
        valley.Awards(Quests.ArcheryTrophy, Achievement.bmrw_trophy_archer);
    }

    public static void Tansy(CharacterBuilder tansy)
    {
        tansy.Says("tansy-welcome").Until(Quests.ArcheryCap);
        tansy.Says("tansy-flag").Until(Quests.ArcheryFlag);
        tansy.Says("tansy-trophy").Until(Quests.ArcheryTrophy);
        tansy.Says("tansy-champion");
        tansy.SaysIn(WeatherType.Rainy, "tansy-rain");
        foreach ((QuestData quest, Peelable prize, _) in Prizes)
        {
            tansy.Gives(quest, prize);
        }
    }

    /// <summary>Flies up from the crossbow until it meets something solid.</summary>
    public static void Arrow(StickerBuilder arrow)
    {
        arrow.World.Add(new Arrow
        {
            stickable = arrow.Stickable,
            moveSpeed = ArrowSpeed,
            detectionRadius = 0.3f,
            detectionOffset = ArrowTip,
        });
        arrow.Footprint.Scenelet.Add(new ArrowIgnoredCollider());
    }

    // Completing the quest is what hands the prize over, beside Tansy.
    private static MinigameRewardData Reward(Scenelet range, QuestData quest, int hits) => new(
        quest.Name,
        hits,
        range.Sequence(quest.Name, Play(Audios.GoodHit), Do(() => Global.Quests.SetKey(quest.Name))));

    private static void BuildCrossbow(RoomBuilder meadow)
    {
        Scenelet bow = meadow.Root.Child("crossbow", ArcheryMeadow.Crossbow);
        bow.Picture("Story/crossbow");
        bow.Shadow(2.6f);

        // Tolvi cannot walk through it, though its own arrows fly out of it.
        bow.Wall("stock", ColliderShape.Capsule(2.2f, 0.8f), (0, 0.3f)).Scenelet.Add(new ArrowIgnoredCollider());

        Vector2 nock = new(0, -0.2f);
        bow.Outline(Things.Arrow, nock).sortingOrder++;
        StickerContainer groove = bow.Container("groove", ColliderShape.Box(2, 2.6f), (0, 0.9f), Things.Arrow);
        groove.Scenelet.Add(new SetPositionFromStickerContainer { stickerPoint = bow.Child("nock", nock).Transform });
        bow.Add(new Crossbow { container = groove });
    }

    private static void BuildTargets(RoomBuilder meadow, Scenelet range, ArcheryController controller)
    {
        foreach ((int i, var rail) in Rails.Index())
        {
            Scenelet track = range.Child($"rail-{i + 1}");
            Vector2 from = new Vector2(rail.From, rail.Y) - ArcheryMeadow.Range;
            Vector2 to = new Vector2(rail.To, rail.Y) - ArcheryMeadow.Range;
            Scenelet target = track.Child("target", from);
            Scenelet picture = target.Picture("Story/target").Scenelet;
            target.Shadow(1.6f);

            // Smaller than the boss, so that an arrow that only grazes it flies on.
            Collider face = target.Wall("face", ColliderShape.Circle(0.45f), (0, 1.24f));
            ArrowTarget butt = face.Scenelet.Add(new ArrowTarget { deactivatePosition = meadow.Point($"return-{i + 1}", Quiver[i]) });
            butt.OnHitEvent.Add(controller.AddPoint);
            butt.OnHitEvent.Add(() => Audios.Play(Audios.ArrowTargetHit));
            butt.OnHitEvent.Add(() => Wobble(picture));

            track.Add(new PathMovement
            {
                target = target.Transform,
                points = [track.Child("to", to).Transform, track.Child("from", from).Transform],
                speed = rail.Speed,
                lookAtDirection = false,
            });
        }
    }

    private static void Wobble(Scenelet picture)
    {
        Tween.CancelAll(picture);
        picture.Transform.LocalScale = Vector2.One;
        Tween.Scale(picture, new Vector2(1.15f, 0.9f), 0.08f).PingPong(1);
    }

    // The straw behind the targets sends back whatever misses them.
    private static void BuildBackstop(RoomBuilder meadow, Scenelet range)
    {
        Vector2 straw = new Vector2(-2, 6.4f) - ArcheryMeadow.Range;
        range.Wall("backstop", ColliderShape.Box(ArcheryMeadow.RangeSize.X + 2, 0.6f), straw).Scenelet
            .Add(new ArrowTarget { deactivatePosition = meadow.Point("return-missed", Quiver[^1]) });
    }

    private static void BuildBell(RoomBuilder meadow, Stickable tansy, ArcheryMinigame game)
    {
        Scenelet post = meadow.Root.Child("bell", ArcheryMeadow.Bell);
        post.Picture("Story/range-bell");
        post.Shadow(1);
        post.Wall("post", ColliderShape.Circle(0.3f));

        // Only while Tansy is there to keep the score.
        var whileTansyIsHere = post.Add(new ExecuteEventIfStickableIsInCurrentRoom { stickable = tansy });
        whileTansyIsHere.executionEvent.Add(game.TryToStartMatch);
        post.Handle("rope", (0, 1.6f), () =>
        {
            Audios.Play(Audios.Click);
            whileTansyIsHere.TryToExecuteIfStickableIsInCurrentRoom();
        });
    }
}
