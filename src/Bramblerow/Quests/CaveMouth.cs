using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The Giant's stone head, which wants its ring back in its ear and its tooth back in its jaw. A torch beside it lights
/// for the first of them; with both back, the other lights too, and the Giant opens his mouth on the moles' cave.
/// </summary>
public static class CaveMouth
{
    private const string CAVE_OPEN = "cave-open";
    private const float CloseUp = 8;

    // Within the Giant: the tooth sits behind his upper teeth, and the ring hangs in front of his ear.
    private const int UnderHead = 0;
    private const int OverHead = 2;

    // A giant's torches stand taller than the valley's own lamps.
    private const float TorchScale = 1.3f;

    // How far he lifts his head to open his mouth.
    private static readonly Vector2 Gape = new(0, 2.4f);

    // From his chin: where the upper head rests on the jaw, and where the ring and the tooth go.
    private static readonly Vector2 UpperHead = new(0, 2.55f);
    private static readonly Vector2 Throat = new(0, 1.2f);
    private static readonly Vector2 Ear = new(-4.6f, 1.4f);
    private static readonly Vector2 Gap = new(1.5f, 0.95f);
    private static readonly Vector2 Brow = new(0, 6.7f);

    // He speaks from under his chin, and a tap anywhere on his face talks to him.
    private static readonly Vector2 Chin = new(0, -0.2f);
    private static readonly ColliderShape Face = ColliderShape.Polygon(
        new Vector2(-4.2f, 3.05f), new Vector2(4.2f, 3.05f), new Vector2(4.2f, 8.45f), new Vector2(-4.2f, 8.45f));

    public static void Build(Valley valley)
    {
        RoomBuilder room = valley[Rooms.GiantsHead];
        Scenelet giant = room.Root.Child("giant", GiantsHead.Head);
        StateKeysController keys = giant.SavedKeys("keys/giants-head/giant");
        giant.Add(new SortingGroup());

        giant.Picture("Story/giant-throat", Throat);
        Scenelet jaw = giant.Picture("Story/giant-jaw").Scenelet;
        Scenelet head = giant.Child("head", UpperHead);
        head.Picture("Story/giant-head").sortingOrder = UnderHead + 1;
        giant.Wall("chin-west", ColliderShape.Capsule(3, 1), (-3.4f, 0.4f));
        giant.Wall("chin-east", ColliderShape.Capsule(3, 1), (3.4f, 0.4f));
        SimpleDialogue speaker = giant.Notice("giant", "giant-wants", Face, Chin).Scenelet.Require<SimpleDialogue>();

        // His head fills the top of the screen, where a bubble over it would cover his eyes.
        speaker.hangsBelow = true;
        Scenelet mark = Emotes.Mark(head.Child("wish", Brow - UpperHead), Emotes.Quest);
        mark.IsActive = true;

        var ring = Fitting(room, head, Things.Ring, Ear - UpperHead, speaker, OverHead);
        var tooth = Fitting(room, jaw, Things.Tooth, Gap, speaker, UnderHead);
        Action lightBoth = BuildTorches(valley, room, giant, keys, speaker);

        CaveHeadController mover = giant.Add(new CaveHeadController { headTransform = head.Transform, animationMovement = Gape });
        Sequencer opening = giant.Sequence(
            "opening",
            Do(lightBoth),
            Pause(0.6f),
            new ZoomInSequenceAction { target = room.Point("giant-face", GiantsHead.Head + new Vector2(0, 3.4f)), zoom = 10 },
            Say(speaker, "giant-whole"),
            Do(mover.DoShake),
            Play(Audios.BrotherhoodCaveOpen),
            Do(mover.AnimateMovement),
            Pause(1.6f),
            Do(() => keys.SetStateKey(CAVE_OPEN)),
            new ZoomOutSequenceAction());

        Way way = BuildDoors(valley, giant);
        void Refresh() => speaker.key = WhatHeSays(keys);

        keys.When(KeyOf(Things.Ring), () => Given(ring, Quests.GiantRing, Refresh));
        keys.When(KeyOf(Things.Tooth), () => Given(tooth, Quests.GiantTooth, Refresh));
        keys.When(CAVE_OPEN, () =>
        {
            head.Transform.LocalPosition = UpperHead + Gape;
            mark.IsActive = false;
            way.Open();
        });

        valley.Stories.Add(new SimpleQuest { quest = Quests.GiantRing });
        valley.Stories.Add(new SimpleQuest { quest = Quests.GiantTooth });
        valley.Stories.Add(new SimpleQuest { quest = Quests.Giant });
        valley.After(Quests.Giant, opening.PlaySequence);

        // A quit in the middle of it would leave the mouth shut for good.
        room.Events.onAfterEntered.Add(() =>
        {
            if (Global.Quests.IsQuestCompleted(Quests.Giant) && !keys.HasStateKey(CAVE_OPEN) && !opening.IsPlayingSequence)
            {
                opening.PlaySequence();
            }
        });
    }

    private static string KeyOf(Thing thing) => StickerContainerStateKeysController.KeyOf(thing);

    private static string WhatHeSays(StateKeysController keys) =>
        (keys.HasStateKey(KeyOf(Things.Ring)), keys.HasStateKey(KeyOf(Things.Tooth))) switch
        {
            (true, true) => "giant-open",
            (true, false) => "giant-wants-tooth",
            (false, true) => "giant-wants-ring",
            _ => "giant-wants",
        };

    // A place on the Giant that takes back what is his, and shows it there from then on.
    private static (Socket Socket, Scenelet Fitted) Fitting(
        RoomBuilder room, Scenelet part, Thing thing, Vector2 at, SimpleDialogue speaker, int order)
    {
        var socket = new Socket(room, part, thing, at, speaker, "giant-not-that");

        // On the stone, not on the ground under it.
        socket.Outline.sortingLayer = SortingLayer.Default;
        socket.Outline.sortingOrder = order;
        StickerContainer fits = socket.Container;
        fits.destroyStickerAfterAdded = true;
        fits.Scenelet.Add(new StickerContainerStateKeysController { stickerContainer = fits });
        SpriteRenderer fitted = socket.Root.Picture(thing.Picture);
        fitted.sortingOrder = order;
        fitted.Scenelet.IsActive = false;
        return (socket, fitted.Scenelet);
    }

    private static void Given((Socket Socket, Scenelet Fitted) fitting, QuestData quest, Action refresh)
    {
        fitting.Socket.Close();
        fitting.Fitted.IsActive = true;
        Global.Quests.SetKey(quest.Name);
        refresh();
    }

    /// <returns>What lights both torches, whichever of them is still dark.</returns>
    private static Action BuildTorches(
        Valley valley, RoomBuilder room, Scenelet giant, StateKeysController keys, SimpleDialogue speaker)
    {
        string[] torchKeys = ["enable_torch_left", "enable_torch_right"];
        Sequencer[] lightings = new Sequencer[torchKeys.Length];
        string[] thanks = ["giant-ring-back", "giant-tooth-back"];
        for (int i = 0; i < torchKeys.Length; i++)
        {
            string key = torchKeys[i];
            Vector2 at = GiantsHead.Torches[i];
            BuildTorch(room, keys, at, key);
            Transform bowl = room.Point($"{key}-bowl", at + new Vector2(0, 2.4f * TorchScale));
            lightings[i] = giant.Sequence(
                $"light-{key}",
                new ZoomInSequenceAction { target = bowl, zoom = CloseUp },
                Pause(0.5f),
                new SpawnParticlesSequenceAction { point = bowl },
                Do(() => keys.SetStateKey(key)),
                Pause(0.8f),
                Say(speaker, thanks[i]),
                new ZoomOutSequenceAction());
        }

        GiantHeadTorchController torches = giant.Add(new GiantHeadTorchController
        {
            stateKeysControllerOwner = keys,
            leftTorchSequence = lightings[0],
            rightTorchSequence = lightings[1],
            enableTorchLeft = torchKeys[0],
            enableTorchRight = torchKeys[1],
        });
        valley.After(Quests.GiantRing, torches.RingQuestCompleted);
        valley.After(Quests.GiantTooth, torches.ToothQuestCompleted);
        return () => Array.ForEach(torchKeys, keys.SetStateKey);
    }

    // A stone post with a bowl on top, which burns from the moment its key is set.
    private static void BuildTorch(RoomBuilder room, StateKeysController keys, Vector2 at, string key)
    {
        Scenelet torch = room.Root.Child(key, at);
        torch.Transform.LocalScale = new Vector2(TorchScale);
        torch.Shadow(1.4f);
        torch.Wall("post", ColliderShape.Circle(0.45f), (0, 0.2f));
        torch.Picture("Story/giant-torch");

        Scenelet fire = torch.Child("fire", new Vector2(0, 2.45f));
        fire.IsActive = false;
        fire.Picture("Story/torch-flame", layer: SortingLayer.Glow).Scenelet
            .Add(new Animator { graph = AnimationGraph.Resting(Clip.Loop(1.2f).Pulse("", -0.08f, 0.1f, times: 3).Sway("", 4)) });
        fire.Lamplight(5, (0, 0.4f));
        fire.Add(new ParticleEmitter { style = Specks.Ember, rate = 4, area = new Vector2(0.6f, 0.3f), sortingLayer = SortingLayer.Glow });
        keys.When(key, () => fire.IsActive = true);
    }

    private static Way BuildDoors(Valley valley, Scenelet giant)
    {
        Door mouth = giant.Doorway(new Door { useSpecialTransition = true }, (0, 0.5f), Side.North, 3);
        Exit inward = Rooms.BrotherhoodCave.Landscape.Exits.Single();
        Door inside = valley[Rooms.BrotherhoodCave].Root.Doorway(new Door { useSpecialTransition = true }, inward);
        return new Way(mouth, inside).Shut();
    }
}
