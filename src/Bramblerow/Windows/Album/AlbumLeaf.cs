/*
 * Cuts the catalogue into album leaves and fills each with sticker slots. All takes a chapter's
 * stickers from its first one up to the next chapter's first, then shares them evenly among as few
 * leaves as will hold them. Build sets a leaf's slots out in rows and returns them in sticker
 * order. Chapters and slots both rest on the order of Catalogue.All.
 */
namespace Bramblerow;

/// <summary>One side of an open page of the album: a heading, and the stickers that belong under it.</summary>
public sealed record AlbumLeaf(string Heading, Ramp Ramp, Peelable[] Stickers)
{
    public const string ARCHERY = "album_archery";
    public const string TENNIS = "album_tennis";
    public const string TREASURE = "album_treasure";

    public static readonly Vector2 Size = new(800, 720);

    private const int MostStickers = 12;

    private static readonly Vector2 SlotArea = new(720, 570);

    /// <summary>The catalogue, cut into chapters that each begin on a new leaf.</summary>
    public static IEnumerable<AlbumLeaf> All()
    {
        (string Heading, Ramp Ramp, Peelable First)[] chapters =
        [
            ("album_folk", Palette.Berry, Catalogue.All[0]),
            ("album_wild", Palette.Leaf, Things.Oak),
            ("album_finds", Palette.Stone, Things.Rock),
            ("album_farm", Palette.Rust, Things.Apple),
            ("album_tools", Palette.Wood, Things.Oar),
            ("album_home", Palette.Teal, Things.Bed),
            ("album_sky", Palette.Denim, Things.Sun),
            ("album_curiosities", Palette.Lilac, Things.Feather),
            ("album_beacon", Palette.Rust, Things.MedalOfJoy),
            ("album_wardrobe", Palette.Berry, Things.StrawHat),
            (ARCHERY, Palette.Pine, Things.ArcherCap),
            (TENNIS, Palette.Denim, Things.TennisVisor),
            (TREASURE, Palette.Wood, Things.Crown),
        ];

        foreach ((string heading, Ramp ramp, Peelable first) in chapters)
        {
            // Each First must be in the catalogue; otherwise this is empty, leafCount is 0 and the
            // next InGroups divides by zero.
            Peelable[] stickers =
            [
                .. Catalogue.All
                    .SkipWhile(sticker => sticker != first)
                    .TakeWhile(sticker => sticker == first || chapters.All(chapter => chapter.First != sticker)),
            ];

            // Even shares rather than full leaves: 26 stickers need 3 leaves, in shares of 9, 9
            // and 8, not 12, 12 and 2.
            int leafCount = InGroups(stickers.Length, MostStickers);
            foreach (Peelable[] share in stickers.Chunk(InGroups(stickers.Length, leafCount)))
            {
                yield return new AlbumLeaf(heading, ramp, share);
            }
        }
    }

    /// <summary>Fills a leaf. Its slots touch, so that a cursor moved by keys is always on one of them.</summary>
    public AlbumStickerUI[] Build(Scenelet leaf)
    {
        leaf.Tab(Ramp, 36, (0, -54), Anchors.Top).Saying(Heading);

        // Keeps a leaf to three rows: 9 make three of three, 12 three of four, and 7 or 8 two rows
        // of up to four.
        int columns = Stickers.Length is > 9 or 7 or 8 ? 4 : 3;
        Peelable[][] rows = [.. Stickers.Chunk(columns)];
        // A lone row is sized as if there were two, so its slots are 285 high, not 570.
        var size = new Vector2(SlotArea.X / columns, SlotArea.Y / Math.Max(rows.Length, 2));
        List<AlbumStickerUI> slots = [];
        foreach ((int y, Peelable[] row) in rows.Index())
        {
            foreach ((int x, Peelable sticker) in row.Index())
            {
                // Each row is centred by its own length, so a last row of three under four columns
                // starts at -1. The first row gets the highest y.
                Vector2 at = size * new Vector2(x - ((row.Length - 1) / 2f), ((rows.Length - 1) / 2f) - y);
                slots.Add(BuildSlot(leaf.Element(sticker.Name, size, at - new Vector2(0, 42)), sticker, slots.Count));
            }
        }

        return [.. slots];
    }

    /// <summary>
    /// Rounds the division up: 25 in groups of 12 gives 36 / 12 = 3.
    /// </summary>
    private static int InGroups(int count, int groupSize) => (count + groupSize - 1) / groupSize;

    private static AlbumStickerUI BuildSlot(Scenelet slot, Peelable sticker, int index)
    {
        Vector2 size = slot.Require<UiRect>().Size;
        slot.Patch(size - new Vector2(14), Palette.Sand.Base, corner: 24);

        // Stuck in by hand: no two neighbours lean alike.
        Scenelet found = slot.Image(sticker.Picture.DieCut, size - new Vector2(20)).Scenelet;
        // Angles run from -5 to 5: -5, 0, 5, -1, 4 for the first five.
        found.Transform.LocalRotation = (index * 5 % 11) - 5;
        found.IsActive = false;

        return slot.Add(new AlbumStickerUI
        {
            definition = sticker,
            lockedObject = slot.Silhouette(sticker.Picture, size * 0.68f, Palette.Sand.Shade).Scenelet,
            unlockedObject = found,
        });
    }
}
