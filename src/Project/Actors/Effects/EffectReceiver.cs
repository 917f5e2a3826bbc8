/*
 * Turns heard effects into action requests: it takes the first matching row from its pools and
 * raises an event with a request that names both parties. It also asks for news itself: some time
 * after it is enabled, or after its actor stops being blocked, it has the senders of the current
 * room repeat their effects to it.
 */
namespace Project.Actors.Effects;

/// <summary>Looks up what it hears in its reaction pools, and asks its queue for the actions they name.</summary>
public class EffectReceiver : Component, IEffectReceiver
{
    private const float SearchDelay = 0.5f;

    public bool searchForActionsOnEnable = true;

    /// <summary>The first pool with a row for an effect decides, even if that row has no action.</summary>
    public ReactionPool[] reactionPools = [];

    private Actor? actor;

    public event Action<PerformActionData>? onNewAction;

    /// <summary>
    /// Looked up at first use and then kept. Once the receiver is destroyed this gives null, and
    /// effects that still arrive are ignored.
    /// </summary>
    public Actor? Actor => IsDestroyed ? null : actor ??= Scenelet.Get<Actor>();

    public void ReceiveEffect(IEffectActor sender, Effect effect)
    {
        // A missing actor fails this pattern just as a blocked one does. The second test keeps an
        // actor from reacting to its own effects.
        if (Actor is not { IsBlocked: false } || sender.Actor == Actor)
        {
            return;
        }

        EffectReaction row = FindReaction(effect);
        // The default row for an effect that no pool knows ends here too, without a request.
        if (row.Reaction is { } action)
        {
            onNewAction?.Invoke(new PerformActionData(action, sender, this, row.CanBeRepeated, row.ForceExecution));
        }
    }

    public void ForceSearchForEffectSenders() => SearchForEffectSenders();

    protected override void OnCreate() => Actor?.onFreeFromBlocked += RefreshSearchForSenders;

    protected override void OnEnable()
    {
        if (searchForActionsOnEnable)
        {
            RefreshSearchForSenders();
        }
    }

    /// <summary>
    /// Reads the field, because the property gives null for a destroyed receiver and could leave
    /// the handler attached.
    /// </summary>
    protected override void OnDestroy() => actor?.onFreeFromBlocked -= RefreshSearchForSenders;

    protected void RefreshSearchForSenders() => Scheduler.After(this, SearchDelay, SearchForEffectSenders);

    private EffectReaction FindReaction(Effect effect)
    {
        foreach (ReactionPool pool in reactionPools)
        {
            if (pool.Contains(effect))
            {
                return pool.Get(effect);
            }
        }

        return default;
    }

    private void SearchForEffectSenders()
    {
        if (Room.Current is not { } room)
        {
            return;
        }

        foreach (IEffectSender sender in room.Scenelet.GetAllBelow<IEffectSender>())
        {
            sender.TryToSendEffectsToReceiver(this);
        }

        // The player's sender is asked apart from the room's, and by a broadcast, so other
        // receivers within its reach hear it again as well.
        if (Global.HasPlayer)
        {
            Global.CurrentPlayer.Scenelet.GetBelow<EffectSender>()?.SendEffect();
        }
    }
}
