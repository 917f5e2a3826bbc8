/*
 * Fills the pages that DeveloperMenu hands over, one method for each page. The methods create the
 * labels, buttons and grids and pass them to the components that use them; the two templates at
 * the top go to the room and sticker lists in the same way. Tools that must go on once the menu is
 * closed are put on the canvas, not on the page, which is why BuildGeneral takes both.
 */
namespace Bramblerow;

/// <summary>What is on each page of the developers' menu.</summary>
internal static class DeveloperPages
{
    private static readonly Spot ButtonSize = (220, 64);

    private static readonly Template<TeleportButtonUI> RoomButton = new("room", root =>
    {
        (Button button, Label label) = root.AsPlainButton((140, 90));
        label.FontSize = 38;
        root.Add(new TeleportButtonUI { button = button, label = label });
    });

    private static readonly Template<SpawnStickerButton> StickerButton = new("sticker", root =>
    {
        // Wide enough for the longest name, which has no space to break at.
        root.Add(new UiRect { Size = new Vector2(104, 84) });
        Scenelet face = root.Cover("face");
        root.Add(new SpawnStickerButton
        {
            button = root.Pressable(face, corner: 8),
            image = face.Image(sprite: null, (64, 54), (0, 12)),
            label = face.Words((102, 28), 13, (0, -28)),
        });
    });

    /// <summary>
    /// Seven buttons of 140 and six gaps of 12 make the grid 1052 wide, so it is shifted left to
    /// leave room for the single column.
    /// </summary>
    public static void BuildTeleport(Scenelet page) => page.Add(new TeleportMenuUIController
    {
        teleportButtonPrefab = RoomButton,
        gridRoomsParent = page.Rows("grid", 7, (12, 12), (-160, 0)),
        extraRoomsParent = page.Rows("indoors", 1, (0, 12), (560, 0)),
    });

    public static void BuildStickers(Scenelet page)
    {
        Scenelet search = page.Patch((600, 60), Palette.Sand.Base, corner: 14, (200, 452)).Scenelet;
        // Fourteen buttons of 104, with no gap between columns, take 1456 of the menu's 1760.
        page.Add(new StickerMenuUIController
        {
            buttonPrefab = StickerButton,
            buttonsParent = page.Rows("stickers", 14, (0, 4), (0, -36)),
            searchInput = search.Add(new TextField { Label = search.Words((560, 56), 30), Placeholder = "Search" }),
        });
    }

    public static void BuildRoomData(Scenelet page)
    {
        page.Add(new DebugRoomTimeState { label = page.Words((500, 140), 40, (-300, 200)) });
        page.Add(new DebugRoomWeather { label = page.Words((500, 140), 40, (300, 200)) });
    }

    public static void BuildMisc(Scenelet page)
    {
        Scenelet rows = page.Rows("rows", 1, (0, 18));
        rows.Add(new DebugEffectActor());
        rows.Add(new DevPunchToggle { toggle = rows.Switch("Punch") });

        Scenelet times = rows.Rows("times", Flow.OneRow, (18, 0));
        // A new TimeState gets its button here without further work; its caption is left to
        // TimeStateDevButton, which receives the label.
        foreach (TimeState state in Enum.GetValues<TimeState>())
        {
            (Button button, Label label) = times.Child($"{state}Buttons").AsPlainButton(ButtonSize);
            button.Scenelet.Add(new TimeStateDevButton { state = state, label = label, startButton = button });
        }

        foreach (WeatherType type in Enum.GetValues<WeatherType>().Where(type => type != WeatherType.None))
        {
            Scenelet row = rows.Rows($"{type}Buttons", Flow.OneRow, (18, 0));
            // The initialiser runs in the order written, so the label, Start and Stop join the row
            // in that order. Both buttons are made with no click of their own, as this component
            // receives them along with the actions.
            row.Add(new WeatherDevButtons
            {
                type = type,
                startAction = new StartWeatherAction { weatherType = type },
                stopAction = new StopWeatherAction { weatherType = type },
                label = row.Words(ButtonSize, 32),
                startButton = row.PlainButton("Start", null, ButtonSize),
                stopButton = row.PlainButton("Stop", null, ButtonSize),
            });
        }
    }

    /// <param name="canvas">The menu's own canvas, for the tools that work while the menu is hidden.</param>
    public static void BuildGeneral(Scenelet page, Scenelet canvas)
    {
        Scenelet rows = page.Rows("rows", 1, (0, 22));
        rows.Add(new RoomCodeDisplay { label = rows.Words((520, 70), 52) });
        // The menu's own canvas is excepted, or the switch that brings the interface back would
        // vanish with it.
        rows.Add(new ToggleCanvas
        {
            toggle = rows.Switch("Hide the interface"),
            ignoreCanvases = [canvas.Require<ScreenCanvas>()],
        });
        rows.Add(new ToggleUnlockFullCollection { toggle = rows.Switch("Fill the album") });

        AddTool(rows, canvas, "Frame time", new FPSDisplay());
        AddTool(rows, canvas, "30 frames a second", new FPSSimulator { targetFrameRate = 30 });
        AddTool(rows, canvas, "Four times as fast", new DebugSpeed { speed = 4 });

        ScreenshotUtility camera = canvas.Add(new ScreenshotUtility { disableObjects = [canvas] });
        rows.PlainButton("Take a screenshot", camera.TakeScreenshot, (520, 64));
        rows.PlainButton("Open the screenshots", ScreenshotUtility.OpenFolder, (520, 64));
    }

    /// <summary>
    /// Puts a tool on a scenelet of its own under the canvas, where it outlasts the closing of the
    /// menu, and gives the page a switch for it. The name is used for both.
    /// </summary>
    private static void AddTool(Scenelet rows, Scenelet canvas, string name, Component tool)
    {
        Scenelet holder = canvas.Child(name);
        // Inactive before the tool is added, so the tool does not start until it is switched on.
        holder.IsActive = false;
        holder.Add(tool);
        rows.Add(new ToggleScenelet { toggle = rows.Switch(name), objectToToggle = holder });
    }
}
