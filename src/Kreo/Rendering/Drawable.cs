namespace Kreo.Rendering;

/// <summary>Something that shows in the world while it is running.</summary>
public abstract class Drawable : Sortable
{
    private protected Drawable()
    {
    }

    /// <summary>A box in the world that holds all it draws, or null while it has nothing to show.</summary>
    internal abstract Box? Reach { get; }

    /// <summary>May leave the canvas with any matrix.</summary>
    internal abstract void Draw(Easel easel);

    /// <summary>It may come into view soon.</summary>
    internal virtual void Prepare(RasterCache rasters)
    {
    }

    /// <summary>Whether it fills the whole view, so that nothing behind it needs drawing.</summary>
    internal virtual bool Hides(Easel easel) => false;

    protected override void OnEnable() => Engine.Current.Renderer.Drawables.Add(this);

    protected override void OnDisable() => Engine.Current.Renderer.Drawables.Remove(this);
}
