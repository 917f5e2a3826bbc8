namespace Bramblerow;

/// <summary>
/// The First Mole's statue and the shaft of light that falls on her plinth. Shown the sun in the hall she turns to
/// gold and the shaft to sunlight; shown the moon, to midnight blue and moonlight. She keeps the last look she was
/// shown, and so does the shaft.
/// </summary>
public static class BrotherhoodShrine
{
    private const string SUNLIT = "statue-sunlit";
    private const string MOONLIT = "statue-moonlit";
    private const string UNITED = "brotherhood-united";

    // The middle of the hall, where the statue and what she is shown are seen together, but clear of the door.
    private static readonly ColliderShape Hall = ColliderShape.Box(24, 10);
    private static readonly Vector2 HallMiddle = new(0, 1.4f);

    /// <summary>Beside her on the plinth, where the outlines show the sky to be stuck.</summary>
    public static readonly Vector2 SunPlace = BrotherhoodCave.Statue + new Vector2(-2.6f, -0.4f);

    public static readonly Vector2 MoonPlace = BrotherhoodCave.Statue + new Vector2(2.6f, -0.4f);

    /// <summary>Lets the statue change between its stone, light and dark looks, and keeps the one it has.</summary>
    public static void Statue(StickerBuilder statue)
    {
        SpriteRenderer front = statue.World.GetAllBelow<SpriteRenderer>().Single(renderer => renderer.sprite == Things.Statue.Picture);

        // Her glow lies behind all that stands, so that it never covers whoever walks behind her.
        SpriteRenderer back = statue.World.Child("halo").Add(new SpriteRenderer { sortingOrder = -1 });

        Sprite light = Drawings.Named("Things/statue-light");
        Sprite dark = Drawings.Named("Things/statue-dark");
        statue.World.Add(new BrotherhoodReplaceSprite
        {
            frontRenderer = front,
            backRenderer = back,
            stickerModeRenderer = statue.FlatPicture,
            lightSprites = new(light, Drawings.Named("Story/statue-halo-sun")),
            darkSprites = new(dark, Drawings.Named("Story/statue-halo-moon")),
            lightStickerMode = light.DieCut,
            darkStickerMode = dark.DieCut,
        });
    }

    public static void Build(Valley valley, RoomBuilder cave, Scenelet hall, SimpleDialogue plinth)
    {
        Scenelet shrine = hall.Child("shrine", BrotherhoodCave.Statue);
        ObjectSwap shaft = shrine.Add(new ObjectSwap
        {
            objectsToSwap = [new(Beam(shrine, "dim"), Beam(shrine, "sun"), Beam(shrine, "moon"))],
        });
        shaft.SwapToDefault();

        Scenelet hints = hall.Child("hints");
        hints.IsActive = false;
        Scenelet sunHint = hints.Outline(Things.Sun, SunPlace).Scenelet;
        Scenelet moonHint = hints.Outline(Things.Moon, MoonPlace).Scenelet;
        cave.Keys.When(UNITED, () =>
        {
            hints.IsActive = true;
            plinth.key = "plinth-statue";
        });

        ShownBy(cave, hall, Things.Sun, SUNLIT, MOONLIT, Quests.StatueLight);
        ShownBy(cave, hall, Things.Moon, MOONLIT, SUNLIT, Quests.StatueDark);
        cave.Keys.When(SUNLIT, () =>
        {
            Look()?.ChangeToLight();
            shaft.SwapToVariantOne();
            sunHint.IsActive = false;
        });
        cave.Keys.When(MOONLIT, () =>
        {
            Look()?.ChangeToDark();
            shaft.SwapToVariantTwo();
            moonHint.IsActive = false;
        });

        valley.Stories.Add(new SimpleQuest { quest = Quests.StatueLight });
        valley.Stories.Add(new SimpleQuest { quest = Quests.StatueDark });
        valley.Awards(Quests.StatueLight, Achievement.bmrw_brotherhood_light);
        valley.Awards(Quests.StatueDark, Achievement.bmrw_brotherhood_dark);

        // The room remembers that the brotherhood stands, so that the outlines come back with a load.
        valley.After(Quests.Brotherhood, () => cave.Keys.SetStateKey(UNITED));
    }

    // The statue and this sky sticker standing in the hall together give her its look, which replaces the other.
    private static void ShownBy(RoomBuilder cave, Scenelet hall, Thing sky, string look, string other, QuestData quest)
    {
        MixedEffectsEvent shown = hall.Area($"{sky.Name}-seen", Hall, HallMiddle).Scenelet.Add(new MixedEffectsEvent
        {
            conditions = [new(Things.Statue.Presence, Things.Statue.Absence), new(sky.Presence, sky.Absence)],
        });
        shown.onMixedEffectsCompleted.Add(() =>
        {
            cave.Keys.RemoveStateKey(other);
            cave.Keys.SetStateKey(look);
            Global.Quests.SetKey(quest.Name);
        });
    }

    private static Scenelet Beam(Scenelet shrine, string light) =>
        shrine.Picture($"Story/shrine-beam-{light}", (0, -0.6f), SortingLayer.Glow).Scenelet;

    private static BrotherhoodReplaceSprite? Look() =>
        InstancedStickersManager.Instance.FirstInstanceOf(Things.Statue)?.worldObject.Get<BrotherhoodReplaceSprite>();
}
