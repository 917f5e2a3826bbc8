namespace Project.SequenceActions;

/// <summary>Does whatever the scene has wired to it.</summary>
public sealed class ExecuteKreoEventSequenceAction : InstantSequenceAction
{
    public readonly KreoEvent onExecuted = new();

    protected override void Perform() => onExecuted.Raise();
}
