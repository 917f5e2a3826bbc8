namespace Project.Actors.Actions;

/// <summary>One run of an action: it marks the actors busy, runs the action's steps and watches the request.</summary>
internal sealed class Performance(
    ActorAction action, PerformActionData actionData, Action? onCancel, Action? onFinished) : IMortal
{
    private readonly Actor receiver = actionData.Receiver;
    private readonly Actor? sender = actionData.EffectSender.Actor;
    private readonly int firstFrame = Clock.Frame;
    private string? busyTag;
    private Routine? watcher;

    /// <summary>It owns its own routine, because whichever actor outlives the other must still be freed.</summary>
    public bool IsDestroyed { get; private set; }

    private bool MustWaitForSender => action.requiresSenderActorAsNotBusy && sender is { IsBusy: true };

    /// <summary>Ends the actor's action where it stands, with any that it started and any that wait to start.</summary>
    public static void KillAllOf(Actor actor) => Scheduler.Kill(actor, actor.ActorName);

    public IEnumerator<Wait> Run()
    {
        Routine steps = Schedule(Perform());
        if (onCancel is not null && !steps.IsDone)
        {
            watcher = Schedule(CheckIfValidCoroutine(onCancel));
        }

        yield return Wait.For(steps);
        Finish();
    }

    private Routine Schedule(IEnumerator<Wait> steps) => Scheduler.Run(receiver, steps, receiver.ActorName);

    private IEnumerator<Wait> Perform()
    {
        // A step of a longer action can fall due after the sender has gone. It waits here to be cancelled.
        while (MustWaitForSender || !action.IsActionValid(actionData))
        {
            yield return Wait.Frame;
        }

        MarkActors();
        yield return Wait.Through(action.ActionCoroutine(actionData));

        // Freeing an actor sends its effects again, which must not loop back into the call that started the action.
        if (Clock.Frame > firstFrame)
        {
            Finish();
        }
    }

    private IEnumerator<Wait> CheckIfValidCoroutine(Action cancelled)
    {
        do
        {
            yield return Wait.Frame;
        }
        while (action.IsActionValid(actionData));

        // These two frames let an action that removes its own sender come to its end.
        yield return Wait.Frame;
        yield return Wait.Frame;

        KillAllOf(receiver);
        FreeActors();
        cancelled();
    }

    private void Finish()
    {
        IsDestroyed = true;
        watcher?.Stop();
        FreeActors();
        onFinished?.Invoke();
    }

    private string GetBusyTag() => $"DOING_{action.Name}_FROM_{sender?.ActorName}";

    private void MarkActors()
    {
        busyTag = GetBusyTag();
        if (action.markReceiverActorAsBusy)
        {
            receiver.MarkAsBusy(busyTag);
        }

        if (action.markSenderActorAsBusy)
        {
            sender?.MarkAsBusy(busyTag);
        }
    }

    private void FreeActors()
    {
        if (busyTag is null)
        {
            return;
        }

        if (action.markReceiverActorAsBusy && receiver.IsAlive())
        {
            receiver.FreeFromBusy(busyTag, invokeEvent: true);
        }

        if (action.markSenderActorAsBusy && sender.IsAlive())
        {
            sender.FreeFromBusy(busyTag, invokeEvent: true);
        }
    }
}
