/*
 * Most tests here bring up one window after another and hand each to Inspect, which switches
 * language and screen size and has CheckAt look for clipped labels and widgets off the screen.
 * Inspect leaves the game in the first language at 1920 by 1080, so the clicks that follow it
 * start from a known layout. The test of sticker descriptions goes another way and writes each
 * text straight into the album's label.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

/// <summary>Opens every window in every language and shape, and leaves a picture of each under "interface".</summary>
public sealed class LayoutTests
{
    /// <summary>
    /// Inspect returns to the first entry when it is done, so the order matters as well as the
    /// contents.
    /// </summary>
    private static readonly string[] Languages = ["en", "es", "fr"];

    /// <summary>
    /// Each shape is checked and, for a named window, pictured: three shapes in three languages
    /// leave nine pictures a name.
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes = [(1280, 720), (800, 600), (720, 1280)];

    [Fact]
    public void The_title_its_windows_and_the_credits_fit()
    {
        using GameRun run = AtTitle();
        Inspect(run, "title");
        run.Click("exit");
        Inspect(run, "exit");
        run.Click("exit_no");
        run.Click("options");
        Inspect(run, "options");
        run.Click("language");
        Inspect(run, "languages");
        run.Click("back");

        // One achievement is earned first, so the window is inspected with an earned entry among
        // the others.
        Achievements.Unlock(Achievement.bmrw_medal_joy);
        run.StepSeconds(1);
        run.Click("achievements");
        Inspect(run, "achievements");
        run.Keys(Key.Escape);

        run.Click("credits");
        run.AwaitScene(SceneNames.CREDITS);
        run.StepSeconds(2);
        Inspect(run, "credits");
    }

    [Fact]
    public void The_hud_and_the_windows_over_the_world_fit()
    {
        using GameRun run = InWorld();
        Inspect(run, "hud");
        // A short walk moves the hints on, so the HUD is inspected again with other text in it.
        run.Hold(Key.RightArrow, 0.3f);
        run.StepSeconds(1);
        Inspect(run, "hud-walked");
        run.Keys(Key.C);
        Inspect(run, "hud-peeling");
        run.Keys(Key.C, Key.P);
        Inspect(run, "pause");
        run.Keys(Key.P);

        Stage.Find<InGameKeyboard>().OrMissing().menu.Open();
        run.StepSeconds(0.6f);
        Inspect(run, "keyboard");
        run.Keys(Key.Escape);

        Transform hero = Global.CurrentPlayer.HeroCharacterController.Transform;
        string[] lines = ["Oh, Tolvi! My <b>bucket</b> has come unstuck again."];
        DialogueSystem.Instance.RunDialogue("Granny Moss", lines, hero, default, useZoom: true);
        // The line needs time to be written out; inspected too early, it would show only part of
        // its length.
        run.StepSeconds(2.5f);
        Inspect(run, "dialogue");
    }

    [Fact]
    public void Every_page_of_the_album_and_the_map_fit()
    {
        using GameRun run = InWorld();
        // Leaves out the stickers at index 1, 4, 7 and so on, so that the album is checked with
        // both found and missing ones.
        foreach (Peelable sticker in Catalogue.All.Where((_, index) => index % 3 != 1))
        {
            Global.Album.TryUnlock(sticker);
        }

        run.Keys(Key.Z);
        Inspect(run, "album");
        // The first page has been inspected already, so counting starts at two. The loop ends on
        // the page where "next" can no longer be reached.
        for (int page = 2; Reachable("next") is not null; page++)
        {
            run.Click("next");
            AlbumStickerUI found = Album.Stickers.First(slot => slot is { IsUnlocked: true, IsRunning: true });
            run.TapAt(found.Collider.ScreenBounds.Centre);
            // A null name still runs every check but saves no picture; only the third page is
            // pictured.
            Inspect(run, page == 3 ? "album-page" : null);
        }

        run.Keys(Key.Z);
        foreach (RoomPlan plan in Rooms.All.Where(plan => plan.Code[0] is 'A' or 'B' or 'C' && plan.IsOnMap))
        {
            // A room's code set as a state key marks it as visited without going there. The save
            // and restart below make the map draw from what was loaded.
            RoomsManager.Instance.stateKeysController.SetStateKey(plan.Code);
        }

        SaveManager.Instance.Save();
        run.Restart();
        run.Settle();
        run.Keys(Key.M);
        Inspect(run, "map");
        Global.MapUiController.TryToFind(Things.Oar);
        Inspect(run, "map-finder");
    }

    [Fact]
    public void Every_page_of_the_developer_menu_fits()
    {
        using GameRun run = InWorld(isDebugBuild: true);
        run.Click("show");
        foreach (string page in new[] { "Teleport", "Stickers", "Room", "Misc", "General" })
        {
            // The tabs are found by the exact text of their labels, so renaming one in the menu
            // means renaming it in this list too.
            run.TapAt(LabelsOnShow().First(label => label.Text == page).Transform.Position);
            run.StepSeconds(0.4f);
            Inspect(run, $"developer-{page.ToLowerInvariant()}");
        }
    }

    [Fact]
    public void Every_stickers_description_fits_its_slip()
    {
        using GameRun run = InWorld();
        Label slip = Album.descriptionLabels[0];
        // Takes every language the phrasebook knows, not just the three that Inspect uses.
        foreach (string language in Engine.Phrasebook.Languages)
        {
            foreach (Peelable sticker in Catalogue.All)
            {
                string? text = Engine.Phrasebook.Find($"StickerDescriptions/{sticker.Name}", language);
                Assert.True(text is not null, $"{sticker.Name} has no text in {language}.");
                // One label is reused for all the texts and no frame is stepped, so IsClipped must
                // answer for the text just set.
                slip.Text = text;
                Assert.False(slip.IsClipped, slip.Text);
            }
        }
    }

    /// <summary>
    /// Runs twelve checks a call: four screen sizes in each of three languages.
    /// </summary>
    private static void Inspect(GameRun run, string? name)
    {
        foreach (string language in Languages)
        {
            Engine.Phrasebook.Language = language;
            // Raised after the language is set, so that whoever listens looks up its text in the
            // new one.
            KelmLocalization.ExecuteOnLanguageChangedEvent();
            // This largest size is checked but never pictured.
            CheckAt(run, 3840, 2160);
            foreach ((int width, int height) in Shapes)
            {
                CheckAt(run, width, height);
                if (name is not null)
                {
                    run.TakePicture().Save($"interface/{name}-{width}x{height}-{language}");
                }
            }
        }

        Engine.Phrasebook.Language = Languages[0];
        KelmLocalization.ExecuteOnLanguageChangedEvent();

        run.Resize(1920, 1080);
        run.Step(3);
    }

    private static void CheckAt(GameRun run, int width, int height)
    {
        run.Resize(width, height);
        // Gives the layout time to settle at the new size before anything is measured.
        run.StepSeconds(0.3f);

        foreach (Label label in LabelsOnShow())
        {
            Assert.False(label.IsClipped, $"\"{label.Text}\" is clipped.");
            Assert.DoesNotContain("No traslation", label.Text);
        }

        foreach (Widget widget in Stage.FindAll<Widget>().Where(widget => widget.IsLive))
        {
            // Both corners of the widget's bounds must lie within the screen, so one that is
            // partly cut off fails too.
            Assert.True(IsOnScreen(widget.Rect), $"{widget.Scenelet} is off a {width} by {height} screen.");
        }
    }
}
