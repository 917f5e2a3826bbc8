/*
 * Checks that the developer's menu is absent from a release build and works its pages in a debug
 * one, where the "show" button opens it. Choose taps a label by its text and waits, and the
 * effects are then read from the world itself: the current room, the stickers, the clock and the
 * screenshot folder. Pictures are saved along the way.
 */
using System.IO;
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

public sealed class DeveloperMenuTests
{
    [Fact]
    public void A_release_build_has_none_of_it()
    {
        using GameRun run = AtTitle();
        Assert.Null(Global.DevMenu);
        // Inactive objects are searched too, so the button has to be absent and not just hidden.
        Assert.Null(Stage.Find<ShowDevMenuButton>(includeInactive: true));
        Assert.Null(Stage.Find<FPSDisplay>(includeInactive: true));
    }

    [Fact]
    public void Rooms_off_the_grid_or_without_a_door_disturb_nothing()
    {
        using GameRun run = InWorld(isDebugBuild: true);
        // Without its custom name the cave has no place on the grid, yet the count below still
        // demands a working button for it, as for the other rooms.
        RoomOf(Rooms.BrotherhoodCave).Scenelet.Require<RoomEditorConfiguration>().useCustomName = false;
        run.Click("show");
        run.TakePicture().Save("interface/developer-teleport");
        Assert.Equal(Rooms.All.Count, Stage.FindAll<TeleportButtonUI>().Count(cell => cell.button.Interactable));

        // With the Tent's doors switched off there is nowhere to arrive, so choosing it has to
        // leave the player in A3.
        RoomOf(Rooms.Tent).Scenelet.GetAllBelow<Door>().ForEach(door => door.Scenelet.IsActive = false);
        Choose(run, "Tent");
        Assert.Equal("A3", Room.Current?.Code);
        // The grid's labels put the number first, so "4A" leads to the room whose code is A4.
        Choose(run, "4A");
        Assert.Equal("A4", Room.Current?.Code);
    }

    [Fact]
    public void It_spawns_what_is_searched_for_and_sets_the_sky()
    {
        using GameRun run = InWorld(isDebugBuild: true);
        run.Click("show");
        Choose(run, "Stickers");
        run.TakePicture().Save("interface/developer-stickers");
        run.TapAt(Stage.Find<TextField>().OrMissing().Rect.ScreenBounds.Centre);
        // The capital and the space are there to be ignored: the search must still come down to
        // one button, the crown's.
        run.Type("Cro wn");
        Assert.Single(Stage.FindAll<SpawnStickerButton>());
        Choose(run, "crown");
        Assert.Single(Sight.All(Things.Crown));

        Choose(run, "Misc");
        run.TakePicture().Save("interface/developer-misc");
        Choose(run, "Night");
        Choose(run, "Start");
        Choose(run, "Room");
        // The choice of Night changes the current sky and leaves the room's default at Day; the
        // weather is listed in the same way.
        Assert.Contains(LabelsOnShow(), label => label.Text == "Default: Day\nCurrent: Night");
        Assert.Contains(LabelsOnShow(), label => label.Text == "Default: None\nCurrent: Rainy");
    }

    [Fact]
    public void Its_tools_hide_the_interface_hurry_time_and_take_a_screenshot()
    {
        using GameRun run = InWorld(isDebugBuild: true);
        run.Click("show");
        Choose(run, "General");
        run.Click("Frame time");
        run.Click("Four times as fast");
        Assert.Equal(4, Clock.Scale);
        run.TakePicture().Save("interface/developer-general");

        run.Click("Take a screenshot");
        // The folder must hold nothing beforehand, as one file in all is expected.
        Assert.Single(Directory.GetFiles(ScreenshotUtility.GetScreenshotDirectory()));

        run.Click("Hide the interface");
        run.Click("Close");
        Assert.Null(Reachable("pause"));
        // The way back into the menu has to outlast the hidden interface, or it could not be shown
        // again.
        Assert.NotNull(Reachable("show"));
    }

    private static void Choose(GameRun run, string text)
    {
        // Takes the first label on show whose whole text matches, so the right page must be open
        // already; with no match, First throws.
        run.TapAt(LabelsOnShow().First(label => label.Text == text).Transform.Position);
        run.StepSeconds(1);
    }
}
