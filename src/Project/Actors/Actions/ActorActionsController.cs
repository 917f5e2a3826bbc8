namespace Project.Actors.Actions;

/// <summary>
/// An actor's queue. It runs what its receiver asks for one action at a time, the highest priority first, and
/// remembers what it has done until it is next switched off.
/// </summary>
public sealed class ActorActionsController : Component
{
    public float timeBetweenActionExecution = 0.5f;

    private readonly List<PerformActionData> toDoActions = [];
    private readonly List<PerformActionData> alreadyDoneActions = [];
    private Routine? toDoCoroutine;
    private bool isRunningAction;

    // An action can interrupt its own queue, even in its first step. What it started compares this to find that out.
    private int stops;

    private EffectReceiver Receiver => field ??= Scenelet.Require<EffectReceiver>();

    private Actor Actor => field ??= Scenelet.Require<Actor>();

    /// <summary>Adds a request and decides again at once, interrupting the running action.</summary>
    public void ForceNewAction(PerformActionData actionData)
    {
        // Unlike EnqueueAction, this accepts a request whose twin is still waiting. Once one of
        // them is done, DropHopelessActions removes the other, unless it can be repeated.
        if (!IsActionAlreadyDone(actionData))
        {
            toDoActions.Add(actionData);
            // The new request still competes by priority, so the interrupted action, which is
            // still queued, may be the one that starts again.
            RunToDoActions();
        }
    }

    protected override void OnEnable()
    {
        Receiver.onNewAction += EnqueueAction;
        Actor.onMarkedAsBlocked += Stop;
    }

    protected override void OnFrame()
    {
        if (!isRunningAction && !Actor.IsBlocked)
        {
            RunToDoActions();
        }
    }

    protected override void OnDisable()
    {
        Receiver.onNewAction -= EnqueueAction;
        Actor.onMarkedAsBlocked -= Stop;
        StopAndClear();
    }

    private static bool IsSameAction(PerformActionData a, PerformActionData b) =>
        a.Action == b.Action && a.EffectSender == b.EffectSender;

    private static bool IsAmong(List<PerformActionData> requests, PerformActionData actionData)
    {
        foreach (PerformActionData request in requests)
        {
            if (IsSameAction(request, actionData))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Compares b with a, so that the higher priority sorts first: for priorities 1 and 5 the
    /// result is positive and the two are swapped.
    /// </summary>
    private static int ActionSortPriorityFunc(PerformActionData a, PerformActionData b) =>
        b.Action.Priority.CompareTo(a.Action.Priority);

    private bool IsActionAlreadyDone(PerformActionData actionData) =>
        !actionData.CanBeRepeated && IsAmong(alreadyDoneActions, actionData);

    private bool IsActionAlreadyInToDo(PerformActionData actionData) => IsAmong(toDoActions, actionData);

    private void EnqueueAction(PerformActionData actionData)
    {
        if (actionData.ForceActionExecution)
        {
            ForceNewAction(actionData);
        }
        else if (!IsActionAlreadyDone(actionData) && !IsActionAlreadyInToDo(actionData))
        {
            toDoActions.Add(actionData);
        }
    }

    private void RunToDoActions()
    {
        if (toDoActions.Count == 0)
        {
            return;
        }

        Stop();
        DropHopelessActions();
        SortToDoActions();
        int index = GetNextValidToDoActionIndex();
        if (index >= 0)
        {
            toDoCoroutine = Scheduler.Run(this, RunToDoActionsCoroutine(index));
        }
    }

    /// <summary>Forgets the requests that a twin has completed, and those whose sender will never be back.</summary>
    private void DropHopelessActions()
    {
        // Runs backwards, so that RemoveAt does not shift entries that are yet to be checked.
        for (int i = toDoActions.Count - 1; i >= 0; i--)
        {
            PerformActionData entry = toDoActions[i];
            // A dead sender alone is not enough, because a kind of action can override
            // IsActionValid and do without one.
            bool isOrphan = !entry.EffectSender.Actor.IsAlive() && !entry.Action.IsActionValid(entry);
            if (isOrphan || IsActionAlreadyDone(entry))
            {
                toDoActions.RemoveAt(i);
            }
        }
    }

    // By insertion, since requests of equal priority must stay in the order they came.
    private void SortToDoActions()
    {
        for (int next = 1; next < toDoActions.Count; next++)
        {
            // With priorities 1, 5a and 5b, 5a passes 1, then 5b passes 1 and stops behind 5a,
            // since equal priorities compare as 0.
            for (int i = next; i > 0 && ActionSortPriorityFunc(toDoActions[i - 1], toDoActions[i]) > 0; i--)
            {
                (toDoActions[i - 1], toDoActions[i]) = (toDoActions[i], toDoActions[i - 1]);
            }
        }
    }

    /// <summary>
    /// Gives -1 when no entry is valid. The entries then stay queued and are tried again on a later
    /// frame.
    /// </summary>
    private int GetNextValidToDoActionIndex() =>
        toDoActions.FindIndex(static entry => entry.Action.IsActionValid(entry));

    private IEnumerator<Wait> RunToDoActionsCoroutine(int index)
    {
        isRunningAction = true;
        PerformActionData entry = toDoActions[index];
        int stopsAtStart = stops;
        // A cancel turns this false, so that Record leaves the entry queued for another try.
        bool wasDone = true;

        Routine action = entry.Action.ExecuteCoroutine(entry, onCancel: () => wasDone = false, onFinished: Record);
        yield return Wait.For(action);
        // isRunningAction stays true during this pause, which keeps OnFrame from starting the next
        // action early.
        yield return Wait.Seconds(timeBetweenActionExecution);
        // After an interruption the flag may already belong to a newer run, so the old one must
        // leave it alone.
        if (stops == stopsAtStart)
        {
            isRunningAction = false;
        }

        void Record()
        {
            if (wasDone && stops == stopsAtStart)
            {
                MarkAsDone(entry);
            }
        }
    }

    private void MarkAsDone(PerformActionData entry)
    {
        // A repeatable request can finish more than once, but is remembered only once.
        if (!IsAmong(alreadyDoneActions, entry))
        {
            alreadyDoneActions.Add(entry);
        }

        toDoActions.Remove(entry);
    }

    private void Stop()
    {
        if (isRunningAction)
        {
            // Raised before the kills below, so that a callback they set off already sees the run
            // as interrupted.
            stops++;
            toDoCoroutine?.Stop();
            Performance.KillAllOf(Actor);
            // The stopped routine does not get to its own reset, and without this OnFrame would
            // wait forever.
            isRunningAction = false;
        }
    }

    private void StopAndClear()
    {
        toDoActions.Clear();
        alreadyDoneActions.Clear();
        Actor.ForceFreeFromBusy();
        Stop();
    }
}
