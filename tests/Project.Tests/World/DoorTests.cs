/*
 * Checks passages between rooms: the order of their events, their timing, and the doors that
 * refuse or merely receive the hero. A passage is started by walking, by placing the hero on a
 * door, or by ForceTeleportToThisDoor, which is called on the door he arrives at. Progress is read
 * from Room.Current and from whether the player's system is active, since a passage suspends it
 * until the end. SecondsUntil measures the stages one after another, each from where the last one
 * stopped.
 */
namespace Project.Tests.World;

public sealed class DoorTests
{
    [Fact]
    public void Walking_through_a_door_announces_the_passage_in_order_and_lands_by_its_partner()
    {
        using var game = new TestGame();
        (Room from, Room to) = (game.World.Middle, game.World.East);
        List<string> heard = [];
        from.onBeforeExited += _ => Hear("leaving");
        to.onBeforeEntered += _ => Hear("entering");
        to.onAfterEntered += _ => Hear("entered");
        Room.onCurrentRoomChanged += _ => Hear("changed");
        from.onAfterExited += _ => Hear("left");

        game.Run.Press(Key.D);
        game.Run.StepUntil(() => to.IsCurrent, "the next room");
        game.Run.Release(Key.D);

        // Each entry holds the event, the current room's code and the player's locks at that
        // moment. "entering A2" thus shows that the old room is still current and nothing is
        // locked, while "entered A3 Door" shows the new room current and the door's lock in place.
        Assert.Equal(["leaving A2", "entering A2", "entered A3 Door", "changed A3 Door", "left A3 Door"], heard);
        Assert.True(Vector2.Distance(DoorOf(to).EnterPosition, game.Hero.BodyPosition) < 0.01f);
        // Counted from the moment the new room became current. The tolerance of 0.04 absorbs time
        // advancing in whole frames.
        Assert.Equal(0.6f, SecondsUntil(game, () => game.Player.IsSystemActive), 0.04f);

        void Hear(string what) => heard.Add(string.Join(' ', [what, Room.Current?.Code, .. game.Player.Locks]));
    }

    [Fact]
    public void A_passage_behind_the_cover_takes_three_half_seconds_and_cannot_be_started_twice()
    {
        using var game = new TestGame(world => DoorOf(world.East).useSpecialTransition = true);
        FadeGroup cover = Global.Transition.transitionGroup;
        int entries = 0;
        Room.onCurrentRoomChanged += _ => entries++;

        DoorOf(game.World.East).ForceTeleportToThisDoor(Room.Current);
        // Repeats the request before any time has passed. It must be ignored, which the single
        // room change counted at the end confirms.
        DoorOf(game.World.East).ForceTeleportToThisDoor(Room.Current);

        // The three stages add up to the time in the test's name: 0.5 until the room changes, 0.4
        // during which the cover stays full, and 0.6 until control returns, 1.5 seconds in all.
        Assert.Equal(0.5f, SecondsUntil(game, () => game.World.East.IsCurrent), 0.04f);
        game.Run.StepSeconds(0.4f);
        Assert.Equal(1, cover.Alpha);
        Assert.Equal(0.6f, SecondsUntil(game, () => game.Player.IsSystemActive), 0.06f);
        Assert.Equal(1, entries);
    }

    [Fact]
    public void A_passage_into_the_current_room_leaves_its_camera_weather_and_sound_on()
    {
        using var game = new TestGame(
            world => world.Middle.Scenelet.Add(new RoomOnlyAudioLoop { audioId = new AudioId(Audios.SeaAmbient) }));
        Room room = game.World.Middle;

        game.GoTo(room);
        // Three seconds leave time for anything delayed, such as a loop fading out or a room being
        // switched off, to do its harm before the checks.
        game.Run.StepSeconds(3);

        Assert.True(room.RoomCamera?.VirtualCamera.IsEnabled);
        Assert.True(room.Weather?.Scenelet.IsActive);
        Assert.True(TestGame.IsSounding(Audios.SeaAmbient));
    }

    [Fact]
    public void A_dynamic_door_leads_on_only_while_its_partner_is_known_and_lies_in_a_room()
    {
        using var game = new TestGame(world =>
        {
            AddDynamicDoor(world.Middle, "outside", "inside");
            AddDynamicDoor(world.East, "inside", "outside").Scenelet.IsActive = false;
        });
        // The partner starts inactive, so an ordinary search would not find it.
        DynamicDoor partner = game.World.East.Scenelet.GetBelow<DynamicDoor>(includeInactive: true).OrMissing();
        Assert.False(StepsThrough());

        partner.Scenelet.IsActive = true;
        // The partner is now active but belongs to no room, which separates this refusal from the
        // earlier one, where the partner was switched off.
        partner.SetNewRoom(null);
        Assert.False(StepsThrough());

        partner.SetNewRoom(game.World.East);
        Assert.True(StepsThrough());
        Assert.Same(game.World.East, Room.Current);

        // Puts the hero five units below the door and then onto it, with steps after each move so
        // that he leaves the area and enters it afresh. After a refused attempt he would otherwise
        // still be standing there. An inactive player system is taken as the sign that a passage
        // has begun.
        bool StepsThrough()
        {
            game.Hero.Teleport(game.World.Middle.Transform.Position - new Vector2(0, 5));
            game.Run.Step(5);
            game.Hero.Teleport(game.World.Middle.Transform);
            game.Run.Step(5);
            return !game.Player.IsSystemActive;
        }
    }

    [Fact]
    public void An_exit_only_door_receives_the_hero_and_never_sends_him()
    {
        // Created outside the callback so that the test can call it directly. It is the one door
        // here that is reached by request and must not send the hero on once he has landed in its
        // area.
        var door = new ExitOnlyDoor { enterOffset = 0 };
        using var game = new TestGame(world => TestWorld.Area(world.West, Vector2.Zero).Add(door));

        door.ForceTeleportToThisDoor(Room.Current);
        game.Run.StepSeconds(1);

        Assert.Same(game.World.West, Room.Current);
        Assert.True(game.Player.IsSystemActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wall_stands_in_for_a_door_that_is_missing(bool hasDoor)
    {
        using var game = new TestGame(world =>
        {
            Door door = DoorOf(world.West);
            door.Scenelet.IsActive = hasDoor;
            world.West.Scenelet.Child("wall").Add(new DoorWal { door = door });
        });

        // The wall must be the opposite of the door: hidden while the door is active, standing
        // when it is not.
        Assert.Equal(!hasDoor, game.World.West.Scenelet.Find("wall")?.IsActive);
    }

    /// <summary>
    /// Inactive doors are included because the wall test may switch off the very door it asks for.
    /// OrMissing guards against a room without one.
    /// </summary>
    private static Door DoorOf(Room room) => room.Scenelet.GetBelow<Door>(includeInactive: true).OrMissing();

    /// <summary>
    /// Places the door at the room's centre, the spot to which StepsThrough sends the hero. The ids
    /// work as a pair, each door naming itself and the other: "outside" leads to "inside" and back.
    /// </summary>
    private static DynamicDoor AddDynamicDoor(Room room, string id, string partner) =>
        TestWorld.Area(room, Vector2.Zero, size: 1)
            .Add(new DynamicDoor { doorId = DynamicDoorId.Named(id), connectedDoorId = DynamicDoorId.Named(partner) });

    /// <summary>
    /// Returns game time and leaves the game at the point where the condition first held. The
    /// result can run slightly over because time moves in frames, so callers compare it with a
    /// tolerance.
    /// </summary>
    private static float SecondsUntil(TestGame game, Func<bool> condition)
    {
        float start = Clock.Now;
        game.Run.StepUntil(condition, "the passage's next step");
        return Clock.Now - start;
    }
}
