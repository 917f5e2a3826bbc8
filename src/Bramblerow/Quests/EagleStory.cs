using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Skye, the young eagle who dares not fly, until she sees a kite ride the wind beside her on the ledge. Home in her
/// nest, she remembers the night the beacon went dark.
/// </summary>
public static class EagleStory
{
    private const string FLOWN = "skye-flown";

    // Where she alights, in the eyrie on its spire.
    private static readonly Vector2 Perch = EaglesLedge.Nest + new Vector2(0.2f, -0.2f);

    // The feather drifts down from the eyrie to the brink, where Tolvi can pick it up.
    private static readonly Vector2 FeatherLands = EaglesLedge.Brink + new Vector2(1.6f, -0.6f);

    // Near enough to the kite's outline that the kite, and Skye beside it, are seen from there.
    private static readonly ColliderShape Launch = ColliderShape.Circle(1.2f);

    public static void Build(Valley valley)
    {
        RoomBuilder ledge = valley[Rooms.EaglesLedge];
        Stickable skye = ledge.Sticker(Cast.Skye, EaglesLedge.Skye);
        ledge.Sticker(Things.RainCloud, EaglesLedge.RainCloud);
        BuildLaunch(ledge, skye);

        EagleReturnsHomeCutscene flight = BuildFlight(ledge, skye);
        Sequencer daring = ledge.Root.Sequence("daring", Say(skye, "skye-brave"), Pause(0.3f), Do(flight.StartFirstPart));
        Sequencer lookingOut = ledge.Root.Sequence(
            "looking-out", Say(skye, "skye-nest"), Do(valley.Memories.Memory(3, BeaconGoingDark)));
        flight.OnFirstPartEnded.Add(skye.SetModified);
        flight.OnFirstPartEnded.Add(flight.StartSecondPart);
        flight.OnSecondPartEnded.Add(lookingOut.PlaySequence);

        valley.After(Quests.Flight, () => ledge.Keys.SetStateKey(FLOWN));
        valley.After(Quests.Flight, daring.PlaySequence);
        valley.Awards(Quests.Flight, Achievement.bmrw_medal_selfconfidence);
    }

    public static void Skye(CharacterBuilder skye)
    {
        skye.Says("skye-afraid").Until(Quests.Flight);
        skye.Says("skye-content");
        skye.Gives(Quests.Flight, Things.MedalOfSelfConfidence);
    }

    // The kite's outline beside her, and what she makes of what is stuck there.
    private static void BuildLaunch(RoomBuilder ledge, Stickable skye)
    {
        Scenelet launch = ledge.Root.Child("launch", EaglesLedge.Kite);
        Scenelet hint = launch.Outline(Things.Kite).Scenelet;
        ledge.Keys.When(FLOWN, () => hint.IsActive = false);

        MixedEffectConditionData watching = new(Cast.Skye.Presence, Cast.Skye.Absence);
        MixedEffectConditionData kite = new(Things.Kite.Presence, Things.Kite.Absence);

        Scenelet aloft = launch.Area("aloft", Launch).Scenelet;
        SimpleQuestCondition dared = aloft.Add(new SimpleQuestCondition { key = Quests.Flight.Name });
        aloft.Add(new MixedEffectsEvent
        {
            conditions = [watching, kite, new(Weathers.Wind.Began, Weathers.Wind.Ended)],
        }).onMixedEffectsCompleted.Add(dared.MarkAsComplete);

        // A kite in still air is only lying there, and she says so.
        Weather weather = ledge.Root.GetBelow<Weather>().OrMissing();
        SimpleDialogue puzzled = skye.WorldObject.Child("puzzled").Add(new SimpleDialogue
        {
            nameKey = Cast.Skye.Name,
            key = "skye-kite-still",
            offset = new Vector2(0, Cast.Skye.Picture.Bounds.Max.Y - 1.7f),
            preventExecutionIfInAnotherRoom = true,
        });
        launch.Area("grounded", Launch).Scenelet.Add(new MixedEffectsEvent { conditions = [watching, kite] })
            .onMixedEffectsCompleted.Add(() =>
            {
                if (weather.CurrentWeather != WeatherType.Windy && !Global.Quests.IsQuestCompleted(Quests.Flight))
                {
                    puzzled.OpenCurrentDialogue();
                }
            });
    }

    // She flies from wherever she stands on the ledge to her nest, and shakes a feather loose there.
    private static EagleReturnsHomeCutscene BuildFlight(RoomBuilder ledge, Stickable skye)
    {
        Scenelet rig = ledge.Root.Child("flight");
        Scenelet rewards = rig.Child("rewards");
        SimpleStickerSpawner feather = rewards.Owed(Quests.Flight, Things.Feather, Perch + new Vector2(0.6f, 1.2f));
        feather.useCustomJump = true;
        feather.customJumpHandle = rig.Child("drift", Perch + new Vector2(4, 1)).Transform;
        feather.customEndPosition = rig.Child("landing", FeatherLands).Transform;
        feather.customJumpDuration = 1.6f;

        return rig.Add(new EagleReturnsHomeCutscene
        {
            rewardsParent = rewards,
            eagleParent = skye.Scenelet,
            eagleController = skye.Actor.Animations,
            eagleInitialPosition = skye.Transform,
            eagleEndPosition = rig.Child("home", Perch).Transform,
            spawner = feather,
            baseCamera = rig.Shot((Perch + EaglesLedge.Skye) / 2 + new Vector2(0, 0.6f), size: 7.5f),
        });
    }

    // The beacon goes out, and father's cloud, with nothing left to steer by, drifts away into the night.
    private static Clip BeaconGoingDark(Scenelet set)
    {
        const float Scale = 0.55f;
        const float Flickers = 2.2f;
        const float Out = 3.6f;
        const float FatherLooks = 4.2f;
        const float Words = 4.8f;
        const float DriftStarts = 5.4f;
        const float End = 10;

        NightPeak.Build(set, Vector2.Zero, Scale, isLit: true);

        // Low enough that the words across the top never hide him.
        Scenelet drifting = set.Child("drifting", new Vector2(3.8f, -0.9f));
        Scenelet cloud = drifting.Child("cloud");
        cloud.Add(new SortingGroup { sortingOrder = 3 });
        AnimationController father = Puppet.Build(cloud.Child("father", new Vector2(-0.3f, 0.2f)), Drawings.Named("Cast/father"), Moves.Father)
            .Animations;
        cloud.Picture("Intro/cloud");
        Memories.Words(set, "lost", "memory_dark_lost");

        return Clip.Once(End)
            .Bob("cloud", 0.2f, times: 4)
            .Pulse("flame", -0.06f, 0.1f, times: 5)
            .Scale("flame", (0, 1), (Flickers, 1), (Flickers + 0.3f, 1.15f), (Flickers + 0.6f, 0.7f), (Out, 0, Ease.InSine))
            .Pulse("glow", 0.08f, 0.08f, times: 3)
            .Fade("glow", (0, 1), (Flickers, 1), (Out, 0))
            .At(FatherLooks, _ => father.SetFacingDirection(FacingDirection.Left))
            .Show("lost", (0, false), (Words, true), (End - 0.6f, false))
            .Move("drifting", (DriftStarts, 0, 0), (End, 8.5f, -0.6f, Ease.InSine))
            .Scale("drifting", (DriftStarts, 1), (End, 0.6f, Ease.InSine))
            .Tint("cloud", (Out, Colour.White), (End, Colour.Hex(0x9a98c8)));
    }
}
