namespace Kreo.Physics;

/// <summary>
/// A shape that follows its scenelet's place, turn and scale. Queries find it; bodies stop at it or, when it is a
/// trigger, pass through and are announced. It costs nothing while it lies still.
/// </summary>
public sealed class Collider : Component
{
    private Vector2[] worldPoints = [];
    private float worldRadius;
    private Box bounds;
    private bool isStale = true;

    public required ColliderShape Shape
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    /// <summary>Where the shape's origin lies, in the scenelet's own space.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    public bool IsTrigger { get; set; }

    /// <summary>Whether paths lead round it while it is solid. Those of the walkers themselves do not.</summary>
    public bool BlocksPaths { get; set; } = true;

    /// <summary>The upright box round the shape, in the world.</summary>
    public Box Bounds => IsRunning && !isStale ? bounds : Figure.Bounds;

    /// <summary>The body on or above its scenelet, which it moves with.</summary>
    internal Body? Body { get; private set; }

    /// <summary>Its place in the order of creation, which is the order that queries answer in.</summary>
    internal int Serial { get; private set; }

    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>The last search that came across it, so that one lying in several cells is found once.</summary>
    internal long LastSearch { get; set; }

    internal Figure Figure
    {
        get
        {
            if (isStale || !IsRunning)
            {
                PlaceShape();
            }

            return new Figure(worldPoints, worldRadius);
        }
    }

    private static ColliderGrid Grid => Engine.Current.Physics.Grid;

    /// <summary>Catches up with whatever changed since it told the grid that it was stale.</summary>
    internal void Refresh()
    {
        isStale = false;
        PlaceShape();

        Body? body = IsRunning ? Scenelet.GetAbove<Body>() : null;
        if (body != Body)
        {
            Body?.Colliders.Remove(this);
            Body = body;
            Body?.Colliders.Add(this);
        }
    }

    protected override void OnCreate() => Serial = Grid.TakeSerial();

    protected override void OnEnable()
    {
        Transform.WentStale += MarkStale;
        Report();
    }

    protected override void OnDisable()
    {
        Transform.WentStale -= MarkStale;
        Report();
    }

    private void MarkStale()
    {
        if (IsRunning && !isStale)
        {
            Report();
        }
    }

    private void Report()
    {
        isStale = true;
        Grid.NoteChange(this);
    }

    private void PlaceShape()
    {
        Array.Resize(ref worldPoints, Shape.Points.Length);
        for (int i = 0; i < worldPoints.Length; i++)
        {
            worldPoints[i] = Transform.ToWorld(Shape.Points[i] + Offset);
        }

        Vector2 scale = Vector2.Abs(Transform.Scale);
        worldRadius = Shape.Radius * MathF.Max(scale.X, scale.Y);
        bounds = new Figure(worldPoints, worldRadius).Bounds;
    }
}
