/*
 * Puts the album's parts together and hands them to one AlbumUI. Build makes the book first, since
 * the slots of the extra sets, and the pages that hold them, are looked up in it; the hand comes
 * last because it needs the finished AlbumUI. The buttons reach the album through Global when they
 * are pressed, not through a reference taken here.
 */
namespace Bramblerow;

/// <summary>The album: the book, the buttons round it, and the line about the sticker that is pointed at.</summary>
public static class AlbumWindow
{
    private static readonly AnimationGraph Pointing = AnimationGraph.Resting(Clip.Loop(0.9f).Bob("image", 10));

    public static Template<AlbumUI> Template { get; } = new("AlbumWindow", Build);

    /// <summary>
    /// Looked up at each use, as the buttons are built before the AlbumUI is. Passing Album.Close
    /// itself, and not a lambda, would do the lookup during the build.
    /// </summary>
    private static AlbumUI Album => Global.AlbumLoader.AlbumUI;

    private static void Build(Scenelet root)
    {
        FadeGroup group = Window.Shade(root, CanvasOrder.Window);
        root.Add(new SelectionKeeper());

        var book = new AlbumBook(root);
        Scenelet cover = book.Cover;
        cover.Disc("close", Palette.Berry, 92, () => Album.Close(), (-12, -12), Anchors.TopRight);

        Scenelet slip = cover.Slip("description", (780, 120), (0, -132), Anchors.Bottom);
        Button finder = BuildFinderButton(slip);
        Label description = slip.Words((720, 104), 36);

        AlbumUI album = root.Add(new AlbumUI
        {
            group = group,
            descriptionCanvasGroup = slip.Add(new FadeGroup { Alpha = 0 }),
            descriptionLabels = [description],
            bookParent = book.Rect,
            pageNumberLabel = cover.Tab(Palette.Cocoa, 28, (0, -8), Anchors.Bottom),
            stickerFinderHint = BuildFinderHint(finder.Scenelet),
            specialPages = [.. PagesOfExtraSets(book)],
            socialChallengeStickers = book.SlotsUnder(AlbumLeaf.ARCHERY),
            fullDigitalStickers = book.SlotsUnder(AlbumLeaf.TENNIS),
            quillmarshStickers = book.SlotsUnder(AlbumLeaf.TREASURE),
            leftButton = PageButton(cover, "previous", "X", () => Album.PrevPage(), Anchors.Left),
            rightButton = PageButton(cover, "next", "C", () => Album.NextPage(), Anchors.Right),
            stickerFinderButton = finder.Scenelet,
            focusIndicator = BuildFocusIndicator(cover),
        });

        // Counts anew at each opening, so stickers found in between are included.
        album.onOpened += () =>
            book.Tally.Text = $"{album.Stickers.Count(slot => slot.IsUnlocked)} / {album.Stickers.Count}";
        BuildHand(root, album);
    }

    /// <summary>
    /// Goes from slots up to their pages, as the book does not record which page a heading is on.
    /// Slots share a page, hence Distinct; such a page can also hold an ordinary chapter on its
    /// other leaf.
    /// </summary>
    private static IEnumerable<AlbumPage> PagesOfExtraSets(AlbumBook book) =>
        new[] { AlbumLeaf.ARCHERY, AlbumLeaf.TENNIS, AlbumLeaf.TREASURE }
            .SelectMany(book.SlotsUnder)
            .Select(slot => slot.Scenelet.RequireAbove<AlbumPage>())
            .Distinct();

    private static Scenelet PageButton(Scenelet cover, string icon, string key, Action turn, Box side)
    {
        Scenelet button = cover.Disc(icon, Palette.Teal, 100, turn, (0, 0), side).Scenelet;
        button.KeyCap(key, (0, -56));
        return button;
    }

    // It is the only button here that keys and pad can select, so confirming always means "find it".
    private static Button BuildFinderButton(Scenelet slip)
    {
        Button button = slip.Disc("lens", Palette.Leaf, 104, () => Album.TryStickerFinder(), (28, 14), Anchors.Right);
        button.Navigation = NavigationMode.Explicit;
        return button;
    }

    /// <summary>
    /// Tab returns its label, so the parent is taken: the hint is the whole tab, not just its
    /// words.
    /// </summary>
    private static Scenelet BuildFinderHint(Scenelet button) =>
        button.Tab(Palette.Leaf, 24, (0, -62)).Saying("album_find").Scenelet.Parent.OrMissing();

    /// <summary>
    /// The outer element is what AlbumUI receives; the arrow keeps its own offset inside it, so
    /// moving the one leaves the other's place in it as it was.
    /// </summary>
    private static UiRect BuildFocusIndicator(Scenelet cover)
    {
        Scenelet indicator = cover.Element("focus");
        // Its tip rests on the slot's rim, clear of the chapter's tab above the first row.
        indicator.Element("arrow").Image("Ui/more", (64, 50), (0, -20));
        indicator.Add(new Animator { graph = Pointing });
        return indicator.Require<UiRect>();
    }

    private static void BuildHand(Scenelet canvas, AlbumUI album)
    {
        UiImage cursor = canvas.Image(sprite: null, (1, 1));
        cursor.Scenelet.Add(new HeroAlbumHand
        {
            album = album,
            canvas = canvas.Require<UiRect>(),
            graphics = cursor,
            minMovementPercentage = 3,
            maxMovementPercentage = 8,
            cursorRectTransform = cursor.Scenelet.Require<UiRect>(),
        });
    }
}
