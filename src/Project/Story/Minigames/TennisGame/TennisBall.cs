namespace Project.Minigames.TennisGame;

/// <summary>The ball. Its speed and its bounces are worked out here; physics only tells it what it has hit.</summary>
public sealed class TennisBall : Component
{
    private const float GrowTime = 0.75f;
    private const float StalledSquaredSpeed = 0.1f;

    // A ball that flew nearly along an axis would bounce to and fro for ever.
    private const float LeastShareOfAnAxis = 0.3f;

    private static readonly Vector2 Flattening = new(1.25f, 0.75f);

    public float firstSpeed = 1;
    public float defaultSpeed = 2;
    public required TennisController controller;
    public required Curve extraSpeedByPointsAmount;
    public float randomizeHitValue = 0.15f;

    private Vector2 lastDirection;
    private float currentSpeed;

    public Vector2 Position => Body.Position;

    public Vector2 Direction => Body.Velocity.Direction();

    public float Speed => currentSpeed + extraSpeedByPointsAmount.Evaluate(controller.CurrentPoints);

    private Body Body => field ??= Scenelet.Require<Body>();

    public void Setup(Vector2 direction)
    {
        GrowTo(Vector2.One);
        currentSpeed = firstSpeed;
        Body.IsKinematic = false;
        SetNewDirection(direction);
    }

    public void Disable()
    {
        Body.Velocity = Vector2.Zero;
        Body.IsKinematic = true;
        GrowTo(Vector2.Zero);
    }

    protected override void OnCreate() => Disable();

    protected override void OnDisable() => Disable();

    protected override void OnPhysicsStep()
    {
        // A ball put out of play shrinks where it stopped: walls do not hold a kinematic body, so rolling on it
        // would leave the court.
        if (Body.IsKinematic)
        {
            return;
        }

        if (Body.Velocity.LengthSquared() < StalledSquaredSpeed)
        {
            SetNewDirection(lastDirection);
        }

        Body.Velocity = Direction * Speed;
    }

    protected override void OnContact(Contact contact)
    {
        if (ComponentsCacheManager.GetCachedComponent<ITennisBallHittable>(contact.Other.Scenelet) is not { } hittable)
        {
            return;
        }

        // A ball already sent away from a face can still be touching it, or meet it again within the step: bounced
        // once more, it would turn back into the face, and stick there or go through.
        bool isLeaving = Vector2.Dot(lastDirection, contact.Normal) >= 0;
        if (hittable.HitBehaviour == TennisHitBehaviour.Reflect && isLeaving)
        {
            return;
        }

        hittable.OnHit();
        if (hittable.HitBehaviour == TennisHitBehaviour.Reflect)
        {
            currentSpeed = defaultSpeed;
            var spread = new Vector2(RandomSpread(), RandomSpread());
            SetNewDirection((Vector2.Reflect(lastDirection, contact.Normal) + spread).Direction());
        }
        else
        {
            Disable();
            controller.Restart();
        }

        if (hittable.AddPointsOnHit)
        {
            controller.AddPoint();
        }
    }

    private static float Widened(float share) => share > 0 ? LeastShareOfAnAxis : -LeastShareOfAnAxis;

    private float RandomSpread() => Dice.Between(-randomizeHitValue, randomizeHitValue);

    private void GrowTo(Vector2 scale)
    {
        Tween.CancelAll(Scenelet);
        Tween.Scale(Scenelet, scale, GrowTime);
    }

    private void SetNewDirection(Vector2 direction)
    {
        if (MathF.Abs(direction.X) <= LeastShareOfAnAxis)
        {
            direction = new Vector2(Widened(direction.X), direction.Y).Direction();
        }

        if (MathF.Abs(direction.Y) <= LeastShareOfAnAxis)
        {
            direction = new Vector2(direction.X, Widened(direction.Y)).Direction();
        }

        lastDirection = (direction * Flattening).Direction();
        Body.Velocity = lastDirection * defaultSpeed;
        controller.OnBallDirectionChanged();
    }
}
