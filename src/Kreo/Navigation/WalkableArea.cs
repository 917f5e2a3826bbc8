namespace Kreo.Navigation;

/// <summary>
/// An upright rectangle round its scenelet in which paths are found. The solid colliders in it are its obstacles. It
/// looks at them only when it is asked for a path, and redraws its plan only if they have changed.
/// </summary>
public sealed class WalkableArea : Component
{
    private GroundPlan? plan;
    private int planFingerprint;

    public required Vector2 Size { get; init; }

    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.5f;

    internal Box Bounds => Box.Around(Transform.Position, Size);

    internal GroundPlan Survey()
    {
        Collider[] near = [.. Engine.Current.Physics.Grid.Near(Bounds.Grown(Clearance))];
        List<Collider> walkways = [.. near.Where(IsWalkway)];
        List<Collider> obstacles = [.. near.Where(IsObstacle)];

        int fingerprint = HashCode.Combine(Bounds, Fingerprint(obstacles), Fingerprint(walkways));
        if (plan is null || fingerprint != planFingerprint)
        {
            plan = new GroundPlan(Bounds, obstacles, walkways, Clearance);
            planFingerprint = fingerprint;
        }

        return plan;
    }

    protected override void OnEnable() => Engine.Current.WalkableAreas.Add(this);

    protected override void OnDisable() => Engine.Current.WalkableAreas.Remove(this);

    private static bool IsWalkway(Collider collider) => collider.Scenelet.Get<Walkway>() is { IsRunning: true };

    private static bool IsObstacle(Collider collider) => collider is { IsTrigger: false, BlocksPaths: true, Body: null };

    private static int Fingerprint(List<Collider> colliders) =>
        colliders.Aggregate(0, (hash, collider) => HashCode.Combine(hash, collider.Shape, collider.Bounds));
}
