using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The beacon on the summit, shut tight as a bud until the five medals are set in the sockets round it. Then it opens,
/// and is empty: small warm paw prints lead away from it towards the wood, where the brambles part to let Tolvi follow.
/// </summary>
public static class BeaconStory
{
    private const string OPENED = "beacon-opened";
    private const string SPEAKER = "beacon";

    // Long enough for a medal's hop into its socket to be over.
    private const float HopSeconds = 0.3f;

    private const float ThreadSeconds = 1.4f;
    private const float PrintSeconds = 3;

    /// <summary>Where the flame stands in the open beacon's bowl.</summary>
    public static readonly Vector2 Bowl = Summit.Beacon + new Vector2(0, 2.7f);

    // The paved round about the beacon. A medal set down anywhere on it goes to its own socket.
    private static readonly Vector2 Round = new(2, 0.8f);
    private static readonly ColliderShape RoundShape = ColliderShape.Capsule(14.6f, 7);

    // From the beacon to the brink, above the wood, behind the medals and in front of the pillar. From the beacon.
    private static readonly Vector2[] Trail = [new(2.1f, 0.5f), new(4.2f, 2), new(6.6f, 2.3f), new(8.6f, 2.7f)];

    private static readonly Thing[] Medals =
        [Things.MedalOfJoy, Things.MedalOfPerseverance, Things.MedalOfSafety, Things.MedalOfLove, Things.MedalOfSelfConfidence];

    public static void Build(Valley valley)
    {
        RoomBuilder summit = valley[Rooms.Summit];
        Scenelet beacon = summit.Root.Child("beacon", Summit.Beacon);
        StateKeysController keys = beacon.SavedKeys("keys/summit/beacon");
        beacon.Shadow(4.2f);
        beacon.Wall("plinth", ColliderShape.Capsule(3.6f, 1.1f), (0, 0.3f));

        // Each time Tolvi comes up, until it opens, the view closes in on the beacon and the sockets round it.
        Scenelet closeLook = beacon.Child("close look", new Vector2(0, 0.6f));
        var look = closeLook.Add(new ZoomHereOnRoomEnteredIfEnabled { cantBeReEnabled = true });
        keys.When(OPENED, () => look.SetEnable(false));

        Scenelet shut = beacon.Child("shut");
        shut.Picture("Story/beacon");
        shut.Notice(SPEAKER, "beacon-shut", ColliderShape.Box(3.6f, 5), (0, 2.5f));

        Scenelet open = BuildOpenBeacon(beacon);
        SimpleDialogue words = open.GetBelow<SimpleDialogue>().OrMissing();

        // Warm from what was carried, so that they glow in the dark.
        DrawLine prints = PawPrints.Trail(beacon, Trail, Palette.Honey.Light with { A = 0.85f }, PrintSeconds);
        prints.lineRenderer.sortingLayer = SortingLayer.Glow;

        Scenelet threads = beacon.Child("threads");
        threads.IsActive = false;
        for (int i = 0; i < Medals.Length; i++)
        {
            Vector2 socket = Summit.Sockets[i] - Summit.Beacon;
            BuildSocket(summit, beacon, keys, Medals[i], socket);
            Thread(threads, socket);
        }

        beacon.Add(new StickerContainerCompletedKeysQuestCondition
        {
            controller = keys,
            requiredStickers = Medals,
            questConditionKey = Quests.Beacon.Name,
        });
        valley.Stories.Add(new SimpleQuest { quest = Quests.Beacon });

        // The buttons go while the beacon wakes, as in every scene that asks to be watched.
        Sequencer opening = beacon.Sequence(
            "opening",
            Do(ContextCanvasController.DeactivateAllCanvas),
            new ZoomInSequenceAction { target = beacon.Child("middle", new Vector2(0, 1)).Transform, zoom = 6.5f },
            Pause(0.6f),
            Do(() => Kindle(threads)),
            Pause(ThreadSeconds + 0.6f),
            Do(() => Burst(shut, open, threads)),
            Pause(2.4f),
            new DialogueSequenceAction { target = words, dialogueKey = "beacon-empty" },
            new ZoomOutSequenceAction(),
            Do(prints.Draw),
            Pause(PrintSeconds + 0.5f),
            new DialogueSequenceAction { target = words, dialogueKey = "beacon-prints" },
            Do(ContextCanvasController.ActivateAllCanvas));

        RoomBuilder glade = valley[Rooms.FairyGlade];
        valley.After(Quests.Beacon, () =>
        {
            opening.PlaySequence();
            keys.SetStateKey(OPENED);
            glade.Keys.SetStateKey(Brambles.PARTED);
        });

        // The scene opens the beacon as it plays. A load, or a game closed halfway through it, finds it open.
        keys.When(OPENED, () =>
        {
            if (!opening.IsPlayingSequence)
            {
                shut.IsActive = false;
                open.IsActive = true;
                prints.ForceDraw();
            }
        });

        Brambles.Build(valley, glade);
    }

    // A socket, which shows its medal's outline until the medal is set in it. Anything else set on it gets an answer.
    private static void BuildSocket(RoomBuilder summit, Scenelet beacon, StateKeysController keys, Thing medal, Vector2 at)
    {
        Scenelet socket = beacon.Child($"socket-{medal.Name}", at);
        socket.Picture("Story/socket", layer: SortingLayer.Ground).sortingOrder = GroundOrder.Floor;

        // Lines would be lost on snow at night, so an empty socket glimmers round its outline.
        Scenelet empty = socket.Child("empty");
        empty.Outline(medal).colour = Palette.Honey.Light;
        empty.Lamplight(2, (0, 0.6f));

        Scenelet gleam = socket.Child("gleam");
        gleam.IsActive = false;
        Halo.Around(gleam, gleam.Lamplight(2.4f, (0, 0.4f)), (0, 1), width: 2.6f);

        StickerContainer setting = socket.Container("setting", RoundShape, Round - Summit.Beacon - at, medal);
        setting.onlyInWorldMode = true;
        setting.checkIfStickerIsInContainerAfterGameFinishLoading = true;
        summit.Events.onAfterEntered.Add(setting.TryToCastColliderToFindPlacedStickers);
        setting.OnStickerAdded += sticker =>
        {
            if (!keys.HasStateKey(StickerContainerStateKeysController.KeyOf(medal)))
            {
                Audios.Play(Audios.Medallion);
            }

            Scheduler.After(socket, HopSeconds, () => Fix(sticker, socket));
        };
        setting.Scenelet.Add(new SetPositionFromStickerContainer { useAnimatingCurve = true, stickerPoint = socket.Transform });
        setting.Scenelet.Add(new StickerContainerStateKeysController { stickerContainer = setting });
        keys.When(StickerContainerStateKeysController.KeyOf(medal), () =>
        {
            empty.IsActive = false;
            gleam.IsActive = true;
        });

        StickerContainer offers = socket.Container(
            "offers", ColliderShape.Circle(1.1f), (0, 0.6f), [.. Catalogue.All.OfType<Thing>().Except(Medals)]);
        offers.ignoreOtherPhysicElementsToPlaceSticker = false;
        SimpleDialogue onlyMedals = offers.Scenelet.Add(new SimpleDialogue
        {
            nameKey = SPEAKER,
            key = "beacon-medals-only",
            preventExecutionIfInAnotherRoom = true,
        });
        offers.OnStickerAdded += _ => onlyMedals.OpenCurrentDialogue();
    }

    // Set in its socket, a medal stays there: the beacon has counted it.
    private static void Fix(Stickable medal, Scenelet socket)
    {
        if (medal.IsAlive() && medal.IsInWorldMode && Vector2.Distance(medal.Transform.Position, socket.Transform.Position) < 0.05f)
        {
            medal.SetCanBeMoved(false);
        }
    }

    // Open, its petals spread round an empty bowl, which gives off only a cold glimmer. The flame goes in the bowl.
    private static Scenelet BuildOpenBeacon(Scenelet beacon)
    {
        Scenelet open = beacon.Child("open");
        open.IsActive = false;
        open.Picture("Story/beacon-open");
        open.Notice(SPEAKER, "beacon-open", ColliderShape.Box(4.4f, 5), (0, 2.5f));
        Light cold = open.Lamplight(3.2f, (0, 2.2f));
        cold.colour = Palette.Denim.Light;
        cold.intensity = 0.6f;

        // The flame's outline shows in the bowl, over the beacon rather than on the ground behind it, and undimmed.
        Scenelet bowl = open.Child("bowl", Bowl - Summit.Beacon);
        SpriteRenderer outline = bowl.Outline(Things.Flame);
        (outline.sortingLayer, outline.colour) = (SortingLayer.Glow, Palette.Honey.Light);
        StickerContainer hearth = bowl.Container("hearth", ColliderShape.Circle(1.4f), (0, 0.8f), Things.Flame);
        hearth.onlyInWorldMode = true;
        hearth.Scenelet.Add(new SetPositionFromStickerContainer { useAnimatingCurve = true, stickerPoint = bowl.Transform });
        hearth.Scenelet.Add(new StickerContainerStateKeysController { stickerContainer = hearth });
        return open;
    }

    // A thread of light from a socket to the bowl, which draws itself as the beacon wakes.
    private static void Thread(Scenelet threads, Vector2 socket)
    {
        Scenelet thread = threads.Child("thread", socket + new Vector2(0, 1));
        LineRenderer line = thread.Add(new LineRenderer
        {
            points = [Vector2.Zero, (Bowl - Summit.Beacon) - socket - new Vector2(0, 1.4f)],
            width = 0.14f,
            colour = Palette.Honey.Light,
            sortingLayer = SortingLayer.Glow,
        });
        thread.Add(new DrawLine { lineRenderer = line, drawDuration = ThreadSeconds });
    }

    private static void Kindle(Scenelet threads)
    {
        threads.IsActive = true;
        threads.GetAllBelow<DrawLine>().ForEach(thread => thread.Draw());
        Audios.Play(Audios.AllMedals);
    }

    // The bud bursts open in a flash that rises like a beam, and dies away, with nothing in the bowl to keep it.
    private static void Burst(Scenelet shut, Scenelet open, Scenelet threads)
    {
        shut.IsActive = false;
        open.IsActive = true;
        threads.IsActive = false;
        open.Transform.LocalScale = new Vector2(0.8f, 1.2f);
        Tween.Scale(open, Vector2.One, 0.6f).Eased(Ease.OutBack);

        Scenelet flash = open.Parent.OrMissing().Child("flash", Bowl - Summit.Beacon);
        flash.Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Speed = (3, 7), Heading = (0, 180), Drag = 2, Lifetime = (0.8f, 1.6f) },
            burst = 40,
            duration = 0,
            area = new Vector2(2, 0.6f),
            destroysWhenDone = true,
            sortingLayer = SortingLayer.Glow,
        });
        Light light = flash.Lamplight(12);
        light.colour = Palette.Honey.Light;
        Tween.Value(flash, 1, 0, 2.2f, fade => light.intensity = fade).Eased(Ease.InSine);

        SpriteRenderer beam = flash.Picture(Sprite.Glow, (0, 6), SortingLayer.Glow);
        beam.colour = Palette.Cream.Light;
        beam.Transform.LocalScale = new Vector2(2.4f, 16);
        Tween.Alpha(beam, 0, 2.2f).Eased(Ease.InSine).Then(flash.Destroy);
    }
}
