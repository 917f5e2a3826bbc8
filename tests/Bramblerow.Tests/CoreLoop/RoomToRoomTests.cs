/*
 * Walks Tolvi through a door, and closes and restarts a played game, judging both by their traces:
 * the camera's position on each frame, and the save file's JSON beside the objects that the load
 * brought back. The second test reads the file between closing and restarting, then compares it
 * with the running game after the restart. SaveFileShape answers for the file's form and the
 * helpers at the end for its values, looking up live entities by the ids in the records.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Bramblerow.Tests;

/// <summary>Going from room to room, and from one run of the game to the next.</summary>
public sealed class RoomToRoomTests
{
    [Fact]
    public void A_door_slides_the_camera_over_to_the_next_room()
    {
        using Player player = Player.InEmptyValley();
        // The run has to be told to take pictures before Look is called during the slide.
        player.TakesPictures = true;
        BaseDoor door = Sight.DoorTowards(Rooms.BeaversYard).OrMissing();
        // WalkTo counts from the middle of the room, so the centre is taken off the door's
        // position in the world.
        player.WalkTo(door.EnterPosition - player.Here.Centre);
        (Vector2 from, Vector2 to) = (Rooms.FerryLanding.Centre, Rooms.BeaversYard.Centre);

        // The push ends on the frame that control is lost, which is where the slide starts;
        // pushing on for a fixed time would miss its first frames.
        player.Push(door.Transform.Position - door.EnterPosition, until: () => !player.HasControl, seconds: 2);
        List<Vector2> seen = [];
        for (int frame = 0; frame < 50; frame++)
        {
            // The position is noted before the step, so the first entry is the camera as the slide
            // begins and the last is after 49 steps.
            seen.Add(Camera.Main.Transform.Position);
            if (frame % 10 == 0)
            {
                player.Look($"door/{frame / 10}");
            }

            player.Run.Step();
        }

        // Each share is 0 at the old room's centre and 1 at the new one's, whichever way the door
        // leads: going from 0 to -20, a camera at -5 gives -5 / -20 = 0.25.
        float[] shares = [.. seen.Select(at => (at.X - from.X) / (to.X - from.X))];
        Assert.True(shares[0] < 0.1f, $"The camera jumped {shares[0]:P0} of the way at once.");
        Assert.Contains(shares, share => share is > 0.3f and < 0.7f);
        // A list equal to its own sorted copy has no step backwards, though the camera may rest at
        // one place for several frames.
        Assert.Equal(shares.Order(), shares);
        Assert.All(seen, at => Assert.Equal(from.Y, at.Y));
        Assert.Equal(to, seen[^1]);
    }

    [Fact]
    public void Quitting_writes_the_save_as_documented_and_starting_again_brings_everything_back()
    {
        using Player player = Player.NewGame();
        player.FindPimHisOar();
        Stickable bush = player.Carry(Things.Bush, Rooms.BeaversYard, BeaversYard.Landscape.Heart + new Vector2(3, 2));
        player.Settle();
        string before = Sight.Remembered();
        string path = SerializationManager.GetSavePath();

        // Closing comes before reading, and reading before the restart, so the JSON is what
        // quitting wrote and nothing that the second run may have saved over it.
        player.Run.Engine.Close();
        JsonNode save = JsonNode.Parse(File.ReadAllText(path)).OrMissing();
        player.Run.Restart();
        player.EnterTheWorld();

        // The shape goes first because the readers below turn a missing string into "" and a
        // missing coordinate into 0, which could pass for real values.
        SaveFileShape.AssertFits(save);
        Assert.Equal(before, Sight.Remembered());
        Assert.Equal(App.Version, (string?)save["version"]);
        AssertHoldsThePlayer(save["player"].OrMissing());
        Assert.Equal(RoomsManager.Instance.Rooms.Select(room => room.Id), Items(save["rooms"]).Select(Text("id")));
        Assert.All(Items(save["rooms"]), room => Assert.Equal(0, (int?)room?["timeState"]));
        IEnumerable<string> album = Global.Album.UnlockedStickers.Select(definition => definition.Id);
        Assert.Equal(album, Texts(save["collection"]?["stickerIds"]));
        // Both sides are sorted, so the order of the condition keys in the file is left open,
        // unlike that of the rooms and the album's stickers.
        Assert.Equal(Global.Quests.AddedKeys.Order(), Texts(save["quests"]?["conditionKeys"]).Order());
        Assert.Equal([Quests.Oar.QuestId], Texts(save["quests"]?["completedQuestIds"]));

        JsonNode?[] stickers = Items(save["stickers"]);
        Assert.All(stickers, AssertHoldsASticker);
        // The bush belongs to the run before the restart; its id alone is used here, to find its
        // record in the file.
        Assert.Contains(bush.Entity.Id, stickers.Select(Text("entityId")));
        JsonNode?[] states = Items(save["entitiesStates"]);
        Assert.All(states, AssertHoldsTheKeys);
        string visited = RoomsManager.Instance.stateKeysController.Entity.Id;
        // Single fails as well when two records carry the manager's id, so its keys stand in the
        // file once.
        Assert.Equal(["A3", "A4"], Texts(states.Single(state => Text("id")(state) == visited)?["stateKeys"]));
    }

    private static void AssertHoldsThePlayer(JsonNode player)
    {
        Room room = Room.Current.OrMissing();
        // The file keeps the place within the room: with the room at (20, 0) and the hero at (23,
        // 1), it should say (3, 1).
        Vector2 hero = Global.CurrentPlayer.HeroCharacterController.Transform.Position - room.Transform.Position;
        Assert.Equal(room.Id, (string?)player["locationId"]);
        Assert.True(Vector2.Distance(hero, PointOf(player["position"])) < 0.01f, $"Tolvi is back at {hero}.");
    }

    // Each record of a sticker that is still about tells where it is now, after the load has put it there.
    private static void AssertHoldsASticker(JsonNode? record)
    {
        Assert.Equal(true, (bool?)record?["modified"]);
        // A destroyed sticker has its place and room blanked in the record, and the check returns
        // before the lookup that a living one goes through.
        if ((int?)record?["state"] == StickerSaveData.DestroyedState)
        {
            Assert.Equal(
                ("", false, Vector2.Zero),
                (Text("locationId")(record), (bool?)record?["inStickerMode"], PointOf(record?["position"])));
            return;
        }

        EntityObject entity = InstancedEntitiesManager.Instance.InstancedEntitiesLookup[Text("entityId")(record)];
        Stickable sticker = entity.Scenelet.Require<Stickable>();
        Assert.Equal(
            (sticker.Definition.Id, sticker.State, sticker.IsInStickerMode, sticker.LocationId),
            (Text("stickerId")(record), (int?)record?["state"], (bool?)record?["inStickerMode"],
                Text("locationId")(record)));
        Assert.True(Vector2.Distance(sticker.Transform.LocalPosition, PointOf(record?["position"])) < 0.01f);
    }

    private static void AssertHoldsTheKeys(JsonNode? record)
    {
        Assert.Equal(true, (bool?)record?["modified"]);
        EntityObject entity = InstancedEntitiesManager.Instance.InstancedEntitiesLookup[Text("id")(record)];
        // The keys are compared as sequences, so the file has to keep their order too.
        Assert.Equal(entity.Scenelet.Require<StateKeysController>().StateKeysList, Texts(record?["stateKeys"]));
    }

    /// <summary>
    /// Gives back a function, so that it can be handed to Select or called on one record; a null
    /// record or a missing member reads as "".
    /// </summary>
    private static Func<JsonNode?, string> Text(string member) => record => (string?)record?[member] ?? "";

    private static string[] Texts(JsonNode? array) => [.. Items(array).Select(item => (string?)item ?? "")];

    private static JsonNode?[] Items(JsonNode? array) => [.. array.OrMissing().AsArray()];

    private static Vector2 PointOf(JsonNode? point) => new((float?)point?["x"] ?? 0, (float?)point?["y"] ?? 0);
}
