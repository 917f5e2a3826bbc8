/*
 * Builds the map window and wires its parts together. Build lays out the grid, hint and finder,
 * then gives a MapUiController one sprite for each room on the map and a template, made by
 * BuildTile, for the tiles that show them. Control then runs through events: opening the menu
 * resets the finder and hint, seeking a sticker goes to the finder, and pressing a tile closes the
 * map and may travel. MapSurvey relies on TileSize for the width of its snapshots.
 */
namespace Bramblerow;

/// <summary>The map of the valley: a tile for each room, and the finder's answer beneath them.</summary>
public static class MapWindow
{
    public static readonly Vector2 TileSize = new(272, 153);

    /// <summary>
    /// Five tiles take 5 × 272 = 1360 of the window's 1520, which leaves 160 for gaps and margins.
    /// </summary>
    private const int TilesAcross = 5;

    private static readonly Sprite Unvisited = Drawings.Named("Ui/unvisited");

    public static MapUiController Build(Scenelet root)
    {
        Window window = Window.Build(root, CanvasOrder.Window, "map", Palette.Leaf, (1520, 980));
        window.Menu.removePlayerController = true;

        Scenelet grid = window.Paper.Rows("tiles", TilesAcross, (10, 10), (0, 32));
        Label hint = window.Paper.Words((1300, 56), 32, (0, -418)).Saying("map_hint");
        StickerFinder finder = BuildFinder(window.Paper.Element("finder", at: new Vector2(0, -432)));

        // The sprites carry no coordinates, so their order alone places the tiles: highest Y
        // first, then lowest X. Squares (0, 0), (1, 1) and (0, 1) come out as (0, 1), (1, 1), (0,
        // 0). All start as the unvisited drawing, told apart by room code.
        MapUiController map = root.Add(new MapUiController
        {
            menu = window.Menu,
            mapImagePrefab = new Template<MapImage>("tile", tile => BuildTile(tile, window.Menu)),
            grid = grid,
            mapSprites =
            [
                .. Rooms.All.Where(plan => plan.IsOnMap)
                    .OrderBy(plan => (-plan.Square.Y, plan.Square.X))
                    .Select(plan => Unvisited.Called(plan.Code)),
            ],
            backButton = window.CloseButton(window.Menu.Close),
            tentLocationId = Rooms.Tent.Id,
            tentStickerDefinition = Things.Tent,
            replacementData = [new(Rooms.BrotherhoodCave.Id, Rooms.GiantsHead.Id)],
        });

        // Every opening starts afresh, with no answer and the hint showing. The first sticker
        // sought hides the hint until the next opening.
        window.Menu.onOpened += finder.Disable;
        window.Menu.onOpened += () => hint.IsEnabled = true;
        map.onStickerSought.Add(finder.TryToFind);
        map.onStickerSought.Add(_ => hint.IsEnabled = false);
        return map;
    }

    private static void BuildTile(Scenelet tile, MenuController menu)
    {
        tile.Add(new UiRect { Size = TileSize });
        UiImage locked = tile.Image(Unvisited, TileSize);

        // The picture carries the button, so a room that is not on show cannot be travelled to.
        UiImage picture = tile.Image(sprite: null, TileSize);
        Scenelet frame = picture.Scenelet.Cover("frame");
        frame.Add(new Panel { Colour = Colour.Clear, Corner = 5, Outline = Palette.Ink });
        Scenelet halo = frame.Cover("halo", new Vector2(2));
        halo.Add(new Panel { Colour = Colour.Clear, Corner = 8, Outline = Palette.Honey.Base, OutlineWidth = 12 });
        // The halo starts hidden and is handed to the toggle below as the object for the selected
        // state.
        halo.IsActive = false;

        Scenelet mark = tile.Element("mark", new Vector2(96), new Vector2(72, 8));
        // A corner of 48 is half the mark's 96, which makes it a circle.
        mark.Add(new Panel { Colour = Palette.Honey.Light, Corner = 48, Outline = Palette.Ink });
        MapImage image = tile.Add(new MapImage
        {
            lockedImage = locked,
            unlockedImage = picture,
            playerIconImage = tile.Image(Drawings.Named("Cast/tolvi").DieCut, (130, 120), (-24, 4)),
            stickerFinderParent = mark,
            stickerFinderIcon = mark.Image(sprite: null, (80, 80)),
        });

        picture.Scenelet.Add(new Button_ToggleObjects { selected = halo });
        Button button = picture.Scenelet.Add(new Button());
        picture.Scenelet.Add(new OnClickAudioPlayer());
        button.onClick.Add(menu.Close);
        // The map closes on any press, but the room the player is already in is not travelled to.
        // With no current room, a tile that has a code still counts as another room.
        button.onClick.Add(() =>
        {
            if (image.Code != Room.Current?.Code)
            {
                image.OnButtonPressed();
            }
        });
    }

    /// <summary>
    /// Each status is paired with its words and icon; Disable and Finding have neither. The needle
    /// and the status icon share the spot at (364, 0), so they would overlap if both were shown.
    /// </summary>
    private static StickerFinder BuildFinder(Scenelet root)
    {
        Scenelet slip = root.Slip("answer", (860, 92));
        return root.Add(new StickerFinder
        {
            statusData =
            [
                new(StickerFinderStatus.Disable),
                new(StickerFinderStatus.Finding),
                new(StickerFinderStatus.ItsHere, "finder_here", Drawings.Named("Ui/tick")),
                new(StickerFinderStatus.Unknown, "finder_unknown", Emotes.Question),
                new(StickerFinderStatus.TooMany, "finder_many", Drawings.Named("Ui/map")),
                new(StickerFinderStatus.InStickerSheet, "finder_sheet", Drawings.Named("Ui/sticker")),
            ],
            tentLocationId = Rooms.Tent.Id,
            tentStickerDefinition = Things.Tent,
            toFindArea = slip,
            toFindStickerImage = slip.Image(sprite: null, (104, 104), (-360, 0)),
            compassDirection = slip.Image("Ui/needle", (78, 78), (364, 0)).Transform,
            statusIcon = slip.Image(sprite: null, (64, 64), (364, 0)),
            statusLabel = slip.Words((600, 76), 34),
            locationTitleLabel = slip.Words((300, 76), 34, (-140, 0)).Saying("finder_head"),
            currentLocationLabel = slip.Words((300, 76), 40, (160, 0)).Bold(Palette.Rust.Shade),
        });
    }
}
