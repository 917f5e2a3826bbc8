namespace Bramblerow;

/// <summary>
/// The album, full at last: it opens on the table, its pages turn through every sticker in the valley, and Tolvi hops
/// in beside it to cheer.
/// </summary>
public static class AlbumScene
{
    private const int Across = 4;
    private const int Down = 3;
    private const int OnAPage = Across * Down;

    private const float CoverLifts = 1.6f;
    private const float FirstTurn = 3.6f;
    private const float BetweenTurns = 1.5f;
    private const float TurnSeconds = 0.7f;
    private const float Half = TurnSeconds / 2;
    private const float End = 16;
    private const float BookSizeAtTheEnd = 0.76f;

    // In units from the spine: where a page's stickers go, and how much room each of them has.
    private static readonly Box PageArea = new(new Vector2(1.2f, -6.6f), new Vector2(13.4f, 6.6f));
    private static readonly Vector2 Room = new(2.9f, 3.8f);

    private static readonly Vector2 BookRest = new(0, -0.6f);

    // As the film ends the book draws back, for Tolvi to stand in front of it beside the words.
    private static readonly Vector2 BookAtTheEnd = new(0, 2.6f);
    private static readonly Vector2 TolviStands = new(-13, -9.4f);

    public static void Build(Scene scene) => VideoScene.Build(scene, Shoot, Tunes.Title, SceneNames.CREDITS);

    private static Clip Shoot(Scenelet film)
    {
        Scenelet set = film.Child("desk");
        set.Picture("Intro/table", layer: SortingLayer.Backdrop).sortingOrder = -1;
        set.Picture("Intro/envelope", (-15.5f, -7), SortingLayer.Backdrop).Transform.Rotation = 16;

        Scenelet book = set.Child("book", BookRest);
        book.Picture("Album/board", layer: SortingLayer.Ground);
        book.Child("board-left").Picture("Album/board", layer: SortingLayer.Ground).flipX = true;
        Peelable[][] spreads = [.. Catalogue.All.Chunk(2 * OnAPage)];
        Clip story = Clip.Once(End);
        foreach ((int index, Peelable[] spread) in spreads.Index())
        {
            AddPage(book, $"left-{index}", -1, 2 * index, spread.Take(OnAPage));
            AddPage(book, $"right-{index}", 1, -2 * index, spread.Skip(OnAPage));
            story = story.Play(Turning(index, isLast: index == spreads.Length - 1));
        }

        float last = TurnAt(spreads.Length - 1) + TurnSeconds;
        float back = last + 1.2f;
        AnimationController tolvi = AddTolvi(set);
        ParticleEmitter sparkles = AddSparkles(book);
        Scenelet opening = IntroScene.Caption(set, "album_clip_open", "caption-open");

        // A strip's outline does not fade, so each is there only while it is read.
        Scenelet closing = IntroScene.Caption(set, "album_clip_full", "caption-full");
        closing.IsActive = false;

        return story
            .Play(Opening(book))
            .Move("book", new PointKey(last, Vector2.Zero), new PointKey(back, BookAtTheEnd - BookRest, Ease.InOutSine))
            .Scale("book", (last, 1), (back, BookSizeAtTheEnd, Ease.InOutSine))
            .Show("hero", (0, false), (back, true))
            .Move("hero", (back, -3, 0), (back + 0.6f, 0, 0, Ease.OutSine))
            .Move("hero/puppet", (back, 0, 0), (back + 0.3f, 0, 1.4f, Ease.OutSine), (back + 0.6f, 0, 0, Ease.InSine))
            .At(back + 0.7f, _ => tolvi.SimpleTrigger("Cheer"))
            .At(back + 0.7f, _ => sparkles.Play())
            .At(back + 0.7f, _ => Audios.Play(Audios.AllMedals))
            .Fade("caption-open", (0.4f, 0), (0.9f, 1), (FirstTurn - 0.8f, 1), (FirstTurn - 0.4f, 0))
            .At(FirstTurn - 0.4f, _ => opening.IsActive = false)
            .Fade("caption-full", (0, 0), (back + 0.4f, 0), (back + 0.9f, 1))
            .At(back + 0.4f, _ => closing.IsActive = true);
    }

    // The book slides in closed, and its cover swings over on the spine as a page does.
    private static Clip Opening(Scenelet book)
    {
        Scenelet cover = book.Child("cover", new Vector2(0, 0.2f));
        cover.Add(new SortingGroup { sortingLayer = SortingLayer.Overhead });
        cover.Picture("Album/book-closed", (-0.4f, 0));
        cover.Picture(Drawings.Named("Cast/tolvi").DieCut, (8.4f, -3.6f)).Transform.LocalScale = new Vector2(1.35f);
        cover.Picture("Title/logo", (8.4f, 2.2f)).Transform.LocalScale = new Vector2(0.36f);

        // Closed, the book is half as wide, and lies in the middle of the table.
        const float ClosedShift = -7.6f;

        // Smaller and higher while the words beneath it are read.
        const float Shrunk = 0.8f;
        const float Lifted = 2.2f;
        return Clip.Once(End)
            .Move("book", (0, ClosedShift + 8, -2), (1.1f, ClosedShift, 0, Ease.OutCubic))
            .Move("book", (CoverLifts, 0, 0), (CoverLifts + 0.9f, -ClosedShift, 0, Ease.InOutSine))
            .Turn("book", (0, 9), (1.1f, 0, Ease.OutCubic))
            .Move("book", (0, 0, Lifted), (FirstTurn - 0.6f, 0, Lifted), (FirstTurn, 0, 0))
            .Scale("book", (0, Shrunk), (FirstTurn - 0.6f, Shrunk), (FirstTurn, 1))
            .Stretch("cover", (CoverLifts, 1, 1), (CoverLifts + Half, 0, 1.04f, Ease.InSine))
            .Show("cover", (0, true), (CoverLifts + Half, false))
            .Show("board-left", (0, false), (CoverLifts + Half, true))
            .Stretch("board-left", (CoverLifts + Half, 0, 1.04f), (CoverLifts + TurnSeconds, 1, 1, Ease.OutSine));
    }

    // The first spread is uncovered by the cover itself.
    private static float TurnAt(int spread) => spread == 0 ? CoverLifts : FirstTurn + ((spread - 1) * BetweenTurns);

    // A spread's left-hand page comes down over the one before as its turn ends, and lies there until the next has
    // covered it; its right-hand page is uncovered as the turn begins, and swings up to the spine at the next turn.
    private static Clip Turning(int spread, bool isLast)
    {
        (string left, string right) = ($"left-{spread}", $"right-{spread}");
        float shown = TurnAt(spread);
        float next = isLast ? End : TurnAt(spread + 1);

        // Stickers are seen on a page that lies flat, not on one that is edge on.
        return Clip.Once(End)
            .Fade($"{left}/stuck", (shown + Half, 0), (shown + TurnSeconds - 0.1f, 0), (shown + TurnSeconds, 1))
            .Fade($"{right}/stuck", (next, 1), (next + 0.1f, 0))
            .Show(left, (0, false), (shown + Half, true), (next + TurnSeconds, isLast))
            .Stretch(left, (shown + Half, 0, 1.04f), (shown + TurnSeconds, 1, 1, Ease.OutSine))
            .Show(right, (0, false), (shown, true), (next + Half, isLast))
            .Stretch(right, (next, 1, 1), (next + Half, 0, 1.04f, Ease.InSine))
            .At(shown, _ => Audios.Play(Audios.AlbumChangePage_Right));
    }

    /// <summary>A page that turns on the spine, on its own paper, with its stickers stuck on slightly askew.</summary>
    /// <param name="side">-1 for the left-hand page, 1 for the right.</param>
    /// <param name="order">Above or below the other pages on its side: a page being turned lies over the next.</param>
    private static void AddPage(Scenelet book, string name, int side, int order, IEnumerable<Peelable> stickers)
    {
        Scenelet page = book.Child(name);
        page.Add(new SortingGroup { sortingLayer = SortingLayer.Default, sortingOrder = order });
        page.Picture("Album/leaf").flipX = side < 0;
        Scenelet stuckOn = page.Child("stuck");

        var cell = new Vector2(PageArea.Size.X / Across, PageArea.Size.Y / Down);
        foreach ((int index, Peelable sticker) in stickers.Index())
        {
            Vector2 at = PageArea.Min + (cell * new Vector2((index % Across) + 0.5f, Down - (index / Across) - 0.5f));
            Sprite picture = sticker.Picture.DieCut;
            float scale = MathF.Min(1.1f, MathF.Min(Room.X / picture.Bounds.Width, Room.Y / picture.Bounds.Height));
            Vector2 foot = (at - (picture.Bounds.Centre * scale)) * new Vector2(side, 1);
            SpriteRenderer stuck = stuckOn.Picture(picture, foot);
            stuck.Transform.LocalScale = new Vector2(scale);
            stuck.Transform.Rotation = ((index * 5) + order) % 11 - 5;
        }
    }

    private static AnimationController AddTolvi(Scenelet set)
    {
        Scenelet tolvi = set.Child("hero", TolviStands);
        tolvi.Transform.LocalScale = new Vector2(1.5f);
        tolvi.Add(new SortingGroup { sortingLayer = SortingLayer.Overhead, sortingOrder = 1 });
        tolvi.Shadow(1.8f);
        return Puppet.Build(tolvi, Drawings.Named("Cast/tolvi"), Moves.Tolvi).Animations;
    }

    private static ParticleEmitter AddSparkles(Scenelet book) =>
        book.Child("sparkles", new Vector2(0, -2)).Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Speed = (6, 12), Heading = (20, 160), Drag = 2, Scale = (1, 2.2f) },
            burst = 40,
            duration = 0,
            area = new Vector2(24, 10),
            playsOnEnable = false,
            sortingLayer = SortingLayer.Overhead,
        });
}
