namespace Pelvor.Pooling;

/// <summary>Makes a scenelet poolable when it has nothing to reset between uses.</summary>
public sealed class SimplePoolObject : Component, IPoolObject
{
    public string PoolId { get; set; } = "";

    public void OnSpawnFromPool()
    {
    }

    public void OnReturnToPool()
    {
    }
}
