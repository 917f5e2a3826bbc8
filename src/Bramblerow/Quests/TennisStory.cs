using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Rusk plays tennis on the lawn once Tolvi stands him on his side of the court: the basket serves, Rusk sticks his
/// racket where the ball is going, and Tolvi has to do the same with his. A lesson with lives comes first.
/// </summary>
public static class TennisStory
{
    private const string TAUGHT = "tennis-taught";
    private const string ARRIVED = "rusk-on-court";

    // A lesson forgives two misses, and is over at three returns.
    private const int LessonLives = 3;
    private const int LessonReturns = 3;

    // What has to be returned in one rally, in the order in which the prizes are won.
    private static readonly (QuestData Quest, Peelable Prize, int Returns)[] Prizes =
    [
        (Quests.TennisVisor, Things.TennisVisor, 3),
        (Quests.TennisJumper, Things.TennisJumper, 6),
        (Quests.TennisTrophy, Things.TennisTrophy, 11),
    ];

    public static void Build(Valley valley)
    {
        RoomBuilder lawn = valley[Rooms.TennisLawn];
        lawn.Sticker(Things.Racket, TennisLawn.Racket);

        Scenelet grounds = lawn.Root.Child("tennis", TennisLawn.Court);
        StateKeysController keys = grounds.SavedKeys("keys/tennis-lawn/court");
        Stickable rusksRacket = lawn.Sticker(Things.Racket, TennisLawn.Court);
        TennisController controller = TennisCourt.Build(grounds, rusksRacket);

        StickerContainerTracker spot = BuildRusksSpot(lawn, keys, out SimpleDialogue voice);
        var tracker = grounds.Add(new TennisRacoonTrackerCustom
        {
            tracker = spot,
            controller = controller,
            racoonSticker = Cast.Rusk,
        });
        controller.onActivated += tracker.SetRacoonFaceToPlayer;
        void Playing(bool isOn) =>
            Array.ForEach(spot.CurrentStickers, rusk => rusk.WorldObject.Require<CourtDress>().Play(isOn));
        controller.onActivated += () => Playing(true);
        controller.onFinished += _ => Playing(false);
        controller.onForceFinished += () => Playing(false);

        var game = grounds.Add(new TennisMinigame
        {
            controller = controller,
            stateKeysController = keys,
            rewards = [.. Prizes.Select(prize => Reward(grounds, prize.Quest, prize.Returns))],
            dialogue = voice,
        });
        keys.When(TAUGHT, () => game.Enable(true));

        TennisTutorial lesson = grounds.Add(new TennisTutorial
        {
            onGameFinishedSequence = grounds.Sequence(
                "lesson-over",
                Pause(1.2f),
                Say(voice, "rusk-lesson-over"),
                Do(() => keys.SetStateKey(TAUGHT))),
            controller = controller,
            pointsToFinish = LessonReturns,
            totalLives = LessonLives,
        });

        BuildBasket(lawn, spot, keys, lesson, game, controller);

        // A rally is not left running in a room that nobody is in.
        lawn.Events.onAfterExited.Add(controller.ForceFinishMatch);
        RallyBoard.Build(grounds.Child("board"), controller);
        valley.Awards(Quests.TennisTrophy, Achievement.bmrw_trophy_tennis);
    }

    /// <summary>His chapters once he has owned up: he wants a game, and has a prize for each good rally.</summary>
    public static void Rusk(CharacterBuilder rusk)
    {
        rusk.Says("rusk-tennis").Until(Quests.TennisVisor);
        rusk.Says("rusk-tennis-jumper").Until(Quests.TennisJumper);
        rusk.Says("rusk-tennis-trophy").Until(Quests.TennisTrophy);
        foreach ((QuestData quest, Peelable prize, _) in Prizes)
        {
            rusk.Gives(quest, prize);
        }

        rusk.World.Add(CourtDress.Build(rusk.Puppet));
    }

    /// <summary>Sends the ball back, and counts as Tolvi's return, wherever it is stuck into the court.</summary>
    public static void Racket(StickerBuilder racket) => TennisCourt.Strings(racket.World, isPlayers: true);

    // Completing the quest is what hands the prize over, beside Rusk.
    private static MinigameRewardData Reward(Scenelet grounds, QuestData quest, int returns) => new(
        quest.Name,
        returns,
        grounds.Sequence(quest.Name, Play(Audios.GoodHit), Do(() => Global.Quests.SetKey(quest.Name))));

    // His place behind his baseline. The outline shows where he belongs; standing there he dresses for the game, and
    // the first time he says how it goes. What he says on court comes from the place, where his head is.
    private static StickerContainerTracker BuildRusksSpot(
        RoomBuilder lawn, StateKeysController keys, out SimpleDialogue voice)
    {
        Scenelet place = lawn.Root.Child("rusks-side", TennisLawn.Keeper);
        voice = place.Child("voice", new Vector2(0, 0.9f))
            .Add(new SimpleDialogue { nameKey = Cast.Rusk.Name, key = "rusk-on-court" });
        Scenelet outline = place.Outline(Cast.Rusk).Scenelet;
        StickerContainer spot = place.Container("spot", ColliderShape.Box(2.6f, 2), (0, 0.6f), Cast.Rusk);
        spot.onlyInWorldMode = true;
        spot.checkIfStickerIsInContainerAfterGameFinishLoading = true;
        StickerContainerTracker tracker = place.Add(new StickerContainerTracker { container = spot });

        Sequencer greeting = place.Sequence("greeting", Pause(0.9f), Say(voice, "rusk-on-court"));
        tracker.onStickerAdded += rusk =>
        {
            outline.IsActive = false;
            rusk.WorldObject.Require<CourtDress>().Wear(true);
            if (!keys.HasStateKey(ARRIVED) && !SaveManager.Instance.IsSaveDataLoading)
            {
                keys.SetStateKey(ARRIVED);
                greeting.PlaySequence();
            }
        };
        tracker.onStickerRemoved += rusk =>
        {
            outline.IsActive = tracker.CurrentStickers.Length == 0;
            rusk.WorldObject.Require<CourtDress>().Wear(false);
        };
        return tracker;
    }

    // The basket of balls on Tolvi's side serves, while Rusk is at his place and no rally is on. Without him it says
    // what it waits for.
    private static void BuildBasket(
        RoomBuilder lawn,
        StickerContainerTracker spot,
        StateKeysController keys,
        TennisTutorial lesson,
        TennisMinigame game,
        TennisController controller)
    {
        Scenelet basket = lawn.Root.Child("basket", TennisLawn.Basket);
        basket.Picture("Story/ball-basket");
        basket.Shadow(1.4f);
        basket.Wall("basket", ColliderShape.Circle(0.5f), (0, 0.3f));
        var alone = basket.Add(new SimpleDialogue { nameKey = "ball-basket", key = "ball-basket-alone" });
        basket.Handle("serve", (0, 0.8f), () =>
        {
            Audios.Play(Audios.Click);
            if (spot.CurrentStickers.Length == 0)
            {
                alone.OpenCurrentDialogue();
                return;
            }

            if (controller.allElements.IsActive)
            {
                return;
            }

            if (keys.HasStateKey(TAUGHT))
            {
                game.TryToStartMatch();
            }
            else
            {
                lesson.StartTutorialMatch();
            }
        });
    }
}
