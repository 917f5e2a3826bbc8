/*
 * Checks how a room's time of day drives the sunlight, its lamps, the listeners and the eclipse.
 * Each test builds its own TestGame, furnishes rooms through the callback, then steps game time by
 * hand and reads the shared Global state through Sunlight. Steps of about a second let a change of
 * light run out, while shorter ones catch it under way. The eclipse tests furnish with AddEclipse
 * and call WatchEclipse once the game exists, because it looks the controller up on the Stage.
 */
namespace Project.Tests.World;

public sealed class TimeOfDayTests
{
    private static readonly StickerDefinition Moon = TestStickers.Thing(
        "moon", sticker => sticker.WorldObject.Add(new DayLightChanger { stickable = sticker, state = TimeState.Night }));

    // The sun of a test game goes from white by day to black at night.
    private static float Sunlight => Global.CurrentSunLight.OrMissing().CurrentLight.colour.R;

    [Theory]
    [InlineData(true, 0.7f)]
    [InlineData(false, 0)]
    public void Night_falls_in_a_second_and_lights_the_lamps_only_with_power(bool hasPower, float brightness)
    {
        // The game turns the lamp down to 0 while it is out and back to this intensity when it is
        // lit, so 0.7 is also the brightness expected with power.
        var lamp = new Light { intensity = 0.7f };
        using var game = new TestGame(world =>
        {
            world.Scene.Add("power").Add(new ElectricityController { IsElectricityOn = hasPower });
            TimeOf(world.East).defaultState = TimeState.Night;
            TimeOf(world.East).Night.Lights.Add(world.East.Scenelet.Child("lamp").Add(lamp).Scenelet.Add(new RoomLight()));
        });
        game.Run.StepSeconds(1.1f);

        game.GoTo(game.World.East);
        // White is 1 and black 0, so 0.4 means that about six tenths of the fade have run by the
        // time GoTo returns.
        Assert.Equal(0.4f, Sunlight, 0.05f);
        Assert.Equal(0, lamp.intensity);
        game.Run.StepSeconds(1.3f);
        Assert.Equal((0, brightness), (Sunlight, lamp.intensity));

        game.GoTo(game.World.Middle);
        game.Run.StepSeconds(0.5f);
        Assert.Equal((1, 0), (Sunlight, lamp.intensity));
    }

    [Fact]
    public void A_cancelled_change_turns_back_and_announces_only_the_time_it_started_from()
    {
        using var game = new TestGame();
        game.Run.StepSeconds(1.1f);
        List<TimeState> heard = [];
        // Listening starts only after the first 1.1 seconds, so whatever is announced while the
        // game settles stays out of the list.
        Global.DayNightCycle.OnTimeStateChanged += (state, _) => heard.Add(state);

        Global.DayNightCycle.SetTimeState(TimeState.Night, TimeOf(game.World.Middle));
        game.Run.StepSeconds(0.3f);
        Global.DayNightCycle.ForceCancel(TimeOf(game.World.Middle));
        // The change had run for just 0.3 seconds, so the way back is short too: full daylight
        // returns in less than a whole fade.
        game.Run.StepSeconds(0.55f);
        Assert.Equal(1, Sunlight);

        game.Run.StepSeconds(1);
        Assert.Equal([TimeState.Day], heard);
    }

    [Fact]
    public void A_detector_hears_of_every_room_and_a_rooms_event_only_of_its_own()
    {
        List<string> heard = [];
        using var game = new TestGame(world =>
        {
            TimeOf(world.East).defaultState = TimeState.Noon;
            SimpleTimeEventDetector detector =
                world.West.Scenelet.Add(new SimpleTimeEventDetector { targetTime = TimeState.Noon });
            detector.onStarted.Add(() => heard.Add("noon"));
            detector.onEnded.Add(() => heard.Add("not noon"));
            world.West.Scenelet.Add(new OnDayNightCycleChangedKreoEvent()).onDayTimeChanged.Add(() => heard.Add("west"));
        });

        game.GoTo(game.World.East);
        game.GoTo(game.World.West);
        game.Run.StepSeconds(1);

        // The detector sits in West yet reports the day in Middle, the noon in East and the day in
        // West. The event in West stays silent until West is entered, and then comes before the
        // detector's.
        Assert.Equal(["not noon", "noon", "west", "not noon"], heard);
    }

    [Fact]
    public void The_moon_brings_night_to_its_room_when_that_is_shown_and_until_it_is_peeled_off()
    {
        using var game = new TestGame(world => world.Sticker(Moon, room: world.East));
        game.Run.StepSeconds(1.1f);
        Assert.Equal(1, Sunlight);

        game.GoTo(game.World.East);
        game.SaveAndRestart();
        game.Run.StepSeconds(1.2f);
        Assert.Equal((0, TimeState.Night), (Sunlight, TimeOf(game.World.East).RoomCurrentTimeState));

        game.Move(TestGame.All(Moon)[0], game.World.Sheet);
        game.Run.StepSeconds(0.5f);
        Assert.Equal((1, TimeState.Day), (Sunlight, TimeOf(game.World.East).RoomCurrentTimeState));
    }

    [Fact]
    public void An_eclipse_waits_while_it_is_held_and_then_goes_through_night_back_to_day()
    {
        using var game = new TestGame(AddEclipse);
        (EclipseController eclipse, List<string> heard) = WatchEclipse();

        eclipse.SetStartPause(true);
        eclipse.Animate();
        eclipse.Animate();
        game.Run.StepSeconds(5);
        Assert.Equal(["started"], heard);
        Assert.Equal(0.9f, eclipse.circleRenderer.Alpha, 0.001f);

        eclipse.SetStartPause(false);
        game.Run.StepSeconds(6);
        Assert.Equal(["started", "middle, sunlight 0", "finished, sunlight 1"], heard);
        Assert.Equal(eclipse.endPosition.Position, eclipse.circleRenderer.Transform.Position);
    }

    [Fact]
    public void A_cancelled_eclipse_gives_the_room_its_own_time_back_and_none_begins_in_a_room_that_is_not_shown()
    {
        using var game = new TestGame(AddEclipse);
        (EclipseController eclipse, List<string> heard) = WatchEclipse();
        eclipse.Animate();
        game.Run.StepSeconds(2.5f);

        eclipse.Cancel();
        game.Run.StepSeconds(6);
        // A cancelled eclipse returns to the room's own Noon, seen as sunlight 0.5, while a
        // finished one ends in daylight at 1. The Noon default set in AddEclipse keeps the two
        // outcomes apart.
        Assert.Equal(TimeState.Noon, TimeOf(game.World.Middle).RoomCurrentTimeState);
        Assert.Equal((0.5f, 0), (Sunlight, eclipse.circleRenderer.Alpha));

        game.GoTo(game.World.East);
        eclipse.Animate();
        Assert.Equal(["started"], heard);
    }

    private static RoomDayNightCycleController TimeOf(Room room) =>
        room.Scenelet.GetBelow<RoomDayNightCycleController>(includeInactive: true).OrMissing();

    private static void AddEclipse(TestWorld world)
    {
        TimeOf(world.Middle).defaultState = TimeState.Noon;
        Scenelet sky = world.Middle.Scenelet.Child("eclipse");
        // The start and end are children of the sky, which is itself the middle, so the disc's
        // path runs from x -10 over 0 to 10 relative to it.
        sky.Add(new EclipseController
        {
            circleRenderer = sky.Child("disc").Add(new SpriteRenderer { Alpha = 0 }),
            translateDuration = 2,
            waitOnMiddleDuration = 1,
            initialPosition = sky.Child("start", new Vector2(-10, 0)).Transform,
            middlePosition = sky.Transform,
            endPosition = sky.Child("end", new Vector2(10, 0)).Transform,
        });
    }

    private static (EclipseController Eclipse, List<string> Heard) WatchEclipse()
    {
        EclipseController eclipse = Stage.Find<EclipseController>().OrMissing();
        List<string> heard = [];
        eclipse.onEclipseStarted += () => heard.Add("started");
        // The sunlight is read inside the handler, so the text holds its value at that moment. An
        // unfinished fade would print a fraction and fail the comparison.
        eclipse.onEclipseMidPoint += () => heard.Add($"middle, sunlight {Sunlight}");
        eclipse.onEclipseFinished += () => heard.Add($"finished, sunlight {Sunlight}");
        return (eclipse, heard);
    }
}
