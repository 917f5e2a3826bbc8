namespace Pelvor.Utils.Common;

/// <summary>Runs game time at a chosen speed, overriding even the pause window.</summary>
public sealed class DebugSpeed : Component
{
    public float speed = 1;

    protected override void OnFrame() => Clock.Scale = speed;

    protected override void OnDisable() => Clock.Scale = 1;
}
