namespace Project.Actors.Actions;

/// <summary>Something an actor can be asked to do. One asset serves every request, so it keeps no state.</summary>
public abstract class ActorAction : DataAsset
{
    /// <summary>The higher, the sooner a queue runs it.</summary>
    public int priority;
    public bool markReceiverActorAsBusy = true;
    public bool markSenderActorAsBusy;
    public bool requiresSenderActorAsNotBusy;

    public virtual int Priority => priority;

    public bool MarkActorAsBusy => markReceiverActorAsBusy;

    public virtual bool IsActionValid(PerformActionData actionData) =>
        IsPresent(actionData.EffectReceiver.Actor)
        && IsPresent(actionData.EffectSender.Actor)
        && !actionData.Receiver.IsBlocked;

    /// <summary>
    /// Starts the action and returns the routine that sees it to its end, however that comes. Given an
    /// <paramref name="onCancel"/>, it is cancelled when its request stops being valid.
    /// </summary>
    public Routine ExecuteCoroutine(PerformActionData actionData, Action? onCancel = null, Action? onFinished = null)
    {
        var performance = new Performance(this, actionData, onCancel, onFinished);
        return Scheduler.Run(performance, performance.Run());
    }

    protected internal abstract IEnumerator<Wait> ActionCoroutine(PerformActionData actionData);

    /// <summary>Starts something that calls back, and waits for the call, which may come at once.</summary>
    protected static Wait UntilCalledBack(Action<Action> start)
    {
        return Wait.Through(Steps());

        IEnumerator<Wait> Steps()
        {
            bool hasEnded = false;
            start(() => hasEnded = true);
            while (!hasEnded)
            {
                yield return Wait.Frame;
            }
        }
    }

    protected static bool IsPresent(Actor? actor) => actor.IsAlive() && actor.Scenelet.IsActiveInScene;
}
