/*
 * Tests Label by what it draws: PixelsOf steps a frame, takes a picture and collects the points of
 * one exact colour around the label. Layout, clipping, colour tags and gradual reveal are judged
 * from those points together with IsClipped and CharacterCount. A change to the text shows in the
 * pixels only after that frame.
 */
namespace Kreo.Tests.Ui;

public sealed class LabelTests : IDisposable
{
    private const string Sentence = "Où est passé le seau? ¡Mañana lo encontraré, señora!";

    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Label label = Stage.ActiveScene.Add("canvas").Add(new ScreenCanvas()).Scenelet
        .Element("label", new Vector2(500, 300))
        .Add(new Label { FontSize = 60, Alignment = new Vector2(0, 1) });

    public void Dispose() => run.Dispose();

    [Fact]
    public void Text_wraps_and_then_shrinks_to_stay_in_its_rectangle_and_says_when_it_cannot()
    {
        Box area = AreaOfLabel();
        foreach (int sentences in new[] { 1, 2 })
        {
            label.Text = string.Join(' ', Enumerable.Repeat(Sentence, sentences));
            List<Vector2> ink = PixelsOf(Colour.White);

            Assert.All(ink, pixel => Assert.True(area.Grown(1).Contains(pixel)));
            // The text hangs from the top edge, so ink below the middle shows that it has wrapped
            // onto further lines.
            Assert.Contains(ink, pixel => pixel.Y < area.Centre.Y);
            Assert.False(label.IsClipped);
        }

        label.Text = string.Join(' ', Enumerable.Repeat(Sentence, 6));
        Assert.True(label.IsClipped);
    }

    [Fact]
    public void Tags_colour_their_words_and_are_not_counted_as_the_text_is_revealed()
    {
        // The lone < opens no tag and counts as a character, so 10 remain once the tags are taken
        // out.
        label.Text = "My <color=#ff0000>oar</color> < 3";
        List<Vector2> plain = PixelsOf(Colour.White);
        Assert.NotEmpty(PixelsOf(Colour.Hex(0xff0000)));
        Assert.Equal("My oar < 3".Length, label.CharacterCount);

        label.VisibleCharacters = "My ".Length;
        List<Vector2> revealed = PixelsOf(Colour.White);

        Assert.Empty(PixelsOf(Colour.Hex(0xff0000)));
        Assert.NotEmpty(revealed);
        // What is revealed must lie on pixels the full text also used, so hiding the rest may not
        // shift the layout.
        Assert.ProperSubset(plain.ToHashSet(), revealed.ToHashSet());
    }

    private Box AreaOfLabel()
    {
        run.Step();
        return label.Scenelet.Require<UiRect>().ScreenBounds;
    }

    private List<Vector2> PixelsOf(Colour colour)
    {
        // Looks 60 pixels beyond the label, since ink that spilled out would otherwise be missed
        // and the bounds check would pass.
        Box around = AreaOfLabel().Grown(60);
        Picture picture = run.TakePicture();
        return
        [
            .. from x in Enumerable.Range((int)around.Min.X, (int)around.Width)
               from y in Enumerable.Range((int)around.Min.Y, (int)around.Height)
               where picture.OnScreen(new Vector2(x, y)) == colour
               select new Vector2(x, y),
        ];
    }
}
