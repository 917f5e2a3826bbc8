/*
 * Steers Tolvi through the same input that a player has and checks where he ends up and how he
 * looks. Most of the tests build an empty valley, put a wall, water, a handle or a seat on the
 * ferry landing, and then press, tap or walk. Positions are noted before the input and compared
 * after a set number of frames or seconds, so each test depends on stepping the run in between.
 * Global.CurrentPlayer gives the controller whose animations, dust and locks are examined.
 */
namespace Bramblerow.Tests;

public sealed class WalkingTests
{
    private static PlayerController Hub => Global.CurrentPlayer;

    private static ParticleEmitter Dust => Hub.Scenelet.GetBelow<Footfalls>().OrMissing().dust;

    private static bool IsWading => Hub.Scenelet.Require<WateredPuppet>().ripplesObject.IsActive;

    [Theory]
    [InlineData("mouse")]
    [InlineData("finger")]
    [InlineData("keys")]
    [InlineData("pad")]
    public void Tolvi_walks_seven_units_a_second_and_stops_when_let_go(string device)
    {
        using Player player = Player.InEmptyValley();
        GameRun run = player.Run;
        // The button matters to the two dragging devices alone, which share the default arm below;
        // keys and stick do not go through the pointer.
        run.PointerButton = device == "finger" ? InputButton.Touch : MouseButton.Left;
        (Action Start, Action Stop) steering = device switch
        {
            "keys" => (() => run.Press(Key.RightArrow), () => run.Release(Key.RightArrow)),
            "pad" => (() => run.TiltStick(Vector2.UnitX), () => run.TiltStick(Vector2.Zero)),
            _ => (() => DragEast(run), run.Lift),
        };

        steering.Start();
        // Three frames pass before the start is noted, which keeps any delay in setting off out of
        // the measured second. The range then allows 0.2 units either side of seven.
        run.Step(3);
        Vector2 start = player.Position;
        run.StepSeconds(1);
        Assert.InRange(player.Position.X - start.X, 6.8f, 7.2f);
        Assert.True(Hub.HeroCharacterController.Animations.IsFlipped);
        Assert.True(Dust.ParticleCount > 0, "No dust rose at his feet.");

        steering.Stop();
        // He has five frames to come to rest; after that a whole second may not move him at all,
        // and the dust has to have settled.
        run.Step(5);
        Vector2 end = player.Position;
        run.StepSeconds(1);
        Assert.Equal(end, player.Position);
        Assert.Equal(0, Dust.ParticleCount);
    }

    [Fact]
    public void He_shows_his_back_going_up_and_slides_along_a_wall()
    {
        using Player player = Player.InEmptyValley(valley =>
            valley[Rooms.FerryLanding].Root.Wall("wall", ColliderShape.Box(20, 1), (2, 2.5f)));
        Vector2 start = player.Position;

        player.Run.Press(Key.W);
        player.Run.Press(Key.D);
        player.Run.StepSeconds(1);

        Assert.True(Hub.HeroCharacterController.Animations.backRootObjects[0].IsActive);
        // The wall is one unit thick around y = 2.5, so its underside is at 2 and he may not pass
        // it. Four units sideways is less than the 4.95 or so that a diagonal second at speed
        // seven covers, so being stopped by the wall would fail.
        Assert.InRange(player.Position.Y, start.Y, 2);
        Assert.True(player.Position.X > start.X + 4);
    }

    [Fact]
    public void He_wades_in_water_but_keeps_dry_on_the_jetty_over_it()
    {
        // Shallows that come up over the landward end of the jetty and the beach beside it.
        using Player player = Player.InEmptyValley(valley => valley[Rooms.FerryLanding].Root
            .Area("shallows", ColliderShape.Box(7, 2), (-7, -2.2f)).Scenelet.Add(new WaterTag()));

        // The shallows reach from x -10.5 to -3.5 and from y -3.2 to -1.2, so both points lie
        // inside them and the jetty alone makes the difference.
        player.WalkTo((-4.4f, -2));
        Assert.True(IsWading, "He does not wade in the shallows.");
        player.WalkTo((-7, -2.6f));
        Assert.False(IsWading, "He wades on the jetty.");
    }

    [Fact]
    public void Control_returns_only_with_the_last_lock()
    {
        using Player player = Player.InEmptyValley();
        Vector2 start = player.Position;

        // Locks go by name and are not counted: "other" is taken twice and given back by one
        // Activate. Releasing a name that holds no lock changes nothing.
        Hub.Deactivate("one", deactivateUI: false);
        Hub.Deactivate("other", deactivateUI: false);
        Hub.Deactivate("other", deactivateUI: false);
        Hub.Activate("one");
        Hub.Activate("never taken");
        // With "other" still held, neither walking nor taking out the sticker sheet may work.
        player.Run.Hold(Key.D, 0.3f);
        player.Run.Tap(Key.C);
        Assert.Equal(start, player.Position);
        Assert.False(Hub.IsInStickerMode);

        Hub.Activate("other");
        player.Run.Hold(Key.D, 0.3f);
        Assert.True(player.Position.X > start.X + 1);
    }

    [Fact]
    public void A_handle_is_worked_only_from_nearby()
    {
        int pulls = 0;
        using Player player = Player.InEmptyValley(valley =>
            valley[Rooms.FerryLanding].Root.Handle("lever", (8, 1), () => pulls++));

        // Two taps from afar pull nothing and leave one bubble between them, so the second does
        // not add another.
        player.Run.TapAt(player.OnScreen((8, 1)));
        player.Run.TapAt(player.OnScreen((8, 1)));
        Assert.Equal(0, pulls);
        Assert.Single(Stage.FindAll<ExpressionBubble>());

        player.WalkTo((6, 1)).Tap((8, 1));
        Assert.Equal(1, pulls);
    }

    [Fact]
    public void He_sits_until_the_next_press_and_goes_back_to_where_he_stood()
    {
        using Player player = Player.InEmptyValley(valley =>
        {
            RoomBuilder landing = valley[Rooms.FerryLanding];
            // Seat and handle share the point (4, 2), so tapping the bench and checking where he
            // sits use the same coordinates.
            SeatingSpot seat = landing.Root.Add(
                new SeatingSpot { spot = landing.Point("seat", (4, 2)), animationParameter = "IsSitting" });
            landing.Root.Handle("bench", (4, 2), seat.StartRestInteraction);
        });
        Vector2 start = player.Position;

        player.Run.TapAt(player.OnScreen((4, 2)));
        // A full second of a walking key must not shift him from the seat.
        player.Run.Hold(Key.A, 1);
        Assert.True(Vector2.Distance(new Vector2(4, 2), player.Position) < 0.01f);

        player.Run.TapAt(Screen.Size / 4);
        player.Settle();
        Assert.True(Vector2.Distance(start, player.Position) < 0.01f);
        // Back on his feet, he may not be left hanging below the room in the hierarchy.
        Assert.Null(Hub.Scenelet.GetAbove<Room>());
    }

    private static void DragEast(GameRun run)
    {
        // The pointer stays down at the end of the slide, which keeps him walking until the caller
        // lifts it.
        run.PressAt(new Vector2(300, 300));
        run.SlideTo(new Vector2(600, 300), 0.05f);
    }
}
