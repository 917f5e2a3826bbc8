/*
 * Follows a quest from the giver's wish to its completion, with the marks shown above him on the
 * way. Pim asks for an oar in state 0 and says thanks in state 1; a gift of the oar sets the key
 * OAR_FOUND, which is the one condition of Ferry. Tests set that key directly or go through
 * InteractWith, then read IsCompleted, the sticker's state and Marks. Timing is the point of most
 * checks: what happens within the call, a frame later, or not until the hero is near.
 */
namespace Project.Tests.ActorsSystem;

public sealed class QuestGiverTests : IDisposable
{
    private const string OAR_FOUND = "oar-found";

    private static readonly QuestData Ferry = new() { questId = "ferry", completeConditionKeys = [OAR_FOUND] };
    private static readonly StickerDefinition Oar = TestStickers.Thing("oar");
    private static readonly StickerDefinition Shell = TestStickers.Thing("shell");
    private static readonly StickerDefinition Pim = TestStickers.Character("pim", sticker =>
    {
        Scenelet face = sticker.WorldObject;
        // The state indexes this list, so stepping from 0 to 1 moves Pim from the entry that
        // carries the quest to one without.
        face.Require<NPCBehaviourController>().behaviours =
            [new() { dialogueKey = "wants", quest = Ferry }, new() { dialogueKey = "thanks" }];
        face.Add(new InteractionQuestCondition
        {
            interactionConditions = [new() { StickerDefinition = Oar, QuestCondition = OAR_FOUND }],
        });

        Scenelet marks = sticker.Scenelet.Child("marks");
        marks.Add(new QuestSignal
        {
            questController = face.Add(new NPCQuestController()),
            currentQuestSignalObject = marks.Child("wish"),
            pendingRewardSignalObject = Hidden(marks.Child("reward")),
        });
    });

    private readonly TestGame game = new(world =>
    {
        world.Knows(Ferry, Oar, Shell);
        world.Sticker(Pim);
    });

    private static Stickable Sticker => TestGame.All(Pim).Single();

    private static bool IsCompleted => Global.Quests.IsQuestCompleted(Ferry);

    /// <summary>
    /// Reads whether the two mark objects are active, looking the sticker up anew so that the
    /// answer follows the current game.
    /// </summary>
    private static (bool Wish, bool Reward) Marks =>
        (Sticker.Scenelet.GetBelow<QuestSignal>().OrMissing().currentQuestSignalObject.OrMissing().IsActive,
            Sticker.Scenelet.GetBelow<QuestSignal>().OrMissing().pendingRewardSignalObject.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_giver_in_view_completes_inside_the_key_event_and_steps_on_a_frame_later()
    {
        game.Run.StepSeconds(1);
        Assert.Equal((true, false), Marks);
        List<string> heard = [];
        // Both handlers write down what they see at the moment they are called. The completion
        // comes first, with the state still 0, and listeners to the key then find the quest
        // already completed.
        Global.Quests.onQuestCompleted += quest => heard.Add($"{quest.questId} completed at state {Sticker.State}");
        Global.Quests.onKeyAdded += key => heard.Add($"{key} added, completed {IsCompleted}");

        Global.Quests.SetKey(OAR_FOUND);

        // No frame has run since SetKey, so the completion happened inside that call; the step to
        // state 1 needs the next frame.
        Assert.Equal(["ferry completed at state 0", "oar-found added, completed True"], heard);
        Assert.Equal(0, Sticker.State);
        game.Run.Step();
        Assert.Equal(1, Sticker.State);
        game.Run.StepSeconds(0.2f);
        Assert.Equal((false, false), Marks);
    }

    [Fact]
    public void A_giver_out_of_view_waits_under_the_reward_mark_until_the_hero_comes()
    {
        game.GoTo(game.World.East);
        Global.Quests.SetKey(OAR_FOUND);
        // A whole second changes nothing while the hero is elsewhere: the key is held, but the
        // quest stays open and the reward mark shows it.
        game.Run.StepSeconds(1);
        Assert.False(IsCompleted);
        Assert.True(Marks.Reward);

        // The hero's return to Middle is not enough while the sticker lies on the sheet. The giver
        // has to stand in the room, and placing him there completes the quest and steps him on.
        game.Move(Sticker, game.World.Sheet);
        game.GoTo(game.World.Middle);
        Assert.False(IsCompleted);

        game.Move(Sticker, game.World.Middle);
        Assert.True(IsCompleted);
        Assert.Equal(1, Sticker.State);
        Assert.Equal((false, false), Marks);
    }

    [Fact]
    public void The_wish_mark_steps_aside_while_the_giver_speaks_or_an_emote_is_over_it()
    {
        game.Run.StepSeconds(1);
        Transform face = Sticker.WorldObject.Transform;
        // The dialogue is tied to Pim's face, the same transform the bubble below is given. The
        // wish mark gives way within two frames and is back 0.2 seconds after the talk ends.
        DialogueSystem.Instance.RunDialogue("Pim", ["Where is my oar?"], face, default, useZoom: false);
        game.Run.Step(2);
        Assert.Equal((false, false), Marks);
        game.FinishDialogue();
        game.Run.StepSeconds(0.2f);
        Assert.Equal((true, false), Marks);

        PoolManager.Spawn(Global.ExpressionBubble, face.Position).Setup(TestServices.Square, face);
        game.Run.Step(2);
        Assert.Equal((false, false), Marks);
        // Nothing removes the bubble by hand; it has gone by itself within three seconds, and the
        // mark returns.
        game.Run.StepSeconds(3);
        Assert.Equal((true, false), Marks);
    }

    [Fact]
    public void A_save_in_the_moment_after_a_gift_holds_its_key_the_completion_and_the_step()
    {
        Sticker.WorldObject.Require<InteractionQuestCondition>().InteractWith(Oar);
        // The test lets no time pass after the gift, although its key normally takes about a
        // quarter of a second. The save must still carry the finished result, not a gift half
        // given.
        game.SaveAndRestart();

        Assert.True(Global.Quests.HasKey(OAR_FOUND));
        Assert.True(IsCompleted);
        Assert.Equal(1, Sticker.State);
    }

    [Fact]
    public void A_gift_counts_a_quarter_of_a_second_later_and_a_wrong_one_only_says_so()
    {
        InteractionQuestCondition wishes = Sticker.WorldObject.Require<InteractionQuestCondition>();
        wishes.InteractWith(Shell);
        // The check covers just the end of the message, so the text before it may change freely.
        Assert.Contains(
            game.Run.Messages,
            line => line.Message.EndsWith("does not have a quest condition for the sticker shell"));
        wishes.InteractWith(Oar);
        // The key is still missing at 0.2 seconds and the quest is complete at 0.3, which brackets
        // the quarter second without fixing the exact frame.
        game.Run.StepSeconds(0.2f);
        Assert.False(Global.Quests.HasKey(OAR_FOUND));

        game.Run.StepSeconds(0.1f);
        Assert.True(IsCompleted);
    }

    private static Scenelet Hidden(Scenelet mark)
    {
        mark.IsActive = false;
        return mark;
    }
}
