using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// Rusk's bare den. Furnished with a bed, an armchair, a rug and a lamp, it brings him home, where he owns up to
/// taking the beacon's flame, gives it back, and stays on as a sticker.
/// </summary>
public static class DenStory
{
    private const string FURNISHED = "furnished";
    private const string OWNING_UP = "rusk-sorry";

    // Deep enough that a piece stood a little in front of or behind its outline still counts.
    private const float PlaceDepth = 1.8f;

    private const float HomecomingView = 6.5f;
    private const float DropSeconds = 1.6f;

    // Rusk comes up the path from the south, out of sight below the screen.
    private static readonly Vector2 Path = new(7.4f, -11.6f);

    // The flame drops from above his head, with a bounce, at his side.
    private static readonly Vector2 DropHeight = new(0, 5.5f);

    public static void Build(Valley valley)
    {
        RoomBuilder den = valley[Rooms.RusksDen];
        den.Root.Add(new SimpleQuest { quest = Quests.Den });
        den.Root.Notice("rusks-door", "rusks-door-read", ColliderShape.Box(5, 3.2f), RusksDen.Door);

        BuildPlaces(den);
        BuildHomecoming(valley, den);
        valley.After(Quests.Confession, valley.Memories.Memory(4, DenMemory.SlippingAway));
    }

    public static void Rusk(CharacterBuilder rusk)
    {
        // Whether he spoke up as he came home or was tapped, having said it is what counts.
        rusk.World.Add(new DialogueEventListener { keyDialogueToListen = OWNING_UP }).events.OnEndEvent
            .Add(() => Global.Quests.SetKey(Quests.Confession.Name));
        rusk.Says(OWNING_UP).Until(Quests.Confession);
        TennisStory.Rusk(rusk);
        rusk.Says("rusk-content");
        rusk.SaysIn(WeatherType.Rainy, "rusk-rain");

        BuildGivingBack(rusk);
    }

    // The outlines show where each piece belongs. Each counts once it stands in the den.
    private static void BuildPlaces(RoomBuilder den)
    {
        Scenelet places = den.Root.Child("furniture");
        foreach ((Thing piece, Vector2 at) in RusksDen.Furniture)
        {
            Scenelet place = places.Child(piece.Name, at);
            Scenelet outline = place.Outline(piece).Scenelet;
            ColliderShape area = ColliderShape.Box(MathF.Max(piece.Picture.Bounds.Width, 2.4f), PlaceDepth);
            StickerContainer spot = place.Container("spot", area, (0, PlaceDepth / 4), piece);
            spot.onlyInWorldMode = true;
            spot.checkIfStickerIsInContainerAfterGameFinishLoading = true;
            place.Add(new DecorateRoomQuestCondition
            {
                stickerContainer = spot,
                conditionKey = $"den-{piece.Name}",
                minAmountOfStickersToComplete = 1,
            });

            // The dashed shape would show through a rug laid over it.
            StickerContainerTracker tracker = place.Add(new StickerContainerTracker { container = spot });
            tracker.onStickerAdded += _ => outline.IsActive = false;
            tracker.onStickerRemoved += _ => outline.IsActive = tracker.CurrentStickers.Length == 0;
        }

        den.Keys.When(FURNISHED, () => places.IsActive = false);
    }

    // Rusk walks in on his furnished den and looks about him. Behind the black he becomes a sticker, and as the
    // screen clears he turns to Tolvi and owns up. A load that finds the den furnished and him not home yet plays it
    // on arrival.
    private static void BuildHomecoming(Valley valley, RoomBuilder den)
    {
        var prank = new Prank(valley, Rooms.RusksDen, from: Path, to: RusksDen.Rusk, looksAt: (-1.4f, 0.2f));

        // Close on Rusk and his new things, rather than on the path he comes up.
        prank.Set.Camera.Require<VirtualCamera>().size = HomecomingView;
        var scene = new RacoonRoomClean(prank.Set) { racoonSpawner = den.Root.Spawner(Cast.Rusk, RusksDen.Rusk) };
        scene.onEndEvent.Add(static () => InstancedStickersManager.Instance.FirstInstanceOf(Cast.Rusk)?.worldObject
            .Require<DialogueInteraction>().Interact());

        Action play = prank.Plays(scene, leaves: static () => { });
        valley.After(Quests.Den, () =>
        {
            den.Keys.SetStateKey(FURNISHED);
            play();
        });
        den.Events.onAfterEntered.Add(() =>
        {
            if (Global.Quests.IsQuestCompleted(Quests.Den))
            {
                play();
            }
        });
    }

    // Once the memory has come back, the flame he hid drops at his side, and he hands it over.
    private static void BuildGivingBack(CharacterBuilder rusk)
    {
        SimpleStickerSpawner flame = rusk.Owes(Quests.Confession, Things.Flame);

        Scenelet drop = flame.Scenelet.Child("drop");
        drop.IsActive = false;
        Scenelet falling = drop.Child("falling");
        falling.Picture(Things.Flame.Picture, layer: SortingLayer.Glow);
        Scenelet shadow = drop.Child("shadow");
        shadow.Shadow(Things.Flame.Picture.Bounds.Width);
        drop.Add(new SimpleFallingObject
        {
            focusCamera = drop.Shot((0, 1.4f), size: 5),
            target = falling,
            shadow = shadow,
            fallDuration = DropSeconds,
            initPosition = drop.Child("above", DropHeight).Transform,
            endPosition = drop.Transform,
            spawnStickerOnEnd = true,
            spawner = flame,
        });

        Sequencer givingBack = rusk.Sticker.Root.Sequence(
            "giving-back",
            Pause(0.6f),
            Do(() => drop.IsActive = true),
            Pause(DropSeconds + 1.4f),
            Do(() => drop.IsActive = false),
            Say(rusk.Sticker.Stickable, "rusk-flame"));

        FlashbackKreoEventWhenRegistered memory = rusk.Sticker.Root.Add(new FlashbackKreoEventWhenRegistered());
        memory.onFinished.Add(givingBack.PlaySequence);
        flame.Scenelet.After(Quests.Confession, memory.RegisterToCallbacks);
    }
}
