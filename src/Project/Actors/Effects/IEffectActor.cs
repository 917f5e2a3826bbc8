namespace Project.Actors.Effects;

/// <summary>A participant in effects.</summary>
public interface IEffectActor
{
    /// <summary>The actor that stands for it; none once it is gone.</summary>
    Actor? Actor { get; }
}
