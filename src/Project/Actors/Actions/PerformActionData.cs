namespace Project.Actors.Actions;

/// <summary>A request that the receiver perform an action because of the sender.</summary>
/// <param name="CanBeRepeated">Whether it may run again after it has been completed once.</param>
/// <param name="ForceActionExecution">Whether it interrupts whatever the receiver is doing.</param>
public readonly record struct PerformActionData(
    ActorAction Action,
    IEffectActor EffectSender,
    IEffectReceiver EffectReceiver,
    bool CanBeRepeated = false,
    bool ForceActionExecution = false)
{
    // An action's first step only ever runs while its request is valid. That is the time to read the members below.
    internal Actor Sender => EffectSender.Actor ?? throw new InvalidOperationException($"{Action} has no sender.");

    internal Actor Receiver => EffectReceiver.Actor ?? throw new InvalidOperationException($"{Action} has no actor.");

    internal NPCController? SenderCharacter => CharacterOf(Sender);

    internal NPCController? ReceiverCharacter => CharacterOf(Receiver);

    /// <summary>The receiver, for the actions that only a character can perform.</summary>
    internal NPCController Performer =>
        ReceiverCharacter ?? throw new InvalidOperationException($"{Action} needs a character, not {Receiver}.");

    internal Stickable SenderSticker => Sender.Scenelet.RequireAbove<Stickable>();

    private static NPCController? CharacterOf(Actor actor) =>
        ComponentsCacheManager.GetCachedComponent<NPCController>(actor.Scenelet);
}
