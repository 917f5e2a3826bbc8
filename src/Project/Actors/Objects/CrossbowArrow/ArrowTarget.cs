namespace Project;

/// <summary>Sits beside a solid collider, and sends the arrows that hit it back to be used again.</summary>
public sealed class ArrowTarget : Component
{
    public readonly KreoEvent OnHitEvent = new();
    public required Transform deactivatePosition;

    public void Hit(Arrow? arrow)
    {
        if (arrow.IsAlive())
        {
            arrow.ReturnToPosition(deactivatePosition.Position);
        }

        OnHitEvent.Raise();
    }
}
