namespace Project.ExternalForces;

/// <summary>A trigger area that has a say in whether the wind of the room it lies in reaches the hero.</summary>
public abstract class WindZone : Component
{
    protected WindEffector? Effector { get; private set; }

    protected abstract void OnHeroEntered();

    protected abstract void OnHeroLeft();

    protected override void OnEnable() => FindEffector();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Scenelet.Tag == Tags.Player)
        {
            OnHeroEntered();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Scenelet.Tag == Tags.Player)
        {
            OnHeroLeft();
        }
    }

    protected void FindEffector()
    {
        if (Scenelet.GetAbove<Room>() is { } room)
        {
            Effector = room.Scenelet.GetBelow<WindEffector>();
        }
    }
}
