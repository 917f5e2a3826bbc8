namespace Project;

/// <summary>A named bundle of reactions that several things can set off.</summary>
public sealed class SimpleKreoEvent : Component
{
    public readonly KreoEvent onExecuted = new();

    public void Execute() => onExecuted.Raise();
}
