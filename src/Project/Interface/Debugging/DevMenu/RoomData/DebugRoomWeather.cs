/*
 * Follows the weather of the room on show, so that the label is redrawn when either the room or
 * its weather changes. Disabling lets go of the weather, and the base class picks it up again
 * through Show when enabled.
 */
namespace Project.Debugging.DevMenu.RoomData;

/// <summary>Shows the current room's usual and present weather.</summary>
public sealed class DebugRoomWeather : RoomReadout
{
    private Weather? watched;

    protected override void OnDisable()
    {
        base.OnDisable();
        Watch(null);
    }

    protected override void Show(Room room)
    {
        Watch(room.Weather);
        label.Text = $"Default: {watched?.DefaultWeather}\nCurrent: {watched?.CurrentWeather}";
    }

    private void Watch(Weather? weather)
    {
        // Unsubscribing first keeps it to one subscription, even when the same weather is passed
        // again.
        watched?.onWeatherChanged -= OnWeatherChanged;
        watched = weather;
        watched?.onWeatherChanged += OnWeatherChanged;
    }

    private void OnWeatherChanged(WeatherType type) => Refresh();
}
