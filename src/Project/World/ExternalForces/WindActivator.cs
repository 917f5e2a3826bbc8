namespace Project.ExternalForces;

/// <summary>The windy part of a room: the wind blows while the hero is inside.</summary>
public sealed class WindActivator : WindZone
{
    protected override void OnHeroEntered() => Effector?.Activate();

    protected override void OnHeroLeft() => Effector?.Deactivate();
}
