namespace Pelvor.Pooling;

/// <summary>How many copies of a template to make before anyone asks for one.</summary>
public sealed class PrewarmData
{
    public required Template prefab;
    public required int amount;
}
