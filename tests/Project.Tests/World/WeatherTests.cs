/*
 * Checks which weather a room shows when several are asked for, that its effects run only while
 * the room is on show, and when a listener is told. Furnish gives a room its usual weather and one
 * hidden look with a Volume per type. The tests then start and stop weather or walk between rooms,
 * and read the active looks, the Volume weights and the waves material that the windy looks share.
 */
using static Project.WeatherSystem.WeatherType;

namespace Project.Tests.World;

public sealed class WeatherTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the multiplier written by one case does
    /// not reach another.
    /// </summary>
    private readonly Material waves = new();

    /// <summary>
    /// Halloween started over Christmas replaces it, but Rainy and None do not. Stopping a weather
    /// that is not showing, as with Foggy under Rainy, changes nothing, and stopping the one that
    /// shows brings back the usual weather.
    /// </summary>
    [Theory]
    [InlineData(Rainy, new[] { Snowy }, Snowy, Rainy)]
    [InlineData(None, new[] { Snowy }, Snowy, None)]
    [InlineData(None, new[] { Rainy }, Foggy, Rainy)]
    [InlineData(None, new[] { Christmas, Rainy, None }, Rainy, Christmas)]
    [InlineData(None, new[] { Christmas, Halloween }, Christmas, Halloween)]
    [InlineData(Rainy, new[] { Christmas }, Christmas, Rainy)]
    [InlineData(None, new[] { Halloween }, Halloween, None)]
    public void One_weather_shows_at_a_time_and_a_seasonal_one_lasts_until_it_is_itself_stopped(
        WeatherType usual, WeatherType[] started, WeatherType stopped, WeatherType expected)
    {
        using var game = new TestGame(world => Furnish(world.Middle, usual));
        Weather weather = game.World.Middle.Weather.OrMissing();
        WeatherType? announced = null;
        weather.onWeatherChanged += type => announced = type;

        Array.ForEach(started, weather.StartWeather);
        weather.StopWeather(stopped);

        Assert.Equal((expected, expected), (weather.CurrentWeather, announced));
        Assert.Equal(
            expected == None ? [] : [expected],
            weather.Scenelet.GetAllBelow<WeatherBaseController>().Select(shown => shown.WeatherType));
    }

    [Fact]
    public void Weather_runs_only_in_the_room_on_show_and_fades_in_with_each_entry()
    {
        using var game = new TestGame(world =>
        {
            Furnish(world.Middle, Windy);
            Furnish(world.East, Windy);
        });

        game.GoTo(game.World.East);
        // Middle is windy too, so a single Volume shows that its look went away on leaving. The
        // weight of 0.6 is a fade still under way.
        Assert.Equal(0.6f, Assert.Single(Stage.FindAll<Volume>()).weight, 0.05f);
        Assert.Equal(-1, waves.GetFloat(Material.Multiplier));

        game.GoTo(game.World.West);
        Assert.Empty(Stage.FindAll<Volume>());
        Assert.Equal(0, waves.GetFloat(Material.Multiplier));
    }

    [Fact]
    public void A_scene_hears_of_its_weather_a_moment_after_each_start_and_entry_until_it_is_told_not_to()
    {
        var listener = new OnWeatherChangedKreoEvent { expectedType = Windy };
        int heard = 0;
        listener.onWeatherChanged.Add(() => heard++);
        using var game = new TestGame(world => Furnish(world.Middle, None).Scenelet.Add(listener));

        game.World.Middle.Weather?.StartWeather(Windy);
        game.Run.StepSeconds(0.15f);
        // Nothing is heard at 0.15 seconds and one call at 0.25, so the delay lies between the
        // two.
        Assert.Equal(0, heard);
        game.Run.StepSeconds(0.1f);
        Assert.Equal(1, heard);

        game.GoTo(game.World.Middle);
        listener.Enable(false);
        game.GoTo(game.World.Middle);
        Assert.Equal(2, heard);
    }

    private Room Furnish(Room room, WeatherType usual)
    {
        Weather weather = room.Weather.OrMissing();
        weather.defaultWeather = usual;
        // GetValues sorts by value, so Skip(1) drops the lowest member. None has no look and must
        // stay that member.
        foreach (WeatherType type in Enum.GetValues<WeatherType>().Skip(1))
        {
            Scenelet look = weather.Scenelet.Child($"{type}");
            look.IsActive = false;
            Volume volume = look.Add(new Volume());
            look.Add<WeatherBaseController>(type == Windy
                ? new WeatherWindyController
                {
                    weatherType = type,
                    volume = volume,
                    waveMaterial = waves,
                    waveMaterial2 = new Material(),
                }
                : new WeatherRainyController { weatherType = type, volume = volume });
        }

        return room;
    }
}
