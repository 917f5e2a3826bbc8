/*
 * Checks which page a flip-book animation shows over time, and that on a sticker it turns just
 * while the player is in the sticker's room. Book builds the animation, Page turns the sprite on
 * its renderer into an index, and Turns compares that index before and after a step of game time.
 */
namespace Project.Tests.World;

public sealed class FlipBookTests
{
    private static readonly Sprite[] Pages = [.. Enumerable.Range(1, 4).Select(size => Sprite.Rectangle(size, size))];

    private static readonly StickerDefinition Torch = TestStickers.Thing("torch", sticker => Book(sticker.WorldObject));

    /// <summary>
    /// At two frames a second a page lasts 0.5 s, so readings at 0.25 s, 0.75 s and so on fall
    /// mid-page. 01230000012 is pages 0 to 3, page 0 four times for the two-second pause, then the
    /// next round's 0, 1, 2.
    /// </summary>
    [Theory]
    [InlineData(true, true, "01230000012")]
    [InlineData(false, true, "01230000000")]
    [InlineData(false, false, "01233333333")]
    public void It_turns_its_pages_and_then_pauses_or_rests(bool loop, bool endOnFirstFrame, string expected)
    {
        using var game = new TestGame();
        FlipBookAnimation book = Book(game.World.Middle.Scenelet.Child("book"));
        (book.loop, book.endOnFirstFrame, book.timeBetweenLoops) = (loop, endOnFirstFrame, 2);
        game.Run.StepSeconds(0.25f);

        string seen = "";
        while (seen.Length < expected.Length)
        {
            seen += Page(book);
            game.Run.StepSeconds(0.5f);
        }

        Assert.Equal(expected, seen);
    }

    [Theory]
    [InlineData("carried")]
    [InlineData("loaded")]
    [InlineData("spawned")]
    public void On_a_sticker_it_runs_only_in_the_room_where_that_now_lies(string how)
    {
        using var game = new TestGame(world => world.Sticker(Torch));
        if (how == "spawned")
        {
            game.Spawn(Torch, game.World.East);
        }
        else
        {
            game.Move(TestGame.All(Torch).Single(), game.World.East);
        }

        if (how == "loaded")
        {
            game.SaveAndRestart();
        }

        // Looked up after the restart, so that the book belongs to the game now running.
        FlipBookAnimation book = game.World.East.Scenelet.GetBelow<FlipBookAnimation>().OrMissing();
        Assert.False(Turns(game, book));
        game.GoTo(game.World.East);
        Assert.True(Turns(game, book));
        game.GoTo(game.World.Middle);
        Assert.False(Turns(game, book));
    }

    private static FlipBookAnimation Book(Scenelet scenelet) => scenelet.Add(new FlipBookAnimation
    {
        startOnAwake = true,
        frames = Pages,
        fps = 2,
        targetRenderer = scenelet.Child("page").Add(new SpriteRenderer { sprite = Pages[0] }),
    });

    private static int Page(FlipBookAnimation book) => Array.IndexOf(Pages, book.targetRenderer?.sprite);

    private static bool Turns(TestGame game, FlipBookAnimation book)
    {
        // One second turns two of the four pages; two seconds could bring a looping book back to
        // the same page.
        int before = Page(book);
        game.Run.StepSeconds(1);
        return Page(book) != before;
    }
}
