/*
 * Holds the steps that a Sequencer plays in array order, and whether the player loses control
 * meanwhile.
 */
namespace Project.SequenceActions;

/// <summary>The steps of a scripted scene, in order.</summary>
public sealed class Sequence
{
    public bool takePlayerControlDuringSequence = true;
    public SequenceAction[] actions = [];

    public SequenceAction[] Actions => actions;

    public bool TakePlayerControlDuringSequence => takePlayerControlDuringSequence;

    /// <summary>
    /// Builds a new array, so a run already looping over the old one does not meet the added step.
    /// </summary>
    public void AddSequenceAction(SequenceAction newAction) => actions = [.. actions, newAction];
}
