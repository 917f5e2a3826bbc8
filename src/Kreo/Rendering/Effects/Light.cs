namespace Kreo.Rendering;

/// <summary>
/// A soft pool of light round its scenelet or, when global, the light of the whole world. A world without a global
/// light is fully lit.
/// </summary>
public sealed class Light : Component
{
    public Colour colour = Colour.White;

    /// <summary>From 0 to 1.</summary>
    public float intensity = 1;

    public float radius = 5;
    public bool isGlobal;

    /// <summary>Squashed a little, as it lies on ground that is seen at a slant.</summary>
    internal Box Pool => Box.Around(Transform.Position, radius * new Vector2(2, 1.65f));

    protected override void OnEnable() => Engine.Current.Renderer.Atmosphere.Lights.Add(this);

    protected override void OnDisable() => Engine.Current.Renderer.Atmosphere.Lights.Remove(this);
}
