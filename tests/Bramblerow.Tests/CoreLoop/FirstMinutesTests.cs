/*
 * Plays one long session, quits, returns, and compares the world and the save file with what was
 * done. The steps build on each other: the shell dropped on the sea is the obstacle for the
 * barrel, and the daisy is stuck in a second room, so that the save must tell rooms apart. Drop
 * peels and lets go without expecting success, while Nearby finds a sticker in the present room.
 */
using System.IO;
using System.Text.Json.Nodes;

namespace Bramblerow.Tests;

/// <summary>The whole loop, in the real world and by the pointer and the keys alone.</summary>
public sealed class FirstMinutesTests
{
    /// <summary>
    /// The same story is played with the mouse and by touch.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_was_peeled_stuck_and_carried_is_all_there_after_quitting(bool byTouch)
    {
        using Player player = Player.NewGame();
        player.Run.PointerButton = byTouch ? InputButton.Touch : MouseButton.Left;
        player.WalkTo(FerryLanding.Landscape.Heart);

        Stickable signpost = player.Stick(Things.Signpost, (7, 1));
        Assert.True(signpost.IsInWorldMode);

        Stickable shell = Drop(player, Things.Shell, (2, -5.5f));
        Assert.True(shell.IsInStickerMode, "What is dropped on the sea lies flat.");

        // Read before the drop, because the barrel is let go on top of the shell, is refused, and
        // must come back to this place.
        StickerPlace barrelHome = Nearby(Things.Barrel).RestingPlace;
        Stickable barrel = Drop(player, Things.Barrel, shell.Transform.LocalPosition);
        Assert.Equal(barrelHome, barrel.RestingPlace);

        player.Fetch(Things.Oak, Things.Daisy).GoTo(Rooms.BeaversYard);
        Assert.Equal(Rooms.BeaversYard.Centre, Camera.Main.Transform.Position);
        Stickable daisy = player.Stick(Sight.OnSheet().Single(other => other.Definition == Things.Daisy), player.Position, 5);
        Vector2 daisyPlace = daisy.Transform.LocalPosition;
        // Taken last before quitting, so that it holds all the changes above.
        string before = Sight.Remembered();

        player.QuitAndReturn();

        Assert.Equal(before, Sight.Remembered());
        JsonNode save = JsonNode.Parse(File.ReadAllText(SerializationManager.GetSavePath())).OrMissing();
        SaveFileShape.AssertFits(save);
        Assert.Equal(Rooms.BeaversYard.Id.Id, (string?)save["player"]?["locationId"]);
        // The order counts too: it is the order in which the stickers were first taken. The barrel
        // is listed although its drop was refused.
        Assert.Equal(
            [Things.Signpost.Id, Things.Shell.Id, Things.Barrel.Id, Things.Oak.Id, Things.Daisy.Id],
            Items(save["collection"]?["stickerIds"]).Select(id => (string?)id));

        // Single also fails if the daisy was saved twice.
        JsonNode? record = Items(save["stickers"]).Single(sticker => (string?)sticker?["stickerId"] == Things.Daisy.Id);
        Assert.Equal(Rooms.BeaversYard.Id.Id, (string?)record?["locationId"]);
        // Compared without tolerance, so the number must come through the file unchanged.
        Assert.Equal(daisyPlace.X, (float?)record?["position"]?["x"]);
        // A missing value fails as well, since Assert.False does not accept null.
        Assert.False((bool?)record?["inStickerMode"]);
    }

    private static Stickable Nearby(Thing kind) => Sight.InThisRoom().First(sticker => sticker.Definition == kind);

    // Lets go there, whatever the hand shows.
    private static Stickable Drop(Player player, Thing kind, Spot at)
    {
        Stickable sticker = Nearby(kind);
        player.Peel(sticker);
        // The spot is measured from the middle of the room, and the hover needs a place in the
        // world.
        player.Hover(sticker, player.Here.Centre + at);
        player.Run.Lift();
        // Settling before the return lets the caller read where the sticker ended, whether it was
        // accepted or sent home.
        player.Settle();
        return sticker;
    }

    private static JsonNode?[] Items(JsonNode? array) => [.. array.OrMissing().AsArray()];
}
