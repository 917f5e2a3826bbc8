using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Hazel the owl, a witch who has never had her moonlight. A cat hides in the orchard hedge until a fish from the ford
/// brings it out; set down in the graveyard by moonlight, it raises a ghost; and with the ghost beside Hazel, the bell
/// in her hollow rings for the eclipse that moonlights her.
/// </summary>
public static class RitualStory
{
    private const string CAT_OUT = "cat-out";
    private const string GHOST_RISEN = "ghost-risen";

    // Most of the graveyard, far enough from its doors that nobody in the next room is counted.
    private static readonly ColliderShape Graves = ColliderShape.Box(28, 11);
    private static readonly Vector2 GravesMiddle = new(0, -0.5f);
    private static readonly Vector2 Vigil = Graveyard.GhostsGrave + new Vector2(-3.4f, -1.6f);
    private static readonly Vector2 Catch = HippoFord.FishingStand + new Vector2(2.2f, 0.4f);

    public static void Build(Valley valley)
    {
        Stickable hazel = valley[Rooms.WitchsHollow].Sticker(Cast.Hazel, WitchsHollow.Hazel);
        Stickable cat = BuildHedge(valley, valley[Rooms.Orchard]);
        BuildFishing(valley[Rooms.HippoFord]);
        BuildVigil(valley, valley[Rooms.Graveyard], cat);
        RitualCircle.Build(valley, valley[Rooms.WitchsHollow], hazel);
    }

    public static void Cat(CharacterBuilder cat)
    {
        cat.Says("cat-hiding").Wants(Things.Fish, Quests.Cat);
        cat.Announces("cat-fed");
        cat.Says("cat-spooky").Until(Quests.Ghost);
        cat.Says("cat-content");
        cat.SaysIn(WeatherType.Rainy, "cat-rain");
    }

    public static void Ghost(CharacterBuilder ghost)
    {
        ghost.Says("ghost-lonely").Until(Quests.Visit);
        ghost.Says("ghost-content");
        ghost.SaysIn(WeatherType.Rainy, "ghost-rain");
    }

    public static void Hazel(CharacterBuilder hazel)
    {
        hazel.Says("hazel-ritual").Until(Quests.Ritual);
        hazel.Says("hazel-moonstruck");
        hazel.SaysAt(TimeState.Night, "hazel-night");
        hazel.SaysIn(WeatherType.Rainy, "hazel-rain");
    }

    public static void HazelMoonlit(CharacterBuilder hazel)
    {
        hazel.Says("hazelmoonlit-content");
        hazel.SaysAt(TimeState.Night, "hazelmoonlit-night");
        hazel.SaysIn(WeatherType.Rainy, "hazelmoonlit-rain");
    }

    /// <summary>The one of this kind that a scene has just made appear.</summary>
    public static Stickable Newest(Peelable kind) => InstancedStickersManager.Instance.InstancedStickersLookup[kind][^1];

    // The cat stays in the hedge until a fish is set down where it can see it; then it bolts out for it.
    private static Stickable BuildHedge(Valley valley, RoomBuilder orchard)
    {
        Stickable cat = orchard.Sticker(Cast.Cat, Orchard.CatHedge);
        Scenelet lure = orchard.Root.Child("lure", Orchard.CatLure);
        Scenelet outline = lure.Outline(Things.Fish).Scenelet;
        StickerContainer dish = lure.Container("dish", ColliderShape.Circle(1.4f), default, Things.Fish);
        dish.onlyInWorldMode = true;

        HiddenCatQuest hiding = lure.Add(new HiddenCatQuest { quest = Quests.Cat, cat = cat, targetPoint = lure.Transform });
        dish.OnStickerAdded += _ =>
        {
            Audios.Play(Audios.Cat);
            hiding.ShowCat();
        };
        valley.After(Quests.Cat, () => orchard.Keys.SetStateKey(CAT_OUT));
        orchard.Keys.When(CAT_OUT, () =>
        {
            hiding.EnableCat();
            outline.IsActive = false;
        });
        return cat;
    }

    // The rod catches a fish at the ford whenever none is about, for the cat eats the one it is given.
    private static void BuildFishing(RoomBuilder ford)
    {
        Scenelet pool = ford.Root.Child("fishing", HippoFord.FishingSpot);
        pool.Outline(Things.FishingRod);
        StickerContainer water = pool.Container("water", ColliderShape.Circle(1.6f), default, Things.FishingRod);
        ToolSpot spot = water.Scenelet.Add(new ToolSpot { stickerContainer = water });

        SimpleStickerSpawner bite = ford.Root.Spawner(Things.Fish, Catch);
        bite.jumpAnimation = true;
        spot.onFinished.Add(() =>
        {
            if (!InstancedStickersManager.Instance.DoesStickerHasAnyInstance(Things.Fish))
            {
                bite.SpawnSticker();
            }
        });
    }

    // The ghost rises for a cat in the graveyard while the moon is up over it.
    private static void BuildVigil(Valley valley, RoomBuilder graveyard, Stickable cat)
    {
        Scenelet vigil = graveyard.Root.Child("vigil");
        Scenelet outline = vigil.Outline(Cast.Cat, Vigil).Scenelet;
        GhostQuest waking = vigil.Add(new GhostQuest { conditionKey = Quests.Ghost.Name });
        MixedEffectsEvent moonlitCat = vigil.Area("graves", Graves, GravesMiddle).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Cast.Cat.Presence, Cast.Cat.Absence), new(Things.Moon.Presence, Things.Moon.Absence)],
        });
        moonlitCat.onMixedEffectsCompleted.Add(() => waking.SetCatInGraveyard(true));
        moonlitCat.onMixedEffectsIncompleted.Add(() => waking.SetCatInGraveyard(false));

        SimpleStickerSpawner grave = vigil.Owed(Quests.Ghost, Cast.Ghost, Graveyard.GhostsGrave);
        (grave.fadeInAnimation, grave.useScaleAnimation) = (true, false);
        var hello = new DialogueSequenceAction { dialogueKey = "ghost-hello" };
        Sequencer rising = vigil.Sequence(
            "rising",
            Do(() => outline.IsActive = false),
            new ZoomInSequenceAction { target = graveyard.Point("grave", Graveyard.GhostsGrave + new Vector2(0, 1.4f)), zoom = 6 },
            Play(Audios.Cat),
            Pause(1.4f),
            Do(grave.SpawnSticker),
            Emote(cat, Emotes.Surprise),
            Pause(1.2f),
            Do(() => hello.target = Newest(Cast.Ghost).worldObject.Require<BaseDialogue>()),
            hello,
            new ZoomOutSequenceAction(),
            Do(() => graveyard.Keys.SetStateKey(GHOST_RISEN)));
        valley.After(Quests.Ghost, rising.PlaySequence);
        graveyard.Keys.When(GHOST_RISEN, () => outline.IsActive = false);
    }
}
