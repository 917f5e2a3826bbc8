/*
 * Checks the hints, the buttons, the saving slip and the speech bubble by playing a real world
 * through GameRun and reading what is shown through Onlooker's helpers. Every test starts a run of
 * its own and disposes of it at the end. Game time moves only when the run is stepped, so the
 * waits between an action and its assertion are part of what is tested.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_hints_teach_one_thing_after_another_and_never_again()
    {
        using GameRun run = InWorld(hasGifts: false);
        var player = new Player(run);
        Assert.True(Shows("hint_walk") && !Shows("hint_mode"));

        run.PressAt(new Vector2(900, 500));
        run.SlideTo(new Vector2(1000, 500));
        run.TakePicture().Save("interface/joystick");
        run.Lift();
        run.StepSeconds(1);
        Assert.True(!Shows("hint_walk") && Shows("hint_mode"));

        run.Click("sticker");
        Assert.True(Shows("hint_peel") && !Shows("hint_mode"));
        // The run lets go only after the picture and the assertion, so the hint must vanish on the
        // peeling itself, not on the sticker being put down.
        player.Peel(Sight.InThisRoom().First(sticker => sticker.CanBeMoved));
        run.StepSeconds(0.5f);
        run.TakePicture().Save("interface/holding");
        Assert.False(Shows("hint_peel"));
        run.Lift();

        run.StepSeconds(1);
        // What the hints have taught must come back from the save, so the game is saved before it
        // is restarted.
        SaveManager.Instance.Save();
        run.Restart();
        run.Settle();
        Assert.False(Shows("hint_walk") || Shows("hint_mode"));
    }

    [Fact]
    public void Each_button_does_what_its_key_does_and_the_gifts_wait_until_they_are_given()
    {
        using GameRun run = InWorld(hasGifts: false);
        run.Keys(Key.Z, Key.M);
        Assert.False(Global.Menus.IsAnyMenuActive);
        // The coalescing makes one null check serve for both: it fails if either button can be
        // reached.
        Assert.Null(Reachable("album") ?? Reachable("map"));

        // These are the calls InWorld makes by default, made late here so that the keys are first
        // tried without the gifts.
        Stage.Find<AlbumActivation>().OrMissing().UnlockHint();
        Stage.Find<MapEnableHint>().OrMissing().EnableHint();
        (string Opener, string Closer, Func<bool> IsOn)[] buttons =
        [
            ("album", "close", () => Album.IsOpen),
            ("map", "close", () => Global.MapUiController.IsOpen),
            ("pause", "resume", () => PauseController.IsPaused),
            ("sticker", "close", () => Global.CurrentPlayer.IsInStickerMode),
        ];

        // Three of the windows share the name "close" for their button, so each must be shut
        // before the next is opened.
        foreach ((string opener, string closer, Func<bool> isOn) in buttons)
        {
            run.Click(opener);
            Assert.True(isOn(), opener);
            run.Click(closer);
            Assert.False(isOn(), opener);
        }
    }

    [Fact]
    public void The_saving_slip_stays_a_second_after_the_last_save()
    {
        using GameRun run = InWorld();
        SaveManager.Instance.Save();
        run.StepSeconds(0.5f);
        SaveManager.Instance.Save();
        // The second save comes at 0.5 seconds, so this is 1.4 seconds after the first and 0.9
        // after the second. A slip timed from the first save would already be gone; at 1.7 seconds
        // it must be.
        run.StepSeconds(0.9f);
        Assert.True(Shows("saved"));
        run.StepSeconds(0.3f);
        Assert.False(Shows("saved"));
    }

    [Theory]
    [InlineData(1920, 1080, -19, 10.5f)]
    [InlineData(720, 1280, 19, -10.5f)]
    public void The_bubble_stays_on_the_screen_wherever_the_speaker_stands(
        int width, int height, float x, float y)
    {
        using GameRun run = InWorld();
        run.Resize(width, height);
        Transform speaker = Room.Current.OrMissing().Scenelet.Child("speaker", new Vector2(x, y)).Transform;
        DialogueSystem runner = DialogueSystem.Instance;
        runner.RunDialogue("Somebody", ["Over here!"], speaker, default, useZoom: false);
        run.StepSeconds(1);

        foreach (UiRect piece in runner.bubbleAnim.Scenelet.GetAllBelow<UiRect>())
        {
            Assert.True(IsOnScreen(piece), piece.Scenelet.Name);
        }

        // A speaker at x = -19 gives the sign -1, so the tail must sit left of the bubble's own
        // origin, on the speaker's side.
        Assert.Equal(Math.Sign(x), Math.Sign(runner.bubbleTail.OrMissing().LocalPosition.X));
    }

    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(-15, 0, false)]
    public void The_bubble_hangs_below_a_speaker_rather_than_cover_the_huds_buttons(float x, float y, bool hangsBelow)
    {
        using GameRun run = InWorld();
        Transform speaker = Room.Current.OrMissing().Scenelet.Child("speaker", new Vector2(x, y)).Transform;
        DialogueSystem runner = DialogueSystem.Instance;
        runner.RunDialogue("Somebody", ["Up here!"], speaker, default, useZoom: false);
        run.StepSeconds(1);

        // Joins all the pieces into one box. Aggregate has no seed here, so a bubble without
        // pieces throws instead of passing.
        Box bubble = runner.bubbleAnim.Scenelet.GetAllBelow<UiRect>().Select(piece => piece.ScreenBounds)
            .Aggregate((all, piece) => all.Union(piece));
        Assert.DoesNotContain(HudButtons(), hud => hud.Overlaps(bubble));
        // A tail turned upside down, with a negative Y scale, is the sign that the bubble hangs
        // below its speaker.
        Assert.Equal(hangsBelow, runner.bubbleTail.OrMissing().LocalScale.Y < 0);
    }
}
