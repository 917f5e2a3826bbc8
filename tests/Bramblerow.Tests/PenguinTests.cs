/*
 * Plays the penguin's story in a valley built for it alone: the egg is carried off and hatches,
 * the penguin is given a doughnut, and its slide takes Tolvi to the beach. The tests drive a
 * Player through those steps in that order, since the doughnut needs a hatched penguin, and reopen
 * the game at chosen moments to see what the save kept. Stickers are counted through Sight, so one
 * lost or doubled fails the test.
 */
namespace Bramblerow.Tests;

/// <summary>The snowfield's egg and the penguin's slide, in a valley that holds only their story and a doughnut.</summary>
public sealed class PenguinTests : IDisposable
{
    // Below the snowfield, since an empty valley has no bridge over the river by the landing.
    private readonly Player player = Player.InEmptyValley(valley =>
    {
        PenguinStory.Build(valley);
        valley[Rooms.Snowfield].Sticker(Things.Doughnut, (6, -5));

        // The start room and Tolvi's position are set together, since she has to stand in the room
        // the game opens on. Heart is relative to the room, so the room's centre is added to it.
        RoomBuilder pass = valley[Rooms.MountainPass];
        pass.Root.Parent.OrMissing().Require<RoomsManager>().startRoom = pass.Room;
        valley.Player.Transform.Position = pass.Plan.Centre + pass.Plan.Landscape.Heart;
    });

    /// <summary>
    /// Looked up afresh at each use: null before the scene starts and after it ends, so waits can
    /// watch for both.
    /// </summary>
    private static PenguinShortcutCustscene? Scene => Stage.Find<PenguinShortcutCustscene>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void The_egg_keeps_on_the_sheet_and_hatches_wherever_it_is_next_stuck_down()
    {
        player.Fetch(Things.Egg);
        player.GoTo(Rooms.MountainPass);
        Assert.Empty(Sight.All(Cast.Penguin));
        Assert.True(Global.Album.IsStickerUnlocked(Things.Egg), "The egg is not in the album before it hatches.");

        // Stuck down in another room than it came from, the egg must be gone and a single penguin
        // must stand in this room.
        player.Stick(Things.Egg, Rooms.MountainPass.Landscape.Heart);
        player.Settle();
        Assert.Empty(Sight.All(Things.Egg));
        Assert.Equal(Rooms.MountainPass, Sight.PlanOf(Sight.All(Cast.Penguin).Single()));
        Assert.Contains("penguin-hatched", player.Heard);

        // The hatching has to outlast a load, with neither the egg back nor a second penguin.
        player.Reopen();
        Assert.Empty(Sight.All(Things.Egg));
        Assert.Single(Sight.All(Cast.Penguin));
        player.TalkTo(Cast.Penguin);
        Assert.Contains("penguin-doughnut", player.Heard);
    }

    [Fact]
    public void A_quit_while_the_penguin_shows_its_slide_comes_back_to_the_doughnut_and_one_after_it_to_the_beach()
    {
        player.HatchTheEgg();

        // Going out, and in again a little later, saves the game with the penguin hatched.
        player.GoTo(Rooms.MountainPass).Run.StepSeconds(4);
        player.GoTo(Rooms.Snowfield);
        player.Give(Things.Doughnut, Cast.Penguin);
        player.WaitUntil(() => Scene is not null, "the penguin to show the way");
        // Four seconds in, the scene is still under way. A quit during a cutscene keeps the last
        // save, the one from before the doughnut was given, so the doughnut is back and the
        // penguin in view.
        player.Run.StepSeconds(4);
        player.Reopen();

        Assert.Equal(Rooms.Snowfield, player.Here);
        Assert.Null(Scene);
        Assert.True(Sight.All(Cast.Penguin).Single().Scenelet.IsActiveInScene, "The penguin is still hidden.");
        Assert.Single(Sight.All(Things.Doughnut));

        // The doughnut that came back must work a second time. Now the slide runs to its end
        // before the game is reopened, so the beach, the spent doughnut and the finished quest are
        // what must return.
        player.Give(Things.Doughnut, Cast.Penguin);
        player.WaitUntil(() => player.Here == Rooms.SunriseBeach, "the slide to reach the beach");
        player.Settle();
        player.Reopen();

        Assert.Equal(Rooms.SunriseBeach, player.Here);
        Assert.Null(Scene);
        Assert.Empty(Sight.All(Things.Doughnut));
        Assert.True(Global.Quests.IsQuestCompleted(Quests.Slide), "The penguin has forgotten its doughnut.");
    }

    [Fact]
    public void A_player_who_skips_the_penguins_scene_still_lands_on_the_beach_with_everything_back()
    {
        player.IsImpatient = true;
        player.HatchTheEgg();
        player.Give(Things.Doughnut, Cast.Penguin);
        // Without this wait the next one could pass at once, as Scene is also null before it
        // begins.
        player.WaitUntil(() => Scene is not null, "the penguin to show the way");
        player.WaitUntil(() => Scene is null, "the penguin's scene to end", withinSeconds: 8);

        player.Settle();
        Assert.Equal(Rooms.SunriseBeach, player.Here);
        // A skipped scene must still put back what it hid: Tolvi, the controls and the penguin are
        // each checked.
        Assert.True(Global.CurrentPlayer.HeroCharacterController.Puppet.IsActiveInScene, "Tolvi is still hidden.");
        Assert.True(ContextCanvasController.Instance.OrMissing().Scenelet.IsActiveInScene, "The controls are still off.");
        Assert.True(Sight.All(Cast.Penguin).Single().Scenelet.IsActiveInScene, "The penguin is still hidden.");
        Assert.Empty(Sight.All(Things.Doughnut));
    }
}
