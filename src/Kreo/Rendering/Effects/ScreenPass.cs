namespace Kreo.Rendering;

/// <summary>Work done on the whole picture once its lit layers are drawn.</summary>
public abstract class ScreenPass
{
    /// <summary>A pass that would change nothing this frame says so, and costs nothing.</summary>
    public abstract bool IsNeeded { get; }

    /// <summary>Has it run each frame from now on.</summary>
    public void Join() => Engine.Current.Renderer.Passes.Add(this);

    public void Leave() => Engine.Current.Renderer.Passes.Remove(this);

    public abstract void Run(ScreenImages images);
}
