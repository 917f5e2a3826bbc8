/*
 * Checks how a held sticker is rated by what lies beneath it. Rate starts a new game for each
 * case, has Put lay the requested pieces in the middle of the room, then holds the sticker over
 * them and asks for its status. The sheet test builds its own scene, because it rates one held
 * sticker against the sticker sheet at three different points.
 */
namespace Project.Tests.StickersSystem;

public sealed class PlacementTests
{
    private const PlacementStatus Stands = PlacementStatus.OverAvailableWorldSpace;
    private const PlacementStatus LiesFlat = PlacementStatus.OverWorldCollider;
    private const PlacementStatus Refused = PlacementStatus.OverStickerCollider;

    private static readonly StickerDefinition Rock = TestStickers.Thing("rock");
    private static readonly StickerDefinition Log = TestStickers.Thing("log");

    /// <summary>
    /// Each piece has a bit of its own so that a case can stack several: FlatSticker | ItsContainer
    /// is 4 + 16 = 20, which Rate takes apart again.
    /// </summary>
    [Flags]
    public enum Under
    {
        Nothing = 0,
        Wall = 1,
        StandingSticker = 2,
        FlatSticker = 4,
        Zone = 8,
        ItsContainer = 16,
        ItsFussyContainer = 32,
        OpenContainer = 64,
        ContainerForOthers = 128,
    }

    /// <summary>
    /// The cases are best read in pairs. A wall alone makes the rock lie flat, its own container
    /// over the same wall lets it stand, and the fussy one does not. A flat sticker leads to a
    /// refusal even inside the rock's own container.
    /// </summary>
    [Theory]
    [InlineData(Under.Nothing, Stands)]
    [InlineData(Under.Zone, Stands)]
    [InlineData(Under.Wall, LiesFlat)]
    [InlineData(Under.StandingSticker, LiesFlat)]
    [InlineData(Under.FlatSticker | Under.ItsContainer, Refused)]
    [InlineData(Under.ItsContainer | Under.Wall, Stands)]
    [InlineData(Under.ItsFussyContainer, Stands)]
    [InlineData(Under.ItsFussyContainer | Under.Wall, LiesFlat)]
    [InlineData(Under.OpenContainer, Stands)]
    [InlineData(Under.OpenContainer | Under.Wall, LiesFlat)]
    [InlineData(Under.ContainerForOthers, LiesFlat)]
    public void A_drop_in_a_room_is_rated_by_what_lies_under_it(Under under, PlacementStatus expected) =>
        Assert.Equal(expected, Rate(Rock, under));

    [Fact]
    public void What_can_be_placed_anywhere_stands_over_anything()
    {
        // Made here because the flag set on the next line would otherwise leak into the other
        // tests through the shared Rock.
        StickerDefinition cloud = TestStickers.Thing("cloud");
        cloud.canBePlacedAnywhere = true;

        Assert.Equal(Stands, Rate(cloud, Under.Wall | Under.FlatSticker));
    }

    [Fact]
    public void On_the_sheet_only_the_sheets_own_stickers_and_its_edge_are_in_the_way()
    {
        using var game = new TestGame(world => world.Knows(Rock, Log));
        StickerSheet sheet = game.World.Sheet;
        sheet.Scenelet.IsActive = true;
        sheet.Collider.IsEnabled = true;
        Stickable inRoom = game.Spawn(Log, game.World.Middle);
        game.Move(inRoom, game.World.Middle, isFlat: true);
        Stickable inSheet = game.Spawn(Log, sheet, new Vector2(5, 0));
        Stickable held = game.Spawn(Rock, sheet);
        held.Grab();

        // The log below lies flat, but in the room and not in the sheet, so it must not count.
        held.Move(inRoom.Transform.Position);
        Assert.Equal(PlacementStatus.OverAvailableStickerSheetSpace, held.EvaluatePlacementStatus(sheet));

        held.Move(inSheet.Transform.Position);
        Assert.Equal(Refused, held.EvaluatePlacementStatus(sheet));

        // The height is the one that was free in the first check, so only the sheet's right edge
        // can cause this refusal.
        held.Move(new Vector2(sheet.Collider.Bounds.Max.X, inRoom.Transform.Position.Y));
        Assert.Equal(Refused, held.EvaluatePlacementStatus(sheet));
    }

    private static PlacementStatus Rate(StickerDefinition kind, Under under)
    {
        using var game = new TestGame(world =>
        {
            world.Sticker(kind, new Vector2(8, 0));
            // Nothing is 0 and fails the bit test, so an empty case lays no pieces.
            foreach (Under piece in Enum.GetValues<Under>().Where(piece => (under & piece) != 0))
            {
                Put(world, piece);
            }
        });

        // Single holds only while kind is not Log, since Put uses Log for the stickers underneath.
        Stickable held = TestGame.All(kind).Single();
        held.Grab();
        held.Move(game.World.Middle.Transform.Position + new Vector2(0.3f));
        return held.EvaluatePlacementStatus(game.World.Middle);
    }

    private static void Put(TestWorld world, Under piece)
    {
        if (piece is Under.StandingSticker or Under.FlatSticker)
        {
            world.Sticker(Log).startModeAsSticker = piece == Under.FlatSticker;
            return;
        }

        // A wall is this area left as it is. A zone only changes its layer, and the remaining
        // pieces get a container on top.
        Scenelet area = TestWorld.Area(world.Middle, default);
        if (piece == Under.Zone)
        {
            area.Layer = Layer.Named(StickerMasks.WORLD_TRIGGERS);
        }
        else if (piece != Under.Wall)
        {
            // OpenContainer and ContainerForOthers both ask for Log and differ only in whether
            // they let a rock in as well. ItsFussyContainer asks for Rock but still minds what
            // else is there.
            area.Add(new StickerContainer
            {
                targetDefinitions = [piece is Under.ItsContainer or Under.ItsFussyContainer ? Rock : Log],
                ignoreOtherPhysicElementsToPlaceSticker = piece != Under.ItsFussyContainer,
                canAddOtherStickers = piece == Under.OpenContainer,
            });
        }
    }
}
