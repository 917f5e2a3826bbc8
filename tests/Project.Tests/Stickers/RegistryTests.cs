/*
 * Checks what the sticker registry, the sticker database and the album remember. Each test gets a
 * game of its own, in which Rock lies in the scene from the start while Log is only known and must
 * be spawned. That difference matters to the first two tests: a used-up scene sticker has to be
 * recorded as gone, a spawned one does not.
 */
namespace Project.Tests.StickersSystem;

public sealed class RegistryTests : IDisposable
{
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");
    private static readonly StickerDefinition Log = TestStickers.Thing("log");

    private readonly TestGame game = new(world =>
    {
        world.Sticker(Rock);
        world.Knows(Log);
    });

    /// <summary>
    /// Read afresh at each use, so no test holds on to an instance from before a restart or scene
    /// change.
    /// </summary>
    private static InstancedStickersManager Registry => InstancedStickersManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_used_up_scene_sticker_stays_gone_through_every_later_save()
    {
        Registry.DestroySticker(TestGame.All(Rock).Single(), saveDestroyedSticker: true);

        game.SaveAndRestart();
        // The second save is made in a game where the rock was already missing, so the record has
        // to be carried over from the first.
        game.SaveAndRestart();

        Assert.False(Registry.DoesStickerHasAnyInstance(Rock));
    }

    [Fact]
    public void A_spawned_sticker_comes_back_after_a_load_and_leaves_no_record_when_it_is_used_up()
    {
        game.Spawn(Log, game.World.East, new Vector2(2, 1));
        game.SaveAndRestart();

        Stickable log = TestGame.All(Log).Single();
        Assert.Equal(new StickerPlace(game.World.East, new Vector2(2, 1), IsFlat: false), log.RestingPlace);

        Registry.DestroySticker(log, saveDestroyedSticker: true);
        Assert.Empty(Registry.DestroyedSceneStickers);
    }

    [Fact]
    public void A_new_world_is_registered_even_if_the_title_screen_asked_about_stickers()
    {
        // Destroyed without a record, so the rock may return when the world is loaded again.
        Registry.DestroySticker(TestGame.All(Rock).Single(), saveDestroyedSticker: false);

        game.ChangeScene(SceneNames.TITLE);
        // Asks while no world is loaded; the answer must not keep the next world's stickers from
        // being registered.
        Assert.False(Registry.DoesStickerHasAnyInstance(Rock));
        game.ChangeScene(SceneNames.WORLD);

        Assert.True(TestGame.All(Rock).Single().IsIn(game.World.Middle));
    }

    [Fact]
    public void The_database_passes_over_gaps_over_a_repeated_id_and_over_saved_ids_that_it_does_not_know()
    {
        StickerDefinition copy = TestStickers.Thing("copy");
        copy.entityId = Log.entityId;
        var database = new Stickers { stickers = [null, Log, null, copy, Rock] };
        database.InitializeDictionary();
        game.Run.ExpectError("copy has the id of log");

        Assert.Equal([Log, copy, Rock], database.StickersArray);
        // Order and repeats are kept and "lost" is dropped, so four ids give three stickers. Log's
        // id leads to Log and not to copy, because the first owner of an id keeps it.
        Assert.Equal([Rock, Log, Rock], database.ToStickerDefinitionArray([Rock.Id, "lost", Log.Id, Rock.Id]));
        game.Run.ExpectError("lost");
    }

    [Fact]
    public void The_album_announces_a_kind_once_and_everything_again_when_it_is_replaced()
    {
        List<StickerDefinition> announced = [];
        Global.Album.OnUnlocked += announced.Add;

        Global.Album.TryUnlock(Rock);
        Global.Album.TryUnlock(Rock);
        // Replacing the contents announces Log and forgets Rock. The second unlock of Rock was
        // silent, which leaves two announcements.
        Global.Album.Init([Log]);

        Assert.Equal([Rock, Log], announced);
        Assert.Equal([Log], Global.Album.UnlockedStickers);
    }
}
