/*
 * Checks how effects travel from senders to receivers and turn into requests for actions. Most
 * tests stand up an Oar, which sends Here, near a receiver whose reaction to Here is Notice;
 * Listen hooks that receiver up so that each request lands in requests, and the tests compare that
 * list. Where setup itself may cause requests, the list is cleared before the step under test. The
 * last test leaves receivers aside and follows an event that waits for two effects to hold
 * together.
 */
namespace Project.Tests.ActorsSystem;

public sealed class EffectTests
{
    private static readonly Effect Here = new();
    private static readonly Effect Gone = new();
    private static readonly Effect Rain = new();
    private static readonly Effect Dry = new();
    private static readonly ActorAction Notice = new DoNothingAction();
    private static readonly StickerDefinition Pim = TestStickers.Character("pim");
    private static readonly StickerDefinition Oar = TestStickers.Thing(
        "oar", sticker => sticker.WorldObject.Add(new EffectSender { effects = [Here], goneEffects = [Gone] }));

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the list starts empty
    /// although the definitions above are shared.
    /// </summary>
    private readonly List<ActorAction> requests = [];

    /// <summary>
    /// The listener sits at the room's origin, so the limit of hearing lies between 5.4 and 5.6
    /// units from its centre.
    /// </summary>
    [Theory]
    [InlineData(5.4f, 1)]
    [InlineData(5.6f, 0)]
    public void A_sticker_stood_up_is_heard_by_the_receivers_that_its_radius_touches(float distance, int times)
    {
        using var game = new TestGame(world => world.Knows(Oar));
        Listener(game.World.Middle);

        game.Spawn(Oar, game.World.Middle, new Vector2(distance, 0));

        Assert.Equal(times, requests.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sender_speaks_up_on_entering_the_room_that_a_spawn_or_a_load_put_it_in(bool isLoaded)
    {
        using var game = new TestGame(world =>
        {
            world.Sticker(Oar);
            Listener(world.East);
        });
        if (isLoaded)
        {
            game.Move(TestGame.All(Oar)[0], game.World.East);
            game.SaveAndRestart();
            game.Settle();
        }
        else
        {
            game.Spawn(Oar, game.World.East);
        }

        // Drops what the spawn or the load may already have caused, so that the counts below come
        // from the hero's walk alone. West and Middle must add nothing, and entering East exactly
        // one request.
        requests.Clear();
        game.GoTo(game.World.West);
        game.GoTo(game.World.Middle);
        Assert.Empty(requests);

        game.GoTo(game.World.East);
        Assert.Single(requests);
    }

    [Fact]
    public void A_character_whose_colliders_were_culled_hears_its_room_when_the_hero_arrives()
    {
        using var game = new TestGame(world =>
        {
            world.Sticker(Oar, room: world.East);
            Stickable pim = world.Sticker(Pim, new Vector2(2, 0), world.East);
            pim.Scenelet.Add(new StickerOptimizer());
            // Uses the receiver the character already has, not a separate listening area, because
            // its own culled colliders are what is being tested.
            Listen(pim.WorldObject.Require<EffectReceiver>());
        });
        game.Settle();
        requests.Clear();

        game.GoTo(game.World.East);

        Assert.Equal([Notice], requests);
    }

    [Fact]
    public void A_blocked_receiver_hears_nothing_and_asks_again_half_a_second_after_it_is_freed()
    {
        using var game = new TestGame(world => world.Knows(Oar));
        Actor listener = Listener(game.World.Middle).Actor.OrMissing();
        listener.MarkAsBlocked(true);
        game.Spawn(Oar, game.World.Middle);

        listener.MarkAsBlocked(false);
        // Half a second is about 30 frames here: after 29 the receiver is still silent, and after
        // 31 it has asked once. The oar is not sent again, so the request comes from the effect of
        // a sticker that is already standing.
        game.Run.Step(29);
        Assert.Empty(requests);

        game.Run.Step(2);
        Assert.Single(requests);
    }

    [Fact]
    public void The_first_row_of_the_first_pool_decides_and_nobody_answers_their_own_effect()
    {
        using var game = new TestGame();
        EffectReceiver listener = Listener(game.World.Middle);
        listener.reactionPools =
        [
            new() { reactions = [new(Gone, null), new(Here, Notice), new(Here, new DebugAction())] },
            new() { reactions = [new(Gone, new DebugAction())] },
        ];
        SimpleEffectActor other = game.World.Scene.Add("other").Add(new SimpleEffectActor());

        // Gone matches the first row of the first pool, whose action is null. That match settles
        // it: no request is made, and the Gone row in the second pool is not tried.
        listener.ReceiveEffect(other, Gone);
        listener.ReceiveEffect(other, Here);
        // The listener is its own sender here, so nothing is added, although the same effect from
        // other gave Notice.
        listener.ReceiveEffect(listener, Here);

        Assert.Equal([Notice], requests);
    }

    [Fact]
    public void Mixed_effects_report_only_when_all_come_to_hold_and_when_one_stops()
    {
        List<string> heard = [];
        using var game = new TestGame(world =>
        {
            world.Knows(Oar);
            // Each condition pairs the effect that makes it hold with the one that ends it: Here
            // until Gone, Rain until Dry.
            MixedEffectsEvent both = TestWorld.Area(world.Middle, default)
                .Add(new MixedEffectsEvent { conditions = [new(Here, Gone), new(Rain, Dry)] });
            both.onMixedEffectsCompleted.Add(() => heard.Add("all"));
            both.onMixedEffectsIncompleted.Add(() => heard.Add("not all"));
        });
        Scenelet rain = game.World.Middle.Weather.OrMissing().Scenelet.Child("rain");
        rain.Add(new WeatherEffectSender { startEffect = Rain, stopEffect = Dry });
        Assert.Empty(heard);

        Stickable oar = game.Spawn(Oar, game.World.Middle);
        // Moving the oar lifts it and stands it up again, so Gone gives "not all" and Here gives
        // "all". After the rain stops, the same move reports nothing, because one condition is
        // missing before and after it.
        game.Move(oar, game.World.Middle);
        rain.IsActive = false;
        game.Move(oar, game.World.Middle);

        Assert.Equal(["all", "not all", "all", "not all"], heard);
    }

    private EffectReceiver Listener(Room room)
    {
        Scenelet area = TestWorld.Area(room, default, size: 1);
        area.Add(new SimpleEffectActor());
        return Listen(area.Add(new EffectReceiver { searchForActionsOnEnable = false }));
    }

    /// <summary>
    /// Here is the one effect with a row, so the Gone of a lifted oar leaves no trace in requests.
    /// </summary>
    private EffectReceiver Listen(EffectReceiver receiver)
    {
        receiver.reactionPools = [new() { reactions = [new(Here, Notice)] }];
        receiver.onNewAction += request => requests.Add(request.Action);
        return receiver;
    }
}
