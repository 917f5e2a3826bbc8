/*
 * Checks how windows open, close and lie over one another, and that sliders, the letter keyboard
 * and achievement toasts do their work. The tests drive keys and pointer through a GameRun, then
 * read the menus' state, the selection and the clock. Keys waits 0.4 seconds after each press, so
 * a test that needs a quicker one uses Tap and steps the frames itself.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(Key.Z)]
    [InlineData(Key.M)]
    [InlineData(Key.C)]
    public void Escape_closes_what_is_open_and_only_the_next_press_pauses(Key opener)
    {
        using GameRun run = InWorld();
        run.Keys(opener);
        // Peeling stickers is a mode and not a menu, so both are asked for; which one holds
        // depends on the key.
        Assert.True(Global.Menus.IsAnyMenuActive || Global.CurrentPlayer.IsInStickerMode);

        run.Keys(Key.Escape);
        Assert.False(Global.Menus.IsAnyMenuActive || Global.CurrentPlayer.IsInStickerMode);
        Assert.True(Global.CurrentPlayer.IsSystemActive);

        run.Keys(Key.Escape);
        // A stopped clock is how the pause shows here, and the next Escape must set it running
        // again.
        Assert.Equal(0, Clock.Scale);
        run.Keys(Key.Escape);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_pause_window_ignores_a_hasty_press_and_outlasts_the_options_over_it()
    {
        using GameRun run = InWorld();
        run.Tap(Key.P);
        // Only five frames pass before Enter, so the press comes too soon and must not choose
        // "resume".
        run.Step(5);
        Assert.Equal("resume", Selected);
        run.Tap(Key.Enter);
        Assert.True(PauseController.IsPaused);

        // The album and map keys must do nothing here. Down and Enter then open the options over
        // the pause window.
        run.Keys(Key.Z, Key.M, Key.DownArrow, Key.Enter);
        Assert.Equal("music", Selected);
        run.Keys(Key.Escape);
        Assert.True(PauseController.IsPaused);
        Assert.Equal("options", Selected);

        // With the options open again, the pause key must close both windows at once, unlike
        // Escape.
        run.Keys(Key.Enter, Key.P);
        Assert.False(PauseController.IsPaused || Global.Menus.IsAnyMenuActive);
    }

    [Fact]
    public void Sliders_follow_keys_and_pointer_and_are_remembered()
    {
        using GameRun run = AtTitle();
        run.Click("options");
        float music = Preferences.MusicVolume.Get();
        run.Keys(Key.LeftArrow, Key.LeftArrow);
        run.Click("sounds");

        run.Restart();
        run.Step();
        // Two presses to the left take off 0.2 together, while the click on the middle of the
        // other slider sets it to 0.5.
        Assert.Equal(music - 0.2f, Preferences.MusicVolume.Get(), tolerance: 0.05f);
        Assert.Equal(0.5f, Preferences.SfxVolume.Get(), tolerance: 0.01f);
    }

    [Fact]
    public void The_keyboard_has_a_cell_for_each_letter_of_the_chests_word_and_types_erases_and_hands_it_over()
    {
        using GameRun run = InWorld();
        InGameKeyboard keyboard = Stage.Find<InGameKeyboard>().OrMissing();
        List<string> words = [];
        keyboard.onEnterPressed.Add(words.Add);

        keyboard.menu.Open();
        // Enter comes 0.3 seconds after opening, too early to type, so the first cell must still
        // be blank. The second opening waits 0.6 seconds and its keys count.
        run.StepSeconds(0.3f);
        run.Keys(Key.Enter);
        Assert.Equal(TreasureStory.WORD.Length, keyboard.inputParent.Children.Count);
        Assert.Equal("_", keyboard.inputParent.Children[0].GetBelow<Label>()?.Text);

        // Letters beyond the last cell take its place, and the first erase empties it.
        foreach (string key in "B R A M B L E S X erase Y erase erase tick".Split(' '))
        {
            run.Click($"KeyButton_{key}");
        }

        // With five cells, the letters from the second B to X take turns in the last one. Erasing
        // X leaves BRAM, Y fills the cell again, and two more erasures leave BRA.
        Assert.Equal(["BRA"], words);
        Assert.True(Global.CurrentPlayer.IsSystemActive);

        keyboard.menu.Open();
        run.StepSeconds(0.6f);
        run.Keys(Key.LeftArrow, Key.Enter, Key.DownArrow, Key.Enter, Key.DownArrow, Key.Enter);
        // The second word must not begin with the first, so the keyboard has to open empty each
        // time.
        Assert.Equal(["BRA", "JT"], words);
    }

    [Fact]
    public void New_achievements_are_announced_in_turn_without_taking_control()
    {
        using GameRun run = InWorld();
        Achievements.Unlock(Achievement.bmrw_rainbow);
        Achievements.Unlock(Achievement.bmrw_father);
        // Both are unlocked in the same moment, and the one unlocked last is announced first.
        run.StepUntil(() => Shows("bmrw_father"), "the first toast", withinSeconds: 1);
        Assert.True(Global.CurrentPlayer.IsSystemActive && !Global.Menus.IsAnyMenuActive);

        run.Keys(Key.P);
        run.StepSeconds(0.6f);
        Assert.False(Shows("achievement_earned"));
        // The second toast must wait for as long as the game is paused, and appear soon after it
        // goes on.
        run.StepSeconds(4);
        Assert.False(Shows("achievement_earned"));
        run.Keys(Key.P);
        run.StepUntil(() => Shows("bmrw_rainbow"), "the second toast", withinSeconds: 1);

        run.Restart();
        run.Settle();
        // Already earned before the restart, so unlocking it again must announce nothing.
        Achievements.Unlock(Achievement.bmrw_rainbow);
        run.StepSeconds(1);
        Assert.False(Shows("achievement_earned"));
        // Every achievement but the enum's first value must have exactly one badge.
        Assert.Equal(Enum.GetValues<Achievement>().Skip(1), Badge.All.Select(badge => badge.Achievement).Order());
    }
}
