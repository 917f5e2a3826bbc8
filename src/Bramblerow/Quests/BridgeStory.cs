/*
 * Sets up the drawbridge room, where a lever works the bridge and a narrow neck of water can be
 * crossed on a plank. Build makes the bridge first, because the lever's events call its
 * controller, then joins both to the room's saved key and to the way to the village green. Rusk's
 * prank forces the lever off, which raises the bridge. Turning the lever on again sets the key,
 * and the key's handler locks the lever and opens the way. Plank gives the sticker the walkway and
 * cast that work with the water layer chosen in BuildCrossing.
 */
namespace Bramblerow;

/// <summary>Rusk raises the drawbridge, and Tolvi crosses by a plank to let it down again.</summary>
public static class BridgeStory
{
    private const string LOWERED = "bridge-lowered";
    private const float LeverThrow = 35;
    /// <summary>
    /// Shared by both swing clips and the bridge controller's duration, so that the two stay in
    /// step.
    /// </summary>
    private const float SwingSeconds = 0.6f;

    // The deck is drawn hanging from its hinge, so standing it up is turning it over.
    private static readonly AnimationGraph Swinging = AnimationGraph.Resting()
        .From("Close", Clip.Once(SwingSeconds).Stretch("", (0, 1, 1), (SwingSeconds, 1, -0.8f)))
        .From("Open", Clip.Once(SwingSeconds).Stretch("", (0, 1, -0.8f), (SwingSeconds, 1, 1)));

    public static void Build(Valley valley)
    {
        RoomBuilder room = valley[Rooms.Drawbridge];
        BridgeController bridge = BuildBridge(room);
        SimpleLever lever = BuildLever(room, bridge);
        BuildCrossing(room);

        Way gate = valley.Gate(Rooms.Drawbridge, Rooms.VillageGreen);
        lever.events.OnTurnedOn.Add(() => room.Keys.SetStateKey(LOWERED));
        lever.events.OnTurnedOn.Add(bridge.Open);
        // Runs when the lever sets the key, and again for a game loaded with it set. ForceOn
        // brings arm and bridge to the lowered state, and the lever is then shut off so that the
        // bridge cannot be raised again.
        room.Keys.When(LOWERED, () =>
        {
            lever.ForceOn();
            lever.SetLeverActive(false);
            gate.Open();
        });

        var prank = new Prank(valley, Rooms.Drawbridge, from: (8.5f, 5.6f), to: Drawbridge.Rusk, looksAt: (0, 2.5f));
        prank.PlaysOnArrival(
            new RacoonBlocksBridgeRoutine(prank.Set) { lever = lever, racoonExitPosition = prank.Point("exit", (9, 5.6f)) },
            leaves: lever.ForceOff);
    }

    /// <summary>Lets Tolvi walk over the water that it lies across.</summary>
    public static void Plank(StickerBuilder plank)
    {
        Box picture = Things.Plank.Picture.Bounds;
        Collider span = plank.World.Area("span", ColliderShape.Box(picture.Width, picture.Height), picture.Centre);
        span.Scenelet.Add(new Walkway());
        // The cast looks only at the Narrows layer, so water left on another layer is not found by
        // it.
        ColliderBridge bridge = span.Scenelet.Add(new ColliderBridge
        {
            stickable = plank.Stickable,
            castShape = span,
            castContactFilter2D = LayerSet.Of(Layers.Narrows),
        });
        plank.Stickable.onPlaced += bridge.CastWithDelay;
    }

    private static BridgeController BuildBridge(RoomBuilder room)
    {
        // The hinge sits on the deck's top edge, half its height above the middle. Scaling the
        // height from 1 to -0.8 therefore turns the deck up over that edge, at four fifths of its
        // length.
        Scenelet hinge = room.Root.Child("drawbridge", Drawbridge.Bridge + new Vector2(0, Drawbridge.BridgeSize.Y / 2));
        Scenelet down = hinge.Picture("Story/drawbridge-down", layer: SortingLayer.Ground).Scenelet;
        Scenelet swinging = hinge.Picture("Story/drawbridge-down").Scenelet;
        Scenelet up = hinge.Picture("Story/drawbridge-up").Scenelet;
        swinging.IsActive = false;
        up.IsActive = false;

        // With the bridge up, there is only river.
        room.Root.Find(Drawbridge.BRIDGE_WATER).OrMissing().SetParent(up);

        return hinge.Add(new BridgeController
        {
            openGraphics = down,
            closedGraphics = up,
            spriteObject = swinging,
            anim = swinging.Add(new Animator { graph = Swinging }),
            bridgeAnimDuration = SwingSeconds,
        });
    }

    private static SimpleLever BuildLever(RoomBuilder room, BridgeController bridge)
    {
        Scenelet stand = room.Root.Child("lever", Drawbridge.Lever);
        stand.Add(new SortingGroup());
        stand.Wall("base", ColliderShape.Capsule(1.3f, 0.6f));
        Scenelet arm = stand.Picture("Story/lever-arm", (0, 0.4f)).Scenelet;
        // The arm starts at 35, its on position, to match a bridge that starts down. Off is -35, a
        // throw of 70 degrees.
        arm.Transform.LocalRotation = LeverThrow;
        stand.Picture("Story/lever-base");

        SimpleLever lever = stand.Add(new SimpleLever());
        stand.Handle("grip", (0, 0.8f), lever.Toggle);

        void Throw(float angle) => Tween.Rotate(arm, angle, 0.25f).Eased(Ease.OutBack);
        // Forced changes move the arm and bridge without the creak.
        lever.events.OnTurnedOff.Add(() => Throw(-LeverThrow));
        lever.events.OnTurnedOff.Add(bridge.Close);
        lever.events.OnForceOff.Add(() => Throw(-LeverThrow));
        lever.events.OnForceOff.Add(bridge.ForceClosed);
        lever.events.OnForceOn.Add(() => Throw(LeverThrow));
        lever.events.OnForceOn.Add(bridge.ForceOpen);
        // The arm is not thrown here, because the key's handler in Build calls ForceOn, which does
        // it.
        lever.events.OnTurnedOn.Add(() => Creak(Audios.BridgeOpen));
        lever.events.OnTurnedOff.Add(() => Creak(Audios.BridgeClose));
        return lever;
    }

    private static void Creak(string bridgeSound)
    {
        Audios.Play(Audios.Lever);
        Audios.Play(bridgeSound);
    }

    private static void BuildCrossing(RoomBuilder room)
    {
        room.Root.Find(Drawbridge.NECK_WATER).OrMissing().Layer = Layers.Narrows;
        Scenelet neck = room.Root.Child("neck", Drawbridge.Neck);
        // Negating the picture's centre puts the middle of the plank, not its foot, on the middle
        // of the neck.
        Vector2 plankFoot = -Things.Plank.Picture.Bounds.Centre;
        neck.Outline(Things.Plank, plankFoot);

        // These keep Tolvi's feet on the plank.
        ColliderShape edge = ColliderShape.Box(Drawbridge.NeckSize.X, 0.5f);
        // Walls half a unit thick at 1 and -1 leave a lane from -0.75 to 0.75.
        neck.Wall("upstream", edge, (0, 1));
        neck.Wall("downstream", edge, (0, -1));

        neck.Container("crossing", ColliderShape.Box(3, 2.4f), (0, 0), Things.Plank).Scenelet
            .Add(new SetPositionFromStickerContainer { stickerPoint = neck.Child("plank", plankFoot).Transform });
    }
}
