namespace Project.CameraFeedback;

/// <summary>The camera that a <see cref="CameraZoom"/> takes from the pool to zoom in, and gives back to end it.</summary>
public sealed class PoolableZoomCamera : Component, IPoolObject
{
    public required VirtualCamera virtualCamera;

    public VirtualCamera VirtualCamera => virtualCamera;

    public string PoolId { get; set; } = "";

    public void OnSpawnFromPool()
    {
    }

    public void OnReturnToPool()
    {
    }
}
