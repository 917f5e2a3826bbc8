namespace Project;

/// <summary>Uses whatever the player taps, or has the hero show that it is out of his reach.</summary>
public sealed class Interactor : Component
{
    private const float TooFarSeconds = 2;

    public float radius = 1;
    public Vector2 offset;
    public required Sprite tooFarExpressionSprite;

    private readonly Collider[] cachedColliders = new Collider[100];
    private bool expressionIsActive;

    static Interactor() => Engine.ForgetAtShutdown(() => OnInteraction = null);

    /// <summary>Something was tapped, whether or not it was within reach.</summary>
    public static event Action? OnInteraction;

    private Vector2 OwnPoint => Transform.Position + offset;

    public void Interact() => InteractAtPoint(OwnPoint);

    public void InteractAtPoint(Vector2 point)
    {
        if (FirstWith<IInteractable>(point) is { } used)
        {
            used.GetAll<IInteractable>().ForEach(Use);
            Log.Guard(OnInteraction);
        }

        if (Global.IsPunchEnabled)
        {
            FirstWith<IDamagable>(OwnPoint)?.GetAll<IDamagable>().ForEach(target => target.Damage());
        }
    }

    private Scenelet? FirstWith<T>(Vector2 point)
        where T : class
    {
        foreach (Collider hit in Overlaps.InCircle(point, radius, cachedColliders))
        {
            if (hit.Scenelet.Get<T>() is not null)
            {
                return hit.Scenelet;
            }
        }

        return null;
    }

    private void Use(IInteractable interactable)
    {
        float distance = Vector2.Distance(Transform.Position, interactable.Position);
        if (!interactable.HasRange || distance < interactable.MaxDistance)
        {
            interactable.Interact();
        }
        else if (!expressionIsActive)
        {
            ShowTooFar();
        }
    }

    private void ShowTooFar()
    {
        expressionIsActive = true;
        Scheduler.After(Scenelet, TooFarSeconds, () => expressionIsActive = false);
        PoolManager.Spawn(Global.ExpressionBubble, Transform.Position)
            .SetupWithCustomDuration(tooFarExpressionSprite, Transform, TooFarSeconds);
    }
}
