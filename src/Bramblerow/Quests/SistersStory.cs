using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Three fairy sisters, hidden about the valley since the glade's fountain went quiet: Dew in a bud in the orchard,
/// which opens once it is watered; Glow in the Green's street lamp, who shows once it is lit at night; and Frost in the
/// snowfield's snowman, who comes out once the sun has thawed it. Brought home, they give their gifts.
/// </summary>
public static class SistersStory
{
    private const string BUD_WATERED = "bud-watered";
    private const string LAMP_LIT = "street-lamp-lit";

    // Water reaches the bud only when it is poured right beside it, as it does the farm's sprouts.
    private const float BudReach = 1.2f;

    // Where each sister appears, beside her hiding place and clear of it.
    private static readonly Vector2 OutOfTheBud = new(-1.6f, -0.8f);
    private static readonly Vector2 UnderTheLamp = new(1.6f, -1.6f);
    private static readonly Vector2 BesideTheSnowman = new(-2.2f, -0.8f);

    // The bulb, from the lamp post's foot, where the glint shows.
    private static readonly Vector2 Bulb = new(-0.96f, 2.4f);

    // Round the snowman, so that the sun thaws it from anywhere nearby, though not from a doorway.
    private static readonly ColliderShape Warmth = ColliderShape.Circle(6);

    public static void Build(Valley valley)
    {
        BuildBud(valley, valley[Rooms.Orchard]);
        BuildLamp(valley, valley[Rooms.VillageGreen]);
        BuildSnowman(valley, valley[Rooms.Snowfield]);
        foreach (QuestData quest in (QuestData[])[Quests.Dew, Quests.Glow, Quests.Frost, Quests.Sisters])
        {
            valley.Stories.Add(new SimpleQuest { quest = quest });
        }

        FairyFountain.Build(valley, valley[Rooms.FairyGlade]);
    }

    public static void Dew(CharacterBuilder dew) => Sister(dew, "fairy-dew", Quests.DewHome);

    public static void Glow(CharacterBuilder glow) => Sister(glow, "fairy-glow", Quests.GlowHome);

    public static void Frost(CharacterBuilder frost) => Sister(frost, "fairy-frost", Quests.FrostHome);

    /// <summary>Feels the sun wherever it stands, and thaws enough to let the sister inside out.</summary>
    public static void Snowman(StickerBuilder snowman)
    {
        MixedEffectsEvent sunlit = snowman.World.Area("sunlit", Warmth).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Things.Sun.Presence, Things.Sun.Absence)],
        });
        sunlit.onMixedEffectsCompleted.Add(() => Global.Quests.SetKey(Quests.Frost.Name));
    }

    // Each wants to go home, under a quest mark of her own, until all three are.
    private static void Sister(CharacterBuilder sister, string name, QuestData home)
    {
        sister.Says($"{name}-homesick").Until(home);
        sister.Says($"{name}-home");
        sister.SaysIn(WeatherType.Rainy, $"{name}-rain");
    }

    private static void BuildBud(Valley valley, RoomBuilder orchard)
    {
        Scenelet bud = orchard.Root.Child("bud", Orchard.Bud);
        bud.Shadow(1.3f);
        Scenelet shut = bud.Picture("Story/bud-shut").Scenelet;
        Scenelet open = bud.Picture("Story/bud-open").Scenelet;
        open.IsActive = false;
        Scenelet hint = bud.Outline(Things.FullBucket, (1, 0)).Scenelet;
        SimpleDialogue notice = bud.Notice("bud", "bud-thirsty", ColliderShape.Box(1.4f, 1.8f), (0, 0.9f)).Scenelet
            .Require<SimpleDialogue>();

        DryPlant plant = bud.Add(new DryPlant());
        MixedEffectsEvent thirst = bud.Area("thirst", ColliderShape.Circle(BudReach), (0.4f, 0)).Scenelet
            .Add(new MixedEffectsEvent { conditions = [new(Things.FullBucket.Presence, Things.FullBucket.Absence)] });
        thirst.onMixedEffectsCompleted.Add(plant.WaterPlant);
        plant.onWatered.Add(() => orchard.Keys.SetStateKey(BUD_WATERED));
        orchard.Keys.When(BUD_WATERED, () =>
        {
            plant.SetWatered();
            shut.IsActive = false;
            hint.IsActive = false;
            open.IsActive = true;
            notice.key = "bud-open";
            Global.Quests.SetKey(Quests.Dew.Name);
        });

        SimpleStickerSpawner spawner = bud.Owed(Quests.Dew, Cast.FairyDew, OutOfTheBud);
        Appears(valley, spawner, Quests.Dew, Cast.FairyDew, spawner.SpawnSticker);
    }

    // The lamp lights whenever it is night in the Green and there is power; the first time, Glow is seen in it.
    private static void BuildLamp(Valley valley, RoomBuilder green)
    {
        Scenelet lamp = green.Root.Child("street-lamp", VillageGreen.StreetLamp);
        SimpleDialogue notice = lamp.Notice("street-lamp", "street-lamp-glint", ColliderShape.Box(1.8f, 3.4f), (-0.4f, 1.7f))
            .Scenelet.Require<SimpleDialogue>();
        Scenelet glint = lamp.Child("glint", Bulb);
        glint.Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Speed = (0.1f, 0.4f), Heading = (0, 360), Scale = (0.3f, 0.6f) },
            rate = 1.5f,
            area = new Vector2(0.5f, 0.5f),
            sortingLayer = SortingLayer.Glow,
        });

        OnDayNightCycleChangedKreoEvent nightfall = lamp.Add(new OnDayNightCycleChangedKreoEvent { expectedType = TimeState.Night });
        nightfall.onDayTimeChanged.Add(() =>
        {
            if (ElectricityController.Instance.OrMissing().IsElectricityOn)
            {
                green.Keys.SetStateKey(LAMP_LIT);
            }
        });
        green.Keys.When(LAMP_LIT, () =>
        {
            glint.IsActive = false;
            notice.key = "street-lamp-lit";
            Global.Quests.SetKey(Quests.Glow.Name);
        });

        SimpleStickerSpawner spawner = lamp.Owed(Quests.Glow, Cast.FairyGlow, UnderTheLamp);
        Appears(valley, spawner, Quests.Glow, Cast.FairyGlow, spawner.SpawnSticker);
    }

    // Frost comes out beside the snowman, wherever it was carried to thaw.
    private static void BuildSnowman(Valley valley, RoomBuilder snowfield)
    {
        snowfield.Sticker(Things.Snowman, Snowfield.Snowman);
        SimpleStickerSpawner spawner = snowfield.Root.Owed(Quests.Frost, Cast.FairyFrost, Snowfield.Snowman + BesideTheSnowman);
        Appears(valley, spawner, Quests.Frost, Cast.FairyFrost, () =>
        {
            if (InstancedStickersManager.Instance.FirstInstanceOf(Things.Snowman) is { CurrentLocation: Room room } snowman)
            {
                spawner.Transform.Position = snowman.Transform.Position + BesideTheSnowman;
                spawner.SpawnSticker(room);
            }
            else
            {
                spawner.SpawnSticker();
            }
        });
    }

    /// <summary>Makes the sister appear with a chime as she is found, and say hello.</summary>
    private static void Appears(Valley valley, SimpleStickerSpawner spawner, QuestData found, Character sister, Action spawn)
    {
        var hello = new DialogueSequenceAction { dialogueKey = $"{sister.Name}-found" };
        Sequencer appearing = spawner.Scenelet.Sequence(
            "appearing",
            Play(Audios.FairyAppear),
            Do(spawn),
            Pause(1.2f),
            Do(() => hello.target = RitualStory.Newest(sister).worldObject.Require<BaseDialogue>()),
            hello);
        valley.After(found, appearing.PlaySequence);
    }
}
