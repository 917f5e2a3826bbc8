namespace Project.Actors.Effects;

/// <summary>
/// Tells the receivers around it of its effects: when it appears, when its room is entered, and whenever its actor
/// has finished being busy.
/// </summary>
public sealed class EffectSender : Component, IEffectSender
{
    public float sendRadius = 5;
    public Effect[] effects = [];

    /// <summary>Sent once, when the sender is switched off.</summary>
    public Effect[] goneEffects = [];

    private readonly Collider[] cachedColliders = new Collider[100];
    private Actor? actor;

    public Actor? Actor => IsDestroyed ? null : actor ??= Scenelet.Get<Actor>();

    public IReadOnlyList<Effect> Effects => effects;

    public IReadOnlyList<Effect> GoneEffects => goneEffects;

    // Looked up at each use: a load or a spawn moves a sticker to its room without switching its sender off and on.
    private Room? CurrentRoom => Scenelet.GetAbove<Room>();

    public void SendEffect()
    {
        if (!IsDestroyed && Scenelet.IsActiveInScene)
        {
            Broadcast(effects);
        }
    }

    public void SendSpecificEffect(Effect effect) => Broadcast([effect]);

    public void TryToSendEffectsToReceiver(IEffectReceiver receiver)
    {
        foreach (Collider collider in FindReceiversInRange())
        {
            if (collider.Scenelet.Get<IEffectReceiver>() == receiver)
            {
                Deliver(effects, receiver);
                return;
            }
        }
    }

    protected override void OnCreate() => Actor?.onFreeFromBusy += SendEffect;

    protected override void OnEnable()
    {
        Room.onCurrentRoomChanged += OnCurrentRoomChanged;
        Scheduler.After(this, Clock.Delta, SendEffect);
    }

    protected override void OnDisable()
    {
        Room.onCurrentRoomChanged -= OnCurrentRoomChanged;
        Scheduler.After(this, Clock.Delta, SendGoneEffect);
    }

    protected override void OnDestroy() => actor?.onFreeFromBusy -= SendEffect;

    private void OnCurrentRoomChanged(Room room)
    {
        // The colliders of the room's stickers come back on during this same event, so not all can be found yet.
        if (room == CurrentRoom)
        {
            Scheduler.After(this, 0, SendEffect);
        }
    }

    private void SendGoneEffect() => Broadcast(goneEffects);

    private void Broadcast(ReadOnlySpan<Effect> news)
    {
        if (news.IsEmpty)
        {
            return;
        }

        foreach (Collider collider in FindReceiversInRange())
        {
            if (collider.Scenelet.Get<IEffectReceiver>() is { } receiver)
            {
                Deliver(news, receiver);
            }
        }
    }

    private void Deliver(ReadOnlySpan<Effect> news, IEffectReceiver receiver)
    {
        foreach (Effect effect in news)
        {
            receiver.ReceiveEffect(this, effect);
        }
    }

    private ReadOnlySpan<Collider> FindReceiversInRange() =>
        Overlaps.InCircle(Transform.Position, sendRadius, cachedColliders);
}
