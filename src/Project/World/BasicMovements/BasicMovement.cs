namespace Project.BasicMovements;

/// <summary>Keeps a critter or a target going from point to point; each kind chooses its own points.</summary>
/// <remarks>
/// It steps its own legs and turns, as a tween would, since a critter walks all day and a tween for every leg would
/// leave garbage behind it in every frame.
/// </remarks>
public abstract class BasicMovement : Component
{
    private const float StartDelay = 1;
    private const float TurnTime = 0.2f;

    // Frame times add up with rounding; without this, a leg would sometimes last a frame too long.
    private const float Slack = 1e-5f;

    public Transform? target;
    public float speed = 1;
    public bool lookAtDirection = true;
    public bool setFacingDirectionToController;
    public AnimationController? optionalAnimationController;
    public bool delayStartMovement = true;
    public bool isActive = true;

    private bool isStopped;
    private bool isMoving;
    private bool hasLegBegun;
    private Vector2 legFrom;
    private Vector2 legTo;
    private float legSeconds;
    private float legElapsed;
    private Vector2 noseFrom;
    private Vector2 noseTo;
    private float turnElapsed = TurnTime;

    public void Stop()
    {
        if (isMoving && target is not null)
        {
            isStopped = true;
            isMoving = false;
            turnElapsed = TurnTime;
            Tween.CancelAll(target.Scenelet);
        }
    }

    public void StopAndDisable()
    {
        Stop();
        isActive = false;
    }

    public void Enable(bool value) => isActive = value;

    public void Restart()
    {
        Stop();
        isStopped = false;
        PrepareNextMovement();
    }

    /// <summary>Chooses the next point and hands it to <see cref="MoveTo"/>.</summary>
    protected abstract void PrepareNextMovement();

    protected override void OnFirstFrame()
    {
        if (delayStartMovement)
        {
            Scheduler.After(this, StartDelay, PrepareNextMovement);
        }
        else
        {
            PrepareNextMovement();
        }
    }

    protected void MoveTo(Vector2 point)
    {
        if (!isActive || isStopped || target is not { } mover)
        {
            return;
        }

        Vector2 way = point - mover.Position;
        if (setFacingDirectionToController)
        {
            optionalAnimationController?.SetFacingDirection(way);
        }

        Tween.CancelAll(mover.Scenelet);
        isMoving = true;
        hasLegBegun = false;
        legTo = point;
        legSeconds = MathF.Max(0, way.Length() / speed);
        legElapsed = 0;
        if (lookAtDirection)
        {
            noseFrom = Vector2.UnitY.Rotated(mover.Rotation);
            noseTo = way.Direction();
            turnElapsed = 0;
        }
    }

    protected override void OnFrame()
    {
        if (target is not { } mover || mover.Scenelet.IsDestroyed)
        {
            return;
        }

        float delta = Clock.Delta;
        Turn(mover, delta);
        if (isMoving)
        {
            Walk(mover, delta);
        }
    }

    private void Turn(Transform mover, float delta)
    {
        if (turnElapsed >= TurnTime || delta == 0)
        {
            return;
        }

        turnElapsed += delta;
        Vector2 nose = Vector2.Lerp(noseFrom, noseTo, MathF.Min(1, turnElapsed / TurnTime));
        mover.Rotation = nose.Angle() - Vector2.UnitY.Angle();
    }

    // Like a tween, a leg starts from wherever the mover is at its first step.
    private void Walk(Transform mover, float delta)
    {
        if (delta == 0 && legSeconds > 0)
        {
            return;
        }

        if (!hasLegBegun)
        {
            legFrom = mover.Position;
            hasLegBegun = true;
        }

        legElapsed += delta;
        bool isOver = legElapsed >= legSeconds - Slack;
        mover.Position = isOver ? legTo : Vector2.Lerp(legFrom, legTo, legElapsed / legSeconds);
        if (isOver)
        {
            isMoving = false;
            PrepareNextMovement();
        }
    }
}
