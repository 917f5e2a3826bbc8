namespace Kreo.Scenes;

/// <summary>An authored definition that scenes share, and that belongs to none of them.</summary>
public abstract class DataAsset
{
    public string Name { get; init; } = "";

    public override string ToString() => Name;
}
