/*
 * Paints decks, stairs, fords and rails over ground that is already there. Each method works from
 * back to front, with shadows or washes first and details last, and builds on small helpers: Slab
 * for boards and sleepers, Block and Cheek for stairs. Decks and stairs add their box to
 * painting.Bare when done, while fords and rails leave it alone. Stairs also ask painting.TurfAt
 * for the ground beside them, so that ground must be covered before they are painted.
 */
namespace Bramblerow;

/// <summary>Things built to be walked on.</summary>
public static class Walks
{
    /// <summary>The boards lie across its length.</summary>
    public static void PaintDeck(Painting painting, Box deck)
    {
        const float Board = 0.62f;
        painting.Sketch.Fill(Zone.Inside(deck.Moved(new Vector2(0.25f, -0.6f))), painting.ShadowAt(deck.Centre));
        // A dark slab slightly below the boards shows along the lower edge as the thickness of the
        // deck.
        Slab(painting, deck.Moved(new Vector2(0, -0.25f)), Palette.Wood.Shade);

        bool runsNorth = deck.Height > deck.Width;
        // Rounding to whole boards and then dividing the length again makes them fit exactly: a
        // length of 10 gives 16 boards of 0.625. A square deck is treated as one that runs from
        // east to west.
        int count = (int)MathF.Round(MathF.Max(deck.Width, deck.Height) / Board);
        Vector2 stride = runsNorth ? new Vector2(0, deck.Height / count) : new Vector2(deck.Width / count, 0);
        for (int i = 0; i < count; i++)
        {
            Vector2 slip = (runsNorth ? Vector2.UnitX : Vector2.UnitY) * painting.Between(-0.09f, 0.09f);
            // The box is cut from both ends of the deck: with four boards, the second starts one
            // stride in and ends two strides short. The slip then moves it along its own length,
            // so that the ends do not line up.
            Box board = new Box(deck.Min + (stride * i), deck.Max - (stride * (count - 1 - i))).Moved(slip);
            Slab(painting, board, Colour.Lerp(Palette.Wood.Base, Palette.Wood.Light, painting.Between(0.3f, 1)));

            Vector2 toNail = runsNorth ? new Vector2((board.Width / 2) - 0.3f, 0) : new Vector2(0, (board.Height / 2) - 0.3f);
            // The scratch starts between -0.7 and 0.3 of the way to a nail and is 0.4 long, so it
            // ends by 0.7 and does not touch either nail.
            Vector2 grain = board.Centre + (toNail * painting.Between(-0.7f, 0.3f));
            painting.Sketch.Line([grain, grain + (toNail * 0.4f)], Palette.Wood.Base, 0.05f);
            painting.Sketch.Oval(board.Centre + toNail, 0.09f, 0.09f, Palette.Wood.Shade);
            painting.Sketch.Oval(board.Centre - toNail, 0.09f, 0.09f, Palette.Wood.Shade);
        }

        painting.Bare += Zone.Inside(deck);
    }

    /// <summary>Rough-hewn blocks that climb northwards, between boulders capped with whatever ground they stand in.</summary>
    public static void PaintStair(Painting painting, Box stair, Ramp stone)
    {
        // Steps are about 0.8 high but must fill the stair: a height of 3 gives 4 steps of 0.75.
        int count = (int)MathF.Round(stair.Height / 0.8f);
        float rise = stair.Height / count;
        painting.Sketch.Fill(Zone.Inside(stair.Moved(new Vector2(0.35f, -0.45f))), painting.ShadowAt(stair.Centre, 0.3f));
        // The top step goes first, because blocks are 0.14 higher than the rise and the step below
        // has to cover the foot of the one above.
        for (int i = count - 1; i >= 0; i--)
        {
            float y = stair.Min.Y + (rise * i);
            for (float x = stair.Min.X; x < stair.Max.X - 0.05f;)
            {
                float width = painting.Between(0.9f, 1.7f);
                // A rest narrower than 0.7 is joined to this block, so no sliver is left at the
                // end. With 2 to go and a draw of 1.4, the block takes all 2.
                width = stair.Max.X - x - width < 0.7f ? stair.Max.X - x : width;
                Block(painting, new Box(new Vector2(x, y), new Vector2(x + width, y + rise + 0.14f)), stone);
                x += width;
            }
        }

        // Boulders flank every second step, counted from the top, so the top step has a pair.
        // Lower ones again overlap those above.
        for (int i = count - 1; i >= 0; i -= 2)
        {
            foreach (float side in (float[])[stair.Min.X - 0.25f, stair.Max.X + 0.25f])
            {
                Cheek(painting, painting.Near(new Vector2(side, stair.Min.Y + (rise * (i + 0.4f))), 0.1f, 0.1f), stone);
            }
        }

        painting.Bare += Zone.Inside(stair);
    }

    /// <summary>Pale shallows with stepping stones, which lead north.</summary>
    public static void PaintFord(Painting painting, Zone river, Box ford)
    {
        // The oval is twice as high as the ford, so the pale water spreads past the stones
        // upstream and downstream. Both washes are cut to the river, but the stones are not.
        Zone shallows = Shapes.Wavering(Shapes.Oval(ford.Centre, ford.Width + 1, ford.Height * 2), 0.2f);
        painting.Sketch.Fill(shallows.Grown(0.8f) & river, Palette.Water.Base with { A = 0.7f });
        painting.Sketch.Fill(shallows & river, Palette.Water.Light with { A = 0.55f });
        foreach (Vector2 at in painting.Scatter(Zone.Inside(ford.Grown(-0.5f)), 1.55f, 1, disorder: 0.08f))
        {
            Zone stone = Zone.Inside(painting.Blob(at + new Vector2(0.1f, 0), 1.3f, 0.7f));
            painting.Sketch.Fill(stone.Grown(0.12f).Moved(0, -0.14f), Palette.Water.Light);
            painting.Sketch.Fill(stone.Moved(0, -0.13f), Palette.Stone.Shade);
            painting.Sketch.Fill(stone, Palette.Stone.Light);
        }
    }

    /// <summary>A track that runs roughly from east to west.</summary>
    public static void PaintRails(Painting painting, Vector2[] line)
    {
        foreach (Vector2 at in Shapes.Along(line, 0.95f))
        {
            Slab(painting, Box.Around(painting.Near(at, 0.08f, 0.08f), new Vector2(0.42f, 1.6f)), Palette.Wood.Shade);
        }

        // The rails are set apart in y alone, which is why the line has to run roughly from east
        // to west; on one that ran north they would fall on top of each other.
        foreach (float offset in (float[])[-0.42f, 0.42f])
        {
            Vector2[] rail = [.. line.Select(at => at + new Vector2(0, offset))];
            painting.Sketch.Line(rail, Palette.Ink, 0.22f);
            painting.Sketch.Line(rail, Palette.Stone.Light, 0.11f);
        }
    }

    /// <summary>One stone of a step: a shaded riser below a worn, lit tread, with a drift of the ground at its back.</summary>
    private static void Block(Painting painting, Box box, Ramp stone)
    {
        Zone block = Zone.Inside(box.Grown(-0.06f)).Bent(at => painting.Near(at, 0.08f, 0.05f), 0.45f);
        // The tread is the upper 55 hundredths of the box. The other bounds reach past the box by
        // 1, so that the uneven edge of the block, and not a straight cut, ends it there.
        Zone tread = block & Shapes.Box((box.Min.X - 1, box.Min.Y + (box.Height * 0.45f)), box.Max + new Vector2(1));
        painting.Sketch.Fill(block, Colour.Lerp(stone.Shade, Palette.Ink, 0.4f));
        painting.Sketch.Fill(block & block.Moved(-0.12f, 0.1f), Colour.Lerp(stone.Shade, Palette.Slate.Base, 0.3f));
        painting.Sketch.Fill(tread, stone.Base);
        painting.Sketch.Fill(tread & tread.Moved(-0.12f, 0.1f), Colour.Lerp(stone.Base, stone.Light, painting.Between(0.5f, 1)));
        if (painting.Chance(0.5f))
        {
            Vector2 drift = new(painting.Between(box.Min.X + 0.4f, box.Max.X - 0.4f), box.Max.Y - 0.12f);
            // The drift is cut to the tread and takes the colour of the ground just left of the
            // block, where the point may also fall on a neighbouring block of the same step.
            painting.Sketch.Fill(tread & Zone.Inside(painting.Blob(drift, painting.Between(0.7f, 1.2f), 0.32f)),
                painting.TurfAt(box.Min - new Vector2(0.6f, 0)).Colours.Light);
        }

        painting.Sketch.Outline(tread, Palette.Ink, 0.035f);
        painting.Sketch.Outline(block, Palette.Ink, Painting.InkWidth * 0.8f);
    }

    /// <summary>A boulder at the end of a step, with a cap of the ground round it.</summary>
    private static void Cheek(Painting painting, Vector2 at, Ramp stone)
    {
        Zone boulder = Zone.Inside(painting.Blob(at, painting.Between(1.1f, 1.5f), painting.Between(0.9f, 1.2f)));
        painting.Sketch.Fill(boulder, stone.Shade);
        painting.Sketch.Fill(boulder & boulder.Moved(-0.14f, 0.16f), stone.Base);
        // The copy is moved up by most of the boulder's height, so what they share is a cap at the
        // top.
        painting.Sketch.Fill(boulder & boulder.Moved(0.05f, 0.78f), painting.TurfAt(at).Colours.Light);
        painting.Sketch.Outline(boulder, Palette.Ink, Painting.InkWidth * 0.8f);
    }

    private static void Slab(Painting painting, Box box, Colour colour)
    {
        // Shrinking the box first and growing the zone by as much keeps the size but rounds the
        // corners.
        Zone slab = Zone.Inside(box.Grown(-0.1f)).Grown(0.1f);
        painting.Sketch.Fill(slab, colour);
        painting.Sketch.Outline(slab, Palette.Ink, 0.045f);
    }
}
