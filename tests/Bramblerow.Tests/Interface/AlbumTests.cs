/*
 * Opens the album with keys and clicks and checks its slots, its layout, its pages and its link to
 * the map. Onlooker supplies the running world and the questions about what can be seen or
 * reached. Stickers are unlocked directly through Global.Album, without being found in the valley,
 * and PointAt turns to a sticker's page and taps its slot before its description or finder is
 * tested.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

public sealed class AlbumTests
{
    [Fact]
    public void Every_sticker_has_one_slot_and_the_last_one_found_completes_the_album()
    {
        using GameRun run = InWorld();
        // Compared as sequences, so a missing slot, a second one or a different order fails.
        Assert.Equal(Catalogue.All, Album.Stickers.Select(slot => slot.Definition));
        Assert.Contains(Album.quillmarshStickers, slot => slot.Definition == Things.Crown);

        foreach (Peelable sticker in Catalogue.All.Where(sticker => sticker != Things.Crown))
        {
            Global.Album.TryUnlock(sticker);
        }

        // The same ten frames pass before both checks, so the first does not hold merely because
        // the achievement had no time to arrive.
        run.Step(10);
        Assert.False(Achievements.IsUnlock(Achievement.bmrw_sticker_collector));
        Global.Album.TryUnlock(Things.Crown);
        run.Step(10);
        Assert.True(Achievements.IsUnlock(Achievement.bmrw_sticker_collector));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    public void The_albums_close_button_keeps_clear_of_the_huds_buttons(int width, int height)
    {
        using GameRun run = InWorld();
        // The window gets its size before the album opens, and the bounds are read after that. The
        // close button has to keep four units of the screen's measure from each HUD button.
        run.Resize(width, height);
        run.Keys(Key.Z);
        Widget close = Album.Scenelet.GetAllBelow<Widget>().Single(widget => widget.Scenelet.Name == "close");
        Box clearance = close.Rect.ScreenBounds.Grown(4);
        IEnumerable<Widget> huds =
            Stage.FindAll<Widget>().Where(widget => widget.Scenelet.Name is "pause" or "album" or "map");
        foreach (Widget hud in huds)
        {
            bool isClear = !clearance.Overlaps(hud.Rect.ScreenBounds);
            Assert.True(isClear, $"The album's close button lies over the HUD's {hud.Scenelet.Name}.");
        }
    }

    [Fact]
    public void Pages_turn_as_far_as_the_covers_and_only_found_stickers_are_described()
    {
        using GameRun run = InWorld();
        Global.Album.TryUnlock(Things.Oak);
        run.Keys(Key.Z, Key.X);
        Assert.StartsWith("1/", Album.pageNumberLabel.Text);
        // X on the first page changes nothing: the number still begins with 1 and there is no way
        // further back.
        Assert.Null(Reachable("previous"));

        PointAt(run, Things.Oak);
        Assert.True(Shows("StickerDescriptions/oak"));
        Engine.Phrasebook.Language = "fr";
        // The event is raised by hand after the language is set, since a description already on
        // show has to be written again in French.
        KelmLocalization.ExecuteOnLanguageChangedEvent();
        Assert.True(Shows("StickerDescriptions/oak"), "The description stays in the language it was first shown in.");
        PointAt(run, Things.Maple);
        // The maple was not unlocked, so its own description stays away, and the oak's may not
        // linger from the slot before.
        Assert.False(Shows("StickerDescriptions/oak") || Shows("StickerDescriptions/maple"));

        run.Press(Key.LeftArrow);
        run.StepUntil(() => Shows("StickerDescriptions/oak"), "the keys to bring the cursor back", withinSeconds: 1);
        run.Release(Key.LeftArrow);

        run.Keys([.. Enumerable.Repeat<InputButton>(Key.C, 15)]);
        // On the last page both halves of the number agree: "7/7" leaves one distinct part, "6/7"
        // would leave two.
        Assert.Single(Album.pageNumberLabel.Text.Split('/').Distinct());
        Assert.Null(Reachable("next"));
    }

    [Fact]
    public void The_finder_opens_the_map_on_the_stickers_room_unless_there_is_none_to_find()
    {
        using GameRun run = InWorld();
        Global.Album.TryUnlock(Things.Oar);
        Global.Album.TryUnlock(Things.Crown);
        run.Keys(Key.Z);

        PointAt(run, Things.Oar);
        run.Keys(Key.Enter);
        Assert.True(Global.MapUiController.IsOpen && !Album.IsOpen);
        // Single with a condition demands that one tile, and no other, shows the finder's mark.
        Assert.Equal("A3", Assert.Single(Stage.FindAll<MapImage>(), tile => tile.stickerFinderParent.IsActive).Code);
        Assert.True(Shows("finder_here"));

        // M closes the map that the finder opened, and Z brings the album back.
        run.Keys(Key.M, Key.Z);
        PointAt(run, Things.Crown);
        // The crown is unlocked but lies nowhere in the valley, so the finder has no room to show
        // and the album stays open.
        run.Click("lens");
        Assert.True(Album.IsOpen && !Global.MapUiController.IsOpen);
    }

    private static void PointAt(GameRun run, Peelable sticker)
    {
        AlbumStickerUI slot = Album.Stickers.Single(slot => slot.Definition == sticker);
        // Turns forwards only, so the album must be open at the sticker's page or an earlier one.
        while (!slot.IsRunning)
        {
            run.Click("next");
        }

        run.TapAt(slot.Collider.ScreenBounds.Centre);
        run.StepSeconds(0.4f);
    }
}
