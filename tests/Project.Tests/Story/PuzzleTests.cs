/*
 * Checks quest and puzzle behaviour by building a small world inside each test's TestGame
 * callback, driving it with sticker moves, direct calls and stepped time, and then reading quest
 * keys or the state of a sticker or the hero. The callbacks hand the objects they build to locals
 * declared beforehand, so those locals can be used once the constructor has returned. Tests that
 * load a game look their objects up again afterwards. Concert, Seat and Eclipse assemble the
 * object graphs that would otherwise crowd the tests, while the static sticker definitions serve
 * both to create stickers and to find them again.
 */
namespace Project.Tests.Story;

public sealed class PuzzleTests
{
    private static readonly StickerDefinition Listener = TestStickers.Thing("listener");
    private static readonly StickerDefinition Fiddler = TestStickers.Thing("fiddler");
    private static readonly StickerDefinition Witch = TestStickers.Thing("witch");
    private static readonly StickerDefinition Doll = TestStickers.Thing("doll");
    private static readonly StickerDefinition Hippo = TestStickers.Character("hippo");
    /// <summary>
    /// Has no completion keys of its own. Both brotherhood seats point to this one quest, so the
    /// test depends on the count of brothers and not on separate quests.
    /// </summary>
    private static readonly QuestData Seated = new() { questId = "seated", completeConditionKeys = [] };

    [Fact]
    public void A_listener_counts_once_however_often_the_stage_is_told_of_him()
    {
        AudienceOnStageContainer audience = null!;
        MusicianOnStageContainer stage = null!;
        Stickable[] listeners = [];
        Stickable fiddler = null!;
        using var game = new TestGame(world =>
        {
            // Each listener gets its own x from 0 to 4, so five distinct stickers exist before any
            // of them joins the audience.
            listeners = [.. Enumerable.Range(0, 5).Select(seat => world.Sticker(Listener, new Vector2(seat, 4)))];
            fiddler = world.Sticker(Fiddler, new Vector2(0, 8));
            (audience, stage) = Concert(world.Middle.Scenelet.Child("stage"));
        });
        stage.stickerContainer.AddSticker(fiddler);

        // Four listeners are added twice, which makes eight calls for four stickers. The audience
        // must still not be ready afterwards, and the fifth listener alone must then bring the
        // "concert" key. Counting calls instead of stickers would pass five during the third
        // listener's turn.
        foreach (Stickable listener in listeners[..4])
        {
            audience.stickerContainer.AddSticker(listener);
            audience.stickerContainer.AddSticker(listener);
        }

        Assert.False(audience.IsAudienceReady);
        audience.stickerContainer.AddSticker(listeners[4]);
        Assert.True(Global.Quests.HasKey("concert"));
    }

    [Fact]
    public void A_brother_leaving_an_empty_seat_takes_nobody_from_the_brotherhood()
    {
        BrotherhoodSeat[] seats = [];
        using var game = new TestGame(world =>
        {
            world.Knows(Seated);
            Scenelet cave = world.Middle.Scenelet.Child("cave");
            var united = cave.Add(new BrotherhoodUnitedQuest { requiredAmount = 2, conditionKey = "united" });
            seats = [Seat(cave, united), Seat(cave, united)];
        });

        // The departure comes before anyone has sat down. If it took the count to -1, the two
        // arrivals below would bring it to 1, short of the required 2, and "united" would be
        // missing.
        seats[0].Remove();
        seats[0].Add();
        seats[1].Add();

        Assert.True(Global.Quests.HasKey("united"));
    }

    [Fact]
    public void A_witch_peeled_during_an_eclipse_forgets_it()
    {
        WitchEvolutionQuest ritual = null!;
        EclipseController eclipse = null!;
        using var game = new TestGame(world =>
        {
            Stickable witch = world.Sticker(Witch, new Vector2(3, 0));
            eclipse = Eclipse(world.Middle.Scenelet.Child("sky"));
            ritual = world.Middle.Scenelet.Child("ritual").Add(new WitchEvolutionQuest
            {
                questConditionKey = "ritual",
                questConditionKeySecond = "ritual-seen",
                witchStickable = witch,
            });
        });
        eclipse.Animate();

        // The eclipse has just been started and the test steps no time of its own in between, so
        // the witch is peeled while it is still under way. Its translation and its wait are set to
        // a second each.
        game.Move(TestGame.All(Witch)[0], game.World.East);
        // Supplies the ghost state after the peel. The ritual's key must stay absent, which shows
        // that the eclipse seen before the peel no longer counts towards it.
        ritual.SetGhostState(true);

        Assert.False(Global.Quests.HasKey("ritual"));
    }

    [Fact]
    public void The_sleeping_hippo_stays_pinned_and_blocked_through_a_load()
    {
        using var game = new TestGame(world =>
        {
            Stickable hippo = world.Sticker(Hippo, new Vector2(4, 0));
            var sleep = hippo.Scenelet.Add(new SleepingHipo
            {
                stickable = hippo,
                receiver = hippo.WorldObject.Require<EffectReceiver>(),
                hippoAnimationController = hippo.WorldObject.Require<NPCController>().anims,
                blocker = world.Middle.Scenelet.Child("blocker"),
            });

            // The scene puts him to sleep once the raccoon has been, in play and in every load.
            TestWorld.Keys(world.Middle.Scenelet.Child("ford")).onStateKeyAdded += _ => sleep.Sleep();
        });
        // The controller is picked by its scenelet's name, and Single throws unless exactly one
        // matches. Setting a key on it raises the handler wired above, which calls Sleep.
        StateKeysController ford = Stage.FindAll<StateKeysController>().Single(keys => keys.Scenelet.Name == "ford");
        ford.SetStateKey("raccoon-has-been");

        game.SaveAndRestart();
        game.Run.StepSeconds(2);

        // Fetched from the stage after the restart, so the assertions look at the hippo of the
        // loaded game and not at an object kept from before it.
        Stickable sleeper = TestGame.All(Hippo)[0];
        Assert.False(sleeper.CanBeMoved, "The hippo can be peeled.");
        Assert.True(sleeper.WorldObject.Require<Actor>().IsBlocked, "The hippo hears what goes on.");
    }

    [Fact]
    public void The_doll_swaps_nobody_for_a_second_after_every_load()
    {
        using var game = new TestGame(world =>
        {
            Stickable doll = world.Sticker(Doll, new Vector2(6, 2));
            doll.Scenelet.Child("voodoo").Add(new VoodooController { stickable = doll });
        });
        Vector2 start = game.Hero.Transform.Position;

        // Two loads in a row show that the waiting time begins anew with each. The swap is tried
        // with no step after the restart, and the hero's position must equal the starting one
        // exactly.
        for (int load = 0; load < 2; load++)
        {
            game.Restart();
            Stage.Find<VoodooController>().OrMissing().SwitchPlaces();
            Assert.Equal(start, game.Hero.Transform.Position);
        }

        // Just past the one second in the test's name. The extra 0.05 leaves room for time
        // advancing in whole frames, and the swap that follows shows that the doll does work once
        // the wait is over.
        game.Run.StepSeconds(1.05f);
        Stage.Find<VoodooController>().OrMissing().SwitchPlaces();
        Assert.NotEqual(start, game.Hero.Transform.Position);
    }

    /// <summary>
    /// Builds the audience, the musicians' stage and the condition whose key is "concert". The
    /// seats accept listeners and the boards accept the fiddler, so each container is filled by its
    /// own kind of sticker.
    /// </summary>
    private static (AudienceOnStageContainer, MusicianOnStageContainer) Concert(Scenelet root)
    {
        var condition = root.Add(new SimpleQuestCondition { key = "concert" });
        var audience = root.Add(new AudienceOnStageContainer
        {
            stickerContainer = root.Child("seats").Add(new StickerContainer { targetDefinitions = [Listener] }),
            audienceQuestCondition = condition,
        });
        var stage = root.Add(new MusicianOnStageContainer
        {
            stickerContainer = root.Child("boards").Add(new StickerContainer { targetDefinitions = [Fiddler] }),
            magicMusicianSticker = Fiddler,
            audienceOnStageContainer = audience,
        });
        // The two containers refer to each other, so one link has to wait until both exist.
        // Without this line the audience would hold no reference to the stage.
        audience.musicianOnStageContainer = stage;
        return (audience, stage);
    }

    private static BrotherhoodSeat Seat(Scenelet cave, BrotherhoodUnitedQuest united) =>
        cave.Child("seat").Add(new BrotherhoodSeat { quest = Seated, brotherhoodUnitedQuest = united });

    private static EclipseController Eclipse(Scenelet sky) => sky.Add(new EclipseController
    {
        circleRenderer = sky.Child("moon").Add(new SpriteRenderer { sprite = TestServices.Square }),
        translateDuration = 1,
        waitOnMiddleDuration = 1,
        initialPosition = sky.Child("rise").Transform,
        middlePosition = sky.Child("middle").Transform,
        endPosition = sky.Child("set").Transform,
    });
}
