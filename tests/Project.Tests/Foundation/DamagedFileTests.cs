/*
 * Checks that the game starts and plays on when its save is damaged, names unknown things, holds
 * absurd values or cannot be written. Most tests build a text, hand it to StartOn, which writes it
 * as the save and restarts the game, and then compare the restored state, the logged errors and
 * the copy kept under ".damaged". The last two tests block the disk instead, by putting a folder
 * or a file where the game wants to write.
 */
using System.IO;

namespace Project.Tests.Foundation;

public sealed class DamagedFileTests : IDisposable
{
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");
    private static readonly StickerDefinition Pim = TestStickers.Character("pim");

    private readonly TestGame game = new(world => world.Knows(Rock, Pim));
    /// <summary>
    /// Read once and reused with the endings ".damaged" and ".new", which name the files beside the
    /// save.
    /// </summary>
    private readonly string path = SerializationManager.GetSavePath();

    /// <summary>
    /// Each text fails in its own way: nothing at all, a cut in mid-word, a wrong type for one
    /// member, and 10,000 nested objects that are never closed. The wrong types cover each section
    /// by itself, such as "noon" for a timeState that is saved as a number.
    /// </summary>
    public static TheoryData<string> NotSaves =>
    [
        "",
        """{ "version": "0.0.1", "player": { "locat""",
        """{ "stickers": "many", "player": 3 }""",
        """{ "player": { "position": "by the ferry" } }""",
        """{ "rooms": [{ "id": "a3", "timeState": "noon" }] }""",
        """{ "stickers": [{ "stickerId": 7, "state": [] }] }""",
        """{ "entitiesStates": [{ "id": "gate", "stateKeys": "open" }] }""",
        """{ "quests": { "conditionKeys": [{ "key": "asked" }] } }""",
        string.Concat(Enumerable.Repeat("""{ "player": """, 10_000)),
    ];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The cases are read when the test runs, not at discovery, which keeps the huge nested text
    /// out of the list of tests.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotSaves), DisableDiscoveryEnumeration = true)]
    public void What_is_not_a_save_is_kept_aside_and_a_new_game_starts(string text)
    {
        StartOn(text);
        // Saving again proves that the new game can write to the usual path without touching the
        // copy: the old text must still be under ".damaged" while a save exists once more.
        SaveManager.Instance.Save();

        game.Run.ExpectError(path + ".damaged");
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
        Assert.True(game.World.Middle.IsCurrent && SaveManager.Instance.HasSaveFile());
    }

    [Fact]
    public void Null_members_and_records_that_are_not_marked_modified_are_passed_over_quietly()
    {
        // Four gaps are covered: a null section, a null key beside a real one, a null sticker, and
        // records without "modified". Only "asked" may come through, and the rock must not appear
        // although its kind is known.
        StartOn($$"""
            { "player": null, "quests": { "conditionKeys": ["asked", null] }, "entitiesStates": [{ "id": "gone" }],
              "stickers": [null, { "stickerId": "{{Rock.Id}}" }] }
            """);

        Assert.Equal(["asked"], Global.Quests.AddedKeys);
        Assert.Empty(TestGame.All(Rock));
    }

    [Fact]
    public void Unknown_ids_are_logged_the_rest_is_restored_and_a_copy_of_the_file_is_kept()
    {
        // Each section holds an id that nothing answers to, next to entries that are valid. The
        // rock is of a known kind but in an unknown room, so it is moved to the sheet and not
        // dropped.
        string text = $$"""
            { "player": { "locationId": "lost-place" },
              "rooms": [{ "id": "lost-room" }],
              "stickers": [
                { "stickerId": "lost-kind", "modified": true },
                { "stickerId": "{{Rock.Id}}", "entityId": "mine", "modified": true, "locationId": "lost-too" }
              ],
              "collection": { "stickerIds": ["lost-page", "{{Rock.Id}}"] },
              "quests": { "conditionKeys": ["asked"], "completedQuestIds": ["lost-quest"] },
              "entitiesStates": [{ "id": "lost-entity", "modified": true }] }
            """;

        StartOn(text);

        // Fragments of the messages, one for each unknown id; "into the sheet" stands for the rock
        // whose room is lost.
        string[] errors = ["lost-place", "lost-room", "lost-kind", "into the sheet", "lost-page", "lost-quest"];
        Array.ForEach(errors, game.Run.ExpectError);
        game.Run.ExpectError("Entity ID: lost-entity does not exist anymore. Something is wrong!");
        Assert.True(game.World.Middle.IsCurrent && Global.Quests.HasKey("asked") && Global.Album.IsStickerUnlocked(Rock));
        Assert.Same(game.World.Sheet, Assert.Single(TestGame.All(Rock)).CurrentLocation);
        Assert.Equal(text, File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void What_lies_far_outside_its_room_is_brought_back_within_reach()
    {
        // Taken before the restart because the text needs it. It stays valid afterwards, since
        // room ids are derived from names such as "room-2".
        string east = game.World.East.Id;

        // 3e38 still fits into a float, so it parses and has to be caught as a place. The rock's
        // -900 is far below a room only 21.6 units high.
        StartOn($$"""
            { "player": { "locationId": "{{east}}", "position": { "x": 3e38 } },
              "stickers": [
                { "stickerId": "{{Rock.Id}}", "modified": true, "locationId": "{{east}}", "position": { "y": -900 } }
              ] }
            """);

        game.Run.ExpectError("The hero's saved place");
        game.Run.ExpectError("into the sheet");
        Assert.True(Camera.Main.View.Contains(game.Hero.BodyPosition));
        // The rock ends at the centre of the sheet in sticker mode, not at the nearest point of
        // the room.
        Assert.Equal(new StickerPlace(game.World.Sheet, Vector2.Zero, true), TestGame.All(Rock)[0].RestingPlace);
    }

    /// <summary>
    /// One stage lies above those of the story and one below zero. The negative case is -7 because
    /// -1 is what a save holds for a destroyed sticker.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-7)]
    public void A_character_saved_at_a_stage_that_its_story_lacks_can_still_be_talked_to(int state)
    {
        StartOn($$"""
            { "stickers": [{ "stickerId": "{{Pim.Id}}", "modified": true, "state": {{state}},
              "locationId": "{{game.World.Middle.Id}}", "position": { "x": 2, "y": -5 } }] }
            """);

        // The character stands 2 units to the right of the hero's start, and its world position is
        // turned into a screen point for the tap.
        game.Run.TapAt(Camera.Main.WorldToScreen(TestGame.All(Pim)[0].Transform.Position));

        game.Run.ExpectError($"stage {state}");
        game.Run.StepUntil(() => DialogueSystem.IsAnyDialogRunning, "an answer");
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_whole_and_the_game_running()
    {
        SaveManager.Instance.Save();
        string old = File.ReadAllText(path);
        // A folder with the name of the file that is written first makes the write fail before the
        // old save is touched.
        Directory.CreateDirectory(path + ".new");
        Global.Quests.SetKey("asked");

        SaveManager.Instance.Save();

        // The direct call to Save runs only if no saving is still marked as under way. It must
        // report failure too, so a failed save neither hangs nor claims success.
        Assert.False(SaveManager.Instance.IsSaveDataSaving || SerializationManager.Save(SaveManager.Instance.SaveData));
        Assert.Equal(old, File.ReadAllText(path));
        game.Run.ExpectError("Could not write");
    }

    [Fact]
    public void Without_a_data_folder_to_write_in_the_game_plays_on_and_remembers_for_as_long_as_it_runs()
    {
        // A file in the folder's place stops every user, where permissions would not stop an administrator.
        Directory.Delete(game.Run.DataFolder);
        File.WriteAllText(game.Run.DataFolder, "in the way");
        game.Restart();

        // This move can only be remembered in memory, as the save that follows fails. The trip to
        // the title and back must still end in the east room.
        game.GoTo(game.World.East);
        SaveManager.Instance.Save();
        Global.PlayerPreferences.parameters.OfType<FloatPreferenceParameter>().First().Set(0.5f);
        Achievements.Unlock(Achievement.bmrw_rainbow);
        game.ChangeScene(SceneNames.TITLE);
        game.ChangeScene(SceneNames.WORLD);

        // The blocking file gives way to a real folder again before the checks, so one is there
        // when the game is disposed.
        File.Delete(game.Run.DataFolder);
        Directory.CreateDirectory(game.Run.DataFolder);
        // One failed write is expected for each store: the save, the preferences and the
        // achievements.
        Array.ForEach(["data.save", "preferences.json", "achievements.json"], game.Run.ExpectError);
        Assert.True(game.World.East.IsCurrent);
    }

    /// <summary>
    /// The text must be on disk before the restart, which reads it. Settling then lets the load
    /// finish, so that tests look at the restored game.
    /// </summary>
    private void StartOn(string save)
    {
        Engine.Data.Write(path, save);
        game.Restart();
        game.Settle();
    }
}
