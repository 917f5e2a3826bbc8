/*
 * Checks that both doors of a tent find their room again after a load. The test moves the tent
 * either to the east room or onto the sticker sheet, restarts the game and reads the room of each
 * door.
 */
namespace Project.Tests.StickersSystem;

public sealed class TentTests
{
    private static readonly StickerDefinition Tent = TestStickers.Thing("tent", sticker =>
        sticker.Scenelet.Add(new TentSticker
        {
            stickable = sticker,
            door = Door(sticker, "left"),
            doorB = Door(sticker, "right"),
            tentRoomId = EntityId.Named("inside"),
        }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_load_its_doors_open_on_the_room_it_was_pitched_in(bool isPitched)
    {
        using var game = new TestGame(world => world.Sticker(Tent));
        game.Move(TestGame.All(Tent).Single(), isPitched ? game.World.East : game.World.Sheet);

        game.SaveAndRestart();

        TentSticker tent = TestGame.All(Tent).Single().Scenelet.Require<TentSticker>();
        // A tent on the sheet stands in no room, so its doors must lead to none.
        Assert.All([tent.door, tent.doorB], door => Assert.Equal(isPitched ? game.World.East : null, door.Room));
    }

    /// <summary>
    /// The ids pair each door with its partner by name: "left" connects to "left-in".
    /// </summary>
    private static DynamicDoor Door(Stickable tent, string name) => tent.WorldObject.Child(name).Add(
        new DynamicDoor { doorId = DynamicDoorId.Named(name), connectedDoorId = DynamicDoorId.Named($"{name}-in") });
}
