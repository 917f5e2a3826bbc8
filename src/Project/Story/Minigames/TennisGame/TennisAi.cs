/*
 * Decides what the raccoon does each time TennisController passes on a change in the ball's
 * direction. RefreshState chooses a state, stops the old routine, takes back a racket lying in the
 * world and starts either FollowBall or ReturnBall. The match events bring the racket out and put
 * it away. Heights and the predicted meeting point are measured from the position held at
 * creation.
 */
namespace Project.Minigames.TennisGame;

/// <summary>The raccoon on court: shadows the ball, and sticks his racket down where it is going to arrive.</summary>
public sealed class TennisAi : Component
{
    private const float ReachMargin = 0.15f;

    // How long the racket should have been standing when the ball arrives.
    private const float ReadyTime = 1;

    public required TennisController controller;
    public required Stickable racketStickable;
    public float minRandomX = -1;
    public float maxRandomX = 1;
    public float minY = -5;
    public float maxY = 5;
    public required Scenelet racoonRacketParent;

    /// <summary>The share of the way to the ball's height that he covers in a frame; from 1 up, all of it.</summary>
    public float idleSpeed = 10;

    private Vector2 startPosition;
    private AiStates state;
    private Routine? behaviour;
    private Tween? run;

    private enum AiStates
    {
        Idle = 0,
        /// <summary>
        /// Runs FollowBall just as Idle does; it stands for a ball that is coming but will arrive
        /// out of reach.
        /// </summary>
        MovingRandom = 1,
        MoveToPredictedPosition = 2,
    }

    private TennisBall Ball => controller.Ball;

    private float RightWallX => startPosition.X + minRandomX;

    public void RefreshState()
    {
        AiStates next = ChooseState();
        // A bounce that leaves the choice unchanged lets the present routine run on.
        if (next == state)
        {
            return;
        }

        state = next;
        StopBehaviour();
        TryGrabRacketSticker();
        behaviour = Scheduler.Run(this, state == AiStates.MoveToPredictedPosition ? ReturnBall() : FollowBall());
    }

    protected override void OnCreate()
    {
        startPosition = Transform.Position;
        controller.onActivated += EnableRacket;
        controller.onFinished += OnMatchFinished;
        controller.onForceFinished += Retire;
    }

    protected override void OnDestroy()
    {
        controller.onActivated -= EnableRacket;
        controller.onFinished -= OnMatchFinished;
        controller.onForceFinished -= Retire;
    }

    private AiStates ChooseState()
    {
        if (Ball.Direction.X < 0)
        {
            return AiStates.Idle;
        }

        float height = GetPredictedCollisionPosition().Y - startPosition.Y;
        // With maxY at 5, an arrival 5.1 above the start is still within reach, and one at 5.2 is
        // not.
        bool isOutOfReach = height > maxY + ReachMargin || height < minY - ReachMargin;
        return isOutOfReach ? AiStates.MovingRandom : AiStates.MoveToPredictedPosition;
    }

    /// <summary>
    /// Assumes straight flight. With 6 units to go, a direction of (0.8, 0.6) and a speed of 2.5,
    /// it gives 6 / 0.8 / 2.5 = 3 seconds, in which the ball climbs 0.6 * 2.5 * 3 = 4.5.
    /// </summary>
    private float GetPredictedTimeToCollision() => (RightWallX - Ball.Position.X) / Ball.Direction.X / Ball.Speed;

    private Vector2 GetPredictedCollisionPosition() =>
        new(RightWallX, Ball.Position.Y + (Ball.Direction.Y * Ball.Speed * GetPredictedTimeToCollision()));

    private IEnumerator<Wait> FollowBall()
    {
        while (true)
        {
            Follow();
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> ReturnBall()
    {
        float arrivalY = GetPredictedCollisionPosition().Y;
        float waitTime = GetPredictedTimeToCollision() - Stickable.PlaceStickerAnimationDuration - ReadyTime;
        // Half the spare time goes to following, half to the run. If the ball is 4 seconds away
        // and placing takes 0.5, 2.5 are spare, so each half lasts 1.25. With no time to spare
        // both are zero.
        float halfTime = MathF.Max(0, waitTime) / 2;
        for (float left = halfTime; left > 0; left -= Clock.Delta)
        {
            Follow();
            yield return Wait.Frame;
        }

        var spot = new Vector2(startPosition.X + Dice.Between(minRandomX, maxRandomX), arrivalY);
        run = Tween.Move(Scenelet, spot, halfTime);
        yield return run.End;

        racketStickable.Release(
            Scenelet.RequireAbove<Room>(),
            racketStickable.Transform.Position,
            setAsStickerMode: false,
            isWorldPosition: true,
            stickAnimation: true,
            shakeAnimationOnPlaced: false,
            useSfx: true);
        racketStickable.ResetModified();
    }

    private void Follow()
    {
        Vector2 position = Transform.Position;
        // At 0.25 he closes a quarter of the gap each frame; the default of 10 is clamped to 1 and
        // puts him level with the ball at once.
        Transform.Position = position with { Y = float.Lerp(position.Y, Ball.Position.Y, Maths.Clamp01(idleSpeed)) };
    }

    private void TryGrabRacketSticker()
    {
        if (racketStickable.IsInWorldMode)
        {
            racketStickable.Grab();
            racketStickable.ResetModified();
            HoldRacket();
        }
    }

    private void HoldRacket()
    {
        racketStickable.Scenelet.SetParent(racoonRacketParent);
        racketStickable.Transform.LocalPosition = Vector2.Zero;
    }

    private void EnableRacket()
    {
        // Retire hides the racket wherever it lies, so it must return to his hand before it is
        // shown.
        HoldRacket();
        racketStickable.Scenelet.IsActive = true;
    }

    private void OnMatchFinished(int _) => Retire();

    private void Retire()
    {
        // Every serve comes his way, so from this state the next match is sure to set him going.
        state = AiStates.Idle;
        StopBehaviour();
        racketStickable.ResetModified();
        racketStickable.Scenelet.IsActive = false;
    }

    private void StopBehaviour()
    {
        behaviour?.Stop();
        // The tween moves him independently of the routine, so stopping the routine alone would
        // let him run on.
        run?.Cancel();
    }
}
