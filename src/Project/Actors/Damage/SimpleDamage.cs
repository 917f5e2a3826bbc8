namespace Project;

/// <summary>Passes every hit on to the scene.</summary>
public sealed class SimpleDamage : Component, IDamagable
{
    public readonly KreoEvent onDamage = new();

    public void Damage() => onDamage.Raise();
}
