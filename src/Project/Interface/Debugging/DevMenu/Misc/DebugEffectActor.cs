namespace Project.Debugging.DevMenu.MIsc;

/// <summary>Stands as the sender of the actions that the developer menu forces.</summary>
public sealed class DebugEffectActor : Actor, IEffectActor
{
    public Actor Actor => this;

    public override string ActorName => "DebugActor";
}
