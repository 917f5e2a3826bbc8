namespace Kreo.Scenes;

/// <summary>Something that a scene can take with it: a scenelet or a component.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
