/*
 * Puts together everything the sky does in one room, all of it under the room's own scenelet.
 * Build first makes the day and night controller with its lamps, then the backdrop pattern, then a
 * Climate round the room's Weather, and last hands that Climate to the night sky. BuildWeather
 * hangs one switched-off child for each weather, with a controller that shares its volume with the
 * other rooms through SkyRig, so the rig has to exist first. HeedStickers turns the effects that
 * stickers send into requests to start or stop a weather.
 */
namespace Bramblerow;

/// <summary>Gives a room its time of day, its weather, its lamps and its backdrop.</summary>
public static class RoomSky
{
    private const float LampRadius = 6;

    /// <summary>
    /// One pool serves all the rooms. It matches the Effect objects that SkyStickers puts on a
    /// sticker's sender, two for each weather, so a weather added to Weathers.All is covered here
    /// without further work.
    /// </summary>
    private static readonly ReactionPool Summons = new()
    {
        reactions = [.. Weathers.All.SelectMany(weather => new EffectReaction[]
        {
            new(weather.Summoned, new StartWeatherAction { weatherType = weather.Type }, CanBeRepeated: true),
            new(weather.Dismissed, new StopWeatherAction { weatherType = weather.Type }, CanBeRepeated: true),
        })],
    };

    /// <param name="lamps">Where each bulb hangs. They light at night, once there is power.</param>
    /// <param name="isIndoors">Keeps out the sunbeams, the butterflies and the clouds' shadows.</param>
    public static void Build(
        SkyRig sky,
        Scenelet room,
        Region region,
        TimeState time,
        WeatherType weather,
        IReadOnlyList<Vector2> lamps,
        NightSky nightSky,
        bool isIndoors = false)
    {
        Scenelet hours = room.Child("time of day");
        // The lamps hang under the day cycle's scenelet, and only those listed in Lights belong to
        // the night. An empty list gives a night without lamps.
        var night = new DayCycleRoomProperties { Lights = [.. lamps.Select(bulb => Lamp(hours, bulb))] };
        hours.Add(new RoomDayNightCycleController { defaultState = time, Night = night });

        room.Add(new RoomPattern { patternSprite = SkyRig.PatternOf(region) });
        Climate climate =
            room.Add(new Climate { region = region, weather = BuildWeather(sky, room, weather), isIndoors = isIndoors });
        nightSky.Hang(room, climate);
    }

    private static RoomLight Lamp(Scenelet hours, Vector2 bulb)
    {
        // The light falls from one unit below the bulb while the halo stays on it: a bulb at (3,
        // 5) has its light at (3, 4).
        Light light = hours.Lamplight(LampRadius, bulb - Vector2.UnitY);
        Halo.Around(hours, light, bulb, width: 2.8f);
        return light.Scenelet.Add(new RoomLight());
    }

    private static Weather BuildWeather(SkyRig sky, Scenelet room, WeatherType usual)
    {
        Scenelet root = room.Area("weather", ColliderShape.Box(RoomPlan.Size.X, RoomPlan.Size.Y)).Scenelet;
        foreach (WeatherKind kind in Weathers.All)
        {
            Scenelet weather = root.Child($"{kind.Type}");
            // The usual weather starts switched off like the rest; it is only passed on below as
            // defaultWeather.
            weather.IsActive = false;
            weather.Add(sky.ControllerOf(kind));
            weather.Add(new WeatherEffectSender { startEffect = kind.Began, stopEffect = kind.Ended });
            // A weather without a Sound, such as fog or snow, gets no loop.
            if (kind.Sound is { } sound)
            {
                weather.RoomLoop(sound);
            }
        }

        HeedStickers(root);
        return root.Add(new Weather { defaultWeather = usual });
    }

    private static void HeedStickers(Scenelet weather)
    {
        weather.Add(new SimpleEffectActor());
        EffectReceiver receiver = weather.Add(new EffectReceiver { reactionPools = [Summons] });
        weather.Add(new ActorActionsController { timeBetweenActionExecution = 0 });

        // When one sticker's weather is over, another that stands in the room has its turn.
        receiver.onNewAction += request =>
        {
            if (request.Action is StopWeatherAction)
            {
                // The search goes through the Scheduler with no delay, not straight from inside
                // the handler of the stop request.
                Scheduler.After(receiver, 0, receiver.ForceSearchForEffectSenders);
            }
        };
    }
}
