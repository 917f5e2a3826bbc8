namespace Kreo.Rendering;

/// <summary>
/// A shot that the main camera can take, centred on its scenelet. Of those running, the one with the highest priority
/// is live; among equals, the one enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Half the height of the view, in units.</summary>
    public float size = 10.8f;

    public int priority;

    /// <summary>How long the main camera takes to come here, and to go back when this shot ends. 0 cuts.</summary>
    public float blendTime = 0.6f;

    /// <summary>
    /// The size of an area round this camera that the view never leaves, whatever the window's shape. While this
    /// camera is running, that also holds for every shot inside the area that has no confines of its own.
    /// </summary>
    public Vector2? confines;

    internal Box? Confines => confines is { } area ? Box.Around(Transform.Position, area) : null;

    protected override void OnEnable() => Engine.Current.Renderer.VirtualCameras.Add(this);

    protected override void OnDisable() => Engine.Current.Renderer.VirtualCameras.Remove(this);
}
