/*
 * Checks how achievements are unlocked, recorded and kept, and what a load grants for a quest or
 * sticker earned before it. The constructor callback puts four granting components into the middle
 * room, tied to one medal and one quest. Tests then unlock or complete something, run some frames
 * or restart the game, and read the result through Unlocked or AfterALoad.
 */
namespace Project.Tests.Foundation;

public sealed class AchievementTests : IDisposable
{
    private static readonly StickerDefinition Medal = TestStickers.Thing("medal");
    /// <summary>
    /// It has no condition keys; the test completes it by calling CompleteQuest itself.
    /// </summary>
    private static readonly QuestData Concert = new() { questId = "concert", completeConditionKeys = [] };

    private readonly TestGame game = new(world =>
    {
        world.Knows(Medal, Concert);
        Scenelet grants = world.Middle.Scenelet.Child("grants");
        grants.Add(new SimpleStickerSpawner { sticker = Medal });
        grants.Add(new PostUpdateUniqueStickerSpawner { requiredQuest = Concert });
        grants.Add(new PostUpdateUnlockAchievementQuestCompleted
        {
            achievement = Achievement.bmrw_father,
            requiredQuest = Concert,
        });
        grants.Add(new PostUpdateUnlockAchievementStickerInCollection
        {
            achievement = Achievement.bmrw_medal_joy,
            stickerDefinition = Medal,
        });
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_first_unlock_is_recorded_on_a_later_frame_and_shown_once_for_all_time()
    {
        // Captured by the handlers of both runs, so a final total of 1 means that the second
        // unlock of the same achievement showed nothing.
        int views = 0;
        Engine.Account.ViewRequested += _ => views++;
        Achievements.Unlock(Achievement.test);
        Achievements.Unlock(Achievement.bmrw_rainbow);
        // The unlock is not yet visible in the frame that asks for it, which is why frames are
        // stepped before anything is counted.
        Assert.False(Achievements.IsUnlock(Achievement.bmrw_rainbow));
        game.Run.Step(5);

        game.Restart();
        Engine.Account.ViewRequested += _ => views++;
        Achievements.Unlock(Achievement.bmrw_rainbow);
        game.Run.Step(5);

        Assert.Equal(1, views);
        // The list must match exactly, so Achievement.test, though unlocked above, must not show
        // up in it.
        Assert.Equal([Achievement.bmrw_rainbow], Unlocked());
    }

    [Fact]
    public void An_unlock_made_while_signed_out_is_not_made_up_for_by_signing_in()
    {
        Engine.Account.IsSignedIn = false;
        Achievements.Unlock(Achievement.bmrw_rainbow);

        Stage.ActiveScene.Add("login").Add(new MobileLogin());
        game.Run.Step(5);

        Assert.Contains((LogLevel.Info, "Auth status: SignedIn"), game.Run.Messages);
        Assert.Empty(Unlocked());
    }

    [Fact]
    public void A_load_grants_what_has_been_earned_and_never_the_same_sticker_twice()
    {
        Assert.Equal((0, 0), AfterALoad());

        Global.Quests.CompleteQuest(Concert);
        Assert.Equal((1, 1), AfterALoad());
        Assert.Equal((1, 1), AfterALoad());

        // Once moved to the sheet, the medal counts for the sticker achievement too, hence 2. Its
        // destruction is saved, so the unique spawner must not make another, hence 0 medals.
        game.Move(TestGame.All(Medal)[0], game.World.Sheet);
        InstancedStickersManager.Instance.DestroySticker(TestGame.All(Medal)[0], saveDestroyedSticker: true);
        Assert.Equal((0, 2), AfterALoad());
    }

    [Fact]
    public void The_handler_for_trying_things_out_lists_each_unlock_once_and_can_forget_them()
    {
        var handler = new TestingWithKeystashAchievementHandler();
        Array.ForEach(["a", "b", "a"], handler.Unlock);
        Assert.True(handler.IsUnlocked("b"));

        handler.ResetAll();

        Assert.False(handler.IsUnlocked("b"));
        // The repeated "a" is listed once, and the list of keys outlives the reset; only the
        // unlocks themselves are forgotten.
        Assert.Equal("Dummy_a,Dummy_b", Engine.Keystash.Get("Dummy_Achievements_Keys", ""));
    }

    private static Achievement[] Unlocked() => [.. Enum.GetValues<Achievement>().Where(Achievements.IsUnlock)];

    /// <summary>
    /// Saves, restarts and lets the game settle before counting, since the granting components act
    /// on a load.
    /// </summary>
    private (int Medals, int Achievements) AfterALoad()
    {
        game.SaveAndRestart();
        game.Settle();
        return (TestGame.All(Medal).Count, Unlocked().Length);
    }
}
