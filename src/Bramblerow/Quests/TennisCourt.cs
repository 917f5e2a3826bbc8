namespace Bramblerow;

/// <summary>
/// What a rally needs, shown only while one is on: the ball, the walls round the court that send it back, the goal
/// behind Tolvi's baseline, and the hand with which Rusk, from his place beside the court, sticks his racket down.
/// </summary>
public static class TennisCourt
{
    // Only the ball, the walls, the goal and the rackets meet on the court: Tolvi, and whatever stands on the lawn,
    // neither stop the ball nor are pushed by it.
    private static readonly Layer Court = Layer.Named("Court");

    private const float WallThickness = 1;
    private const float BallRadius = 0.3f;

    // From the middle of the court. Tolvi serves from his side, and Rusk's racket lands a little either side of his
    // line.
    private static readonly Vector2 Serve = new(-6, 0);
    private static readonly Vector2 RusksLine = new(7, 0);
    private const float RusksReach = 1;

    // The pace of a serve and of a return, in units a second. Every return that Tolvi makes speeds the next up.
    private const float ServeSpeed = 4;
    private const float ReturnSpeed = 4.5f;
    private static readonly Curve Quickening = new((0, 0), (6, 2), (16, 4.5f));

    // A racket standing on its handle, round its middle. It reaches a little below its foot, so that a ball running
    // along a side line still meets one stood inside the line.
    private static readonly Vector2 RacketSize = new(0.9f, 2);
    private static readonly Vector2 RacketMiddle = new(0, 0.8f);

    public static TennisController Build(Scenelet grounds, Stickable rusksRacket)
    {
        Layer[] others = [Layer.Default, Layers.StickersInWorld, Layers.WorldTriggers, Layers.Sheet, Layers.Narrows];
        foreach (Layer other in others)
        {
            Collisions.KeepApart(Court, other);
        }

        Scenelet court = grounds.Child("court");
        var controller = grounds.Add(new TennisController
        {
            ballOrigin = grounds.Child("serve", Serve).Transform,
            allElements = court,
            racoonStickerDefinition = Cast.Rusk,
        });

        BuildBall(court.Child("ball", Serve), controller);
        BuildWalls(court);
        BuildRusksHand(court, controller, rusksRacket);
        return controller;
    }

    /// <summary>The part of a racket that the ball bounces off.</summary>
    public static void Strings(Scenelet face, bool isPlayers)
    {
        Collider strings = face.Wall("strings", ColliderShape.Box(RacketSize.X, RacketSize.Y), RacketMiddle);
        strings.BlocksPaths = false;
        strings.Scenelet.Layer = Court;
        strings.Scenelet.Add(new Racket { isPlayerRacket = isPlayers });
    }

    private static void BuildBall(Scenelet ball, TennisController controller)
    {
        ball.Layer = Court;
        ball.Add(new Body());
        ball.Add(new Collider
        {
            Shape = ColliderShape.Circle(BallRadius),
            Offset = new Vector2(0, 0.18f),
            BlocksPaths = false,
        });
        ball.Shadow(BallRadius * 2);
        ball.Add(new BallFlight
        {
            picture = ball.Picture("Scenery/tennis-ball-aloft").Transform,
            halfLength = TennisLawn.CourtSize.X / 2,
        });
        ball.Add(new TennisBall
        {
            firstSpeed = ServeSpeed,
            defaultSpeed = ReturnSpeed,
            controller = controller,
            extraSpeedByPointsAmount = Quickening,
        });
    }

    // Along the lines, so that the ball stays inside them.
    private static void BuildWalls(Scenelet court)
    {
        Vector2 half = TennisLawn.CourtSize / 2;
        float edge = WallThickness / 2;
        var along = new Vector2(TennisLawn.CourtSize.X + (2 * WallThickness), WallThickness);
        var across = new Vector2(WallThickness, TennisLawn.CourtSize.Y);
        Side(court, "top", new Vector2(0, half.Y + edge), along).Add(new TennisWall());
        Side(court, "bottom", new Vector2(0, -half.Y - edge), along).Add(new TennisWall());
        Side(court, "back", new Vector2(half.X + edge, 0), across).Add(new TennisWall());
        Side(court, "goal", new Vector2(-half.X - edge, 0), across).Add(new TennisGoal());
        BuildBoards(court, half);
    }

    // Low boards stand along the lines that send the ball back; Tolvi's baseline is left open, since a ball that
    // passes him is lost.
    private static void BuildBoards(Scenelet court, Vector2 half)
    {
        Sprite board = Drawings.Named("Scenery/court-board");
        Sprite side = Drawings.Named("Scenery/court-board-side");
        var along = new Vector2(TennisLawn.CourtSize.X, board.Bounds.Height);
        var across = new Vector2(side.Bounds.Width, TennisLawn.CourtSize.Y);
        court.Picture(board, (0, half.Y + (along.Y / 2))).tiledSize = along;
        court.Picture(board, (0, -half.Y + (along.Y / 2))).tiledSize = along;
        court.Picture(side, (half.X + (across.X / 2), 0)).tiledSize = across;
    }

    private static Scenelet Side(Scenelet court, string name, Vector2 at, Vector2 size)
    {
        Collider side = court.Wall(name, ColliderShape.Box(size.X, size.Y), at);
        side.BlocksPaths = false;
        side.Scenelet.Layer = Court;
        return side.Scenelet;
    }

    // Rusk's racket starts flat and is never saved, nor can Tolvi's hand take it: it belongs to his game.
    private static void BuildRusksHand(Scenelet court, TennisController controller, Stickable racket)
    {
        racket.startModeAsSticker = true;
        racket.Scenelet.Require<EntityObject>().blockSavingInThisEntity = true;
        racket.SetCanBeMoved(false);
        racket.worldObject.GetBelow<Racket>(includeInactive: true).OrMissing().isPlayerRacket = false;
        racket.Scenelet.IsActive = false;

        float reach = (TennisLawn.CourtSize.Y / 2) - BallRadius - 0.2f;
        Scenelet hand = court.Child("rusks-hand", RusksLine);
        hand.Add(new TennisAi
        {
            controller = controller,
            racketStickable = racket,
            minRandomX = -RusksReach,
            maxRandomX = RusksReach,
            minY = -reach,
            maxY = reach,

            // The racket's middle, not its foot, goes to the ball.
            racoonRacketParent = hand.Child("grip", -RacketMiddle),
        });
    }
}
