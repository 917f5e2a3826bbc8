/*
 * Checks components added to a sticker that react to how and where it is put. Each test adds one
 * to the only rock in the world, moves the rock or the hero, and reads the events heard or the
 * objects shown.
 */
namespace Project.Tests.StickersSystem;

public sealed class AddOnTests : IDisposable
{
    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");

    private readonly TestGame game = new(world => world.Sticker(Rock));
    private readonly List<string> heard = [];

    private static Stickable Sticker => TestGame.All(Rock).Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Four moves give four pairs. Kept to standing, the drops on the sheet and flat in the middle
    /// room are silent. Kept to the current room, the first lift, the flat drop there and the last
    /// pair remain.
    /// </summary>
    [Theory]
    [InlineData(false, false, "up down up down up down up down")]
    [InlineData(true, false, "up up down up up down")]
    [InlineData(false, true, "up down up down")]
    public void Its_events_can_be_kept_to_standing_or_to_the_current_room(bool onlyStanding, bool onlyHere, string all)
    {
        StickableKreoEvent events = Sticker.Scenelet.Add(
            new StickableKreoEvent { onPlacedOnlyByWorldMode = onlyStanding, onlyOnSameRoom = onlyHere });
        events.onGrabbed.Add(() => heard.Add("up"));
        events.onPlaced.Add(() => heard.Add("down"));

        game.Move(Sticker, game.World.Sheet);
        game.Move(Sticker, game.World.East);
        game.Move(Sticker, game.World.Middle, isFlat: true);
        game.Move(Sticker, game.World.Middle);

        Assert.Equal(all, string.Join(' ', heard));
    }

    [Fact]
    public void It_hears_the_comings_and_goings_of_the_room_it_lies_in_now()
    {
        RoomEventsForStickable events = Sticker.Scenelet.Add(new RoomEventsForStickable { stickable = Sticker });
        events.onRoomEntered.Add(() => heard.Add("entered"));
        events.onRoomExited.Add(() => heard.Add("exited"));
        game.Move(Sticker, game.World.East);
        // Switching off and on must not subscribe twice. Events still tied to the old room would
        // come as exited, then entered.
        events.IsEnabled = false;
        events.IsEnabled = true;

        game.GoTo(game.World.East);
        game.GoTo(game.World.Middle);

        Assert.Equal(["entered", "exited"], heard);
    }

    /// <summary>
    /// The water's edge lies between the two values, so 0.2 of movement decides the look and the
    /// sticker's own width does not count.
    /// </summary>
    [Theory]
    [InlineData(1.4f, true)]
    [InlineData(1.6f, false)]
    public void It_floats_when_its_own_point_is_on_water(float x, bool floats)
    {
        TestWorld.Area(game.World.Middle, default).Add(new WaterTag());
        Scenelet face = Sticker.WorldObject;
        StickerWorldWater looks =
            face.Add(new StickerWorldWater { groundObject = face.Child("dry"), waterObject = face.Child("wet") });

        game.Move(Sticker, game.World.Middle, new Vector2(x, 0));

        Assert.Equal((floats, !floats), (looks.waterObject.IsActive, looks.groundObject.IsActive));
    }
}
