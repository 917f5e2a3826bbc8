namespace Project.WeatherSystem;

/// <summary>The look of rain.</summary>
public sealed class WeatherRainyController : WeatherBaseController
{
    public void FadeOut() => Tween.Value(Scenelet, 1, 0, FadeTime, Blend);
}
