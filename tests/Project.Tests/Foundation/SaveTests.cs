/*
 * Checks what a save contains, when it is written and how a load brings it back. The constructor
 * builds a world with three rocks, a gate with state keys, and listeners that note the order of
 * restoration in heard. PlayALittle then changes something in each section of the save, and tests
 * compare the file's text or the restarted game. Its values reappear in the expected JSON, so both
 * must be changed together.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Project.Tests.Foundation;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The prefab carries state keys of its own, so a saved oar appears both among the stickers and
    /// among the entity states.
    /// </summary>
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");
    private static readonly StickerDefinition Oar =
        TestStickers.Thing("oar", oar => oar.Scenelet.Add(new StateKeysController()));

    private static readonly QuestData Ferry = new() { questId = "ferry", completeConditionKeys = [] };

    private readonly List<string> heard = [];
    private readonly TestGame game;

    public SaveTests() => game = new TestGame(world =>
    {
        world.Knows(Rock, Oar, Ferry);
        // The placing order gives the ids "placed/1" to "placed/3" and is the order in which tests
        // index the rocks.
        world.Sticker(Rock, new Vector2(3, 0));
        world.Sticker(Rock, new Vector2(6, 0));
        world.Sticker(Rock, new Vector2(9, 0));

        StateKeysController gate = TestWorld.Keys(world.Scene.Add("gate"));
        // Notes whether the quest is already complete when the key arrives, which reveals if
        // quests are restored before entity keys.
        gate.onStateKeyAdded += key => heard.Add($"{key} with the quest {Global.Quests.IsQuestCompleted(Ferry)}");
        world.West.onAfterEntered += _ => heard.Add("entered");
        var check = gate.Scenelet.Add(new OnSaveDataLoadingFinishedHasStateKeyKreoEvent { controller = gate, key = "open" });
        check.hasKeyEvent.Add(() => heard.Add("found open"));
    });

    private static string SaveText => File.ReadAllText(SerializationManager.GetSavePath());

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_file_holds_exactly_what_has_changed_in_its_documented_shape()
    {
        // The oar is made during play and has no fixed name, so its id must be taken from the
        // sticker itself.
        string oarId = PlayALittle().Entity.Id;

        SaveManager.Instance.Save();

        static string Id(string name) => EntityId.GuidOf(name);
        // The third rock was never touched and is absent, while rooms are listed even if
        // unchanged. The destroyed rock stays as a record with state -1 and no location, or the
        // next load would show it again.
        string expected = $$"""
            {
              "version": "0.0.1",
              "player": { "locationId": "{{Id("room-0")}}", "position": { "x": 1.5, "y": -2 } },
              "rooms": [
                { "id": "{{Id("room-0")}}", "timeState": 0 },
                { "id": "{{Id("room-1")}}", "timeState": 0 },
                { "id": "{{Id("room-2")}}", "timeState": 0 }
              ],
              "stickers": [
                { "stickerId": "{{Rock.Id}}", "entityId": "{{Id("placed/1")}}", "modified": true, "state": 0,
                  "inStickerMode": false, "locationId": "{{Id("room-2")}}", "position": { "x": -4, "y": 0.25 } },
                { "stickerId": "{{Oar.Id}}", "entityId": "{{oarId}}", "modified": true, "state": 2,
                  "inStickerMode": true, "locationId": "{{Id("paper")}}", "position": { "x": 1, "y": 0 } },
                { "stickerId": "{{Rock.Id}}", "entityId": "{{Id("placed/2")}}", "modified": true, "state": -1,
                  "inStickerMode": false, "locationId": "", "position": { "x": 0, "y": 0 } }
              ],
              "collection": { "stickerIds": ["{{Rock.Id}}"] },
              "quests": { "conditionKeys": ["asked"], "completedQuestIds": ["ferry"] },
              "entitiesStates": [
                { "id": "{{Id("rooms")}}", "stateKeys": ["A2", "A1"], "modified": true },
                { "id": "{{Id("gate")}}", "stateKeys": ["open"], "modified": true },
                { "id": "{{oarId}}", "stateKeys": ["wet"], "modified": true }
              ]
            }
            """;
        Assert.Equal(Path.Combine(game.Run.DataFolder, "saves", "data.save"), SerializationManager.GetSavePath());
        // Parsing both sides removes differences in spacing, but the order of members and of list
        // entries still counts.
        Assert.Equal(JsonNode.Parse(expected)?.ToJsonString(), JsonNode.Parse(SaveText)?.ToJsonString());
    }

    [Fact]
    public void A_load_restores_in_order_and_saving_again_writes_the_same_game_under_the_running_version()
    {
        PlayALittle();
        SaveManager.Instance.Save();
        string first = SaveText;
        // An older version in the file must neither stop the load nor survive it: the next save
        // has to equal the first text, with "0.0.1".
        File.WriteAllText(SerializationManager.GetSavePath(), first.Replace("0.0.1", "0.0.0"));
        // Playing has already triggered the listeners, so the list is emptied to hold only what
        // the load causes.
        heard.Clear();

        game.Restart();
        game.Settle();
        SaveManager.Instance.Save();

        // The order is part of the contract: quests before entity keys, keys before the room is
        // entered, and the check for finished loading last.
        Assert.Equal(["open with the quest True", "entered", "found open"], heard);
        Assert.Equal((2, 1), (TestGame.All(Rock).Count, TestGame.All(Oar).Count));
        Assert.Equal(first, SaveText);
    }

    [Fact]
    public void A_sticker_in_the_hand_is_saved_where_it_was_lifted_and_a_settling_one_as_it_will_be()
    {
        // The first rock is still held when the game is saved, so its place is the (3, 0) from
        // which it was lifted. The second has been released but no frame has run since, and it
        // must be saved at its target in the east room.
        TestGame.All(Rock)[0].Grab();
        TestGame.All(Rock)[0].Move(Vector2.Zero);
        TestGame.All(Rock)[1].Grab();
        TestGame.All(Rock)[1].Release(game.World.East, Vector2.One, setAsStickerMode: false, false, true, true, true);

        game.SaveAndRestart();

        Assert.Equal(new StickerPlace(game.World.Middle, new Vector2(3, 0), false), TestGame.All(Rock)[0].RestingPlace);
        Assert.Equal(new StickerPlace(game.World.East, Vector2.One, false), TestGame.All(Rock)[1].RestingPlace);
    }

    [Fact]
    public void Nothing_is_written_outside_the_world_nor_before_its_load_has_finished()
    {
        PlayALittle();
        SaveManager.Instance.Save();
        string saved = SaveText;
        // From here on the start of any save fails the test, even one that would write the same
        // text.
        SaveManager.Instance.onSavingStarted += () => Assert.Fail("It saved.");

        game.ChangeScene(SceneNames.TITLE);
        SaveManager.Instance.Save();
        Global.SceneController.ChangeScene(SceneNames.WORLD);
        // Stops as soon as the hero exists, without settling, so the load is still under way when
        // Save and Close are called.
        game.Run.StepUntil(() => Global.HasPlayer, "the world");
        SaveManager.Instance.Save();
        game.Run.Engine.Close();

        Assert.Equal(saved, SaveText);
    }

    [Fact]
    public void Doors_save_from_the_second_passage_on_at_most_every_four_seconds_with_the_room_visited()
    {
        List<string> savedIn = [];
        // Notes the room that is current when saving ends, so the list shows which passages led to
        // a save.
        SaveManager.Instance.onSavingFinished += () => savedIn.Add(Room.Current.OrMissing().Code);
        game.Run.StepSeconds(4);

        // The first passage does not save. The second saves in "A2", the third follows within four
        // seconds and is skipped, and after the wait the arrival in the east saves in "A3".
        game.GoTo(game.World.West);
        game.GoTo(game.World.Middle);
        game.GoTo(game.World.West);
        game.Run.StepSeconds(3);
        game.GoTo(game.World.East);

        Assert.Equal(["A2", "A3"], savedIn);
        IEnumerable<string?> keys = JsonNode.Parse(SaveText).OrMissing()["entitiesStates"].OrMissing().AsArray()
            .SelectMany(entity => entity.OrMissing()["stateKeys"].OrMissing().AsArray())
            .Select(key => (string?)key);
        // The key of the room just entered must already be in the file, so the visit has to be
        // recorded before the save is written.
        Assert.Contains("A3", keys);
    }

    /// <summary>
    /// Pause, album and sticker mode also hold the player, yet closing must save there. Only the
    /// hold named "Cutscene" prevents it.
    /// </summary>
    [Theory]
    [InlineData(Key.P, null, true)]
    [InlineData(Key.Z, null, true)]
    [InlineData(Key.C, null, true)]
    [InlineData(Key.A, "Cutscene", false)]
    public void Closing_the_window_saves_unless_something_other_than_a_window_holds_the_player(
        Key pressed, string? heldBy, bool saves)
    {
        game.Run.Tap(pressed);
        if (heldBy is not null)
        {
            game.Player.Deactivate(heldBy, deactivateUI: true);
        }

        // The test never calls Save itself, so a file found afterwards stems from closing.
        game.Run.Engine.Close();

        Assert.Equal(saves, SaveManager.Instance.HasSaveFile());
    }

    [Fact]
    public void Deleting_the_save_makes_the_next_visit_a_new_game()
    {
        PlayALittle();
        SaveManager.Instance.Save();
        // The world is left before the deletion, so that entering it again is a fresh visit.
        game.ChangeScene(SceneNames.TITLE);

        SaveManager.Instance.DeleteCurrentSaveFile();
        game.ChangeScene(SceneNames.WORLD);

        Assert.False(SaveManager.Instance.HasSaveFile() || Global.Quests.HasKey("asked"));
        Assert.Empty(Global.Album.UnlockedStickers);
        // All three rocks are back, including the destroyed one, and the hero is in the starting
        // room again.
        Assert.Equal((3, game.World.Middle), (TestGame.All(Rock).Count, Room.Current));
    }

    // Changes one thing of every kind that a save holds, and returns the sticker that it made.
    private Stickable PlayALittle()
    {
        game.Move(TestGame.All(Rock)[0], game.World.East, new Vector2(-4, 0.25f));
        // Saving the destruction is what leaves a record of "placed/2" in the file.
        InstancedStickersManager.Instance.DestroySticker(TestGame.All(Rock)[1], saveDestroyedSticker: true);
        Stickable oar = game.Spawn(Oar, game.World.Sheet, Vector2.UnitX);
        oar.SetNewState(2);
        oar.Scenelet.Require<StateKeysController>().SetStateKey("wet");

        Global.Quests.SetKey("asked");
        Global.Quests.CompleteQuest(Ferry);
        // The key is set on the gate after the quest is complete, so the listener notes "True"
        // during play as well.
        Stage.Find<OnSaveDataLoadingFinishedHasStateKeyKreoEvent>()?.controller.SetStateKey("open");
        game.GoTo(game.World.West);
        // The hero is placed after entering the room, since the saved position is relative to the
        // room it is in.
        game.Hero.Teleport(new Vector2(1.5f, -2));
        return oar;
    }
}
