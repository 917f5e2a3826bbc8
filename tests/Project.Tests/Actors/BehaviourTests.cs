/*
 * Checks which line a character sticker has ready, and whether it is blocked, as its state, the
 * weather, the hour and its room change. The constructor builds a game holding one Pim and notes
 * in spoken the key of each dialogue that starts. A test changes the world through game, lets
 * frames run and reads Mood, which looks the sticker up anew each time and so still works after a
 * restart. The later tests cover switching off out of sight and a speaker that picks its text by
 * unlocked keys.
 */
namespace Project.Tests.ActorsSystem;

public sealed class BehaviourTests : IDisposable
{
    private const WeatherType Snow = WeatherType.Christmas;

    /// <summary>
    /// The sticker's state is the index into behaviours: 0 is hello, 1 is news, 2 is bye. The snow
    /// and night entries take the place of that choice while their condition holds, and the state's
    /// own line returns afterwards.
    /// </summary>
    private static readonly StickerDefinition Pim = TestStickers.Character("pim", sticker =>
    {
        NPCBehaviourController story = sticker.WorldObject.Require<NPCBehaviourController>();
        story.behaviours = [Says("hello"), new() { dialogueKey = "news", isAutoBehaviour = true }, Says("bye")];
        story.weatherBehaviours = [new(Snow, Says("cold"), autoOpenDialogue: true)];
        story.dayTimeBehaviours = [new(TimeState.Night, Says("sleepy"))];
        sticker.Scenelet.Add(new StickerOptimizer());
    });

    private readonly List<string> spoken = [];
    private readonly TestGame game;

    public BehaviourTests() => game = new TestGame(world =>
    {
        world.Sticker(Pim);
        world.Text("Dialogs/news", "Guess what!");
        world.Text("Dialogs/cold", "Brr.");
        world.Dialogue.onDialogueStartedKey += spoken.Add;
    });

    /// <summary>
    /// Single throws unless exactly one Pim exists, so a lost or doubled sticker fails the test
    /// here.
    /// </summary>
    private static Stickable Sticker => TestGame.All(Pim).Single();

    private static NPCController Character => Sticker.WorldObject.Require<NPCController>();

    private static (string Says, bool IsBlocked) Mood =>
        (Sticker.WorldObject.Require<NPCBehaviourController>().CurrentBehaviour.DialogueKey, Character.IsBlocked);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_automatic_behaviour_speaks_once_and_steps_on_once_also_when_a_load_starts_it(bool isLoaded)
    {
        // State 1 selects news, the automatic entry. In the loaded case the save follows before
        // the test steps a frame, so the behaviour has to start from the restored state.
        Sticker.SetNewState(1);
        if (isLoaded)
        {
            game.SaveAndRestart();
        }

        game.Run.Step(3);
        game.FinishDialogue();
        game.Run.StepSeconds(1);

        Assert.Equal(["news"], spoken);
        Assert.Equal(2, Sticker.State);
    }

    [Fact]
    public void Weather_comes_before_the_hour_and_either_blocks_the_character()
    {
        Weather weather = game.World.Middle.Weather.OrMissing();
        SetTime(game.World.Middle, TimeState.Night);
        Assert.Equal(("sleepy", true), Mood);

        weather.StartWeather(Snow);
        game.FinishDialogue();
        // Starting snow that is already falling must not open the dialogue again, so spoken holds
        // cold once.
        weather.StartWeather(Snow);
        Assert.Equal(("cold", true), Mood);
        Assert.Equal(["cold"], spoken);

        weather.StopWeather(Snow);
        Assert.Equal(("sleepy", true), Mood);

        SetTime(game.World.Middle, TimeState.Day);
        Assert.Equal(("hello", false), Mood);
    }

    [Fact]
    public void Only_the_sky_of_the_room_it_stands_in_counts()
    {
        SetTime(game.World.East, TimeState.Night);
        Assert.Equal(("hello", false), Mood);

        game.Move(Sticker, game.World.East);
        game.World.Middle.Weather?.StartWeather(Snow);
        Assert.Equal(("sleepy", true), Mood);
    }

    [Fact]
    public void Out_of_sight_it_is_neither_animated_nor_touched_until_the_hero_comes_back()
    {
        game.GoTo(game.World.East);
        game.GoTo(game.World.West);
        Assert.Equal((false, false, false), Switches());

        game.GoTo(game.World.Middle);
        Assert.Equal((true, true, true), Switches());

        // On the sheet the sticker stays switched on although the hero leaves Middle.
        game.Move(Sticker, game.World.Sheet);
        game.GoTo(game.World.East);
        Assert.Equal((true, true, true), Switches());

        static (bool, bool, bool) Switches() =>
            (Character.IsEnabled, Character.Animations.animator.IsEnabled, Sticker.grabCollider.IsEnabled);
    }

    [Fact]
    public void A_speaker_with_unlockable_texts_says_the_best_one_unlocked_or_else_the_last()
    {
        Scenelet sign = game.World.Middle.Scenelet.Child("sign");
        StateKeysController keys = TestWorld.Keys(sign);
        BaseDialogue speaker = sign.Add(new UnlockableDialoguesWithPriorityController
        {
            nameKey = "sign",
            stateKeysController = keys,
            dialoguesOnPriorityOrder = ["news", "cold"],
        });
        game.Run.Step();

        speaker.OpenCurrentDialogue();
        game.FinishDialogue();
        // With no key set, the last text, cold, was spoken. Now both are unlocked and news wins,
        // because it comes first in dialoguesOnPriorityOrder; the order of the keys plays no part.
        keys.SetStateKeyArray(["cold", "news"]);
        speaker.OpenCurrentDialogue();

        Assert.Equal(["cold", "news"], spoken);
    }

    private static NPCBehaviourData Says(string text) => new() { dialogueKey = text };

    private void SetTime(Room room, TimeState time)
    {
        Global.DayNightCycle.SetTimeState(time, room.RoomDayNightCycleController.OrMissing());
        game.Run.StepSeconds(3);
    }
}
