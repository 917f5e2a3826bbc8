namespace Pelvor.Pooling;

/// <summary>A component whose scenelet is taken from a pool and given back, instead of made and destroyed.</summary>
public interface IPoolObject : IKreoComponent
{
    /// <summary>The name of the pool it belongs to; empty for one that came from none.</summary>
    string PoolId { get; set; }

    void OnSpawnFromPool();

    /// <summary>Called as it is given back, while it is still active.</summary>
    void OnReturnToPool();
}
