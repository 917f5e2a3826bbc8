namespace Bramblerow;

/// <summary>A pool of light that follows Tolvi after dark, so that a night without lamps can still be played.</summary>
public sealed class HeroLight : Component
{
    private const float Brightest = 0.8f;

    public required Light light;

    protected override void OnAfterFrame()
    {
        if (Global.HasPlayer)
        {
            Transform.Position = Global.CurrentPlayer.HeroCharacterController.Transform.Position + Vector2.UnitY;
            light.intensity = Brightest * Daylight.Darkness;
        }
    }
}
