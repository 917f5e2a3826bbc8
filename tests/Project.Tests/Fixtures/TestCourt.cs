namespace Project.Tests;

/// <summary>
/// A tennis court in the middle room, 12 by 6 units with its centre 3 above the room's: the hero's goal along its left
/// side, walls along the other three, and the raccoon's court puppet 4 right of the centre, racket in hand. Nobody holds
/// the hero's racket, so every rally ends in the goal. The raccoon's own sticker stands in a tracked spot beside the
/// court, as the scene has it, so that peeling him off cuts a match short. The ball keeps its default speeds, so a
/// serve reaches the raccoon's line about 3 s after it leaves.
/// </summary>
public sealed class TestCourt
{
    public static readonly StickerDefinition Racoon = TestStickers.Character("racoon");

    public static readonly StickerDefinition RacketKind =
        TestStickers.Thing("racket", racket => racket.worldCollider.Scenelet.Add(new Racket()));

    private static readonly Vector2 Centre = new(0, 3);
    private static readonly Vector2 Size = new(12, 6);
    private static readonly Vector2 RacoonSpot = new(12, 3);
    private static readonly Vector2 PuppetSpot = new(4, 0);

    private readonly Scenelet court;
    private readonly Stickable racoon;
    private int tutorialEndings;

    public TestCourt(TestWorld world)
    {
        world.Knows(Racoon, RacketKind);
        Scenelet room = world.Middle.Scenelet;
        Controller = room.Child("tennis").Add(new TennisController
        {
            ballOrigin = room.Child("serve", Centre).Transform,
            allElements = court = room.Child("court", Centre),
            racoonStickerDefinition = Racoon,
        });
        Racket = world.Sticker(RacketKind, Centre + PuppetSpot);
        Ball(court.Child("ball"), Controller);
        Sides(court);
        Puppet(court.Child("racoon", PuppetSpot), Controller, Racket);

        racoon = world.Sticker(Racoon, RacoonSpot);
        Scenelet spot = TestWorld.Area(world.Middle, RacoonSpot);
        spot.Add(new TennisRacoonTrackerCustom
        {
            tracker = spot.Add(new StickerContainerTracker
            {
                container = spot.Add(new StickerContainer
                {
                    targetDefinitions = [Racoon],
                    checkIfStickerIsInContainerAfterGameFinishLoading = true,
                }),
            }),
            controller = Controller,
            racoonSticker = Racoon,
        });

        var ending = new ExecuteKreoEventSequenceAction();
        ending.onExecuted.Add(() => tutorialEndings++);
        Scenelet lesson = room.Child("lesson");
        Tutorial = lesson.Add(new TennisTutorial
        {
            onGameFinishedSequence = lesson.Add(new Sequencer
            {
                sequence = new Sequence { takePlayerControlDuringSequence = false, actions = [ending] },
            }),
            controller = Controller,
            pointsToFinish = 5,
            totalLives = 2,
        });
    }

    public TennisController Controller { get; }

    /// <summary>Two lives, and done at five points.</summary>
    public TennisTutorial Tutorial { get; }

    /// <summary>The raccoon's racket, which he sticks into the court.</summary>
    public Stickable Racket { get; }

    public bool IsOn => court.IsActive;

    public Vector2 BallFromServe => Controller.Ball.Position - court.Transform.Position;

    /// <summary>How often the tutorial's closing sequence has played.</summary>
    public int TutorialEndings => tutorialEndings;

    /// <summary>Lifts the raccoon's sticker off its spot, as the hand does, and keeps it.</summary>
    public void PeelRacoon() => racoon.Grab();

    private static void Ball(Scenelet ball, TennisController controller)
    {
        ball.Add(new Body());
        ball.Add(new Collider { Shape = ColliderShape.Circle(0.25f) });
        ball.Add(new TennisBall { controller = controller, extraSpeedByPointsAmount = new Curve((0, 0)) });
    }

    private static void Sides(Scenelet court)
    {
        (float halfWidth, float halfHeight) = (Size.X / 2, Size.Y / 2);
        Side(court.Child("goal", new Vector2(-halfWidth, 0)), new Vector2(0.5f, Size.Y)).Add(new TennisGoal());
        Side(court.Child("back", new Vector2(halfWidth, 0)), new Vector2(0.5f, Size.Y)).Add(new TennisWall());
        Side(court.Child("top", new Vector2(0, halfHeight)), new Vector2(Size.X, 0.5f)).Add(new TennisWall());
        Side(court.Child("bottom", new Vector2(0, -halfHeight)), new Vector2(Size.X, 0.5f)).Add(new TennisWall());
    }

    private static Scenelet Side(Scenelet side, Vector2 size)
    {
        side.Add(new Collider { Shape = ColliderShape.Box(size.X, size.Y) });
        return side;
    }

    private static void Puppet(Scenelet puppet, TennisController controller, Stickable racket) =>
        puppet.Add(new TennisAi
        {
            controller = controller,
            racketStickable = racket,
            racoonRacketParent = puppet.Child("hand"),
        });
}
