/*
 * Builds the album's cover, its pages of two leaves each, and the blank leaf that PageTurn swings.
 * Every leaf goes through AddLeaf, which stores it with a side, -1 or 1; LayOut later places them
 * all from that list, so no leaf is positioned while building. The constructor's order matters:
 * PageTurn takes a copy of Pages, so AddChapters must have added them all by then.
 */
namespace Bramblerow;

/// <summary>
/// The album's binding and pages. Its two leaves lie side by side or, in a tall window, one over the other.
/// </summary>
public sealed class AlbumBook
{
    private const float Gutter = 6;

    private static readonly Vector2 Binding = new(64, 56);

    // What the book must leave free: above it the HUD's buttons, which show through the shade, and below it its own
    // buttons and the description.
    private static readonly Vector2 WideSurround = new(120, 414);
    private static readonly Vector2 TallSurround = new(20, 440);

    private readonly List<(UiRect Rect, int Side)> leaves = [];
    private readonly List<(string Heading, AlbumStickerUI Slot)> slots = [];
    private readonly UiRect spine;

    public AlbumBook(Scenelet canvas)
    {
        Rect = canvas.Element("book").Require<UiRect>();
        Cover = Rect.Scenelet.Element("cover", at: new Vector2(0, 19));
        Cover.Add(new Panel
        {
            Colour = Palette.Berry.Shade,
            Corner = 44,
            Bow = 5,
            Outline = Palette.Ink,
            Stitches = Palette.Berry.Light,
            StitchInset = 13,
            Shadow = Stationery.DropShadow,
            ShadowDrop = 14,
        });
        // Just these two leaves and the hinge's have paper. Those of the pages carry the contents
        // and lie at the same two places.
        Paper(AddLeaf(Cover, -1));
        Paper(AddLeaf(Cover, 1));
        spine = Cover.Element("spine").Require<UiRect>();
        spine.Scenelet.Add(new Panel { Colour = Palette.Cocoa.Light with { A = 0.16f }, Corner = 20 });

        // The flyleaf takes side -1 of the first page, so the first chapter begins opposite it.
        Scenelet flyleaf = AddLeaf(AddPage(), -1);
        Tally = BuildFlyleaf(flyleaf);
        AddChapters(flyleaf.Parent.OrMissing());

        // Its one leaf lies on side 1, so taking the hinge's scale from 1 to -1 carries that leaf
        // to the other side.
        Scenelet hinge = Cover.Element("hinge");
        Paper(AddLeaf(hinge, 1));
        hinge.IsActive = false;
        Cover.Add(new PageTurn { hinge = hinge, pages = [.. Pages] });
        Rect.Scenelet.Add(new Orientation { layOut = LayOut });
    }

    /// <summary>The book, with the room it leaves round itself.</summary>
    public UiRect Rect { get; }

    public Scenelet Cover { get; }

    /// <summary>Where the number of stickers found is written.</summary>
    public Label Tally { get; }

    public List<AlbumPage> Pages { get; } = [];

    public AlbumStickerUI[] SlotsUnder(string heading) =>
        [.. slots.Where(entry => entry.Heading == heading).Select(entry => entry.Slot)];

    private static void Paper(Scenelet leaf) => leaf.Add(new Panel
    {
        Colour = Palette.Cream.Base,
        Corner = 26,
        Bow = 3,
        Outline = Palette.Ink,
        OutlineWidth = 3,
        Shadow = Palette.Cream.Shade,
        ShadowDrop = 9,
    });

    private static Label BuildFlyleaf(Scenelet leaf)
    {
        leaf.Image("Title/logo", (680, 176), (0, 210));
        leaf.Image(Drawings.Named("Cast/tolvi").DieCut, (280, 270), (0, -20)).Transform.LocalRotation = -4;
        leaf.Words((680, 64), 46, (0, -200)).Bold(Palette.Ink).Saying("album_title");
        return leaf.Words((680, 60), 42, (0, -268)).Bold(Palette.Rust.Shade);
    }

    private void AddChapters(Scenelet firstPage)
    {
        (Scenelet page, int side) = (firstPage, 1);
        // Sides alternate from 1: the first leaf joins the flyleaf's page, the second opens a new
        // page at -1, the third fills that page's side 1.
        foreach (AlbumLeaf leaf in AlbumLeaf.All())
        {
            page = side < 0 ? AddPage() : page;
            slots.AddRange(leaf.Build(AddLeaf(page, side)).Select(slot => (leaf.Heading, slot)));
            side = -side;
        }

        // Side 1 is still free when the last leaf went on side -1, so a drawing fills the gap.
        if (side > 0)
        {
            AddLeaf(page, side).Image("Ui/sprig", (510, 156));
        }
    }

    private Scenelet AddPage()
    {
        Scenelet page = Cover.Element("page");
        page.IsActive = false;
        Pages.Add(page.Add(new AlbumPage()));
        return page;
    }

    private Scenelet AddLeaf(Scenelet parent, int side)
    {
        Scenelet leaf = parent.Element("leaf", AlbumLeaf.Size);
        leaves.Add((leaf.Require<UiRect>(), side));
        return leaf;
    }

    private void LayOut(bool isTall)
    {
        // Wide, the step is (806, 0) and the leaves sit at -403 and 403, 6 apart; tall, it is (0,
        // -726), which puts side -1 on top, at 363.
        Vector2 step = (AlbumLeaf.Size + new Vector2(Gutter)) * (isTall ? -Vector2.UnitY : Vector2.UnitX);
        foreach ((UiRect leaf, int side) in leaves)
        {
            leaf.Offset = step * side / 2;
        }

        // Wide, this gives a cover of 1670 by 776; tall, one of 864 by 1502.
        Vector2 size = AlbumLeaf.Size + Vector2.Abs(step) + Binding;
        Cover.Require<UiRect>().Size = size;
        spine.Size = isTall ? AlbumLeaf.Size with { Y = 44 } : AlbumLeaf.Size with { X = 44 };
        Rect.Size = size + (isTall ? TallSurround : WideSurround);
    }
}
