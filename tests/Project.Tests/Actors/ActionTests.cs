/*
 * Tests concrete actions in a small game world: walking, following, striking, talking, working,
 * changing the weather and showing emotes. Perform forces an action on Pim's controller, with the
 * oar as sender unless another is given, and AwaitEnd steps the game until Pim is no longer busy.
 * Results are read from positions, saved stickers and the time taken. Pim and the oar start 8
 * units apart, and the quarry lies above the point between them.
 */
namespace Project.Tests.ActorsSystem;

public sealed class ActionTests : IDisposable
{
    private static readonly StickerDefinition Pim = TestStickers.Character("pim");
    private static readonly StickerDefinition Gem = TestStickers.Thing("gem");
    /// <summary>
    /// Carries an EffectSender because Perform takes the oar as the sender of its actions.
    /// </summary>
    private static readonly StickerDefinition Oar =
        TestStickers.Thing("oar", sticker => sticker.WorldObject.Add(new EffectSender()));

    private readonly TestGame game = new(world =>
    {
        world.Knows(Gem);
        world.Sticker(Pim, new Vector2(-4, 0));
        world.Sticker(Oar, new Vector2(4, 0));
        world.Text("Dialogs/thanks", "Thank you!");
        BuildQuarry(world.Middle.Scenelet.Child("quarry", new Vector2(0, 5)));
    });

    /// <summary>
    /// Looked up at every use, since a restart replaces the stickers; Single throws unless there is
    /// exactly one.
    /// </summary>
    private static Stickable Doer => TestGame.All(Pim).Single();

    private static Stickable Thing => TestGame.All(Oar).Single();

    private static NPCController Character => Doer.WorldObject.Require<NPCController>();

    private static float Gap => Vector2.Distance(Doer.Transform.Position, Thing.Transform.Position);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_character_walks_round_a_wall_to_a_thing_and_takes_it_for_good()
    {
        // Stands in the straight line between Pim and the oar and is 6 units high, so the way
        // leads round it.
        Collider wall = game.World.Middle.Scenelet.Child("wall").Add(new Collider { Shape = ColliderShape.Box(1, 6) });
        Character.Movement.stopDistance = 0.3f;
        var thank = new NotedAction();
        var holdOn = new SetStickerNotTakeableFromPlayerAction();
        Perform(new ComplexAction { actions = [new MoveToAction(), holdOn, thank, new DestroyStickerAction()] });

        // The check inside the condition runs as the game is stepped, so a path through the wall
        // fails on the way and not just at the end.
        game.Run.StepUntil(
            () =>
            {
                Assert.False(wall.Bounds.Contains(Doer.Transform.Position));
                return thank.Starts.Count > 0;
            },
            "the arrival");
        Assert.InRange(Gap, 0, 1.5f);
        Assert.False(Thing.CanBeMoved);

        AwaitEnd();
        // The restart reads the saved game, so the oar stays away only if its destruction was
        // saved.
        game.SaveAndRestart();
        Assert.Empty(TestGame.All(Oar));
    }

    [Fact]
    public void A_walk_changes_course_when_its_goal_moves()
    {
        Perform(new MoveToAction());
        game.Run.StepSeconds(1);

        // The goal jumps from Pim's right to far on the left, so a path fixed at the start would
        // end in the wrong place.
        Thing.Transform.LocalPosition = new Vector2(-8, 4);
        AwaitEnd();

        Assert.InRange(Gap, 0, 2.6f);
    }

    [Fact]
    public void Peeled_in_mid_walk_a_character_stands_still_where_it_is_put_and_is_free_to_act()
    {
        Perform(new MoveToAction());
        game.Run.StepSeconds(1);

        // After the move the walk must be over: a second later Pim is still exactly where it was
        // put.
        game.Move(Doer, game.World.East, new Vector2(1, 1));
        game.Run.StepSeconds(1);

        Assert.Equal((new Vector2(1, 1), false), (Doer.Transform.LocalPosition, Character.IsBusy));
    }

    // A quick one, such as a dog, must not run on into the one it follows.
    [Theory]
    [InlineData(2)]
    [InlineData(7.5f)]
    public void A_follower_closes_up_waits_and_gives_up_a_second_after_it_is_left_behind(float speed)
    {
        // At speed 2 most of the 4 seconds go on the walk, at 7.5 about one; both must end at the
        // same distance.
        Character.Movement.SetSpeed(speed);
        Character.Movement.stopDistance = 0.6f;
        Perform(new FollowAction());
        game.Run.StepSeconds(4);
        Assert.InRange(Gap, 1.5f, 2.3f);
        // Standing still but busy: the follower has caught up and the action goes on waiting.
        Assert.Equal((Vector2.Zero, true), (Character.Movement.Velocity, Character.IsBusy));

        // Some 14 units away from a follower that had closed up, it counts as left behind, and the
        // action ends after about a second.
        Thing.Transform.LocalPosition = new Vector2(-12, 0);
        Assert.InRange(AwaitEnd(), 1, 1.3f);
    }

    [Fact]
    public void A_blow_lands_after_the_walk_and_not_on_a_thing_that_has_been_destroyed_meanwhile()
    {
        int blows = 0;
        Thing.WorldObject.Add(new SimpleDamage()).onDamage.Add(() => blows++);
        var strike = new DamageAction { moveToAction = new MoveToAction() };

        Perform(strike);
        Assert.InRange(AwaitEnd(), 4, 4.5f);
        Assert.Equal(1, blows);

        // The walk is already done, so this time the oar is destroyed before the blow falls; the
        // count must stay at 1 and Pim must be freed.
        Perform(strike);
        game.Run.StepSeconds(0.5f);
        InstancedStickersManager.Instance.DestroySticker(Thing, saveDestroyedSticker: false);
        game.Run.StepSeconds(2);
        Assert.Equal((1, false), (blows, Character.IsBusy));
    }

    [Fact]
    public void A_line_holds_the_character_until_a_second_after_it_has_been_read()
    {
        Perform(new DialogueAction { dialogueKey = "thanks" });
        // The line stays open until it is finished, so waiting alone does not free the character.
        game.Run.StepSeconds(3);
        Assert.Equal(("thanks", true), (game.World.Dialogue.currentKeyID, Character.IsBusy));

        game.FinishDialogue();
        Assert.InRange(AwaitEnd(), 0.9f, 1.1f);
    }

    [Fact]
    public void Work_pays_once_a_game_at_the_nearest_spot_wherever_the_hero_has_gone()
    {
        var work = new WorkAction { workingDuration = 1 };
        Perform(work, Quarry());
        game.GoTo(game.World.East);
        game.Run.StepUntil(() => TestGame.All(Gem).Count > 0, "the reward");
        // The quarry is at (0, 5) with spots 2 to either side. Pim comes from x = -4, so the left
        // one is nearer, and the reward lies at (-2, 5) in the middle place although the hero is
        // in the east.
        Assert.Equal(new StickerPlace(game.World.Middle, new Vector2(-2, 5), false), TestGame.All(Gem)[0].RestingPlace);

        game.GoTo(game.World.Middle);
        game.SaveAndRestart();
        // The finished state is saved with the game, so the second job pays nothing and one gem
        // remains.
        Perform(work, Quarry());
        AwaitEnd();
        Assert.Single(TestGame.All(Gem));

        // Finds the work area afresh at each call, because the one from before the restart is
        // gone.
        static IEffectActor Quarry() => Stage.Find<WorkArea>().OrMissing().Scenelet.Require<IEffectActor>();
    }

    [Fact]
    public void Weather_is_changed_even_for_a_sender_that_has_been_peeled_away()
    {
        Weather weather = game.World.Middle.Weather.OrMissing();
        weather.Scenelet.Add(new SimpleEffectActor());
        EffectReceiver receiver = weather.Scenelet.Add(new EffectReceiver());
        var rain = new StartWeatherAction { weatherType = WeatherType.Christmas };
        // Lifts the sender off its place before the action is forced; the weather must change all
        // the same, and without a frame being stepped.
        Thing.Grab();

        weather.Scenelet.Add(new ActorActionsController())
            .ForceNewAction(new PerformActionData(rain, Thing.WorldObject.Require<EffectSender>(), receiver));

        Assert.Equal(WeatherType.Christmas, weather.CurrentWeather);
    }

    [Fact]
    public void An_emote_rides_on_its_character_and_a_longer_showing_does_not_stick_to_the_pooled_bubble()
    {
        ExpressionBubble bubble = PoolManager.Spawn(Global.ExpressionBubble);
        bubble.SetupWithCustomDuration(TestServices.Square, Doer.Transform, 5);
        // A 5-second showing is still up at 5.3 and gone at 5.4.
        game.Run.StepSeconds(5.3f);
        Assert.True(bubble.Scenelet.IsActive);
        game.Run.StepSeconds(0.1f);

        Perform(new ShowExpressionBubbleAction { expressionSprite = TestServices.Square });
        Doer.Transform.LocalPosition = new Vector2(1, 1);
        game.Run.StepSeconds(2.3f);
        // The same bubble comes back from the pool and follows Pim to the new position. It must go
        // between 2.3 and 2.4 seconds, so the 5 seconds set earlier may not linger on it.
        Assert.Equal((true, Doer.Transform.Position), (bubble.Scenelet.IsActive, bubble.Transform.Position));
        game.Run.StepSeconds(0.1f);
        Assert.False(bubble.Scenelet.IsActive);
    }

    private static void BuildQuarry(Scenelet quarry)
    {
        TestWorld.Keys(quarry);
        quarry.Add(new SimpleEffectActor());
        quarry.Add(new WorkArea { stickerToSpawn = Gem, onWorkedFinishedStateKey = "dug" });
        // The spot farther from Pim is built first, so taking the first one found would fail the
        // test for the nearest.
        foreach (int x in new[] { 2, -2 })
        {
            Transform point = quarry.Child("spot", new Vector2(x, 0)).Transform;
            point.Scenelet.Add(new WorkSpot { workPoint = point, spawnPoint = point });
        }
    }

    /// <summary>
    /// Goes straight to the controller without an effect, and CanBeRepeated lets a test perform the
    /// same action object twice.
    /// </summary>
    private static void Perform(ActorAction action, IEffectActor? sender = null) =>
        Doer.WorldObject.Require<ActorActionsController>().ForceNewAction(new PerformActionData(
            action,
            sender ?? Thing.WorldObject.Require<EffectSender>(),
            Doer.WorldObject.Require<EffectReceiver>(),
            CanBeRepeated: true));

    /// <summary>Returns how many seconds the action still took.</summary>
    private float AwaitEnd()
    {
        float start = Clock.Now;
        game.Run.StepUntil(() => !Character.IsBusy, "the end of the action");
        return Clock.Now - start;
    }
}
