namespace Kreo.Rendering;

/// <summary>Named numbers that bend a picture. One material may be shared by many renderers. Each starts at 0.</summary>
public sealed class Material
{
    /// <summary>Curls a sprite's corner back: 0 is flat, 0.5 is folded in half.</summary>
    public const string FoldAmount = "_FoldAmount";

    /// <summary>Bends a sprite to the right in a gale and shakes it: fully at 1 or, out of step, at -1.</summary>
    public const string Multiplier = "_Multiplier";

    /// <summary>Makes a sprite sway gently about its pivot: 1 suits grass, 0.2 a tree.</summary>
    public const string Breeze = "_Breeze";

    /// <summary>Makes an image that is copied through the material shimmer as in hot air, from 0 to 1.</summary>
    public const string Amount = "_Amount";

    private const float GaleBend = 0.14f;

    private readonly Dictionary<string, float> floats = [];

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>How far a sprite that stands here leans now, in units sideways for each unit upwards.</summary>
    internal float LeanAt(Vector2 position)
    {
        float phase = (position.X * 0.35f) + (position.Y * 0.2f);
        float breeze = 0.06f * MathF.Sin((Clock.Now * 1.7f) - phase);
        float gust = (0.07f * MathF.Sin((Clock.Now * 4.5f) + phase)) + (0.025f * MathF.Sin((Clock.Now * 11) + phase));
        float gale = GetFloat(Multiplier);
        return (GetFloat(Breeze) * breeze) + (gale * gust) + (Math.Abs(gale) * GaleBend);
    }
}
