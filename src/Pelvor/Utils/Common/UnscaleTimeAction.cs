namespace Pelvor.Utils.Common;

/// <summary>Timers that count real time, and so run while the game is paused. Disabling it drops them.</summary>
public sealed class UnscaleTimeAction : Component
{
    public void Timer(float time, Action? onEndedAction) =>
        this.WaitForSecondsRealtime(time, () => onEndedAction?.Invoke());

    protected override void OnDisable() => StopAllRoutines();
}
