namespace Project.Actors.Effects;

/// <summary>Broadcasts effects.</summary>
public interface IEffectSender : IEffectActor
{
    /// <summary>Sends all its effects to every receiver that it reaches.</summary>
    void SendEffect();

    /// <summary>Sends them to this one receiver, if it reaches it.</summary>
    void TryToSendEffectsToReceiver(IEffectReceiver receiver);
}
