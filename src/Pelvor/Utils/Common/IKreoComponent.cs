namespace Pelvor.Utils.Common;

/// <summary>What every <see cref="Component"/> offers, for interfaces that only components implement.</summary>
public interface IKreoComponent : IMortal
{
    Scenelet Scenelet { get; }

    Transform Transform { get; }

    bool IsEnabled { get; set; }

    bool IsRunning { get; }

    Routine StartRoutine(IEnumerator<Wait> steps);

    void StopAllRoutines();

    void Remove();
}
