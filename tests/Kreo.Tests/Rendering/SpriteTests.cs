/*
 * Checks how sprites, masks, lines and particles are drawn by sampling pictures at chosen points.
 * Each test builds on an empty world with a black background, so black means that nothing was
 * drawn there. Many take one picture, change a single setting and take another, so that the
 * difference can only come from that setting.
 */
using static Kreo.Tests.Rendering.Canvas;

namespace Kreo.Tests.Rendering;

public sealed class SpriteTests : IDisposable
{
    // Four units square and standing on its origin: red on the left, blue on the right.
    private static readonly Sprite Flag = Sprite.FromSvg("flag", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-100 -200 200 200" width="200" height="200">
          <rect x="-100" y="-200" width="100" height="200" fill="#f00"/>
          <rect x="0" y="-200" width="100" height="200" fill="#00f"/>
        </svg>
        """);

    private readonly GameRun run = GameRun.Of(_ => { });
    private readonly Scenelet world = Stage.ActiveScene.Add("world");

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_drawing_stands_on_its_origin_and_follows_flip_turn_and_fade()
    {
        world.Child("plain", new Vector2(-10, 0)).Add(new SpriteRenderer { sprite = Flag });
        world.Child("flipped").Add(new SpriteRenderer { sprite = Flag, flipX = true, Alpha = 0.5f });
        world.Child("turned", new Vector2(10, 0)).Add(new SpriteRenderer { sprite = Flag }).Transform.Rotation = 90;

        Picture picture = run.TakePicture();

        // The plain flag reaches from y = 0 to 4, so just below its foot is background. The
        // flipped one has blue on the left, at half strength over black. Turned by 90 degrees, the
        // third lies from x = 6 to 10 with its blue half uppermost.
        AssertLooks(Red, picture.InWorld(-11, 3.8f));
        AssertLooks(Colour.Black, picture.InWorld(-11, -0.2f));
        AssertLooks(new Colour(0, 0, 0.5f), picture.InWorld(-1, 2));
        AssertLooks(Blue, picture.InWorld(7, 1));
    }

    [Fact]
    public void The_lower_sprite_is_in_front_unless_order_or_layer_says_otherwise()
    {
        // The squares are four units high, so they cover each other from y = -1 to 1 and the
        // sample at 0 shows which is in front. Each change below overrules the one before: order
        // beats height, and layer beats order.
        SpriteRenderer lower = world.Square(Red, y: -1);
        SpriteRenderer upper = world.Square(Blue, y: 1);
        AssertLooks(Red, run.TakePicture().InWorld(0, 0));

        upper.sortingOrder = 1;
        AssertLooks(Blue, run.TakePicture().InWorld(0, 0));

        lower.sortingLayer = SortingLayer.Overhead;
        AssertLooks(Red, run.TakePicture().InWorld(0, 0));
    }

    [Fact]
    public void A_group_is_sorted_as_one_thing_where_it_stands()
    {
        Scenelet figure = world.Child("figure", new Vector2(0, -1));
        // The red square stands at y = -1 + 2 = 1, above the blue one at 0, and so behind it. With
        // the group, the figure's own y of -1 decides, and red comes to the front.
        figure.Square(Red, y: 2);
        world.Square(Blue);
        AssertLooks(Blue, run.TakePicture().InWorld(0, 0));

        figure.Add(new SortingGroup());
        AssertLooks(Red, run.TakePicture().InWorld(0, 0));
    }

    [Fact]
    public void A_mask_cuts_away_what_lies_outside_it_only_while_it_runs()
    {
        SpriteMask mask = world.Child("mask").Add(new SpriteMask { sprite = Sprite.Rectangle(2, 2) });
        world.Square(Green, size: 8).mask = mask;

        // Has to be taken while the mask still runs; switching that off later doesn't alter a
        // picture already taken.
        Picture masked = run.TakePicture();
        mask.IsEnabled = false;

        // The mask reaches 1 unit from the middle and the square 4, so (3, 0) belongs to the
        // square but not to the mask.
        AssertLooks(Green, masked.InWorld(0.8f, 0.8f));
        AssertLooks(Colour.Black, masked.InWorld(3, 0));
        AssertLooks(Green, run.TakePicture().InWorld(3, 0));
    }

    [Fact]
    public void A_die_cut_sprite_has_a_white_border_and_folds_back_from_its_lower_left_corner()
    {
        SpriteRenderer sticker = world.Add(new SpriteRenderer { sprite = Flag.DieCut });
        Picture flat = run.TakePicture();
        sticker.Material.SetFloat(Material.FoldAmount, 0.3f);
        Picture folded = run.TakePicture();

        // The drawing's left edge is at -2, so this point lies in the border, just outside it.
        AssertLooks(Colour.White, flat.InWorld(-2.07f, 2));
        AssertLooks(Red, flat.InWorld(-1.8f, 0.2f));
        AssertLooks(Colour.Black, folded.InWorld(-1.8f, 0.2f));
        // Neither red nor blue holds any green, so a high green shows that the pale back of the
        // flap now lies here.
        Assert.InRange(folded.InWorld(-0.4f, 1.3f).G, 0.7f, 1);
        AssertLooks(Blue, folded.InWorld(1.8f, 3.8f));
    }

    [Fact]
    public void An_edge_stays_sharp_in_a_large_window()
    {
        world.Add(new SpriteRenderer { sprite = Flag });
        // Draws the flag at the first window size, so that an image kept from then would look
        // blurred when stretched in the larger window.
        run.TakePicture();

        run.Resize(3840, 2160);
        Picture picture = run.TakePicture();

        // The window's middle column is 1920, where red meets blue. Both samples are within two
        // pixels of it, so even a narrow blur would mix them.
        AssertLooks(Red, picture.OnScreen(new Vector2(1918, 1200)));
        AssertLooks(Blue, picture.OnScreen(new Vector2(1921, 1200)));
    }

    [Fact]
    public void A_line_joins_its_points_and_particles_fly_until_their_time_is_up()
    {
        world.Add(new LineRenderer { points = [new(-8, -5), new(8, -5)], width = 0.5f, colour = Green });
        // At speed 10 and heading 90, straight up, the square is at y = 5 after half a second.
        var style = new ParticleStyle { Sprites = [Sprite.Rectangle(1, 1)], Colours = [Red], Speed = 10, Heading = 90 };
        ParticleEmitter emitter = world.Child("puff")
            .Add(new ParticleEmitter { style = style, burst = 1, duration = 0, destroysWhenDone = true });

        run.StepSeconds(0.5f);
        Picture picture = run.TakePicture();
        // The picture is taken before this wait, in which the particle's time runs out and the
        // emitter destroys itself.
        run.StepSeconds(1);

        AssertLooks(Green, picture.InWorld(3, -5));
        AssertLooks(Red, picture.InWorld(0, 5));
        Assert.False(emitter.IsAlive());
    }
}
