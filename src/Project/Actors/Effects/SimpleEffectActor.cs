namespace Project.Actors.Effects;

/// <summary>The actor of something that is neither a character nor a sticker.</summary>
public sealed class SimpleEffectActor : Actor, IEffectActor
{
    public Actor Actor => this;
}
