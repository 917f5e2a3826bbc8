using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The fountain in the Fairy Glade, where the three sisters belong: an outline on its rim for each, a glimmer that
/// circles her place once she is home, and the gifts that all three give together: a larger sheet and a larger tent.
/// </summary>
public static class FairyFountain
{
    /// <summary>Set on the glade's keys once the sisters have given their gifts, after which the fountain sings.</summary>
    private const string GIFTS_GIVEN = "sisters-gifts-given";

    private const float CloseUp = 7;

    private static readonly Character[] Sisters = [Cast.FairyDew, Cast.FairyGlow, Cast.FairyFrost];

    // Round the basin, from the fountain's foot: at its left, before it and at its right.
    private static readonly Vector2[] Places = [new(-4.4f, -0.3f), new(0.3f, -1.5f), new(4.5f, -0.2f)];

    // The glimmer flies a little above the sister's head.
    private static readonly Vector2 Glimmer = new(0, 2.4f);

    private static readonly ParticleStyle Twinkle = Particles.Sparkle with
    {
        Speed = (0.1f, 0.3f),
        Heading = (0, 360),
        Scale = (0.25f, 0.5f),
    };

    public static void Build(Valley valley, RoomBuilder glade)
    {
        Scenelet fountain = glade.Root.Child("fountain", FairyGlade.Fountain);
        fountain.Picture("Story/fairy-fountain");
        fountain.Shadow(8);
        fountain.Wall("basin", ColliderShape.Capsule(7, 2.2f), (0, 0.6f));
        SimpleDialogue speaker = fountain
            .Notice("fountain", "fountain-empty", ColliderShape.Box(7, 5.8f), (0, 2.6f)).Scenelet
            .Require<SimpleDialogue>();

        // This key set holds one key for each sister who is home, and nothing else, for the fountain counts them.
        StateKeysController homecomings = fountain.Child("homecomings").SavedKeys("keys/fairy-glade/fountain");
        StickerContainer basin = homecomings.Scenelet.Container("basin", ColliderShape.Box(9, 4.4f), (0, 0.9f), Sisters);
        basin.Scenelet.Add(new StickerContainerStateKeysController { stickerContainer = basin });
        fountain.Add(new FairyFountainController
        {
            stickerContainer = basin,
            stateKeysController = homecomings,
            fairyCountQuestConditions = [new(Sisters.Length, Quests.Sisters.Name)],
            fairyShadows = [.. Sisters.Select((sister, i) => BuildPlace(glade, fountain, homecomings, sister, Places[i], speaker))],
        });

        BuildGifts(valley, glade, fountain, speaker);
    }

    private static FairyShadowContainer BuildPlace(
        RoomBuilder glade, Scenelet fountain, StateKeysController homecomings, Character sister, Vector2 at, SimpleDialogue speaker)
    {
        var socket = new Socket(glade, fountain, sister, at, speaker, "fountain-not-that");

        // Before the basin, as she will stand, and not on the ground under it.
        socket.Outline.sortingLayer = SortingLayer.Default;
        socket.Container.Scenelet.Add(new SetPositionFromStickerContainer { stickerPoint = socket.Root.Transform });

        Scenelet shadow = fountain.Child($"{sister.Name}-glimmer", at);
        Scenelet mote = shadow.Child("mote", Glimmer);
        mote.Add(new ParticleEmitter { style = Twinkle, rate = 3, sortingLayer = SortingLayer.Glow });
        mote.Lamplight(1.6f).colour = Palette.Honey.Light;
        shadow.Add(new InsideCircleMovement { target = mote.Transform, radius = 0.9f, speed = 0.7f });

        string home = StickerContainerStateKeysController.KeyOf(sister);
        homecomings.When(home, () =>
        {
            socket.Close();
            shadow.IsActive = true;
        });
        return shadow.Add(new FairyShadowContainer { stickerDefinition = sister, movableFairy = mote.Transform });
    }

    private static void BuildGifts(Valley valley, RoomBuilder glade, Scenelet fountain, SimpleDialogue speaker)
    {
        UnlockStickerOnCollectionHelper tentInAlbum = fountain.Add(new UnlockStickerOnCollectionHelper { definition = Things.Tent });

        var thanks = new DialogueSequenceAction { dialogueKey = "sisters-thanks" };
        var tent = new DialogueSequenceAction { dialogueKey = "sisters-tent" };
        Sequencer homecoming = fountain.Sequence(
            "homecoming",
            new ZoomInSequenceAction { target = glade.Point("over-the-fountain", FairyGlade.Fountain + new Vector2(0, 1.6f)), zoom = CloseUp },
            Play(Audios.FairyAppear),
            Do(() => thanks.target = tent.target = Spokeswoman(speaker)),
            thanks,
            new ZoomOutSequenceAction(),
            new UpgradeStickerSheetSequenceAction(),
            Do(() => UpgradeTheTent(tentInAlbum)),
            tent,
            Do(() => glade.Keys.SetStateKey(GIFTS_GIVEN)),
            new UnlockAchievementSequenceAction { achievement = Achievement.bmrw_vasheen_sisters });
        valley.After(Quests.Sisters, homecoming.PlaySequence);
        valley.AwardsAfterLoad(Quests.Sisters, Achievement.bmrw_vasheen_sisters);
        glade.Keys.When(GIFTS_GIVEN, () => speaker.key = "fountain-full");
    }

    // The sister who speaks for the three: the first of them standing in the glade, or else the fountain itself.
    private static BaseDialogue Spokeswoman(SimpleDialogue fountain) => Sisters
        .Select(InstancedStickersManager.Instance.FirstInstanceOf)
        .OfType<Stickable>()
        .FirstOrDefault(sister => sister.IsInCurrentRoom && sister.IsInWorldMode)?.worldObject.Require<BaseDialogue>()
        ?? fountain;

    // The old tent is put into the album before it is turned into the larger one, so that its slot can still be filled.
    private static void UpgradeTheTent(UnlockStickerOnCollectionHelper tentInAlbum)
    {
        tentInAlbum.Unlock();
        if (InstancedStickersManager.Instance.FirstInstanceOf(Things.Tent) is { } tent)
        {
            tent.Scenelet.Require<TentSticker>().Upgrade();
            tent.Scenelet.Find(TentStory.Growth).OrMissing().Require<EvolveStickerReward>().EvolveSticker();
        }
    }
}
