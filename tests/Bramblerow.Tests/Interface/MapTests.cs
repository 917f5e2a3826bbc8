/*
 * Checks when the map opens, which rooms it draws and leads to, and where its sticker finder
 * points. The tests press keys through a GameRun, then read the map's tiles through Codes, which
 * turns a condition on a tile into the codes of the rooms that meet it. The last test leaves the
 * map closed and tries the doors of the rooms on it directly.
 */
using static Bramblerow.Tests.Onlooker;

namespace Bramblerow.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Looked up afresh on each use, so it is never a controller kept from before a change of
    /// scene.
    /// </summary>
    private static MapUiController Map => Global.MapUiController;

    [Fact]
    public void The_map_key_works_only_in_the_world_and_only_while_the_player_has_control()
    {
        using GameRun run = InWorld();
        // Control is taken and given back under the same name. The UI is left active, so only the
        // loss of control can keep the map shut.
        Global.CurrentPlayer.Deactivate("a scene", deactivateUI: false);
        run.Keys(Key.M);
        Assert.False(Map.IsOpen);

        Global.CurrentPlayer.Activate("a scene");
        run.Keys(Key.M);
        Assert.True(Map.IsOpen);

        run.Keys(Key.M, Key.P);
        run.Click("save_and_exit");
        // Pressed once while the world is being left and again at the title; the one assertion at
        // the end covers both.
        run.Keys(Key.M);
        run.AwaitScene(SceneNames.TITLE);
        run.Keys(Key.M);
        Assert.False(Map.IsOpen);
    }

    [Fact]
    public void Only_visited_rooms_are_drawn_and_can_be_travelled_to()
    {
        using GameRun run = InWorld();
        run.Visit(Rooms.BeaversYard);
        run.Keys(Key.M);
        // A3 is where a new game begins and A4 is the room just visited, so the two must be the
        // only ones unlocked.
        Assert.Equal(["A3", "A4"], Codes(tile => tile.unlockedImage.Scenelet.IsActive));
        Assert.Equal(["A4"], Codes(tile => tile.playerIconImage.Scenelet.IsActive));

        run.Keys(Key.UpArrow, Key.LeftArrow, Key.Enter);
        run.Settle();
        Assert.Equal("A3", Room.Current?.Code);
        // The HUD's map button can be reached again only if the journey has closed the map.
        Assert.NotNull(Reachable("map"));
    }

    [Fact]
    public void The_cave_shows_as_the_giants_head()
    {
        using GameRun run = InWorld();
        run.Visit(Rooms.BrotherhoodCave);
        run.Keys(Key.M);
        Assert.Equal(["D3"], Codes(tile => tile.playerIconImage.Scenelet.IsActive));
    }

    [Fact]
    public void The_finder_names_the_true_compass_direction()
    {
        using GameRun run = InWorld();
        Stickable crown = InstancedStickersManager.Instance.SpawnSticker(Things.Crown, Vector2.Zero);
        (RoomPlan Room, string Word, float Needle)[] places =
        [
            (Rooms.Summit, "north", 0),
            (Rooms.Farm, "north-east", -45),
            (Rooms.RainbowIsle, "east", -90),
            (Rooms.SunriseBeach, "west", 90),
        ];

        StickerFinder finder = Stage.Find<StickerFinder>().OrMissing();
        // One crown is moved from place to place. The needle turns anticlockwise for positive
        // angles: west is 90, east is -90.
        foreach ((RoomPlan plan, string word, float needle) in places)
        {
            crown.Setup(
                RoomOf(plan), default, state: 0, setAsStickerMode: true, isWorldPosition: false, stickAnimation: false);
            run.StepSeconds(1);
            Map.TryToFind(Things.Crown);
            Assert.Equal(word, finder.currentLocationLabel.Text);
            // The remainder folds full turns away: a needle at 270 where -90 is expected differs
            // by 360, which becomes 0.
            Assert.Equal(0, MathF.IEEERemainder(finder.compassDirection.Rotation - needle, 360), tolerance: 0.1f);
        }

        // The rooms tried were never visited, and no tile may give the crown's place away.
        Assert.Empty(Codes(tile => tile.stickerFinderParent.IsActive));

        Engine.Phrasebook.Language = "es";
        KelmLocalization.ExecuteOnLanguageChangedEvent();
        // The last place lay to the west, so the label must change to the Spanish word without a
        // new search.
        Assert.Equal(Engine.Phrasebook.Find("UI/menu_west"), finder.currentLocationLabel.Text);
    }

    [Fact]
    public void Every_door_the_map_can_bring_tolvi_through_leaves_him_clear_of_the_huds_buttons()
    {
        using GameRun run = InWorld();
        // Measured once for all doors, since the screen keeps its size throughout.
        List<Box> huds = HudButtons();
        Scenelet hero = Global.CurrentPlayer.HeroCharacterController.Scenelet;
        foreach (Room room in RoomsManager.Instance.Rooms.Where(room => Sight.PlanOf(room).IsOnMap))
        {
            foreach (Door door in room.Scenelet.GetAllBelow<Door>().FindAll(door => door.ConnectedDoor is not null))
            {
                door.ForceTeleportToThisDoor(Room.Current);
                run.Settle();
                Box onScreen = PicturedOnScreen(hero);
                // Growing his box by 8 asks for a gap around him, not merely that he and the
                // buttons do not overlap.
                Assert.False(
                    huds.Any(hud => hud.Overlaps(onScreen.Grown(8))),
                    $"Tolvi, arriving in {room.Code} by the {door.Scenelet.Name}, stands at {onScreen} under the HUD's buttons.");
            }
        }
    }

    private static string[] Codes(Predicate<MapImage> among) =>
        [.. Stage.FindAll<MapImage>().FindAll(among).Select(tile => tile.Code)];
}
