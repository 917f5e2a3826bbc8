/*
 * Puts the hippo in the ford, sends him to sleep there and wakes him again, with the room's WOKEN
 * key joining the two halves. Build makes the nap first, because the prank starts it and the
 * waking sequence ends it. Fen's music plays that sequence, whose last step sets the key; the
 * key's handler then opens the gate to the Fairy Glade and marks the quest done. The same key
 * decides whether the prank leaves him asleep.
 */
using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Humbert the hippo, whom Rusk sends to sleep across the ford with a sticker. Nothing wakes him but a fiddle: once
/// Fen plays beside him, he climbs out onto the bank, and the way into the wood is open.
/// </summary>
public static class FordStory
{
    private const string WOKEN = "humbert-woken";

    // How far from the bank Fen's music carries to him.
    private const float Hearing = 3.2f;

    private static readonly Vector2 NapSticker = HippoFord.Ford + new Vector2(-1.6f, 2.8f);

    public static void Build(Valley valley)
    {
        RoomBuilder ford = valley[Rooms.HippoFord];
        Stickable humbert = ford.Sticker(Cast.Humbert, HippoFord.Ford);
        Way gate = valley.Gate(Rooms.HippoFord, Rooms.FairyGlade);

        SleepingHipo nap = BuildNap(ford, humbert);
        // The key is passed as a question rather than an answer, so that it is read when the prank
        // asks and not while the room is being built.
        BuildPrank(valley, humbert, nap, isWoken: () => ford.Keys.HasStateKey(WOKEN));
        BuildWaking(ford, humbert, nap);

        // Repeats the two waking calls of the sequence, so that the key by itself leaves him awake
        // with the gate open, whether or not the sequence has just run.
        ford.Keys.When(WOKEN, () =>
        {
            nap.WakeUp();
            nap.hippoAnimationController.ForceStopAnimation(SleepingHipo.IS_SLEEPING);
            gate.Open();
            Global.Quests.SetKey(Quests.Ford.Name);
        });
    }

    public static void Humbert(CharacterBuilder humbert)
    {
        humbert.World.Add(new HipoSound());
        humbert.Says("humbert-asleep").Until(Quests.Ford);
        humbert.Announces("humbert-thanks");
        humbert.Says("humbert-content");
        humbert.SaysIn(WeatherType.Rainy, "humbert-rain");
    }

    /// <summary>The footfall that shakes the ground, for his walk to call.</summary>
    public static void Footfall(Scenelet walker) => walker.GetAbove<HipoSound>()?.PlayHipoStepSound();

    // Asleep, he lies across the shallows, and Tolvi cannot wade past him.
    private static SleepingHipo BuildNap(RoomBuilder ford, Stickable humbert)
    {
        // One unit wider than the ford, so that it reaches half a unit past either side.
        Scenelet bulk = ford.Root.Wall("sleeping-bulk", ColliderShape.Box(HippoFord.FordSize.X + 1, 2.2f), HippoFord.Ford)
            .Scenelet;
        // The wall starts switched off and goes to the nap as its blocker, so that building the
        // room does not by itself shut the ford.
        bulk.IsActive = false;
        return ford.Root.Child("nap").Add(new SleepingHipo
        {
            stickable = humbert,
            receiver = humbert.worldObject.Require<EffectReceiver>(),
            hippoAnimationController = humbert.worldObject.Require<AnimationController>(),
            blocker = bulk,
        });
    }

    private static void BuildPrank(Valley valley, Stickable humbert, SleepingHipo nap, Func<bool> isWoken)
    {
        var prank = new Prank(valley, Rooms.HippoFord, from: (21, -4.4f), to: (7, -3), looksAt: (4, 0.4f));

        Scenelet stuck = prank.Root.Child("nap-sticker", new Vector2(7, -0.4f));
        stuck.Transform.LocalScale = Vector2.Zero;
        stuck.IsActive = false;
        SpriteRenderer sticker = stuck.Add(new SpriteRenderer
        {
            sprite = Drawings.Named("Story/nap").DieCut,
            sortingLayer = SortingLayer.Top,
        });

        var scene = new RacoonSleepsHippo(prank.Set)
        {
            racoonExitPosition = prank.Point("exit", (21, -4.4f)),
            hippoAnimationController = nap.hippoAnimationController,
            sleepSticker = sticker,
            sleepStickerEnterPosition = prank.Point("nap-mark", NapSticker),
            hippoCamera = prank.Root.Child("close").Shot(HippoFord.Ford + new Vector2(0, 1.2f), size: 5),
            appearWorldParticles = Particles.Poof,
            expressionSprite = Emotes.Sleep,
            npcToShowExpression = humbert.Actor,
        };
        scene.onMakeHipoSleep.Add(nap.Sleep);

        // A load finds him still asleep, unless Fen has played to him.
        prank.PlaysOnArrival(scene, leaves: () =>
        {
            // Without this test, arriving after the waking would put him back to sleep although
            // the gate is already open.
            if (!isWoken())
            {
                nap.Sleep();
            }
        });
    }

    private static void BuildWaking(RoomBuilder ford, Stickable humbert, SleepingHipo nap)
    {
        Scenelet ears = ford.Root.Area("ears", ColliderShape.Circle(Hearing), HippoFord.Busker).Scenelet;
        Scenelet spot = ford.Root.Outline(Cast.FenWithViolin, HippoFord.Busker).Scenelet;
        ford.Keys.When(WOKEN, () => spot.IsActive = false);
        MixedEffectsEvent music = ears.Add(new MixedEffectsEvent
        {
            conditions = [new(Cast.FenWithViolin.Presence, Cast.FenWithViolin.Absence)],
        });

        // The order matters. He is woken before he walks, so that he does not cross in his
        // sleeping pose, and the key comes last, so that the gate stays shut until he is on the
        // bank and the view has drawn back. If the sequence is cut short before then, the key is
        // not set and he still counts as asleep.
        Sequencer waking = ford.Root.Sequence(
            "waking",
            new ZoomInSequenceAction { target = humbert.Transform, zoom = 7 },
            Pause(2.6f),
            Do(() =>
            {
                nap.WakeUp();
                nap.hippoAnimationController.ForceStopAnimation(SleepingHipo.IS_SLEEPING);
            }),
            Emote(humbert, Emotes.Surprise),
            Pause(1),
            Walk(humbert, ford.Point("bank", HippoFord.Bank)),
            new ZoomOutSequenceAction(),
            Do(() => ford.Keys.SetStateKey(WOKEN)));

        HipoSleepingQuest quest = ears.Add(new HipoSleepingQuest { quest = Quests.Ford, sleepingHipo = nap, sequencer = waking });
        music.onMixedEffectsCompleted.Add(quest.DoSequence);
    }
}
