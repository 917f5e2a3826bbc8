namespace Project.Actors;

/// <summary>
/// The world face of a plank. While the hero is in its trigger, what lies under it does not block the way, and it
/// cannot be peeled from under the hero's feet.
/// </summary>
public sealed class ColliderBridge : Component
{
    private const float CastDelay = 0.2f;

    public required Stickable stickable;

    /// <summary>The area that the bridge spans.</summary>
    public required Collider castShape;

    /// <summary>Its own rails, which always block.</summary>
    public Collider[] ownBlockColliders = [];

    /// <summary>The layers of the things that can be bridged.</summary>
    public LayerSet castContactFilter2D = LayerSet.All;

    private readonly List<Collider> overlapColliders = [];
    private HashSet<Collider> ignoreOverlapColliders = [];
    private Collider? playerCollider;

    public void CastWithDelay() => Scheduler.After(this, CastDelay, Cast);

    protected override void OnCreate() => ignoreOverlapColliders = [.. ownBlockColliders];

    protected override void OnEnable()
    {
        ForEachObstacle(Collisions.Restore);
        overlapColliders.Clear();
        CastWithDelay();
    }

    protected override void OnDestroy() => ForEachObstacle(Collisions.Restore);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Scenelet.Tag == Tags.Player)
        {
            playerCollider = other;
            ForEachObstacle(Collisions.Ignore);
            stickable.SetCanBeMoved(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == playerCollider)
        {
            ForEachObstacle(Collisions.Restore);
            playerCollider = null;
            stickable.SetCanBeMoved(true);
        }
    }

    private void Cast()
    {
        ForEachObstacle(Collisions.Restore);
        Overlaps.With(castShape, overlapColliders, castContactFilter2D);
        ForEachObstacle(Collisions.Ignore);
    }

    /// <summary>Applies a change between the hero, if the hero is on the bridge, and each thing under it.</summary>
    private void ForEachObstacle(Action<Collider, Collider> change)
    {
        if (playerCollider is null)
        {
            return;
        }

        foreach (Collider obstacle in overlapColliders)
        {
            if (!ignoreOverlapColliders.Contains(obstacle))
            {
                change(playerCollider, obstacle);
            }
        }
    }
}
