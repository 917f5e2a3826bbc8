namespace Project.WeatherSystem;

/// <summary>
/// A room's weather. It needs a scenelet of its own, which it keeps active only while the room is on show, with one
/// controller under it for each kind of weather.
/// </summary>
public sealed class Weather : Component
{
    public WeatherType defaultWeather;

    private WeatherBaseController[] weathers = [];

    public event Action<WeatherType>? onWeatherChanged;

    public WeatherType DefaultWeather => defaultWeather;

    public WeatherType CurrentWeather { get; private set; }

    public Room Room => field ??= Scenelet.RequireAbove<Room>();

    public static bool IsSpecialWeather(WeatherType type) => type is WeatherType.Christmas or WeatherType.Halloween;

    public void StartWeather(WeatherType type)
    {
        if (IsSpecialWeather(type) || !IsSpecialWeather(CurrentWeather))
        {
            ChangeTo(type);
        }
    }

    /// <summary>Ends a weather, and falls back to the room's own when nothing else is showing.</summary>
    public void StopWeather(WeatherType type)
    {
        if (IsSpecialWeather(CurrentWeather) && type != CurrentWeather)
        {
            return;
        }

        foreach (WeatherBaseController weather in weathers)
        {
            if (weather.WeatherType == type)
            {
                weather.Scenelet.IsActive = false;
            }
        }

        if (!weathers.Any(weather => weather.Scenelet.IsActiveInScene))
        {
            StartDefaultWeather();
        }
    }

    protected override void OnCreate()
    {
        weathers = [.. Scenelet.GetAllBelow<WeatherBaseController>(includeInactive: true)];
        Room.onAfterEntered += OnRoomEntered;
        Room.onAfterExited += OnRoomExited;
        Scenelet.IsActive = Room.IsCurrent;
        StartDefaultWeather();
    }

    protected override void OnDestroy()
    {
        Room.onAfterEntered -= OnRoomEntered;
        Room.onAfterExited -= OnRoomExited;
    }

    private void StartDefaultWeather() => ChangeTo(defaultWeather);

    private void ChangeTo(WeatherType type)
    {
        foreach (WeatherBaseController weather in weathers)
        {
            weather.Scenelet.IsActive = weather.WeatherType == type;
        }

        CurrentWeather = type;
        Log.Guard(onWeatherChanged, type);
    }

    private void OnRoomEntered(Room _)
    {
        Scenelet.IsActive = true;
        if (CurrentWeather != WeatherType.None)
        {
            Log.Guard(onWeatherChanged, CurrentWeather);
        }
    }

    private void OnRoomExited(Room _) => Scenelet.IsActive = false;
}
