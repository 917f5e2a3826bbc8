namespace Kreo.Physics;

/// <summary>
/// Moves its scenelet in the physics step, with the colliders on and below it. Between steps the transform shows a
/// place on the way, so that movement is even at any frame rate. Setting the transform's position teleports it.
/// </summary>
public sealed class Body : Component
{
    private Vector2 position;
    private Vector2 previousPosition;
    private Vector2 force;
    private Vector2? shownAt;

    /// <summary>Units a second. Running into something solid takes away the part that points into it.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>A kinematic body keeps its velocity whatever it meets or is pushed by. Triggers still notice it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Where the last step left it. Setting this teleports it.</summary>
    public Vector2 Position
    {
        get => WasTeleported ? Transform.Position : position;
        set
        {
            previousPosition = value;
            MoveTo(value);
        }
    }

    internal List<Collider> Colliders { get; } = [];

    private bool WasTeleported => Transform.Position != shownAt;

    /// <summary>Applies a force for the length of the next step. Every body has a mass of 1.</summary>
    public void Push(Vector2 addedForce) => force += addedForce;

    internal void BeginStep()
    {
        previousPosition = Position;
        MoveTo(previousPosition);
        if (!IsKinematic)
        {
            Velocity += force * Clock.PhysicsStep;
        }

        force = Vector2.Zero;
    }

    internal void MoveTo(Vector2 point)
    {
        position = point;
        ShowAt(point);
    }

    internal void ShowBetweenSteps(float fraction)
    {
        if (!WasTeleported)
        {
            ShowAt(previousPosition + ((position - previousPosition) * fraction));
        }
    }

    protected override void OnEnable()
    {
        Position = Position;
        Engine.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDisable() => Engine.Current.Physics.Bodies.Remove(this);

    private void ShowAt(Vector2 point)
    {
        Transform.Position = point;
        shownAt = Transform.Position;
    }
}
