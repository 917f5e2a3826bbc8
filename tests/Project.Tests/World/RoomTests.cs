/*
 * Covers rooms and what depends on entering them: grid codes, the record of visits, the title, the
 * background pattern and a quest condition on a container in a room. Each test sets up the rooms
 * before its game starts, then enters rooms or sets keys and reads the result. The title and
 * pattern tests take their readings partway through a fade, so their step lengths depend on its
 * timing.
 */
namespace Project.Tests.World;

public sealed class RoomTests
{
    /// <summary>
    /// The letter comes from y and the number from x. The columns fit squares 50 wide, with halves
    /// going to the even neighbour: 125 / 50 = 2.5 gives index 2, so column 3, but 175 / 50 = 3.5
    /// gives index 4, so column 5. Negative positions count as the first square, and a y beyond the
    /// letters gives INVALID.
    /// </summary>
    [Theory]
    [InlineData(149, 76, "C4")]
    [InlineData(125, 0, "A3")]
    [InlineData(175, 0, "A5")]
    [InlineData(-80, -80, "A1")]
    [InlineData(0, 1100, "X1")]
    [InlineData(0, 1250, "INVALID1")]
    public void A_room_is_named_after_the_nearest_square_of_the_grid(float x, float y, string code)
    {
        using var game = new TestGame(world => world.East.Transform.Position = new Vector2(x, y));

        Assert.Equal(code, game.World.East.Code);
    }

    [Fact]
    public void Visits_are_remembered_and_the_first_door_after_a_load_is_no_change_of_room()
    {
        using var game = new TestGame();
        game.GoTo(game.World.East);
        // The game starts in Middle, so this is the first move, which doesn't count as a change
        // yet; the second does.
        Assert.False(Room.HasChangedRoomSinceLoad);
        game.GoTo(game.World.Middle);
        Assert.True(Room.HasChangedRoomSinceLoad);

        game.SaveAndRestart();

        Assert.False(Room.HasChangedRoomSinceLoad);
        // The visits survive the restart while the flag above is reset. West, never entered, is
        // missing from the list.
        Assert.Equal(["A2", "A3"], RoomsManager.Instance.Rooms.Select(room => room.Code)
            .Where(RoomsManager.Instance.IsRoomVisited));
    }

    [Fact]
    public void Two_rooms_with_one_id_are_reported()
    {
        using var game = new TestGame(
            world => world.East.SetId(world.West.entityId.OrMissing()), new TestSetup { WaitsForLoad = false });

        // West and East share one key in the lookup, which leaves that entry and the one for
        // Middle.
        Assert.Equal(2, RoomsManager.Instance.RoomsLookup.Count);
        game.Run.ExpectError("has the same id");
    }

    [Fact]
    public void A_title_that_is_still_showing_fades_before_the_next_one_comes_and_goes()
    {
        using var game = new TestGame(world =>
        {
            world.Text("Names/room-1", "Middle");
            world.Text("Names/room-2", "East");
            Scenelet title = world.Scene.Add("title");
            title.Add(new ScreenCanvas());
            title.Add(new RoomTitleDisplay
            {
                group = title.Add(new FadeGroup { Alpha = 0 }),
                textMesh = title.Element("text").Add(new Label()),
            });
        });
        RoomTitleDisplay title = Stage.Find<RoomTitleDisplay>().OrMissing();
        game.Run.StepSeconds(1.2f);

        game.World.East.Enter();
        game.Run.StepSeconds(0.2f);
        // The old name has to stay until it has faded out; changing the text at once would show
        // the new name during the old fade.
        Assert.Equal("Middle", title.textMesh.Text);
        Assert.InRange(title.group.Alpha, 0, 0.3f);

        game.Run.StepSeconds(1.9f);
        // By 2.1 s after entering, the new title is fully visible, and 1.3 s later it has gone
        // again.
        Assert.Equal(("East", 1), (title.textMesh.Text, title.group.Alpha));
        game.Run.StepSeconds(1.3f);
        Assert.Equal(0, title.group.Alpha);
    }

    [Fact]
    public void The_pattern_fades_over_only_for_a_room_that_asks_for_another()
    {
        (Sprite dots, Sprite stripes) = (Sprite.Rectangle(1, 1), Sprite.Rectangle(2, 2));
        // Made outside the set-up so that the test can read the renderer that the controller
        // changes.
        var pattern = new SpriteRenderer { sprite = dots };
        using var game = new TestGame(world =>
        {
            world.Middle.Scenelet.Add(new RoomPattern { patternSprite = dots });
            world.East.Scenelet.Add(new RoomPattern { patternSprite = stripes });
            Scenelet backdrop = world.Scene.Add("backdrop");
            backdrop.Add(new PatternController { patternRenderer = backdrop.Add(pattern) });
        });
        // West has no RoomPattern, so the dots stay at full strength.
        game.World.West.Enter();
        game.Run.StepSeconds(0.25f);
        Assert.Equal((dots, 1), (pattern.sprite, pattern.Alpha));

        game.World.East.Enter();
        game.Run.StepSeconds(0.25f);
        Assert.Same(dots, pattern.sprite);
        // The old pattern takes half a second to fade out, so it is half gone at 0.25 s. The
        // sprite changes after that, and the new one is fully in by 1.1 s.
        Assert.Equal(0.5f, pattern.Alpha, 0.06f);

        game.Run.StepSeconds(0.85f);
        Assert.Equal((stripes, 1), (pattern.sprite, pattern.Alpha));
    }

    [Fact]
    public void A_container_meets_its_quest_condition_once_it_holds_every_sticker()
    {
        using var game = new TestGame(world => world.Middle.Scenelet.Add(new StickerContainerCompletedKeysQuestCondition
        {
            controller = TestWorld.Keys(world.Middle.Scenelet.Child("basket")),
            requiredStickers = [TestStickers.Thing("apple"), TestStickers.Thing("pear")],
            questConditionKey = "basket_full",
        }));
        StateKeysController basket = game.World.Middle.Scenelet.GetBelow<StateKeysController>().OrMissing();

        // A sticker counts as held when the container has the key made of its name and
        // "_in_container". One of two must not be enough.
        basket.SetStateKey("apple_in_container");
        Assert.False(Global.Quests.HasKey("basket_full"));
        basket.SetStateKey("pear_in_container");
        Assert.True(Global.Quests.HasKey("basket_full"));
    }
}
