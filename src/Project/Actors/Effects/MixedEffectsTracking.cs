namespace Project.Actors.Effects;

/// <summary>Whether one condition of a <see cref="MixedEffectsEvent"/> is on now.</summary>
public sealed class MixedEffectsTracking(MixedEffectConditionData effects)
{
    public bool IsCompleted { get; private set; }

    public void Mark(Effect effect)
    {
        if (effect == effects.inEffect)
        {
            IsCompleted = true;
        }
        else if (effect == effects.outEffect)
        {
            IsCompleted = false;
        }
    }

    public void Forget() => IsCompleted = false;
}
