namespace Project.Actors.Effects;

/// <summary>Raises one event when several effects hold together, and another when they no longer do.</summary>
public sealed class MixedEffectsEvent : Actor, IEffectReceiver
{
    public required MixedEffectConditionData[] conditions;
    public readonly KreoEvent onMixedEffectsCompleted = new();
    public readonly KreoEvent onMixedEffectsIncompleted = new();

    private MixedEffectsTracking[] trackingConditions = [];
    private bool isCompleted;
    private bool isReady;
    private bool isRecounting;
    private Room? room;

    public Actor Actor => this;

    public void ReceiveEffect(IEffectActor sender, Effect effect)
    {
        Setup();
        foreach (MixedEffectsTracking condition in trackingConditions)
        {
            condition.Mark(effect);
        }

        if (!isRecounting)
        {
            Evaluate();
        }
    }

    protected override void OnCreate()
    {
        Setup();
        SaveManager.Instance.onLoadingStarted += HoldForRecount;
        SaveManager.Instance.onLoadingFinished += Recount;
    }

    protected override void OnDestroy()
    {
        room?.onAfterEntered -= AskSenders;
        SaveManager.Instance.onLoadingStarted -= HoldForRecount;
        SaveManager.Instance.onLoadingFinished -= Recount;
    }

    private void Setup()
    {
        if (isReady)
        {
            return;
        }

        room = Scenelet.RequireAbove<Room>();
        trackingConditions = Array.ConvertAll(conditions, condition => new MixedEffectsTracking(condition));
        room.onAfterEntered += AskSenders;
        isReady = true;
    }

    private void Evaluate()
    {
        bool areAllOn = true;
        foreach (MixedEffectsTracking condition in trackingConditions)
        {
            areAllOn &= condition.IsCompleted;
        }

        if (areAllOn != isCompleted)
        {
            isCompleted = areAllOn;
            (isCompleted ? onMixedEffectsCompleted : onMixedEffectsIncompleted).Raise();
        }
    }

    // The senders spoke up as the scene was made, from where the world was authored; a load then moves some of them
    // away without a word to the ones they leave. What is heard from the start of a load until this listener has
    // asked again afterwards may still be the authored world's, so it decides nothing.
    private void HoldForRecount() => isRecounting = true;

    private void Recount()
    {
        isRecounting = true;
        foreach (MixedEffectsTracking condition in trackingConditions)
        {
            condition.Forget();
        }

        if (Scenelet.GetAbove<Room>() is { } here)
        {
            AskSenders(here);
        }

        isRecounting = false;
        Evaluate();
    }

    private void AskSenders(Room entered)
    {
        foreach (IEffectSender sender in entered.Scenelet.GetAllBelow<IEffectSender>())
        {
            sender.TryToSendEffectsToReceiver(this);
        }
    }
}
