namespace Kreo.Rendering;

/// <summary>A mood laid over the lit layers of the whole picture while it is running.</summary>
public sealed class Volume : Component
{
    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float weight;

    /// <summary>Multiplies the picture, outside the pools of light.</summary>
    public Colour tint = Colour.White;

    /// <summary>Multiplies the picture towards its edges, as strongly as it is opaque.</summary>
    public Colour vignette = Colour.Clear;

    /// <summary>Veils the picture, as thickly as it is opaque.</summary>
    public Colour haze = Colour.Clear;

    /// <summary>0 is grey. Anything but 1 costs a copy of the whole picture each frame.</summary>
    public float saturation = 1;

    protected override void OnEnable() => Engine.Current.Renderer.Atmosphere.Volumes.Add(this);

    protected override void OnDisable() => Engine.Current.Renderer.Atmosphere.Volumes.Remove(this);
}
