using static Bramblerow.Steps;

namespace Bramblerow;

/// <summary>
/// The Giant, whose stone head is carved in the cliff at the Giant's Head. His ring lies buried on Sunrise Beach and
/// his tooth behind a grate in the Old Mine, which only the big button beyond the chasm lifts; the witch's doll, which
/// changes places with Tolvi, gets him across. Given both back, the Giant opens his mouth on the moles' cave.
/// </summary>
public static class GiantStory
{
    private const string RING_DUG = "ring-dug";
    private const string TOOTH_FREED = "tooth-freed";

    // The grate hangs just in front of the tooth, and rises out of sight into the gallery's roof.
    private static readonly Vector2 GrateLift = new(0, 2.6f);

    public static void Build(Valley valley)
    {
        BuildBuriedRing(valley[Rooms.SunriseBeach]);
        BuildGratedTooth(valley[Rooms.OldMine]);
        valley[Rooms.WitchsHollow].Sticker(Things.Doll, WitchsHollow.Doll);
        CaveMouth.Build(valley);
    }

    /// <summary>A tap on the doll, wherever it stands in the room that Tolvi is in, and they change places.</summary>
    public static void Doll(StickerBuilder doll)
    {
        // On the sticker itself, so that the whole sticker goes where Tolvi stood.
        VoodooController voodoo = doll.Root.Child("voodoo").Add(new VoodooController { stickable = doll.Stickable });

        // On its standing face, so that a flat doll is only peeled.
        doll.World.Area("swap", ColliderShape.Circle(0.9f), Things.Doll.Picture.Bounds.Centre).Scenelet
            .Add(new SimpleInteractable()).OnInteractionEvent.Add(voodoo.SwitchPlaces);
    }

    // A mound of sand that a shovel digs into, and gives up the ring the first time.
    private static void BuildBuriedRing(RoomBuilder beach)
    {
        Scenelet spot = beach.Root.Child("buried-ring", SunriseBeach.BuriedRing);
        StickerContainer ground = DigMound.Build(spot, "beach-mound");
        Scenelet mound = ground.Scenelet.Parent.OrMissing();
        DigSpot dig = ground.Scenelet.Add(new DigSpot { stickerContainer = ground });
        SimpleStickerSpawner ring = spot.Spawner(Things.Ring);
        ring.jumpAnimation = true;
        dig.onDigFinished.Add(() =>
        {
            if (!beach.Keys.HasStateKey(RING_DUG))
            {
                beach.Keys.SetStateKey(RING_DUG);
                ring.SpawnSticker();
            }
        });
        beach.Keys.When(RING_DUG, () => mound.IsActive = false);
    }

    // The tooth lies behind a grate on the near side of the chasm, and the button that lifts it is on the far side.
    private static void BuildGratedTooth(RoomBuilder mine)
    {
        Stickable tooth = mine.Sticker(Things.Tooth, OldMine.Tooth);
        tooth.SetCanBeMoved(false);

        // Just in front of the tooth, so that it is drawn over it.
        Scenelet grate = mine.Root.Child("grate", OldMine.Tooth - new Vector2(0, 0.05f));
        grate.Picture("Story/tooth-grate");
        grate.Notice("tooth-grate", "tooth-grate-shut", ColliderShape.Box(2.6f, 2.6f), (0, 1.2f));

        // Where the doll would have to stand for Tolvi to be over there.
        Scenelet hint = mine.Root.Child("doll-hint");
        hint.Outline(Things.Doll, OldMine.Ledge);

        Scenelet button = mine.Root.Child("big-button", OldMine.Button);
        button.Shadow(2);
        button.Wall("base", ColliderShape.Capsule(1.8f, 0.7f), (0, 0.2f));
        Scenelet up = button.Picture("Story/big-button").Scenelet;
        Scenelet down = button.Picture("Story/big-button-down").Scenelet;
        down.IsActive = false;

        Transform lookout = mine.Point("grate-view", OldMine.Tooth + new Vector2(-3, 0.6f));
        Sequencer lifting = button.Sequence(
            "lifting",
            Play(Audios.BigButtonPressed),
            Do(() => (up.IsActive, down.IsActive) = (false, true)),
            new ZoomInSequenceAction { target = lookout, zoom = 7 },
            Pause(0.6f),
            Do(() => Tween.MoveLocal(grate, grate.Transform.LocalPosition + GrateLift, 0.9f).Eased(Ease.InOutSine)),
            Pause(1.4f),
            Do(() => mine.Keys.SetStateKey(TOOTH_FREED)),
            new ZoomOutSequenceAction(),
            Do(() => (up.IsActive, down.IsActive) = (true, false)));
        button.Handle("press", (0, 0.9f), () =>
        {
            if (mine.Keys.HasStateKey(TOOTH_FREED))
            {
                Audios.Play(Audios.BigButtonPressed);
            }
            else if (!lifting.IsPlayingSequence)
            {
                lifting.PlaySequence();
            }
        });

        mine.Keys.When(TOOTH_FREED, () =>
        {
            grate.IsActive = false;
            hint.IsActive = false;
            tooth.SetCanBeMoved(true);
        });
    }
}
