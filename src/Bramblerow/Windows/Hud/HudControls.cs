/*
 * Lays out the pause, album, map and sticker buttons on one canvas and wires each to the shared
 * input controller. The constructor does it all in one pass: keys first, since the hints need
 * them, then buttons, then the context controller that swaps them by mode. Album and map start out
 * of sight until their saved keys call for them.
 */
namespace Bramblerow;

/// <summary>The buttons laid over the world, each with the key that does the same.</summary>
internal sealed class HudControls
{
    private const float Small = 92;
    private const float Large = 144;

    private static readonly Spot ModeButtonPlace = (-108, 116);

    public HudControls(Scenelet canvas)
    {
        Keys = canvas.SavedKeys("hud");
        OnScreenInputButtonsController input = canvas.Add(new OnScreenInputButtonsController());

        // Album and map sit under this cover so that one fade group hides both in sticker mode;
        // pause hangs from the canvas, outside that group.
        Scenelet walking = canvas.Cover("walking");
        Scenelet pause = Control(canvas, "pause", Palette.Lilac, "P", input.TogglePause, (-76, -72));
        Scenelet album = Control(walking, "album", Palette.Berry, "Z", input.ToggleAlbum, (-186, -72));
        // Centres stand 110 apart and discs are 92 wide, which leaves gaps of 18.
        Scenelet map = Control(walking, "map", Palette.Leaf, "M", input.ToggleMap, (-296, -72));
        album.IsActive = false;
        Scenelet[] corner = [pause, album, map];
        // The album is inactive by now, so without includeInactive its rectangles would be missing
        // from the list.
        Buttons = [.. corner.SelectMany(button => button.GetAllBelow<UiRect>(includeInactive: true))];

        var hints = new Hints(canvas, walking, Keys);
        ContextCanvasController context = canvas.Add(new ContextCanvasController
        {
            moveStickerContext = hints.WhilePeeling,
            stickerSheetContext = hints.SheetTabs,
            hideOnStickerModeElements = [walking.Add(new FadeGroup())],
            mapHintCanvasGroups = [map.Add(new FadeGroup { Alpha = 0 })],
            stickerModeEnter = ModeButton(canvas, "sticker", Palette.Teal, input.OpenStickerMode),
            stickerModeBack = ModeButton(canvas, "close", Palette.Berry, input.CloseStickerMode),
        });
        // Both mode buttons share one place, so only one may be active at a time.
        context.stickerModeBack.IsActive = false;

        Keys.When(AlbumActivation.ALBUM_KEY, () => album.IsActive = true);
        Keys.When(MapEnableHint.MAP_ENABLED_KEY, context.EnableMap);
    }

    public StateKeysController Keys { get; }

    /// <summary>The buttons in the top corner, with their key caps.</summary>
    public UiRect[] Buttons { get; }

    private static Scenelet Control(Scenelet parent, string icon, Ramp ramp, string key, Action action, Spot at)
    {
        Scenelet button = parent.Disc(icon, ramp, Small, action, at, Anchors.TopRight).Scenelet;
        button.KeyCap(key, (0, -54));
        return button;
    }

    private static Scenelet ModeButton(Scenelet canvas, string icon, Ramp ramp, Action action)
    {
        Scenelet button = canvas.Disc(icon, ramp, Large, action, ModeButtonPlace, Anchors.BottomRight).Scenelet;
        button.KeyCap("C", (0, -76));
        button.Add(new ClearOfSheet { height = ModeButtonPlace.Y });
        return button;
    }
}
