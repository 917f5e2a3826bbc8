namespace Project.Actors.Reactions;

/// <summary>One row of a <see cref="ReactionPool"/>: the action, if any, that answers an effect.</summary>
public readonly record struct EffectReaction(
    Effect Effect,
    ActorAction? Reaction,
    bool CanBeRepeated = false,
    bool ForceExecution = false,
    string DebugNotes = "");
