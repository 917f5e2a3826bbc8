/*
 * Follows the player from the title into a new game, a saved one, the options and the credits, and
 * back again. Tests of a fresh start begin with AtTitle, while those that need a save or a way
 * back begin with InWorld and leave from there. Several of them depend on timing: a press must
 * land during a change of scene, or before a hint has appeared, for the test to mean anything.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

public sealed class TitleTests
{
    [Fact]
    public void A_new_game_plays_its_opening_for_ten_seconds_and_takes_no_second_request()
    {
        using GameRun run = AtTitle();
        // Without a save there is nothing to continue, so the selection must start on the new
        // game.
        Assert.Null(Reachable("continue"));
        Assert.Equal("new_game", Selected);

        run.Tap(Key.Enter);
        // Nine rounds of one second, each ending in another press of Enter that must be ignored.
        // At nine seconds the change of scene must not have begun.
        for (int second = 1; second < 10; second++)
        {
            run.StepSeconds(1);
            run.TakePicture().Save($"interface/opening-{second}");
            run.Tap(Key.Enter);
        }

        Assert.False(Global.SceneController.IsChangingScene);
        Assert.False(Global.Menus.IsAnyMenuActive);
        run.AwaitScene(SceneNames.WORLD);
    }

    [Fact]
    public void Continue_pressed_while_the_cover_is_still_opening_leads_to_the_world()
    {
        using GameRun run = InWorld();
        run.Keys(Key.Escape);
        run.Click("save_and_exit");
        run.StepUntil(() => Selected == "continue", "the title");
        // Proves that the press below really falls within the change of scene; otherwise the test
        // would pass without trying anything.
        Assert.True(Global.SceneController.IsChangingScene);

        run.Tap(Key.Enter);
        run.AwaitScene(SceneNames.WORLD);
        run.Settle();
        // The world was left from the pause window, where time stands still, so the scale must
        // have been set back to 1.
        Assert.Equal(1, Clock.Scale);
        Assert.NotNull(Reachable("album"));
        Assert.NotNull(Reachable("map"));
    }

    [Fact]
    public void A_new_game_asks_before_it_replaces_the_save()
    {
        using GameRun run = InWorld();
        // Start pauses, and two steps down from "resume" pass "options" to reach saving and
        // leaving.
        run.Keys(PadButton.Start, PadButton.Down, PadButton.Down, PadButton.South);
        run.AwaitScene(SceneNames.TITLE);

        run.Keys(PadButton.Down, PadButton.South);
        // The question opens with the refusal selected, so pressing the same button twice cannot
        // lose the save.
        Assert.Equal("new_game_no", Selected);
        run.Keys(PadButton.South);
        Assert.True(SaveManager.Instance.HasSaveFile());

        // Asks again, moves from no to yes and confirms. The save must be gone before the opening
        // has finished.
        run.Keys(PadButton.South, PadButton.Right, PadButton.South);
        Assert.False(SaveManager.Instance.HasSaveFile());
        // The opening alone lasts about ten seconds, longer than AwaitScene waits by default.
        run.AwaitScene(SceneNames.WORLD, withinSeconds: 13);
        run.Settle();
        run.Keys(Key.Z, Key.M);
        // The old save had the album and the map; the new game must not, so their keys open
        // nothing.
        Assert.False(Global.Menus.IsAnyMenuActive);
    }

    [Fact]
    public void Escape_closes_an_open_window_and_otherwise_offers_to_quit()
    {
        using GameRun run = AtTitle();
        run.Click("options");
        run.Keys(Key.Escape);
        Assert.False(Global.Menus.IsAnyMenuActive);

        // With no window left to close, this press brings up the question that "exit_yes" answers.
        run.Keys(Key.Escape);
        run.Click("exit_yes");
        Assert.True(run.Engine.IsQuitRequested);
    }

    [Fact]
    public void A_language_chosen_by_touch_shows_at_once_and_is_remembered()
    {
        using GameRun run = AtTitle();
        // Makes the clicks and taps that follow count as touches.
        run.PointerButton = InputButton.Touch;
        run.Click("options");
        run.Click("language");
        run.TapAt(Stage.FindAll<LocaleButton>().Single(button => button.Code == "fr").Button.Rect.ScreenBounds.Centre);
        Assert.Contains(LabelsOnShow(), label => label.Text == "Nouvelle partie");

        run.Restart();
        run.StepSeconds(1);
        run.Click("options");
        run.Click("language");
        // After the restart the remembered language must be the one selected when the window
        // opens, not merely the one shown.
        Assert.Equal("fr", Selection.Current?.Scenelet.Get<LocaleButton>()?.Code);
        run.Keys(Key.DownArrow);
        Assert.Equal("back", Selected);
    }

    [Fact]
    public void The_credits_follow_the_stick_cannot_be_skipped_at_once_and_return_where_they_came_from()
    {
        using GameRun run = AtTitle();
        run.Click("credits");
        run.AwaitScene(SceneNames.CREDITS);
        CreditsController credits = Stage.Find<CreditsController>().OrMissing();
        Assert.Null(Reachable("skip"));

        // Each pair is a tilt and the share of the screen's height the roll rises in a second. On
        // a screen 1080 high, 0.12 is 129.6 pixels; tilting up holds the roll still and tilting
        // down speeds it to 648.
        foreach ((float tilt, float share) in new[] { (0, 0.12f), (1, 0), (-1, 0.6f) })
        {
            run.TiltStick(new Vector2(0, tilt));
            float before = credits.mainGroup.Transform.Position.Y;
            run.StepSeconds(1);
            Assert.Equal(share * Screen.Height, credits.mainGroup.Transform.Position.Y - before, tolerance: 1);
        }

        // The stick is still tilted down from the last round, so the rest of the roll runs at its
        // fastest and ends within the limit.
        run.AwaitScene(SceneNames.TITLE, withinSeconds: 20);
        run.TiltStick(Vector2.Zero);
        run.Click("credits");
        run.AwaitScene(SceneNames.CREDITS);
        // Click waits up to three seconds for the hint, which cannot be reached when the credits
        // begin.
        run.Click("skip");
        run.AwaitScene(SceneNames.TITLE);
    }

    [Fact]
    public void The_credits_rows_of_stickers_pass_beside_the_skip_hint()
    {
        using GameRun run = AtTitle();
        run.Click("credits");
        run.AwaitScene(SceneNames.CREDITS);
        run.StepUntil(() => Reachable("skip") is not null, "the skip hint", withinSeconds: 3);

        // The roll only rises, so what lies beside the hint now never meets it.
        Scenelet hint = Stage.FindAll<SkipHintControl>().Single().Scenelet;
        // Compares the hint's leftmost edge with the rightmost edge of all the figures, so one
        // wide row is enough to fail.
        float hintsLeft = hint.GetAllBelow<UiRect>().Min(piece => piece.ScreenBounds.Min.X);
        float figuresRight = Stage.FindAll<CreditsStickerElement>()
            .Max(figure => figure.Scenelet.Require<UiRect>().ScreenBounds.Max.X);
        Assert.True(figuresRight < hintsLeft, $"The last figure of a row reaches {figuresRight}, the hint {hintsLeft}.");
    }

    [Fact]
    public void The_credits_show_in_colour_only_what_was_found()
    {
        using GameRun run = InWorld();
        Global.Album.TryUnlock(Things.Rock);
        // Started from the world, so that skipping must lead back there and not to the title.
        new CreditsLoader().Execute();
        run.AwaitScene(SceneNames.CREDITS);

        CreditsStickerElement found =
            Assert.Single(Stage.FindAll<CreditsStickerElement>(), element => element.unlocked.IsActive);
        Assert.Same(Things.Rock, found.stickerDefinition);
        // Skipping is not possible at once, so the hold must not begin too early.
        run.StepSeconds(1);
        run.Hold(Key.Space, 1.1f);
        run.AwaitScene(SceneNames.WORLD);
    }
}
