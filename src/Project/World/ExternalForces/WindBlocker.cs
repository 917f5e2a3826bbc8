namespace Project.ExternalForces;

/// <summary>A shelter from the wind, such as the lee of a boulder.</summary>
public sealed class WindBlocker : WindZone
{
    private const int MaxOverlaps = 100;

    /// <summary>Shelters a hero who is already inside, as one restored by a load may be.</summary>
    public void TryCast()
    {
        FindEffector();
        Scheduler.After(this, Clock.PhysicsStep, Cast);
    }

    protected override void OnCreate() => SaveManager.Instance.onLoadingFinished += TryCast;

    // A boulder that is peeled off shelters nobody.
    protected override void OnDisable() => OnHeroLeft();

    protected override void OnDestroy() => SaveManager.Instance.onLoadingFinished -= TryCast;

    protected override void OnHeroEntered() => Effector?.AddBlocker(this);

    protected override void OnHeroLeft() => Effector?.RemoveBlocker(this);

    private void Cast()
    {
        if (!Scenelet.IsActiveInScene)
        {
            return;
        }

        foreach (Collider other in Overlaps.With(Scenelet.Require<Collider>(), new Collider[MaxOverlaps]))
        {
            OnTriggerEnter(other);
        }
    }
}
