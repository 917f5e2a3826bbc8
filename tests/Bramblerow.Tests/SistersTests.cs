namespace Bramblerow.Tests;

/// <summary>The three sisters: the lamp that waits for the power, wrong things at the fountain, and quitting between the steps.</summary>
public sealed class SistersTests : IDisposable
{
    // High over the Green, clear of its roofs and paths.
    private static readonly Vector2 MoonSpot = new(1.6f, 5.6f);

    private readonly Player player = Player.NewGame();

    public SistersTests()
    {
        foreach (Action<Player> step in MainStory.Steps)
        {
            step(player);
        }
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_street_lamp_shows_Glow_only_at_night_once_the_power_is_back()
    {
        player.Carry(Things.Moon, Rooms.VillageGreen, MoonSpot, within: 3);
        player.Run.StepSeconds(3);
        Assert.Empty(Sight.All(Cast.FairyGlow));

        // The moon is left up over the Green meanwhile.
        player.RestoreThePower();
        player.GoTo(Rooms.VillageGreen);
        player.WaitUntil(() => Sight.All(Cast.FairyGlow).Count > 0, "Glow to show in the lit lamp");
        player.Settle();
        player.QuitAndReturn();
        Assert.Single(Sight.All(Cast.FairyGlow));
    }

    [Fact]
    public void Sisters_found_and_brought_home_stay_so_and_their_gifts_survive_a_quit_while_they_are_given()
    {
        // Until the sisters are home, the tent is a small one, and its ends are curtained off.
        RoomPlan camp = player.GoIntoTheTent(Things.Tent);
        player.WalkTowards(Sisters.LeftEnd);
        Assert.True(player.Position.X > Tent.Partitions[0].X, "Tolvi walked through the small tent's curtain.");
        player.Look("sisters/00-the-small-tent");
        player.GoTo(camp);

        player.RestoreThePower();
        player.WakeDew();
        player.LightGlowsLamp();
        player.QuitAndReturn();
        player.ThawTheSnowman();
        player.QuitAndReturn();
        Assert.All(
            (Character[])[Cast.FairyDew, Cast.FairyGlow, Cast.FairyFrost], sister => Assert.Single(Sight.All(sister)));

        player.GoTo(Rooms.FairyGlade);
        Stickable mushroom = player.Stick(Things.Mushroom, Pass.OutlineOf(Cast.FairyDew), within: 0.5f);
        player.Settle();
        Assert.Contains("fountain-not-that", player.Heard);
        player.SetAside(mushroom);

        // Taken off the fountain again after a quit, Dew still counts as home.
        player.BringHome(Cast.FairyDew);
        player.QuitAndReturn();
        player.Fetch(Cast.FairyDew);
        player.BringHome(Cast.FairyGlow, Cast.FairyFrost);
        player.WaitUntil(() => Global.Quests.IsQuestCompleted(Quests.Sisters), "the sisters to be home");
        Stickable dew = Sight.All(Cast.FairyDew).Single();
        Assert.False(dew.IsInWorldMode && Sight.PlanOf(dew) == Rooms.FairyGlade, "Dew was stood at the fountain again.");

        // Left while the sisters give their gifts, the game comes back to the last save, from before the homecoming.
        player.QuitAndReturn();

        // The tent grows on the sheet as well as anywhere.
        player.Fetch(Things.Tent);
        player.BringHome(Cast.FairyGlow, Cast.FairyFrost);
        player.Completes(Quests.Sisters);
        player.QuitAndReturn();
        Assert.True(Hub.StickerSheetsController.Scenelet.Require<StateKeysController>()
            .HasStateKey(StickerSheetsController.UPGRADE_KEY), "The sheet did not grow.");
        Assert.Empty(Sight.All(Things.Tent));
        Stickable tent = Sight.All(Things.BigTent).Single();
        Assert.True(Sight.IsOnSheet(tent) && tent.IsInStickerMode, "The larger tent does not lie flat on the sheet.");
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_vasheen_sisters), "The sisters are not in the achievements.");

        // From inside the larger tent, the map shows Tolvi where it is pitched.
        RoomPlan pitched = player.GoIntoTheTent(Things.BigTent);
        player.Run.Keys(Key.M);
        Assert.Equal([pitched.Code], PlayerMarks());
        player.Run.Keys(Key.Escape);
        player.Settle();
        player.WalkAboutTheLargerTent();
    }

    private static PlayerController Hub => Global.CurrentPlayer;

    private static string[] PlayerMarks() =>
        [.. Stage.FindAll<MapImage>().FindAll(tile => tile.playerIconImage.Scenelet.IsActive).Select(tile => tile.Code)];
}
