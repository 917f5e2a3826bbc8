namespace Bramblerow;

/// <summary>What the sky must know of a room to choose what lives in its air.</summary>
public sealed class Climate : Component
{
    public required Region region;
    public required Weather weather;
    public bool isIndoors;

    public WeatherType Weather => weather.CurrentWeather;

    /// <summary>Whether there is a sun to be seen, and air still enough to flutter in.</summary>
    public bool IsFair => !isIndoors && Weather == WeatherType.None;
}
