namespace Project;

/// <summary>Offers the light on this scenelet as the sun that the time of day colours.</summary>
public sealed class GlobalSunLightController : Component
{
    public Light CurrentLight => field ??= Scenelet.Require<Light>();

    protected override void OnEnable() => Global.SetCurrentGlobalSunLight(this);
}
