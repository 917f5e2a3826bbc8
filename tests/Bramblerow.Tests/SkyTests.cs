/*
 * Runs the world scene and measures what the hour, the weather and the stickers that bring them do
 * to the picture. The constructor waits for the world to be restored and takes the walking hint
 * away, so that it does not spoil the comparisons. Tests then change the hour through At, or the
 * weather directly or through Stick and Peel, each of which steps the game on until the change can
 * be judged. Where a test restarts the run, it saves first and waits for the world again before it
 * looks.
 */
namespace Bramblerow.Tests;

/// <summary>These leave a picture of every hour and weather under artifacts/pictures/sky.</summary>
public sealed class SkyTests : IDisposable
{
    private readonly GameRun run = new(BramblerowGame.Definition with { FirstScene = SceneNames.WORLD });

    public SkyTests()
    {
        AwaitWorld();

        // The first steps take the hint about walking out of the picture.
        run.Hold(Key.W, 0.3f);
        run.StepSeconds(2);
    }

    /// <summary>
    /// Read from the current room at each use, as are the two below, so after a restart they give
    /// the objects of the new world.
    /// </summary>
    private static Room Here => Room.Current.OrMissing();

    private static Weather Weather => Here.Weather.OrMissing();

    private static RoomDayNightCycleController Hour => Here.RoomDayNightCycleController.OrMissing();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Each_hour_is_darker_than_the_last_and_night_is_brightest_round_Tolvi()
    {
        Vector2 tolvi = Global.CurrentPlayer.HeroCharacterController.BodyPosition;
        Vector2 corner = Here.Transform.Position + new Vector2(12, 1);

        (Picture day, Picture noon, Picture night) = (At(TimeState.Day), At(TimeState.Noon), At(TimeState.Night));

        // Each lightness is divided by that of the day at the same point, so the colour of the
        // ground there cancels out. Were the corner 1.5 by day, noon would have to lie between
        // 1.05 and 1.455, and night between 0.525 and 0.975. The two ranges do not meet, which
        // makes night darker than noon as well. Round Tolvi the night's range begins where the
        // corner's ends.
        Assert.InRange(Lightness(noon, corner) / Lightness(day, corner), 0.7f, 0.97f);
        Assert.InRange(Lightness(night, corner) / Lightness(day, corner), 0.35f, 0.65f);
        Assert.InRange(Lightness(night, tolvi) / Lightness(day, tolvi), 0.65f, 0.9f);
    }

    [Fact]
    public void Lamps_light_as_soon_as_there_is_power()
    {
        Vector2 lamp = Hour.Night.Lights[0].Transform.Position;
        // Taken before the power is restored, as the measure that the lit lamp must beat by a
        // fifth.
        Picture dark = At(TimeState.Night);

        ElectricityController.Instance.OrMissing().Scenelet.Require<StateKeysController>()
            .SetStateKey(SkyRig.POWER_RESTORED);
        run.StepSeconds(2);

        Assert.True(Lightness(run.TakePicture().Save("sky/Night with power"), lamp) > 1.2f * Lightness(dark, lamp));
        SaveManager.Instance.Save();
        run.Restart();
        AwaitWorld();
        Assert.True(ElectricityController.Instance?.IsElectricityOn);
    }

    [Fact]
    public void Each_weather_changes_the_picture_and_leaves_nothing_behind()
    {
        Picture fair = run.TakePicture();
        string[] fairMoods = MoodsOnShow();
        foreach (WeatherKind weather in Weathers.All)
        {
            Weather.StartWeather(weather.Type);
            run.StepSeconds(3);
            // The whole list is compared, so a mood left over from the weather before would fail
            // here. It relies on each mood's scenelet bearing the name of its WeatherType.
            Assert.Equal([$"{weather.Type}"], MoodsOnShow());
            Assert.True(run.TakePicture().Save($"sky/{weather.Type}").DifferenceFrom(fair) > 0.9f);

            Weather.StopWeather(weather.Type);
            run.StepSeconds(1.2f);
            Assert.Equal(fairMoods, MoodsOnShow());
        }
    }

    [Fact]
    public void A_sticker_brings_its_weather_and_gives_way_to_another_that_still_stands_there()
    {
        Stickable cloud = Stick(Things.RainCloud);
        Assert.Equal(WeatherType.Rainy, Weather.CurrentWeather);

        (Thing Thing, WeatherType Weather)[] others =
        [
            (Things.Pinwheel, WeatherType.Windy),
            (Things.SnowGlobe, WeatherType.Snowy),
            (Things.FestiveTree, WeatherType.Christmas),
            (Things.PumpkinLantern, WeatherType.Halloween),
        ];
        // The cloud stays stuck throughout, so each newcomer must win over it and then hand the
        // weather back.
        foreach ((Thing thing, WeatherType weather) in others)
        {
            Stickable sticker = Stick(thing);
            Assert.Equal(weather, Weather.CurrentWeather);
            Peel(sticker);
            Assert.Equal(WeatherType.Rainy, Weather.CurrentWeather);
        }

        // Saved while the cloud still stands. Peeling it afterwards is not saved, so the restart
        // must bring the rain back.
        SaveManager.Instance.Save();
        Peel(cloud);
        Assert.Equal(WeatherType.None, Weather.CurrentWeather);

        run.Restart();
        AwaitWorld();
        Assert.Equal(WeatherType.Rainy, Weather.CurrentWeather);
    }

    [Fact]
    public void The_moon_brings_night_and_the_sun_brings_the_day_back()
    {
        Stick(Things.Moon);
        Assert.Equal(TimeState.Night, Hour.RoomCurrentTimeState);
        // The moon is not peeled first: the sun has to win over it by being stuck later.
        Stick(Things.Sun);
        Assert.Equal(TimeState.Day, Hour.RoomCurrentTimeState);
    }

    private static string[] MoodsOnShow() =>
        [.. Stage.FindAll<Mood>().Where(mood => mood.air.IsActive).Select(mood => mood.Scenelet.Name)];

    /// <summary>
    /// Averages red, green and blue together over 36 points on a spiral, so that one odd pixel
    /// decides little. Step 0 is the centre itself and step 35 lies 35/24, or about 1.46 units,
    /// away. The vector is multiplied before it is divided, so no whole-number division rounds the
    /// distance down.
    /// </summary>
    private static float Lightness(Picture picture, Vector2 around) => Enumerable.Range(0, 36)
        .Select(step => around + (Vector2.UnitX.Rotated(step * 50) * step / 24))
        .Select(point => picture.InWorld(point.X, point.Y))
        .Average(colour => colour.R + colour.G + colour.B);

    private void AwaitWorld()
    {
        run.StepUntil(() => SaveManager.Instance.IsWorldRestored, "the world");
        run.StepSeconds(3);
        new Player(run).Settle();
    }

    private Picture At(TimeState time)
    {
        // The change of hour needs game time to show, so the picture waits two and a half seconds.
        Global.DayNightCycle.SetTimeState(time, Hour);
        run.StepSeconds(2.5f);
        return run.TakePicture().Save($"sky/{time}");
    }

    private Stickable Stick(Thing thing)
    {
        Stickable sticker = InstancedStickersManager.Instance.SpawnSticker(thing, Here.Transform.Position);
        // The position is relative to the room, four units to the side of its origin.
        sticker.Setup(Here, new Vector2(4, 0), state: 0, false, isWorldPosition: false, stickAnimation: true);
        run.StepSeconds(2);
        return sticker;
    }

    private void Peel(Stickable sticker)
    {
        // The sticker is not destroyed but picked up and set down again in the same room in
        // sticker mode, which is what the tests count on to end its weather.
        sticker.Grab();
        run.StepSeconds(0.3f);
        sticker.Release(
            Here,
            Vector2.Zero,
            setAsStickerMode: true,
            isWorldPosition: false,
            stickAnimation: false,
            shakeAnimationOnPlaced: false,
            useSfx: false);
        run.StepSeconds(1);
    }
}
