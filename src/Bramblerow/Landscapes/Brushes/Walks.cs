namespace Bramblerow;

/// <summary>Things built to be walked on.</summary>
public static class Walks
{
    /// <summary>The boards lie across its length.</summary>
    public static void PaintDeck(Painting painting, Box deck)
    {
        const float Board = 0.62f;
        painting.Sketch.Fill(Zone.Inside(deck.Moved(new Vector2(0.25f, -0.6f))), painting.ShadowAt(deck.Centre));
        Slab(painting, deck.Moved(new Vector2(0, -0.25f)), Palette.Wood.Shade);

        bool runsNorth = deck.Height > deck.Width;
        int count = (int)MathF.Round(MathF.Max(deck.Width, deck.Height) / Board);
        Vector2 stride = runsNorth ? new Vector2(0, deck.Height / count) : new Vector2(deck.Width / count, 0);
        for (int i = 0; i < count; i++)
        {
            Vector2 slip = (runsNorth ? Vector2.UnitX : Vector2.UnitY) * painting.Between(-0.09f, 0.09f);
            Box board = new Box(deck.Min + (stride * i), deck.Max - (stride * (count - 1 - i))).Moved(slip);
            Slab(painting, board, Colour.Lerp(Palette.Wood.Base, Palette.Wood.Light, painting.Between(0.3f, 1)));

            Vector2 toNail = runsNorth ? new Vector2((board.Width / 2) - 0.3f, 0) : new Vector2(0, (board.Height / 2) - 0.3f);
            Vector2 grain = board.Centre + (toNail * painting.Between(-0.7f, 0.3f));
            painting.Sketch.Line([grain, grain + (toNail * 0.4f)], Palette.Wood.Base, 0.05f);
            painting.Sketch.Oval(board.Centre + toNail, 0.09f, 0.09f, Palette.Wood.Shade);
            painting.Sketch.Oval(board.Centre - toNail, 0.09f, 0.09f, Palette.Wood.Shade);
        }

        painting.Bare += Zone.Inside(deck);
    }

    public static void PaintStair(Painting painting, Box stair, Ramp stone)
    {
        int count = (int)MathF.Round(stair.Height / 0.8f);
        float rise = stair.Height / count;
        for (int i = count - 1; i >= 0; i--)
        {
            Vector2 corner = painting.Near(stair.Min + new Vector2(0, rise * i), 0.12f, 0);
            var step = new Box(corner, corner + new Vector2(stair.Width, rise + 0.1f));
            Slab(painting, step, stone.Base);
            Box tread = (step with { Min = corner + new Vector2(0, rise * 0.4f) }).Grown(-0.12f);
            painting.Sketch.Fill(Zone.Inside(tread).Grown(0.08f), stone.Light);
        }

        painting.Bare += Zone.Inside(stair);
    }

    /// <summary>Pale shallows with stepping stones, which lead north.</summary>
    public static void PaintFord(Painting painting, Zone river, Box ford)
    {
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

        foreach (float offset in (float[])[-0.42f, 0.42f])
        {
            Vector2[] rail = [.. line.Select(at => at + new Vector2(0, offset))];
            painting.Sketch.Line(rail, Palette.Ink, 0.22f);
            painting.Sketch.Line(rail, Palette.Stone.Light, 0.11f);
        }
    }

    private static void Slab(Painting painting, Box box, Colour colour)
    {
        Zone slab = Zone.Inside(box.Grown(-0.1f)).Grown(0.1f);
        painting.Sketch.Fill(slab, colour);
        painting.Sketch.Outline(slab, Palette.Ink, 0.045f);
    }
}
