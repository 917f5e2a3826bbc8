/*
 * Draws a lit or processed scene and samples the picture at world positions. The constructor lays
 * a white floor under every test, so a light or tint shows there as its own colour. Each test then
 * adds lights, a volume or a screen pass to the same world and compares the pictures taken.
 */
using static Kreo.Tests.Rendering.Canvas;

namespace Kreo.Tests.Rendering;

public sealed class LightTests : IDisposable
{
    private static readonly Colour Dusk = new(0.2f, 0.2f, 0.4f);

    private readonly GameRun run = GameRun.Of(_ => { });
    /// <summary>
    /// Has to come after run: field initialisers go in textual order, and the scene used here is
    /// the one that run starts.
    /// </summary>
    private readonly Scenelet world = Stage.ActiveScene.Add("world");

    public LightTests() => world.Square(Colour.White, size: 40).sortingLayer = SortingLayer.Ground;

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_sun_tints_the_world_but_not_a_lamps_pool_nor_what_glows()
    {
        world.Add(new Light { isGlobal = true, colour = Dusk });
        world.Child("lamp", new Vector2(-10, 5)).Add(new Light());
        world.Square(Green, x: 10).sortingLayer = SortingLayer.Glow;

        Picture picture = run.TakePicture();

        // The first sample is on bare floor ten units below the lamp, so it takes the sun's
        // colour. The second is under the lamp, and the third on the glowing square, which keeps
        // its green.
        AssertLooks(Dusk, picture.InWorld(-10, -5));
        AssertLooks(Colour.White, picture.InWorld(-10, 5));
        AssertLooks(Green, picture.InWorld(10, 0));
    }

    [Fact]
    public void A_volume_shows_as_much_as_it_weighs()
    {
        world.Square(Red, x: 6);
        Volume volume = world.Add(new Volume { tint = Blue, weight = 0.5f });
        // Half the weight goes half way from white to blue: (0.5, 0.5, 1).
        AssertLooks(new Colour(0.5f, 0.5f, 1), run.TakePicture().InWorld(0, 0));

        (volume.tint, volume.vignette, volume.saturation, volume.weight) = (Colour.White, Colour.Black, 0, 1);
        Picture picture = run.TakePicture();

        Colour drained = picture.InWorld(6, 0);
        // Without saturation the red square turns grey. Comparing it with its own red channel asks
        // only that the three channels agree, not how bright the grey is.
        AssertLooks(new Colour(drained.R, drained.R, drained.R), drained);
        AssertLooks(Colour.White, picture.InWorld(0, 0));
        // Near the corner of the view, where the black vignette is strong, while the middle above
        // stays white.
        Assert.InRange(picture.InWorld(19, 10.5f).R, 0, 0.2f);
    }

    [Fact]
    public void A_screen_pass_redraws_the_picture_through_its_material_until_it_leaves()
    {
        world.Square(Red, size: 10);
        Picture still = run.TakePicture();
        var shimmer = new Shimmer();

        shimmer.Join();
        // The lower bound proves that the pass ran, and the upper one that the picture is still
        // nearly the same.
        Assert.InRange(run.TakePicture().DifferenceFrom(still), 0.0001f, 0.05f);

        shimmer.Leave();
        Assert.Equal(0, run.TakePicture().DifferenceFrom(still));
    }

    private sealed class Shimmer : ScreenPass
    {
        public override bool IsNeeded => true;

        public override void Run(ScreenImages images)
        {
            var material = new Material();
            material.SetFloat(Material.Amount, 1);
            // The material works only on the way into "spare"; without the plain copy back, the
            // camera's image would stay as it was.
            images.Copy(ScreenImages.CameraImage, "spare", through: material);
            images.Copy("spare", ScreenImages.CameraImage);
        }
    }
}
