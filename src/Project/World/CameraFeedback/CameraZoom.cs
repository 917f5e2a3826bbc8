namespace Project.CameraFeedback;

/// <summary>Pushes the view onto a point, until it is told to stop, its time is up or the room changes.</summary>
public sealed class CameraZoom : Component
{
    private const string delayZoomCoroutineTag = "delayZoomCoroutineTag";

    public required Template<PoolableZoomCamera> cameraPrefab;
    public float defaultOrthographicSize = 12;
    public float defaultDuration = 1;

    private PoolableZoomCamera? currentCamera;

    public void ZoomIn(Vector2 position, float? orthographicSize = null)
    {
        // The new camera comes before the old one goes, so the view glides straight from one to the other.
        PoolableZoomCamera camera = PoolManager.Spawn(cameraPrefab, position);
        camera.VirtualCamera.size =
            CameraOrthographicSizeUtils.AdjustOrthographicSize(orthographicSize ?? defaultOrthographicSize);
        ZoomOut();
        currentCamera = camera;
    }

    public void ZoomRoutine(Vector2 position) =>
        ZoomRoutineFullyCustom(position, defaultOrthographicSize, defaultDuration);

    public void ZoomRoutineCustomDuration(Vector2 position, float duration) =>
        ZoomRoutineFullyCustom(position, defaultOrthographicSize, duration);

    public void ZoomRoutineCustomZoom(Vector2 position, float orthographicSize) =>
        ZoomRoutineFullyCustom(position, orthographicSize, defaultDuration);

    public void ZoomRoutineFullyCustom(Vector2 position, float orthographicSize, float duration)
    {
        ZoomIn(position, orthographicSize);
        Scheduler.After(this, duration, ZoomOut, delayZoomCoroutineTag);
    }

    public void ZoomOut()
    {
        Scheduler.Kill(this, delayZoomCoroutineTag);
        if (currentCamera.IsAlive())
        {
            PoolManager.ReturnToPool(currentCamera);
        }

        currentCamera = null;
    }

    public void Cancel() => ZoomOut();

    protected override void OnCreate()
    {
        Room.onCurrentRoomChanged += OnRoomChanged;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnRoomChanged;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private void OnRoomChanged(Room room) => ZoomOut();

    // A pooled camera outlives its scene, and would go on framing the title or the credits.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene == Stage.ActiveScene)
        {
            ZoomOut();
        }
    }
}
