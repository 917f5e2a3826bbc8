/*
 * Plays two stretches of the main story: Gudrun's memory and the map, then Fen's violin and his
 * concert. HearOfTheBeacon uses Remembers to photograph the memory as it runs, and ends by having
 * Finds look up the plank left at the drawbridge. PutFenOnTheStage gets the violin by whatever
 * steps are still undone, seats the listeners, and puts Fen on the stage last. LooksAtTheMap
 * expects a map that is already opening, and closes it again.
 */
namespace Bramblerow.Tests;

/// <summary>From the village gate to the first medal.</summary>
public static class Village
{
    // Two more than the park's own marks, on its paving.
    private static readonly Vector2[] Seats = [.. Bandstand.Listeners, new(-0.4f, -3.6f), new(8.4f, -2.8f)];

    /// <summary>
    /// Paired with Seats by position. Zip stops at the shorter list, so a listener added here
    /// without a seat would be left out with no failure.
    /// </summary>
    private static readonly Character[] Listeners = [Cast.Marigold, Cast.Gudrun, Cast.Moss, Cast.Pim, Cast.Bevis];

    private static Vector2 BoardFace => VillageGreen.MapBoard + new Vector2(0, 1.9f);

    public static void HearOfTheBeacon(this Player player)
    {
        player.GoTo(Rooms.VillageGreen).Look("story/03-green");
        Stickable gudrun = player.Visit(Cast.Gudrun);
        player.WalkTowards(gudrun.Transform.LocalPosition + new Vector2(0, -2));
        // Aims at the middle of her picture, not at the point she stands on. Remembers follows at
        // once, as its moments count from the memory's start.
        player.Run.TapAt(player.OnScreen(gudrun.Transform.LocalPosition + Cast.Gudrun.Picture.Bounds.Centre));
        player.Remembers("story/03-memory", 4, 9, 14);
        player.Completes(Quests.Welcome);

        player.Look("story/03-map-board");
        player.WalkTowards(VillageGreen.MapBoard + new Vector2(0, -1.4f));
        player.Tap(BoardFace);
        player.Completes(Quests.Map);
        player.Look("story/03-map-button");

        player.Run.Tap(Key.M);
        player.LooksAtTheMap("story/03-map");
        player.Finds(Things.Plank);
    }

    /// <summary>Asks the album's lens where a sticker has got to, and reads the answer on the map.</summary>
    public static void Finds(this Player player, Peelable sticker)
    {
        player.Run.Tap(Key.Z);
        AlbumStickerUI slot = Global.AlbumLoader.AlbumUI.Stickers.Single(slot => slot.Definition == sticker);
        // Turns on until the sticker's slot is running; one that is running already takes no
        // click.
        while (!slot.IsRunning)
        {
            player.Click("next");
        }

        // The tap below goes to where the slot's collider is at that instant, so the album gets
        // half a second to come to rest first.
        player.Run.StepSeconds(0.5f);
        player.Run.TapAt(slot.Collider.ScreenBounds.Centre);
        player.Click("lens");
        player.LooksAtTheMap($"story/03-finding-the-{sticker.Name}");
    }

    /// <summary>
    /// The caller opens the map, by key or by lens; the same key closes it here, so the next step
    /// starts without it.
    /// </summary>
    private static void LooksAtTheMap(this Player player, string picture)
    {
        player.WaitUntil(() => Global.MapUiController.IsOpen, "the map to open");
        player.Run.StepSeconds(1);
        player.Look(picture);
        player.Run.Tap(Key.M);
        player.Settle();
    }

    public static void PutFenOnTheStage(this Player player)
    {
        player.TalkTo(Cast.Fen);
        player.Look("story/04-fen");

        // Each check skips work that another order of play has done. With a fishing rod already
        // made, the oak is left alone and HaveBevisWork returns at once, so only the fishing
        // remains.
        if (Sight.All(Things.Violin).Count == 0)
        {
            if (Sight.All(Things.Branch).Count == 0 && Sight.All(Things.FishingRod).Count == 0)
            {
                player.ShakeTheOak();
            }

            player.HaveBevisWork(Things.Branch, into: Things.FishingRod);
            player.Carry(Things.FishingRod, Rooms.FerryLanding, FerryLanding.FishingSpot);
            player.WaitUntil(() => Sight.All(Things.Violin).Count > 0, "a bite");
            player.PutSheetAway();
            player.Look("story/04-violin");
        }

        player.Give(Things.Violin, to: Cast.Fen);
        player.Completes(Quests.Violin);

        player.Fetch(Listeners);
        player.GoTo(Rooms.Bandstand);
        foreach ((Character listener, Vector2 seat) in Listeners.Zip(Seats))
        {
            player.Stick(listener, seat);
        }

        player.PutSheetAway();
        player.Look("story/04-audience");
        // Fen comes after the audience, since the concert is checked as soon as he is on the
        // stage.
        player.Stick(Cast.Fen, Bandstand.Stage);
        player.Completes(Quests.Concert);
        // Fen with his violin is a separate sticker that replaces the plain one, so the checks
        // below must look for him under that name.
        player.WaitUntil(() => Sight.All(Cast.FenWithViolin).Count > 0, "Fen to take up his violin");
        player.Settle();
        NPCController fen = Sight.All(Cast.FenWithViolin).Single().WorldObject.GetBelow<NPCController>().OrMissing();
        Assert.True(fen.Animations.animator.GetBool("IsPlaying"), "Fen holds his violin on the stage without playing it.");
        // Only an outline that is active in the scene counts; a hidden one may stay.
        Assert.False(
            Stage.FindAll<SpriteRenderer>().Exists(
                picture => picture.sprite == Cast.Fen.Picture.Outline && picture.Scenelet.IsActiveInScene),
            "The outline that showed where Fen goes still shows round him as he plays.");
        player.Look("story/04-concert");
    }

    private static void ShakeTheOak(this Player player)
    {
        player.GoTo(Rooms.VillageGreen);
        // Oaks may stand in other rooms too, so the one on the Green is picked out.
        Stickable oak = Sight.All(Things.Oak).First(tree => Sight.PlanOf(tree) == Rooms.VillageGreen);
        player.Use(oak.Transform.LocalPosition + new Vector2(0, 2));
        player.WaitUntil(() => Sight.All(Things.Branch).Count > 0, "a branch to fall");
        player.Look("story/04-branch");
    }

    /// <summary>Looks on while a memory plays, at a few moments of it, in seconds.</summary>
    public static void Remembers(this Player player, string picture, params int[] moments)
    {
        // The memory is told by the camera alone: its view's centre lies below -60 for as long as
        // the memory plays.
        bool IsRemembering() => Camera.Main.View.Centre.Y < -60;

        player.WaitUntil(IsRemembering, "the memory");
        float start = Clock.Now;
        foreach (int moment in moments)
        {
            // Also ends when the memory does, so a short one cannot stall the wait. With moments
            // 4, 9 and 14, a memory of 10 seconds gives pictures at 4 and 9 and skips 14. The
            // moments must rise, as all count from the same start.
            player.WaitUntil(() => !IsRemembering() || Clock.Now >= start + moment, $"{moment} s into the memory");
            if (IsRemembering())
            {
                player.Look($"{picture}-{moment}");
            }
        }
    }
}
