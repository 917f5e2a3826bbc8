/*
 * Supplies the windows and other interface parts that the test services and worlds plug in. Pause,
 * Options and Album are templates, built afresh on the root of each copy when a loader asks for
 * one, while Map and Dialogue fill a scenelet that already exists. Pause, Options and Map get
 * their opening and closing from Menu; the album brings its own fade group.
 */
namespace Project.Tests;

/// <summary>The windows of a <see cref="TestGame"/>. They open and close, and have next to nothing in them.</summary>
public static class TestWindows
{
    /// <summary>
    /// The template is made once and shared by all games in the test run, so it must keep no state;
    /// whatever a copy needs is added to its own root.
    /// </summary>
    public static Template<PauseController> Pause { get; } =
        new("Pause", root => root.Add(new PauseController { menu = Menu(root) }));

    public static Template<OptionsController> Options { get; } =
        new("Options", root => root.Add(new OptionsController { menuController = Menu(root) }));

    public static Template<AlbumUI> Album { get; } = new("Album", root =>
    {
        root.Add(new ScreenCanvas());
        Scenelet book = root.Element("book", new Vector2(1600, 900));

        // An album without an empty slot would be complete as soon as anything was peeled.
        Scenelet slot = book.Child("page").Add(new AlbumPage()).Scenelet.Element("slot");
        // This kind is created on the spot and given to nothing else here, which is what keeps the
        // slot empty.
        slot.Add(new AlbumStickerUI
        {
            definition = TestStickers.Thing("never-found"),
            lockedObject = slot.Child("locked"),
            unlockedObject = slot.Child("unlocked"),
        });

        // Require finds a UiRect on the book and on the focus indicator because Element supplies
        // it; a plain Child would not do here.
        root.Add(new AlbumUI
        {
            group = root.Add(new FadeGroup()),
            descriptionCanvasGroup = root.Child("description").Add(new FadeGroup()),
            descriptionLabels = [root.Element("text").Add(new Label())],
            bookParent = book.Require<UiRect>(),
            pageNumberLabel = root.Element("number").Add(new Label()),
            stickerFinderHint = root.Child("finder-hint"),
            stickerFinderButton = root.Child("finder"),
            leftButton = root.Child("left"),
            rightButton = root.Child("right"),
            focusIndicator = root.Element("focus").Require<UiRect>(),
        });
    });

    /// <summary>
    /// Adds the fade group itself, so the window should not bring one. It starts closed, and the
    /// player keeps control while it is open unless locksPlayer is set, as it is for the map.
    /// </summary>
    public static MenuController Menu(Scenelet window, bool locksPlayer = false) => window.Add(new MenuController
    {
        canvasGroup = window.Add(new FadeGroup()),
        closeOnAwake = true,
        removePlayerController = locksPlayer,
    });

    /// <summary>
    /// There are no map sprites, so the grid stays empty and the tile template has no content to
    /// offer.
    /// </summary>
    public static MapUiController Map(Scenelet window) => window.Add(new MapUiController
    {
        menu = Menu(window, locksPlayer: true),
        mapImagePrefab = new Template<MapImage>("Tile", _ => { }),
        grid = window.Child("grid"),
        mapSprites = [],
        backButton = window.Element("back").Add(new Button()),
    });

    public static DialogueSystem Dialogue(Scenelet canvas)
    {
        canvas.Add(new ScreenCanvas());
        Scenelet bubble = canvas.Element("bubble", new Vector2(600, 200));
        // The name and the text both hang below this body, so animating its transform moves them
        // together.
        Scenelet body = bubble.Cover("body");
        Scenelet name = body.Element("name", new Vector2(300, 50), anchor: Anchors.Top);
        return canvas.Add(new DialogueSystem
        {
            bubbleAnim = bubble.Add(new BubbleAnimation { animateTransform = body.Transform, startInInitialState = true }),
            bubbleText = body.Cover("text").Add(new Label()),
            nameText = name.Add(new Label()),
            namePivot = name.Transform,
        });
    }
}
