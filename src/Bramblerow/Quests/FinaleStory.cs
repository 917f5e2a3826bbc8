using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The flame set back in the beacon's bowl lights it. The villagers climb up to see it burn, father's cloud comes
/// down out of the dark, and after the credits the beacon burns on over the valley.
/// </summary>
public static class FinaleStory
{
    private const string LIT = "beacon-lit";

    private const float CloseUp = 6.5f;

    // Longer than the flame's hop into the bowl.
    private const float HopSeconds = 0.5f;
    private const float WalkingSpeed = 4.5f;
    private const float BetweenVillagers = 0.5f;

    // Longer than the last of them takes to walk up, so that one held up on the way does not hold up the scene.
    private const float MostCrowdSeconds = 15;
    private const float CloudSeconds = 4;
    private const float FadeSeconds = 1;

    // Father steps off his cloud and walks over to stand this far from Tolvi, which takes him at most so long.
    private const float FatherSpeed = 3.5f;
    private const float Apart = 1.7f;
    private const float MeetingSeconds = 3.6f;

    // The villagers come up the path from the pass, by the west door.
    private static readonly Vector2 Path = new(-20.4f, 3);

    // Where each stands to watch, round the west and south of the paved round, clear of the sockets and of the spot
    // before the beacon where Tolvi and father meet. The mayor speaks for them all from the front, her bubble hanging
    // below her over the bare snow, where it covers nobody.
    private static readonly (string Name, AnimationGraph Moves, Vector2 Place)[] Villagers =
    [
        ("gudrun", Moves.Gudrun, new(-2.4f, -5.6f)),
        ("pim", Moves.Pim, new(-8.6f, -2.6f)),
        ("fen", Moves.Fen, new(-5.4f, -4.6f)),
        ("hob", Moves.Hob, new(-10.6f, -0.4f)),
        ("quill", Moves.Quill, new(6.4f, -4.2f)),
        ("moss", Moves.Moss, new(-7.8f, 1.4f)),
        ("brock", Moves.Brock, new(9.2f, -3.8f)),
    ];

    // From high over the brink he lands on, out of sight above the screen.
    private static readonly Vector2 CloudHeight = new(0, 13);

    public static void Build(Valley valley)
    {
        RoomBuilder summit = valley[Rooms.Summit];
        Scenelet beacon = summit.Root.Find("beacon").OrMissing();
        StateKeysController keys = beacon.Require<StateKeysController>();
        beacon.Add(new StickerContainerCompletedKeysQuestCondition
        {
            controller = keys,
            requiredStickers = [Things.Flame],
            questConditionKey = Quests.Finale.Name,
        });
        valley.Stories.Add(new SimpleQuest { quest = Quests.Finale });
        valley.AwardsAfterLoad(Quests.Finale, Achievement.bmrw_father);

        Scenelet finale = summit.Root.Child("finale");
        Scenelet flare = BuildFlare(beacon);
        PuppetsCrowdController crowd = BuildCrowd(finale);
        Scenelet father = BuildFather(finale);
        NPCSimplePuppet walker = father.GetBelow<NPCSimplePuppet>().OrMissing();
        Scenelet meeting = finale.Child("meeting");
        SimpleDialogue beaconVoice = Voice(finale, "beacon", BeaconStory.Bowl + new Vector2(0, 2));
        SimpleDialogue mayor = Voice(crowd.puppetsToControl[0].PuppleObject.Scenelet, "gudrun", Vector2.Zero);
        mayor.hangsBelow = true;
        SimpleDialogue fatherVoice = Voice(walker.Scenelet.Parent.OrMissing(), "father", Above("father"));
        CreditsLoader credits = finale.Add(new CreditsLoader());

        // The buttons go, as in every scene, and the world that follows the credits brings them back.
        Sequencer homecoming = finale.Sequence(
            "homecoming",
            Do(ContextCanvasController.DeactivateAllCanvas),
            new ZoomInSequenceAction { target = finale.Child("bowl", BeaconStory.Bowl).Transform, zoom = CloseUp },
            Pause(2.4f),
            Speak(beaconVoice),
            new ZoomOutSequenceAction(),
            Do(crowd.EnterPuppets),
            new WaitUntilSequenceAction { condition = () => crowd.HaveAllArrived, timeOutInSeconds = MostCrowdSeconds },
            Pause(0.8f),
            Speak(mayor),
            Do(() => Descend(father)),
            Pause(CloudSeconds + 0.3f),
            Do(() => Meet(walker, meeting)),
            Pause(MeetingSeconds),
            new ZoomInSequenceAction { target = meeting.Transform, zoom = CloseUp },
            Speak(fatherVoice),
            Do(() => Embrace(walker, meeting)),
            Pause(2),
            new UnlockAchievementSequenceAction { achievement = Achievement.bmrw_father },
            new ZoomOutSequenceAction(),
            Pause(0.6f));

        // A skip ends the scene at once. A fresh world follows the credits, so only what the scene gives is given.
        homecoming.skipHint = valley.Hud.Skip;
        homecoming.onSkipped.Add(() =>
        {
            Global.CameraZoom.ZoomOut();
            Achievements.Unlock(Achievement.bmrw_father);
        });

        // Played to its end or skipped, the scene fades out into the credits.
        Sequencer ending = finale.Sequence(
            "ending",
            new RunSequenceSequenceAction { sequencer = homecoming },
            new FadeCanvasGroupSequenceAction { group = valley.Hud.Fader, targetValue = 1, duration = FadeSeconds });

        // The beacon is lit as the scene starts, so that a load, even one halfway through it, finds it burning.
        valley.After(Quests.Finale, () =>
        {
            keys.SetStateKey(LIT);
            KeepTheFlame(beacon);
            Audios.Play(Audios.AllMedals);
            ending.PlaySequence(credits.Execute);
        });
        keys.When(LIT, () => flare.IsActive = true);

        // A load puts the flame back in the bowl free to be peeled, as any sticker is, so the bowl takes it again.
        StickerContainer hearth = beacon.Find("hearth").OrMissing().Require<StickerContainer>();
        hearth.OnStickerAdded += _ =>
        {
            if (keys.HasStateKey(LIT))
            {
                KeepTheFlame(beacon);
            }
        };
        summit.Events.onAfterEntered.Add(hearth.TryToCastColliderToFindPlacedStickers);
    }

    // The flame burning in the bowl, over the beacon and its outline there, with a warm light and a glow that rises
    // from it like a beam.
    private static Scenelet BuildFlare(Scenelet beacon)
    {
        Scenelet flare = beacon.Child("flare", BeaconStory.Bowl - Summit.Beacon);
        flare.IsActive = false;
        flare.Picture(Things.Flame.Picture, layer: SortingLayer.Glow).sortingOrder = 1;
        Light light = flare.Lamplight(9, (0, 0.8f));
        light.colour = Palette.Honey.Light;
        SpriteRenderer beam = flare.Picture(Sprite.Glow, (0, 5), SortingLayer.Glow);
        beam.colour = Palette.Honey.Light with { A = 0.35f };
        beam.Transform.LocalScale = new Vector2(1.6f, 12);
        return flare;
    }

    // Each villager waits out of sight by the west door until the crowd walks them up.
    private static PuppetsCrowdController BuildCrowd(Scenelet finale)
    {
        Scenelet crowd = finale.Child("crowd");
        var puppets = new List<PuppetsCrowdController.Puppet>();
        foreach ((string name, AnimationGraph moves, Vector2 place) in Villagers)
        {
            // The walk moves the villager, and the figure rides along.
            Scenelet villager = crowd.Child(name, Path);
            Scenelet figure = villager.Child("figure");
            figure.IsActive = false;
            figure.Shadow(1.6f);
            AnimationController animations = Puppet.Build(figure, Drawings.Named($"Cast/{name}"), moves).Animations;
            NPCMovement movement = figure.Add(new NPCMovement { defaultSpeed = WalkingSpeed, stopDistance = 0.6f });
            NPCSimplePuppet puppet = figure.Add(new NPCSimplePuppet { movement = movement, anims = animations });
            puppets.Add(new(name, puppet, villager.Transform, finale.Child($"{name}-place", place).Transform));
        }

        return crowd.Add(new PuppetsCrowdController { puppetsToControl = [.. puppets], delayBetweenPuppets = BetweenVillagers });
    }

    // Father on his cloud, high above the brink, until he comes down. He rides it standing, and walks off it.
    private static Scenelet BuildFather(Scenelet finale)
    {
        Scenelet father = finale.Child("father", Summit.Father + CloudHeight);
        father.IsActive = false;
        Scenelet figure = father.Child("walker").Child("figure");
        figure.Shadow(1.6f);
        AnimationController animations = Puppet.Build(figure, Drawings.Named("Cast/father"), Moves.Father).Animations;
        animations.SetFacingDirection(FacingDirection.Left);
        NPCMovement movement = figure.Add(new NPCMovement { defaultSpeed = FatherSpeed, stopDistance = 0.3f });
        figure.Add(new NPCSimplePuppet { movement = movement, anims = animations });

        // Over his feet while he rides it, and over the paw prints that cross the brink where he lands.
        father.Picture("Intro/cloud", (0, 0.2f), SortingLayer.Glow).sortingOrder = GroundOrder.Marking + 1;
        return father;
    }

    private static void Descend(Scenelet father)
    {
        father.IsActive = true;
        Tween.Move(father, father.Parent.OrMissing().Transform.Position + Summit.Father, CloudSeconds).Eased(Ease.OutSine);
    }

    // Father walks over to stand beside Tolvi, on the side he lands on, and the two turn to each other. The meeting is
    // kept between them, for the camera and for what they feel.
    private static void Meet(NPCSimplePuppet father, Scenelet meeting)
    {
        HeroCharacterController tolvi = Global.CurrentPlayer.HeroCharacterController;
        Vector2 from = father.Transform.Position;
        float side = from.X >= tolvi.Transform.Position.X ? 1 : -1;
        Vector2 place = tolvi.Transform.Position + new Vector2(side * Apart, 0);
        meeting.Transform.Position = (tolvi.Transform.Position + place) / 2 + new Vector2(0, 1.6f);
        tolvi.SetFacing(new Vector2(side, 0));
        father.MoveTo(place, () =>
        {
            father.Scenelet.Require<AnimationController>().SetFacingDirection(new Vector2(-side, 0));
            tolvi.SetFacing(new Vector2(side, 0));
        });
    }

    // They hold each other close, and a heart rises between them.
    private static void Embrace(NPCSimplePuppet father, Scenelet meeting)
    {
        father.Scenelet.Require<AnimationController>().SimpleTrigger("Pet");
        Global.CurrentPlayer.HeroCharacterController.Animations.SimpleTrigger("Pet");
        ExpressionBubble heart = PoolManager.Spawn(Global.ExpressionBubble, meeting.Transform.Position);
        heart.SetupWithCustomDuration(Emotes.Heart, meeting.Transform, 2.4f);
    }

    // What one of them says in the scene, spoken from above their head.
    private static SimpleDialogue Voice(Scenelet speaker, string name, Vector2 at) =>
        speaker.Child("voice", at).Add(new SimpleDialogue { nameKey = name, key = $"finale-{name}" });

    private static Vector2 Above(string name) => new(0, Drawings.Named($"Cast/{name}").Bounds.Max.Y - 1.7f);

    private static SequenceAction Speak(SimpleDialogue voice) =>
        new DialogueSequenceAction { target = voice, dialogueKey = voice.key };

    // Set in the lit bowl, the flame stays there, once its hop into the bowl has let it go.
    private static void KeepTheFlame(Scenelet beacon) => Scheduler.After(
        beacon, HopSeconds, () => InstancedStickersManager.Instance.FirstInstanceOf(Things.Flame)?.SetCanBeMoved(false));
}
