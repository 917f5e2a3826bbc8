/*
 * Presses the window keys in an empty valley and checks what is open, whether the game is paused
 * and whether closing it leaves a save file. The constructor switches on the album and the map,
 * and Press gives each window time to open or close before the next check. Locks named "cutscene"
 * stand in for a scene that holds the player.
 */
namespace Bramblerow.Tests;

public sealed class WindowKeyTests : IDisposable
{
    private readonly Player player = Player.InEmptyValley();

    public WindowKeyTests()
    {
        // The player's field is set before this body runs, so the game that Global reaches into is
        // already there.
        Global.AlbumLoader.Activate();
        Global.MapUiController.EnableMap(true);
    }

    /// <summary>
    /// The sticker sheet is a mode of the player and not one of the menus, so it is asked about
    /// separately.
    /// </summary>
    private static bool IsAnythingOpen => Global.Menus.IsAnyMenuActive || Global.CurrentPlayer.IsInStickerMode;

    private GameRun Run => player.Run;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(Key.Z)]
    [InlineData(Key.M)]
    [InlineData(Key.C)]
    public void Escape_closes_the_album_the_map_or_the_sheet_and_only_then_pauses(Key opener)
    {
        Press(opener);
        Assert.True(IsAnythingOpen);

        // The first Escape is spent on the window and may not pause as well; the second finds
        // nothing open and pauses, and the third resumes.
        Press(Key.Escape);
        Assert.False(IsAnythingOpen || PauseController.IsPaused);

        Press(Key.Escape);
        Assert.True(PauseController.IsPaused);

        Press(Key.Escape);
        Assert.False(IsAnythingOpen || PauseController.IsPaused);
    }

    [Fact]
    public void No_window_opens_while_the_scene_changes()
    {
        Global.SceneController.ChangeToMainMenuScene();
        foreach (Key key in (Key[])[Key.Z, Key.M, Key.P])
        {
            // A bare tap without the wait in Press, so that the checks fall while the change is
            // still under way.
            Run.Tap(key);
            Assert.False(Global.Menus.IsAnyMenuActive, $"{key} opened a window.");
        }
    }

    [Fact]
    public void The_map_does_not_open_over_a_cutscene()
    {
        Global.CurrentPlayer.Deactivate("cutscene", deactivateUI: false);
        Press(Key.M);
        Assert.False(IsAnythingOpen);
    }

    [Theory]
    [InlineData(Key.Z, false)]
    [InlineData(Key.M, false)]
    [InlineData(Key.P, false)]
    [InlineData(Key.Z, true)]
    public void Closing_the_game_saves_unless_more_than_a_window_holds_the_player(Key opener, bool isInCutscene)
    {
        Press(opener);
        if (isInCutscene)
        {
            Global.CurrentPlayer.Deactivate("cutscene", deactivateUI: false);
        }

        Run.Engine.Close();

        // An open album alone still saves; the same album with the cutscene's lock on top leaves
        // no file.
        Assert.Equal(!isInCutscene, SerializationManager.HasSaveFile());
    }

    private void Press(Key key)
    {
        Run.Tap(key);
        Run.StepSeconds(0.4f);
    }
}
