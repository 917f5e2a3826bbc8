/*
 * Follows the weather of the room above it and raises its own event when the expected type is
 * announced while it is enabled. It subscribes on creation unless a save is loading, and again
 * after each load, looking up the room's weather anew.
 */
namespace Project.WeatherSystem;

/// <summary>Tells a scene, a moment later, whenever its room announces one kind of weather.</summary>
public sealed class OnWeatherChangedKreoEvent : Component
{
    private const float Delay = 0.2f;

    public required WeatherType expectedType;
    public readonly KreoEvent onWeatherChanged = new();

    private Weather? weather;
    private bool isActive = true;

    public void Enable(bool value) => isActive = value;

    protected override void OnCreate()
    {
        SaveManager.Instance.onLoadingFinished += Register;
        if (!SaveManager.Instance.IsSaveDataLoading)
        {
            Register();
        }
    }

    protected override void OnDestroy()
    {
        SaveManager.Instance.onLoadingFinished -= Register;
        Unregister();
    }

    private void Register()
    {
        // Drops the earlier subscription first, since a second load would otherwise make the event
        // rise twice.
        Unregister();
        weather = Scenelet.GetAbove<Room>()?.Weather;
        weather?.onWeatherChanged += OnWeatherChanged;
    }

    private void Unregister() => weather?.onWeatherChanged -= OnWeatherChanged;

    private void OnWeatherChanged(WeatherType type)
    {
        if (isActive && type == expectedType)
        {
            Scheduler.After(this, Delay, onWeatherChanged.Raise);
        }
    }
}
