namespace Bramblerow;

/// <summary>The sky that all the rooms share: the sun, the weathers' looks, the backdrop and the valley's power.</summary>
public sealed class SkyRig
{
    public const string POWER_RESTORED = "power_restored";

    private readonly Dictionary<WeatherKind, Volume> volumes = [];
    private readonly Material shimmer = new();
    private readonly Light heroLight;

    private SkyRig(Scenelet root)
    {
        Scenelet sun = root.Child("sun");
        sun.Add(new Light { isGlobal = true });
        sun.Add(new GlobalSunLightController());

        heroLight = root.Lamplight(7.5f);
        heroLight.colour = Colour.Hex(0xffdcb0);
        heroLight.Scenelet.Add(new HeroLight { light = heroLight });

        Scenelet power = root.Child("power");
        Electricity = power.Add(new ElectricityController());
        Keys = power.SavedKeys("sky/power");
        Keys.When(POWER_RESTORED, LightTheLamps);

        root.Add(new BlitRenderPassFeature { settings = new(shimmer) });
        BuildBackdrop(root);
        Hours.Build(root);
        foreach (WeatherKind weather in Weathers.All)
        {
            // The room's own controller brings the volume in, so all the mood decides is when to let it go.
            Volume volume = volumes[weather] = weather.Grade();
            weather.Air(root.Mood($"{weather.Type}", room => room.Weather == weather.Type ? volume.weight : 0, volume));
        }
    }

    public ElectricityController Electricity { get; }

    public StateKeysController Keys { get; }

    /// <summary>Call it before the rooms are built.</summary>
    public static SkyRig Build(Scene scene) => new(scene.Add("Sky"));

    public static Sprite PatternOf(Region region) => Drawings.Named($"Sky/pattern-{region.ToString().ToLowerInvariant()}");

    /// <summary>Keeps the pool of light that goes with Tolvi after dark a little above his feet.</summary>
    public void Follow(HeroCharacterController tolvi) => heroLight.Scenelet.Add(new CopyTransform
    {
        targetTransform = heroLight.Transform,
        goalPositionTransform = tolvi.Scenelet.Child("lamp", Vector2.UnitY).Transform,
    });

    /// <summary>Lights the valley's lamps, for good.</summary>
    public void RestorePower() => Keys.SetStateKey(POWER_RESTORED);

    /// <summary>Makes the component by which one room shows a weather.</summary>
    public WeatherBaseController ControllerOf(WeatherKind weather)
    {
        (WeatherType type, Volume volume) = (weather.Type, volumes[weather]);
        return type switch
        {
            WeatherType.Rainy => new WeatherRainyController { weatherType = type, volume = volume },
            WeatherType.Heat => new WeatherHeatController
            {
                weatherType = type,
                volume = volume,
                distortionMaterial = shimmer,
            },
            WeatherType.Windy => new WeatherWindyController
            {
                weatherType = type,
                volume = volume,
                waveMaterial = Sway.OfPlants,
                waveMaterial2 = Sway.OfTrees,
            },
            WeatherType.Snowy or WeatherType.Christmas =>
                new WeatherSnowyController { weatherType = type, volume = volume },
            _ => new WeatherFoggyController { weatherType = type, volume = volume },
        };
    }

    private static void BuildBackdrop(Scenelet root)
    {
        BuildMargins(root);
        SpriteRenderer pattern = root.Picture(PatternOf(Region.Shore), layer: SortingLayer.Backdrop);
        pattern.tiledSize = new Vector2(4000);
        pattern.Scenelet.Add(new PatternController { patternRenderer = pattern });
    }

    // The paper round the valley's edge, which a wide screen shows beside the outer rooms. It takes the colour of the
    // time of day with the rest of the backdrop, and is drawn only where it is seen.
    private static void BuildMargins(Scenelet root)
    {
        const float Margin = 40;
        Box valley = Rooms.All.Where(plan => plan.IsOnMap)
            .Select(plan => Box.Around(plan.Centre, RoomPlan.Size))
            .Aggregate((all, room) => all.Union(room));
        Box[] margins =
        [
            new(valley.Min - new Vector2(Margin), new(valley.Min.X, valley.Max.Y + Margin)),
            new(new(valley.Max.X, valley.Min.Y - Margin), valley.Max + new Vector2(Margin)),
            new(new(valley.Min.X, valley.Max.Y), new(valley.Max.X, valley.Max.Y + Margin)),
            new(new(valley.Min.X, valley.Min.Y - Margin), new(valley.Max.X, valley.Min.Y)),
        ];

        Scenelet paper = root.Child("margins");
        paper.Add(new OutsideRoomGradiantController { backgrounds = [.. margins.Select(margin => Sheet(paper, margin))] });
    }

    private static SpriteRenderer Sheet(Scenelet paper, Box margin)
    {
        SpriteRenderer sheet = paper.Picture(Sprite.Rectangle(1, 1), margin.Centre, SortingLayer.Backdrop);
        sheet.Transform.LocalScale = margin.Size;
        sheet.sortingOrder = -1;
        sheet.colour = Daylight.Backdrop.At(0);
        return sheet;
    }

    private void LightTheLamps()
    {
        Electricity.TurnOn();

        // Lamps only heed an announcement, and those on show should not have to wait for the next.
        if (SaveManager.Instance.IsWorldRestored && Room.Current?.RoomDayNightCycleController is { } room)
        {
            Global.DayNightCycle.SetTimeState(Global.DayNightCycle.CurrentTimeState, room);
        }
    }
}
