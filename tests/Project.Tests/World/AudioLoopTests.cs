/*
 * Checks which looping sounds exist as the current room changes, stickers are moved, and games are
 * saved and loaded. Loops is the common measure: it lists the ids of all looping players on the
 * stage, so a test sees both a missing loop and a doubled one. Room loops are added with AddLoop,
 * while the sticker loop comes with the Fire definition, whose callback attaches it to the
 * sticker.
 */
namespace Project.Tests.World;

public sealed class AudioLoopTests
{
    private static readonly StickerDefinition Fire = TestStickers.Thing("fire", sticker => sticker.WorldObject.Add(
        new StickerRoomOnlyAudioLoop { stickable = sticker, audioId = new AudioId(Audios.Fireplace) }));

    [Fact]
    public void A_rooms_loop_plays_once_while_the_room_is_current_and_fades_when_it_is_left()
    {
        using var game = new TestGame(world =>
        {
            AddLoop(world.Middle, Audios.SeaAmbient);
            AddLoop(world.East, Audios.RiverAmbient);
        });
        // The room is already current, so this is an extra request to play. A second player would
        // appear as a second entry in the list.
        game.World.Middle.Scenelet.Require<RoomOnlyAudioLoop>().TryToPlay();
        Assert.Equal([Audios.SeaAmbient], Loops());

        game.World.East.Scenelet.GetBelow<Door>().OrMissing().ForceTeleportToThisDoor(Room.Current);
        // Both loops are present 0.4 seconds after the change and the old one is gone at 0.6, so
        // its fade ends in between. The expected ids stand in sorted order, as Loops returns them.
        game.Run.StepSeconds(0.4f);
        Assert.Equal([Audios.RiverAmbient, Audios.SeaAmbient], Loops());
        game.Run.StepSeconds(0.2f);
        Assert.Equal([Audios.RiverAmbient], Loops());

        game.SaveAndRestart();
        game.Run.StepSeconds(0.6f);
        Assert.Equal([Audios.RiverAmbient], Loops());

        game.ChangeScene(SceneNames.TITLE);
        game.Run.StepSeconds(0.6f);
        Assert.Empty(Loops());
    }

    [Fact]
    public void A_stickers_loop_is_cut_when_it_is_peeled_and_heard_only_where_it_stands()
    {
        using var game = new TestGame(world => world.Sticker(Fire));
        Stickable fire = TestGame.All(Fire).Single();
        Assert.Single(Loops());

        // No time is stepped before the check, so the sticker's loop has to stop at once. The room
        // loop in the test above is allowed its fade.
        fire.Grab();
        Assert.Empty(Loops());
        game.Move(fire, game.World.Middle);
        Assert.Single(Loops());
        game.Move(fire, game.World.Sheet);
        Assert.Empty(Loops());

        game.GoTo(game.World.East);
        game.Move(fire, game.World.East);
        Assert.Single(Loops());
        game.GoTo(game.World.Middle);
        Assert.Empty(Loops());
        game.GoTo(game.World.East);
        Assert.Single(Loops());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stickers_loop_belongs_to_the_room_it_was_loaded_or_spawned_into(bool isSpawned)
    {
        // In the spawned case the first sticker lies in West, which the hero does not visit, so
        // the single loop heard later belongs to the one spawned in East.
        using var game = new TestGame(world => world.Sticker(Fire, room: isSpawned ? world.West : world.Middle));
        if (isSpawned)
        {
            game.Spawn(Fire, game.World.East);
        }
        else
        {
            // The sticker was built in Middle and is saved in East. After the load its loop must
            // follow the saved room, so nothing may sound while the hero is in Middle.
            game.Move(TestGame.All(Fire).Single(), game.World.East);
            game.SaveAndRestart();
        }

        Assert.Empty(Loops());
        game.GoTo(game.World.East);
        Assert.Single(Loops());
        game.GoTo(game.World.Middle);
        Assert.Empty(Loops());
    }

    private static void AddLoop(Room room, string id) =>
        room.Scenelet.Add(new RoomOnlyAudioLoop { audioId = new AudioId(id) });

    /// <summary>
    /// A player that is fading out still counts as long as it holds a looping sound. Duplicates are
    /// kept, and sorting makes the result independent of the stage's order.
    /// </summary>
    private static IEnumerable<string> Loops() => Stage.FindAll<AudioPlayer>()
        .Where(player => player.CurrentPlayingData.IsLoop)
        .Select(player => player.CurrentId)
        .Order();
}
