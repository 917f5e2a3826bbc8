using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Fen the cricket, whose violin went overboard. Shaken from the Green's oak, a branch becomes a rod that fishes it out
/// at the landing; then Fen plays on the bandstand, once five listeners stand before it.
/// </summary>
public static class ConcertStory
{
    private const string VIOLIN_BACK = "violin-back";
    private const string CONCERT_HELD = "concert-held";
    private const string PLAYING = "IsPlaying";
    private const string DANCING = "IsDancing";

    /// <summary>How long the stage waits, after the last listener, before Fen takes up his violin.</summary>
    private const float Hush = 0.8f;

    public static void Build(Valley valley)
    {
        RoomBuilder park = valley[Rooms.Bandstand];
        park.Sticker(Cast.Fen, Bandstand.Fen);

        BuildOak(valley[Rooms.VillageGreen]);
        Scenelet fishing = BuildFishingSpot(valley[Rooms.FerryLanding]);
        BuildStage(valley, park);

        // The stage counts only once Fen has his violin back, and nothing more is fished up after.
        valley.After(Quests.Violin, () => park.Keys.SetStateKey(VIOLIN_BACK));
        park.Keys.When(VIOLIN_BACK, () => fishing.IsActive = false);
        valley.Awards(Quests.Concert, Achievement.bmrw_medal_joy);
    }

    public static void Rod(StickerBuilder rod) => rod.World.Add(new FishingTool());

    public static void Fen(CharacterBuilder fen)
    {
        fen.Says("fen-lost-violin").Wants(Things.Violin, Quests.Violin);
        fen.Announces("fen-thanks");
        fen.Says("fen-audience").Until(Quests.Concert);
        Chapter bow = fen.Says("fen-bow");

        // The stage swaps him for the Fen who plays. A game closed before it could finds him still bowing.
        EvolveStickerReward encore = fen.Sticker.Root.Child("encore").Add(new EvolveStickerReward { newSticker = Cast.FenWithViolin });
        fen.When(bow, () => Scheduler.After(encore, 2 * Hush + 1, encore.EvolveSticker));
    }

    public static void FenWithViolin(CharacterBuilder fen)
    {
        fen.World.Add(new MusicianPlayMusic { questToBeCompleted = Quests.Concert, stickable = fen.Sticker.Stickable });
        // He plays on, for the listeners the stage gathers round him and for whoever else comes by.
        fen.Says("fenwithviolin-encore").Posing(PLAYING).Unmoved();
        fen.SaysAt(TimeState.Night, "fenwithviolin-night");
        fen.SaysIn(WeatherType.Rainy, "fenwithviolin-rain");
    }

    // A good shake brings a branch down, unless one is about already or has been made into the rod.
    private static void BuildOak(RoomBuilder green)
    {
        Stickable oak = green.Sticker(Things.Oak, VillageGreen.Oak);
        Windfall.Drops(oak, Things.Branch, VillageGreen.Branch - VillageGreen.Oak, Things.FishingRod);
    }

    private static Scenelet BuildFishingSpot(RoomBuilder landing)
    {
        Scenelet pool = landing.Root.Child("fishing", FerryLanding.FishingSpot);
        pool.Outline(Things.FishingRod);
        StickerContainer water = pool.Container("water", ColliderShape.Circle(1.6f), default, Things.FishingRod);
        ToolSpot spot = water.Scenelet.Add(new ToolSpot { stickerContainer = water });

        SimpleStickerSpawner catchOfTheDay = landing.Root.Spawner(Things.Violin, FerryLanding.FishingStand + new Vector2(2.4f, 0.6f));
        catchOfTheDay.jumpAnimation = true;
        spot.onFinished.Add(() =>
        {
            if (!IsAbout(Things.Violin) && !Global.Quests.IsQuestCompleted(Quests.Violin))
            {
                catchOfTheDay.SpawnSticker();
            }
        });
        return pool;
    }

    private static void BuildStage(Valley valley, RoomBuilder park)
    {
        Scenelet stage = park.Root.Child("stage", Bandstand.Stage);
        Scenelet mark = stage.Outline(Cast.Fen).Scenelet;

        // Fen with his violin stands wider than Fen without it, and the outline would show round him as he plays.
        valley.After(Quests.Concert, () => park.Keys.SetStateKey(CONCERT_HELD));
        park.Keys.When(CONCERT_HELD, () => mark.IsActive = false);
        StickerContainer boards = stage.Container("boards", ColliderShape.Box(3, 1.8f), (0, 0.4f), Cast.Fen);
        boards.checkIfStickerIsInContainerOnEnabled = true;
        Counts(boards, park);

        StickerDefinition[] listeners = [.. Catalogue.All.OfType<Character>().Except([Cast.Fen, Cast.FenWithViolin])];
        StickerContainer lawn = park.Root.Container(
            "audience", ColliderShape.Box(Bandstand.AudienceSize.X, Bandstand.AudienceSize.Y), Bandstand.Audience, listeners);
        Counts(lawn, park);

        AudienceOnStageContainer audience = lawn.Scenelet.Add(new AudienceOnStageContainer
        {
            stickerContainer = lawn,
            audienceQuestCondition = lawn.Scenelet.Add(new SimpleQuestCondition { key = Quests.Concert.Name }),
        });
        MusicianOnStageContainer musician = boards.Scenelet.Add(new MusicianOnStageContainer
        {
            stickerContainer = boards,
            magicMusicianSticker = Cast.FenWithViolin,
            audienceOnStageContainer = audience,
        });
        audience.musicianOnStageContainer = musician;

        // Set down before too few, Fen says so.
        SimpleDialogue tooFew = boards.Scenelet.Add(new SimpleDialogue { nameKey = Cast.Fen.Name, key = "fen-too-few" });
        musician.onMusicianPlacedAndAudienceNotReady.Add(tooFew.OpenCurrentDialogue);
        boards.Scenelet.IsActive = false;
        park.Keys.When(VIOLIN_BACK, () => boards.Scenelet.IsActive = true);

        // On the stage beside Fen, where no listener stands in the way.
        stage.Reward(Quests.Concert, Things.MedalOfJoy, (2.4f, -1.2f)).jumpAnimation = true;
        Sequencer concert = stage.Sequence(
            "concert",
            new ZoomInSequenceAction { target = stage.Transform, zoom = 8 },
            Pause(Hush),
            Do(musician.ReplaceMusician),
            new PlayerStartAnimationSequenceAction { animationName = DANCING },
            new PlayerStopAnimationSequenceAction { animationName = DANCING },
            new ZoomOutSequenceAction());
        valley.After(Quests.Concert, concert.PlaySequence);
    }

    // Only those who stand up count. The counts are not saved, so they are made again whenever the park is entered.
    private static void Counts(StickerContainer container, RoomBuilder park)
    {
        container.onlyInWorldMode = true;
        container.checkIfStickerIsInContainerAfterGameFinishLoading = true;
        park.Events.onAfterEntered.Add(container.TryToCastColliderToFindPlacedStickers);
    }

    private static bool IsAbout(Peelable kind) => InstancedStickersManager.Instance.DoesStickerHasAnyInstance(kind);
}
