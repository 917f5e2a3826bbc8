/*
 * Watches things that move or change by themselves: the night sky, the camera's look at the
 * beacon, the hanging sun and the banners. Each test puts Tolvi into a room, steps the game and
 * samples colours, sprites, camera or transforms as time passes. Extremes does this sampling for
 * whatever swings or ripples, and steps the shared run while it measures.
 */
namespace Bramblerow.Tests;

/// <summary>
/// What stirs, shines or points itself out in the rooms, as a visitor sees it. These leave pictures under
/// artifacts/pictures/lively.
/// </summary>
public sealed class LivelyWorldTests : IDisposable
{
    /// <summary>
    /// The height the camera shows when it takes in a whole room, in world units.
    /// </summary>
    private const float RoomHeight = 21.6f;

    /// <summary>
    /// The test framework makes a new instance for each test, so each has its own game, which
    /// Dispose ends.
    /// </summary>
    private readonly GameRun run = Onlooker.InWorld();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Stars_and_the_lighthouse_beam_come_out_over_the_beach_at_night_and_go_by_day_or_in_the_rain()
    {
        run.Visit(Rooms.SunriseBeach);
        // Gives the fade to the night sky time to finish before the colours are read.
        run.StepSeconds(2.5f);
        SkyBackgroundController sky = Onlooker.RoomOf(Rooms.SunriseBeach).Scenelet.GetBelow<SkyBackgroundController>()
            .OrMissing();
        SpriteRenderer beam = Assert.Single(sky.nightRenderers);
        Assert.NotEmpty(sky.skyRenderers);
        Assert.All(sky.skyRenderers, star => Assert.Equal(1, star.colour.A, 0.01f));
        Assert.Equal(1, beam.colour.A, 0.01f);

        // A set keeps each sprite once, so its count is the number of different turns the beam has
        // shown, however many frames each one lasts.
        HashSet<Sprite> sweep = [];
        for (float seconds = 0; seconds < 2.2f; seconds += GameRun.FrameTime)
        {
            sweep.Add(beam.sprite.OrMissing());
            run.Step();
        }

        Assert.True(sweep.Count >= 10, $"The lighthouse beam showed {sweep.Count} turns in two seconds, not ten.");
        run.TakePicture().Save("lively/Sunrise Beach at night");

        Weather weather = Room.Current.OrMissing().Weather.OrMissing();
        weather.StartWeather(WeatherType.Rainy);
        // Rain switches the stars off at once instead of fading them, so no time is stepped before
        // looking.
        Assert.DoesNotContain(sky.skyRenderers, star => star.Scenelet.IsActiveInScene);
        Assert.True(beam.Scenelet.IsActiveInScene, "The rain put the lighthouse out.");
        weather.StopWeather(WeatherType.Rainy);
        Assert.All(sky.skyRenderers, star => Assert.True(star.Scenelet.IsActiveInScene));

        Global.DayNightCycle.SetTimeState(TimeState.Day, Room.Current.OrMissing().RoomDayNightCycleController.OrMissing());
        run.StepSeconds(2.5f);
        // By day the stars fade out through their alpha, so it is the colour that is checked here
        // and not whether they are active.
        Assert.All(sky.skyRenderers, star => Assert.Equal(0, star.colour.A, 0.01f));
        Assert.Equal(0, beam.colour.A, 0.01f);
        run.TakePicture().Save("lively/Sunrise Beach by day");
    }

    [Fact]
    public void The_summit_shows_its_shut_beacon_to_whoever_comes_up_until_it_opens()
    {
        Room summit = Onlooker.RoomOf(Rooms.Summit);
        // The beacon's place is given from the room's origin, so the room's position is added to
        // compare it with the camera's view.
        Vector2 beacon = summit.Transform.Position + Bramblerow.Summit.Beacon;

        // The stair from the snowfield is as the Giant's feet leave it.
        foreach (DoorWal wall in summit.Scenelet.GetAllBelow<DoorWal>())
        {
            (wall.Scenelet.IsActive, wall.door.Scenelet.IsActive) = (false, true);
        }

        RoomTravel.GoTo(summit);
        // A view less than 14.4 high, two thirds of the room, counts as a close look.
        run.StepUntil(() => Camera.Main.View.Height < RoomHeight / 1.5f, "a close look at the beacon", withinSeconds: 3);
        Assert.True(Camera.Main.View.Contains(beacon));
        run.TakePicture().Save("lively/A first look at the beacon");
        run.StepUntil(() => Camera.Main.View.Height > RoomHeight - 0.1f, "the whole summit again", withinSeconds: 3);

        // The key belongs to the beacon's own controller. Tolvi must then leave and come back,
        // since the look is given on arrival.
        summit.Scenelet.Find("beacon").OrMissing().Require<StateKeysController>().SetStateKey("beacon-opened");
        RoomTravel.GoTo(Onlooker.RoomOf(Rooms.Snowfield));
        run.Settle();
        RoomTravel.GoTo(summit);
        // Checks every frame for three seconds, because a look that came and went would be missed
        // by a single check at the end.
        for (float seconds = 0; seconds < 3; seconds += GameRun.FrameTime)
        {
            Assert.True(Camera.Main.View.Height > RoomHeight - 0.1f, "The open beacon was pointed out again.");
            run.Step();
        }
    }

    [Fact]
    public void The_sun_and_moon_swing_in_the_cave_and_the_banners_ripple()
    {
        run.Visit(Rooms.BrotherhoodCave);
        Transform sun = Onlooker.RoomOf(Rooms.BrotherhoodCave).Scenelet.Find("sun-hanging hook").OrMissing().Transform;
        (float least, float most) = Extremes(() => sun.LocalRotation, seconds: 5);
        // The sun must pass two degrees on both sides, so one that hangs still at a slant fails.
        Assert.True(least < -2 && most > 2, $"The hanging sun swung only from {least} to {most} degrees.");
        run.TakePicture().Save("lively/The moles' hall");

        run.Visit(Rooms.Drawbridge);
        Scenelet pole = Onlooker.RoomOf(Rooms.Drawbridge).Scenelet.Find("banner-red").OrMissing();
        // The pole and the cloth on it share a name, so the second search starts from the pole to
        // find the part that ripples.
        Transform banner = pole.Find("banner-red").OrMissing().Transform;
        (float narrowest, float widest) = Extremes(() => banner.LocalScale.X, seconds: 3);
        Assert.True(
            narrowest < 0.92f && widest > 0.99f, $"The banner rippled only from {narrowest} to {widest} of its width.");
    }

    /// <summary>
    /// Returns the least and the greatest value measured over this much game time, taking one
    /// sample after each frame. It starts from the ends of the float range, so the first sample
    /// replaces both; with no time to run, those ends would come back.
    /// </summary>
    private (float Least, float Most) Extremes(Func<float> measure, float seconds)
    {
        (float least, float most) = (float.MaxValue, float.MinValue);
        for (float elapsed = 0; elapsed < seconds; elapsed += GameRun.FrameTime)
        {
            run.Step();
            (least, most) = (MathF.Min(least, measure()), MathF.Max(most, measure()));
        }

        return (least, most);
    }
}
