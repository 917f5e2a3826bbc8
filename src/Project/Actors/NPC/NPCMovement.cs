namespace Project;

/// <summary>
/// Walks a figure along a path round the room's obstacles. It moves its scenelet's parent, which for a character is
/// the whole sticker.
/// </summary>
public sealed class NPCMovement : Component
{
    private const float GroundSearchDistance = 100;

    public float defaultSpeed = 2;

    /// <summary>A corner of the path, the last included, counts as reached from this far away.</summary>
    public float stopDistance = 1.5f;

    private float currentSpeed;
    private bool isOnAutoMovement;
    private Vector2[] currentPathPositions = [];
    private int currentPathIndex;
    private Vector2 previousPosition;
    private Vector2 currentPosition;
    private Action? OnArrivedAction;

    /// <summary>How far the figure moved in the last frame.</summary>
    public Vector2 Velocity { get; private set; }

    public Vector2 Direction => Velocity.Direction();

    private Scenelet Walker => Scenelet.Parent ?? throw new InvalidOperationException($"{this} has no parent to move.");

    /// <summary>Sets off. If no path can be planned, it calls back at once, as though it were already there.</summary>
    public void AutoMoveTo(Vector2 target, Action? onArrived = null)
    {
        if (GetPath(target))
        {
            OnArrivedAction = onArrived;
            isOnAutoMovement = true;
        }
        else
        {
            OnArrivedAction = null;
            onArrived?.Invoke();
        }
    }

    public void AutoMoveTo(Transform target) => AutoMoveTo(target.Position);

    /// <summary>Whether the walk that was given this callback is still under way.</summary>
    public bool IsWalkingFor(Action onArrived) => isOnAutoMovement && OnArrivedAction == onArrived;

    public void Stop()
    {
        isOnAutoMovement = false;
        OnArrivedAction = null;
        currentPathPositions = [];
        Velocity = Vector2.Zero;
    }

    public void SetSpeed(float newSpeed) => currentSpeed = newSpeed;

    public void ResetSpeed() => currentSpeed = defaultSpeed;

    public void SimpleMove(Vector2 direction) =>
        Walker.Transform.Position += direction.Direction() * currentSpeed * Clock.Delta;

    protected override void OnCreate()
    {
        // A figure is no obstacle to itself, and others need not plan round one that will have walked on.
        foreach (Collider collider in Walker.GetAllBelow<Collider>(includeInactive: true))
        {
            collider.BlocksPaths = false;
        }
    }

    protected override void OnEnable()
    {
        ResetSpeed();
        previousPosition = currentPosition = Transform.Position;
    }

    protected override void OnFrame()
    {
        if (isOnAutoMovement)
        {
            Walk();
        }

        previousPosition = currentPosition;
        currentPosition = Transform.Position;
        Velocity = currentPosition - previousPosition;
    }

    protected override void OnDisable() => Stop();

    private bool GetPath(Vector2 target)
    {
        if (Paths.NearestGround(Transform.Position, GroundSearchDistance) is not { } start)
        {
            Log.Info("<color=yellow> Sample Position Failed!</color>");
            return false;
        }

        if (Paths.Find(start, target) is not { } corners)
        {
            Log.Info("<color=yellow> CalculatePath Failed!</color>");
            return false;
        }

        currentPathPositions = corners;
        currentPathIndex = 0;
        return true;
    }

    private void Walk()
    {
        Vector2 toCorner = currentPathPositions[currentPathIndex] - Transform.Position;
        if (toCorner.Length() < stopDistance)
        {
            if (currentPathIndex == currentPathPositions.Length - 1)
            {
                OnArrivedAction?.Invoke();
                Stop();
                return;
            }

            currentPathIndex++;
        }

        SimpleMove(toCorner);
    }
}
