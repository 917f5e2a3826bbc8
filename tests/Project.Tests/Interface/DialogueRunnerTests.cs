/*
 * Runs conversations through the game's dialogue system and checks typing, event order, queueing
 * and when the player is released. Say sets the event key and starts the lines; tests then step
 * time, press keys and read the runner or the shared heard list. Press adds two frames after its
 * tap, while tests that look at the very frame of the finish call game.Run.Press directly.
 */
namespace Project.Tests;

public sealed class DialogueRunnerTests : IDisposable
{
    private const string LONG_LINE = "A line that takes a good while to type out in full.";

    private static readonly StickerDefinition Pim = TestStickers.Character("pim");

    private readonly TestGame game = new(world =>
    {
        world.Sticker(Pim, new Vector2(3, 0));
        world.Text("Dialogs/pim", "Hi.");
    });
    private readonly List<string> heard = [];

    private DialogueSystem Runner => game.World.Dialogue;

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_press_finishes_the_typing_and_the_next_moves_on()
    {
        Runner.dialogueEvents.OnLineEnd.Add(() => heard.Add(Runner.bubbleText.Text));
        Say("key", LONG_LINE, "", "Bye.");
        game.Run.StepSeconds(0.3f);
        // The line has 51 characters, so after 0.3 seconds between 1 and 25 may show.
        Assert.InRange(Runner.bubbleText.VisibleCharacters, 1, LONG_LINE.Length / 2);

        Press();
        Assert.True(Runner.bubbleText.VisibleCharacters > LONG_LINE.Length);
        game.Run.StepSeconds(3);
        Assert.Equal([LONG_LINE], heard);

        // The next line is empty and still reports its end; the last one waits for another press.
        Press();
        game.Run.StepSeconds(1);
        Assert.Equal([LONG_LINE, ""], heard);
    }

    [Fact]
    public void The_lock_and_the_key_outlast_the_finish_by_a_frame_and_no_lines_do_nothing()
    {
        Runner.onDialogueStartedKey += key => heard.Add($"start {key}, running {Runner.IsDialogRunning}");
        Runner.onDialogueFinishedKey += key => heard.Add($"finish {key}, free {game.Player.IsSystemActive}");
        Say("silence");
        Assert.True(game.Player.IsSystemActive);

        Say("hello", "Hi.");
        game.Run.StepSeconds(1);
        game.Run.Press(Key.Space);
        // The start is announced before the runner counts as running, and the finish before the
        // player is freed, so handlers of either see the earlier state. The call without lines has
        // added nothing.
        Assert.Equal(["start hello, running False", "finish hello, free False"], heard);
        Assert.Equal("hello", Runner.currentKeyID);

        game.Run.Step();
        Assert.True(game.Player.IsSystemActive);
        Assert.Equal("", Runner.currentKeyID);
    }

    [Fact]
    public void An_ending_tells_everyone_in_turn_then_closes_the_bubble_and_the_zoom()
    {
        Runner.dialogueEvents.OnDialogueEnd.Add(() => heard.Add($"end, running {Runner.IsDialogRunning}"));
        Runner.onDialogueFinished += () => heard.Add("finished");
        Runner.onDialogueFinishedKey += key => heard.Add($"finished {key}, zoomed {IsZoomed()}");
        Runner.bubbleAnim.OnExitEvent.Add(() => heard.Add("bubble closed"));
        Runner.SetIDForEvents("hello");
        Runner.RunDialogue("Someone", ["Hi."], game.Hero.Transform, default, useZoom: true);
        game.Run.StepSeconds(1);
        Assert.True(IsZoomed());

        game.Run.Press(Key.Space);
        // Running is already false for the first handler, and the zoom is still on for the last.
        // The zoom goes within this same press, while the bubble needs up to half a second more.
        Assert.Equal(["end, running False", "finished", "finished hello, zoomed True"], heard);
        Assert.False(IsZoomed());
        game.Run.StepSeconds(0.5f);
        Assert.Equal("bubble closed", heard[^1]);

        // Zoom cameras are pooled, so one that exists may be idle; only an active one counts.
        static bool IsZoomed() => Stage.FindAll<PoolableZoomCamera>().Exists(zoom => zoom.Scenelet.IsActiveInScene);
    }

    [Fact]
    public void A_dialogue_asked_for_during_another_waits_its_turn_under_its_own_key()
    {
        DialogueEventListener listener = Runner.Scenelet.Add(new DialogueEventListener { keyDialogueToListen = "two" });
        listener.events.OnEndEvent.Add(() => heard.Add("listener"));
        Runner.onDialogueFinishedKey += heard.Add;

        Say("one", "First.");
        // Asked for while the first still runs, so its key must not replace the one under which
        // the first finishes. The listener for "two" also answers to "two_Mobile".
        Conversation second = Say("two_Mobile", "Second.");
        while (!second.IsOver)
        {
            Assert.True(DialogueSystem.IsAnyDialogRunning);
            game.FinishDialogue();
        }

        Assert.Equal(["one", "listener", "two_Mobile"], heard);
        Assert.True(game.Player.IsSystemActive);
    }

    [Fact]
    public void The_press_that_brings_the_window_back_does_not_advance()
    {
        Say("key", "Hi.");
        game.Run.StepSeconds(1);
        game.Run.Engine.SetPaused(true);
        game.Run.Engine.SetPaused(false);
        // Comes straight after the engine resumes and is swallowed; the same press 0.2 seconds
        // later ends the dialogue.
        Press();
        Assert.True(Runner.IsDialogRunning && !PauseController.IsPaused);

        game.Run.StepSeconds(0.2f);
        Press();
        Assert.False(Runner.IsDialogRunning);
    }

    [Fact]
    public void A_dialogue_goes_on_when_its_speaker_is_destroyed()
    {
        Scenelet speaker = game.World.Middle.Scenelet.Child("speaker");
        Conversation talk = Runner.RunDialogue("Someone", ["One.", "Two."], speaker.Transform, default, useZoom: true);
        // Destroys the transform that was handed to the running dialogue; both lines must still be
        // finished and the player freed.
        speaker.Destroy();
        game.FinishDialogue();
        Assert.True(talk.IsOver && game.Player.IsSystemActive);
    }

    // Players read on with a key and leave the pointer where they tapped the speaker, and press once too often.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Reading_on_with_a_button_never_taps_the_speaker_under_the_pointer_again(bool isPad)
    {
        InputButton button = isPad ? PadButton.South : Key.Space;
        Runner.onDialogueStartedKey += heard.Add;

        // Once the view has settled on the room.
        game.Run.StepSeconds(1);
        Vector2 onPim = Camera.Main.WorldToScreen(TestGame.All(Pim)[0].Transform.Position);

        game.Run.TapAt(onPim);
        // Pim has one short line, so four presses run past its end. A press that counted as a tap
        // would start it again and add a further "pim" to the list.
        for (int press = 0; press < 4; press++)
        {
            game.Run.StepSeconds(1.5f);
            game.Run.Tap(button);
        }

        game.Run.StepSeconds(1.5f);
        Assert.False(Runner.IsDialogRunning);
        game.Run.TapAt(onPim);
        Assert.Equal(["pim", "pim"], heard);
    }

    private Conversation Say(string key, params string[] lines)
    {
        // Must come first: RunDialogue takes no key, and its events report the one set here.
        Runner.SetIDForEvents(key);
        return Runner.RunDialogue("Someone", lines, game.Hero.Transform, default, useZoom: false);
    }

    private void Press()
    {
        game.Run.Tap(Key.Space);
        game.Run.Step(2);
    }
}
