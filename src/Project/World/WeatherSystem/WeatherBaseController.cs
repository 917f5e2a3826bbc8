namespace Project.WeatherSystem;

/// <summary>The look of one kind of weather, which blends in each time its scenelet is switched on.</summary>
public abstract class WeatherBaseController : Component
{
    protected const float FadeTime = 1;

    public required WeatherType weatherType;
    public required Volume volume;

    public WeatherType WeatherType => weatherType;

    protected override void OnEnable()
    {
        Blend(0);
        Tween.Value(Scenelet, 0, 1, FadeTime, Blend);
    }

    protected override void OnDisable() => Tween.CancelAll(Scenelet);

    protected virtual void Blend(float amount) => volume.weight = amount;
}
