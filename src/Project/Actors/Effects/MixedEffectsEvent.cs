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
    private Room? room;

    public Actor Actor => this;

    public void ReceiveEffect(IEffectActor sender, Effect effect)
    {
        Setup();
        bool areAllOn = true;
        foreach (MixedEffectsTracking condition in trackingConditions)
        {
            condition.Mark(effect);
            areAllOn &= condition.IsCompleted;
        }

        if (areAllOn != isCompleted)
        {
            isCompleted = areAllOn;
            (isCompleted ? onMixedEffectsCompleted : onMixedEffectsIncompleted).Raise();
        }
    }

    protected override void OnCreate() => Setup();

    protected override void OnDestroy() => room?.onAfterEntered -= AskSenders;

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

    private void AskSenders(Room entered)
    {
        foreach (IEffectSender sender in entered.Scenelet.GetAllBelow<IEffectSender>())
        {
            sender.TryToSendEffectsToReceiver(this);
        }
    }
}
