namespace Project.Actors.Effects;

/// <summary>Hears effects. Senders find it by a collider on its own scenelet.</summary>
public interface IEffectReceiver : IEffectActor
{
    void ReceiveEffect(IEffectActor sender, Effect effect);
}
