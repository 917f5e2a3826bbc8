/*
 * Plays Hazel's quest line through a Player, pausing at each stage until the game shows its
 * result. PerformTheRitual sets the order: LureTheCat turns a cat that cannot be moved into one
 * that RaiseTheGhost can carry, the ghost raised there is carried to Hazel, and then RingTheBell
 * starts the eclipse. HasHerGifts checks the outcome before the lantern is taken elsewhere. The
 * steps pass nothing to each other directly; each finds what the last one left by asking Sight.
 */
namespace Bramblerow.Tests;

/// <summary>Hazel's ritual: a cat lured from the orchard hedge, a ghost raised by moonlight, and an eclipse.</summary>
public static class Ritual
{
    private static readonly Vector2 Vigil = Graveyard.GhostsGrave + new Vector2(-3.4f, -1.6f);
    private static readonly Vector2 Company = WitchsHollow.Hazel + new Vector2(3, -0.4f);
    private static readonly Vector2 Rope = WitchsHollow.Bell + new Vector2(-0.4f, 1.3f);
    private static readonly Vector2 ByTheBell = WitchsHollow.Bell + new Vector2(-1.8f, -1.4f);
    /// <summary>
    /// Measured from the room's centre, as Carry takes its spots; the spots above are offsets from
    /// a landmark and move with it.
    /// </summary>
    private static readonly Vector2 LanternSpot = new(-6, -4);

    private static HatsController Hats => Stage.Find<HatsController>().OrMissing();

    /// <summary>
    /// Read from whichever room is current at that moment, so a wait on it must run while Tolvi is
    /// in the room whose weather is meant.
    /// </summary>
    private static Weather Weather => Room.Current.OrMissing().Weather.OrMissing();

    public static void PerformTheRitual(this Player player)
    {
        player.TalkTo(Cast.Hazel);
        player.Look("ritual/01-hazel");
        player.LureTheCat();
        player.RaiseTheGhost();
        player.Carry(Cast.Ghost, Rooms.WitchsHollow, Company);
        player.Look("ritual/07-ghost-beside-hazel");

        player.RingTheBell();
        // RingTheBell returns while the sky is still darkening, so the full dark is waited for
        // here.
        player.WaitUntil(() => Daylight.Darkness > 0.95f, "the dark of the eclipse");
        player.Look("ritual/09-eclipse-dark");
        // Moonlit Hazel is a sticker of her own, and none is in sight until she takes the place of
        // the ordinary one.
        player.WaitUntil(() => Sight.All(Cast.HazelMoonlit).Count > 0, "Hazel to be moonlit");
        player.Run.StepSeconds(0.5f);
        player.Look("ritual/10-moonlit");
        player.Completes(Quests.Ritual);
        player.Look("ritual/11-hat-and-lantern");
        // Has to come before the lantern is carried to LanternSpot, because it measures how near
        // the lantern stands to Hazel.
        player.HasHerGifts();

        player.TalkTo(Cast.HazelMoonlit);
        player.TalkTo(Cast.Ghost);
        player.Carry(Things.PumpkinLantern, Rooms.WitchsHollow, LanternSpot);
        player.WaitUntil(() => Weather.CurrentWeather == WeatherType.Halloween, "the lantern to bring its weather");
        player.Run.StepSeconds(3);
        player.Look("ritual/12-lantern-weather");
        player.Fetch(Things.PumpkinLantern);
    }

    /// <summary>Catches a fish at the ford, and sets it down where the cat in the orchard hedge can see it.</summary>
    public static void LureTheCat(this Player player)
    {
        player.TalkTo(Cast.Cat);
        player.Look("ritual/02-cat-in-the-hedge");
        // Single also fails if there is no cat, or more than one, before the lure.
        Assert.False(Sight.All(Cast.Cat).Single().CanBeMoved, "The cat can be peeled out of its hedge.");

        player.Carry(Things.FishingRod, Rooms.HippoFord, HippoFord.FishingSpot);
        player.WaitUntil(() => Sight.All(Things.Fish).Count > 0, "a fish to bite at the ford");
        player.Settle();
        player.Look("ritual/03-a-fish");

        player.Carry(Things.Fish, Rooms.Orchard, Orchard.CatLure, within: 0.8f);
        // Only half a second, so that the picture catches the cat on the move before the quest is
        // checked.
        player.Run.StepSeconds(0.5f);
        player.Look("ritual/04-the-cat-bolts");
        player.Completes(Quests.Cat);
        player.Look("ritual/05-cat-fed");
    }

    /// <summary>Takes the cat to the graveyard while the moon is up there, and waits for the ghost.</summary>
    public static void RaiseTheGhost(this Player player)
    {
        // The moon goes up first, so that the cat arrives in a graveyard that is already moonlit.
        player.HaveStanding(Things.Moon, Rooms.Graveyard, Graveyard.Moon);
        player.Carry(Cast.Cat, Rooms.Graveyard, Vigil);
        player.WaitUntil(() => Sight.All(Cast.Ghost).Count > 0, "the ghost to rise");
        player.Run.StepSeconds(0.8f);
        player.Look("ritual/06-the-ghost-rises");
        player.Completes(Quests.Ghost);
        player.TalkTo(Cast.Ghost);
        player.TalkTo(Cast.Cat);
    }

    /// <summary>Rings Hazel's bell, and looks at the sky as the eclipse begins.</summary>
    public static void RingTheBell(this Player player)
    {
        player.GoTo(Rooms.WitchsHollow);
        player.WalkTowards(ByTheBell);
        // The rope's place on the screen is worked out after the walk, since it depends on where
        // the view has come to rest.
        player.Run.TapAt(player.OnScreen(Rope));
        player.Run.StepSeconds(1.2f);
        player.Look("ritual/08-eclipse-begins");
    }

    /// <summary>Tolvi wears the witch's hat, which is in the album, and the lantern stands by Hazel.</summary>
    public static void HasHerGifts(this Player player)
    {
        Assert.True(Hats.stateKeysController.HasStateKey(Things.WitchHat.Id), "Tolvi does not wear the witch's hat.");
        Assert.True(Global.Album.IsStickerUnlocked(Things.WitchHat), "The witch's hat is not in the album.");
        // Her album entry has to outlast the change, although the last check below wants no
        // ordinary Hazel left in the world.
        Assert.True(Global.Album.IsStickerUnlocked(Cast.Hazel), "Hazel went out of the album's reach.");
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_ritual), "The ritual is not in the achievements.");
        Stickable lantern = Sight.All(Things.PumpkinLantern).Single();
        Stickable hazel = Sight.All(Cast.HazelMoonlit).Single();
        Assert.Equal(hazel.CurrentLocation, lantern.CurrentLocation);
        // Near her but not on top of her: a lantern 3 across and 1 up is about 3.2 away and
        // passes, one 4 across and 1 up is about 4.1 away and fails.
        Assert.InRange(Vector2.Distance(lantern.Transform.Position, hazel.Transform.Position), 1, 4);
        Assert.Empty(Sight.All(Cast.Hazel));
    }
}
