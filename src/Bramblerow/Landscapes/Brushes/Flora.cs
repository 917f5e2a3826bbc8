/*
 * Fills a thicket with shadow and plants, drawing kinds, places and sizes from the painting's
 * random numbers. Plant shades the ground, scatters trees or bushes over it and then lines its
 * edge with low growth, while Stand tints each plant by its place in the frame. The painting has
 * to know its bare ground and at least one turf beforehand, and the plants are drawn only when it
 * is finished. The random draws come in sequence, so one more or fewer changes what is chosen
 * after it.
 */
namespace Bramblerow;

/// <summary>
/// What a thicket is made of: tall scenery where there is room for it, and low scenery elsewhere. Nothing is planted
/// where it would hide ground that can be walked on, which is why all of it can go into the backdrop.
/// </summary>
public sealed record Flora(string[] Tall, string[] Low)
{
    private static readonly Colour Dusk = new(0.78f, 0.79f, 0.9f);

    /// <summary>
    /// OneOf gives each entry an equal chance, so repeating a name makes it commoner: here three
    /// low plants in five are plain hedges.
    /// </summary>
    public static readonly Flora Greenwood =
        new(["elm", "oak", "pine", "elm", "pine"], ["hedge", "hedge", "hedge", "berry-hedge", "rosebush"]);

    public static readonly Flora Riverside = new(["willow", "birch", "elm", "poplar"], ["hedge", "hedge", "rosebush"]);
    public static readonly Flora Timber = new(["pine", "pine", "pine", "birch"], ["hedge", "hedge", "mossy-boulder"]);
    public static readonly Flora Birches = new(["birch", "birch", "oak"], ["hedge", "gorse"]);
    public static readonly Flora Autumn = new(["maple", "maple", "oak", "birch"], ["hedge", "dry-hedge", "berry-hedge"]);
    public static readonly Flora Blossom = new(["blossom-tree", "blossom-tree", "blossom-tree", "birch"], ["hedge", "rosebush"]);
    public static readonly Flora Fruit = new(["pear-tree", "pear-tree", "oak"], ["hedge", "berry-hedge"]);
    public static readonly Flora Avenue = new(["poplar"], ["hedge", "hedge", "rosebush"]);
    public static readonly Flora Hedgerow = new([], ["hedge", "hedge", "hedge", "berry-hedge", "rosebush"]);
    public static readonly Flora Moor = new([], ["gorse", "heather", "hedge", "gorse", "hedge"]);
    public static readonly Flora Palms = new(["palm"], ["hedge", "hedge", "gorse", "rosebush"]);
    public static readonly Flora Scrub = new(["bleached-tree", "sandy-crag"], ["dry-hedge", "dry-hedge", "sandy-boulder"]);
    public static readonly Flora Highland = new(["pine", "pine", "crag"], ["mossy-boulder", "hedge", "heather", "hedge"]);
    public static readonly Flora Winter = new(["snowy-pine"], ["snowy-hedge", "snowy-hedge", "snowy-boulder"]);
    public static readonly Flora Cavern = new(["stalagmites", "cave-crag"], ["cave-boulder"]);
    public static readonly Flora Gloom = new(["gloom-elm", "gloom-elm", "dead-tree", "pine"], ["gloom-hedge"]);
    public static readonly Flora Bewitched = new(["plum-elm", "plum-elm", "gloom-elm"], ["gloom-hedge", "gloom-hedge", "heather"]);
    public static readonly Flora Enchanted =
        new(["blossom-tree", "gloom-elm", "plum-elm", "gloom-elm"], ["gloom-hedge", "heather", "rosebush"]);

    public void Plant(Painting painting, Zone thicket)
    {
        Zone open = thicket - painting.Bare;
        // The wavering edge spreads past the thicket, so the bare ground is taken away a second
        // time. Both shadows take their hue from the turf at one point, the top right corner of
        // the bounds.
        painting.Sketch.Fill(Shapes.Wavering(open.Grown(0.6f), 0.25f) - painting.Bare, painting.ShadowAt(open.Bounds.Max, 0.13f));
        painting.Sketch.Fill(open.Grown(-1.1f), painting.ShadowAt(open.Bounds.Max, 0.45f));

        // Trees rooted below the room's lower edge still lean into it.
        Zone below = (open.Moved(0, -1.5f) + open.Moved(0, -3)) & Shapes.Box((-22, -15), (22, Landscape.Frame.Min.Y));
        Zone rooted = open.Grown(-0.35f) + below;
        foreach (Vector2 at in painting.Scatter(rooted, 3.2f, 1.95f, disorder: 0.2f))
        {
            // Those furthest back are smaller, so that more than their trunks is seen.
            float scale = painting.Between(0.85f, 1.15f) * float.Lerp(1, 0.75f, Maths.Progress(3, 7, at.Y));
            // The length is tested first because OneOf fails on an empty list. A tree that doesn't
            // fit gives way to an enlarged low plant, and if that doesn't fit either, the spot
            // stays empty.
            if (Tall.Length == 0 || !TryPlant(painting, Tall, at, scale))
            {
                TryPlant(painting, Low, at, painting.Between(1.25f, 1.6f));
            }
        }

        foreach (Vector2 edge in Shapes.Round(open.Grown(-0.45f), 1.8f))
        {
            // Where there is walkable ground 1.1 above the edge, a plant is sure to be set, but
            // 0.9 lower, so that less of it stands before that ground. Elsewhere, if the flora has
            // trees, about three points in ten are skipped.
            bool isSeenFromBehind = !painting.MayHide(edge + new Vector2(0, 1.1f));
            if (isSeenFromBehind || Tall.Length == 0 || painting.Chance(0.7f))
            {
                Vector2 at = painting.Near(edge, 0.25f, 0.15f) - new Vector2(0, isSeenFromBehind ? 0.9f : 0);
                Stand(painting, painting.OneOf(Low), at, painting.Between(0.85f, 1.2f));
            }
        }
    }

    private static bool TryPlant(Painting painting, string[] kinds, Vector2 at, float scale)
    {
        string kind = painting.OneOf(kinds);
        Vector2 reach = Painting.Scenery(kind).Bounds.Max * scale;
        // Four points stand for the crown, as shares of the reach. With a reach of 1 by 4 they lie
        // 3.6 and 1.8 up the middle, and 2.4 up at 0.5 to either side.
        Vector2[] crown = [new(0, 0.9f), new(0, 0.45f), new(-0.5f, 0.6f), new(0.5f, 0.6f)];
        if (!crown.All(point => painting.MayHide(at + (point * reach))))
        {
            return false;
        }

        Stand(painting, kind, at, scale);
        return true;
    }

    private static void Stand(Painting painting, string kind, Vector2 at, float scale)
    {
        // The frame is taken to be centred on the origin. A plant 0.95 of the way to its edge has
        // a depth of 0.5, halfway to Dusk.
        Vector2 outwards = Vector2.Abs(at) / Landscape.Frame.Max;
        float depth = Maths.Progress(0.82f, 1.08f, MathF.Max(outwards.X, outwards.Y));
        painting.Stand(kind, at, scale, Colour.Lerp(Colour.White, Dusk, depth));
    }
}
