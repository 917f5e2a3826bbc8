namespace Project.BasicMovements;

/// <summary>Keeps a critter or a target going from point to point; each kind chooses its own points.</summary>
public abstract class BasicMovement : Component
{
    private const float StartDelay = 1;
    private const float TurnTime = 0.2f;

    public Transform? target;
    public float speed = 1;
    public bool lookAtDirection = true;
    public bool setFacingDirectionToController;
    public AnimationController? optionalAnimationController;
    public bool delayStartMovement = true;
    public bool isActive = true;

    private bool isStopped;
    private bool isMoving;

    public void Stop()
    {
        if (isMoving && target is not null)
        {
            isStopped = true;
            isMoving = false;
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
        if (lookAtDirection)
        {
            TurnTowards(mover, way.Direction());
        }

        Tween.Move(mover.Scenelet, point, way.Length() / speed).Then(OnArrived);
    }

    private static void TurnTowards(Transform mover, Vector2 direction)
    {
        Vector2 up = Vector2.UnitY.Rotated(mover.Rotation);
        Tween.Value(mover.Scenelet, up, direction, TurnTime, Point);

        void Point(Vector2 nose) => mover.Rotation = nose.Angle() - Vector2.UnitY.Angle();
    }

    private void OnArrived()
    {
        isMoving = false;
        PrepareNextMovement();
    }
}
