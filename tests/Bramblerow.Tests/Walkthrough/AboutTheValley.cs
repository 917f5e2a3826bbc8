/*
 * Takes Tolvi through small diversions as extension methods on Player, and judges the game's
 * answer by live state: where the dog is and whether a heart shows over it, the hat's state key,
 * the flag on the pole, the weather. The walks do not call one another and keep nothing between
 * them; controllers are looked up afresh whenever they are read.
 */
namespace Bramblerow.Tests;

/// <summary>What there is to do about the village and the shore besides the stories.</summary>
public static class AboutTheValley
{
    /// <summary>
    /// Has to stay below Scent: Tolvi heads for a spot 4 from the dog, and near means under 3, so
    /// if he stops there the dog must close the gap itself.
    /// </summary>
    private const float AtHeel = 3;

    // Near enough for the dog to sniff Tolvi out.
    private const float Scent = 4;

    private static readonly Vector2 TreeSpot = new(-11.6f, 1.8f);

    private static HatsController Hats => Stage.Find<HatsController>().OrMissing();

    private static FlagController Flag => Stage.Find<FlagController>().OrMissing();

    private static Weather Weather => Room.Current.OrMissing().Weather.OrMissing();

    public static void MeetTheDog(this Player player)
    {
        Stickable dog = player.Visit(Cast.Dog);
        player.WalkTowards(dog.Transform.LocalPosition + new Vector2(Scent * -Math.Sign(dog.Transform.LocalPosition.X), 0));
        player.WaitUntil(() => player.IsNear(dog), "the dog to run up to Tolvi", withinSeconds: 10);
        player.Look("valley/dog-greets");

        // The other side from where Tolvi stands: from x = 3 he crosses to -7, from x = -3 to 7.
        // The 0.01 keeps the sign from being zero at x = 0, which would send him to the middle
        // instead.
        Vector2 across = new(-Math.Sign(player.Position.X + 0.01f) * 7, -4);
        player.WalkTo(across);
        player.WaitUntil(() => player.IsNear(dog), "the dog to follow Tolvi across the room", withinSeconds: 10);
        player.Look("valley/dog-follows");

        // Anyone set down beside the dog gives it a pat, and it is glad.
        player.Fetch(Cast.Gudrun);
        // Fetching Gudrun may have led to another room, and her place is measured in the dog's
        // own.
        player.GoTo(Sight.PlanOf(dog));
        player.Stick(Cast.Gudrun, dog.Transform.LocalPosition + new Vector2(2, 0), within: 2);
        player.WaitUntil(() => IsGlad(dog), "Gudrun to pat the dog", withinSeconds: 15);
        player.Run.StepSeconds(0.4f);
        player.Look("valley/dog-patted");

        // Tolvi pats it too, once it has had its say.
        player.WaitUntil(() => !IsGlad(dog), "the dog's heart to fade", withinSeconds: 10);
        player.TalkTo(Cast.Dog);
        // The first heart has faded by now, so Gudrun's pat cannot satisfy this wait.
        player.WaitUntil(() => IsGlad(dog), "the dog to be glad of Tolvi's pat", withinSeconds: 5);
        player.Look("valley/dog-patted-by-tolvi");
    }

    public static void SitOnABench(this Player player)
    {
        player.GoTo(Rooms.VillageGreen);
        player.WalkTowards(VillageGreen.Bench + new Vector2(0, -1.6f));
        player.Run.TapAt(player.OnScreen(VillageGreen.Bench + new Vector2(0, 0.9f)));
        player.Run.StepSeconds(1.5f);
        Assert.True(Vector2.Distance(player.Position, VillageGreen.Bench) < 0.2f, "Tolvi did not sit on the bench.");
        Assert.False(player.HasControl);
        player.Look("valley/bench");

        player.Run.TapAt(player.OnScreen(Sight.BareGround()));
        player.Settle();
        Assert.True(Vector2.Distance(player.Position, VillageGreen.Bench) > 1, "Tolvi did not get up.");
    }

    public static void WearTheStrawHat(this Player player)
    {
        // Once worn, the hat has its key and is gone as a sticker, so there would be nothing left
        // to fetch.
        if (Hats.stateKeysController.HasStateKey(Things.StrawHat.Id))
        {
            return;
        }

        player.Fetch(Things.StrawHat);
        player.Stick(Things.StrawHat, player.Position + Vector2.UnitY, within: 0);
        player.WaitUntil(
            () => Hats.stateKeysController.HasStateKey(Things.StrawHat.Id) && Sight.All(Things.StrawHat).Count == 0,
            "Tolvi to put on the straw hat");
        player.Settle();
        player.Look("valley/straw-hat");
    }

    public static void HoistTheSunFlag(this Player player)
    {
        if (!IsFlying(Things.SunFlag))
        {
            player.Carry(Things.SunFlag, Rooms.VillageGreen, VillageGreen.Flagpole + new Vector2(0.6f, 2.6f), within: 1);
            player.WaitUntil(() => IsFlying(Things.SunFlag), "the sun flag to fly");
            player.Settle();
            player.Look("valley/sun-flag");
        }

        // The flag that came down goes into the album.
        player.Fetch(Things.BrambleFlag);
    }

    public static void StandTheFestiveTree(this Player player)
    {
        Stickable tree = player.Carry(Things.FestiveTree, Rooms.Bandstand, TreeSpot, within: 2);
        player.WaitUntil(() => Weather.CurrentWeather == WeatherType.Christmas, "the festive tree to bring its weather");
        player.Run.StepSeconds(3);
        player.Look("valley/festive-tree");

        // Laid flat again, it leaves the park its own weather.
        player.SetAside(tree);
        // Any weather but Christmas will do, so the park's own need not be named here.
        player.WaitUntil(() => Weather.CurrentWeather != WeatherType.Christmas, "the park's own weather to come back");
    }

    /// <summary>
    /// Positions are measured within a room, so the distance means something only when both are in
    /// the same one.
    /// </summary>
    private static bool IsNear(this Player player, Stickable dog) =>
        dog.IsInWorldMode && Sight.PlanOf(dog) == player.Here
        && Vector2.Distance(dog.Transform.LocalPosition, player.Position) < AtHeel;

    private static bool IsFlying(Thing flag) => Flag is { HasCurrentFlag: true } pole && pole.CurrentStickerDefinitionId == flag.Id;

    /// <summary>
    /// A bubble is matched to the dog by place alone, within half a unit, so a heart farther off
    /// does not count.
    /// </summary>
    private static bool IsGlad(Stickable dog) => Stage.FindAll<ExpressionBubble>().Any(bubble =>
        bubble.IsRunning
        && bubble.iconSpriteRenderer.sprite == Emotes.Heart
        && Vector2.Distance(bubble.Transform.Position, dog.Transform.Position) < 0.5f);
}
