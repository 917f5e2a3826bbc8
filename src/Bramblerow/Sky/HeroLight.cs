namespace Bramblerow;

/// <summary>The pool of light that goes with Tolvi after dark, so that a night without lamps can still be played.</summary>
public sealed class HeroLight : Component
{
    private const float Brightest = 0.8f;

    public required Light light;

    protected override void OnAfterFrame() => light.intensity = Brightest * Daylight.Darkness;
}
