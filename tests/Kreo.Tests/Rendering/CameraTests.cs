/*
 * Checks where the main camera looks as shots take over, as it follows a target in a confined
 * room, and while it shakes. Each test sets up its own scene, steps the run so that the camera can
 * move, and reads Camera.Main afterwards.
 */
namespace Kreo.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly GameRun run = GameRun.Of(_ => { });

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_view_glides_to_the_live_shot_and_back_when_that_ends()
    {
        Shot(0, new VirtualCamera());
        run.Step();
        VirtualCamera close = Shot(20, new VirtualCamera { size = 5, priority = 1, blendTime = 1 });
        // Added last but with the lowest priority, so it would show at x = -20 if the newest shot
        // won.
        Shot(-20, new VirtualCamera { priority = -1 });

        // Half of the one-second blend from 0 to 20 puts the view near 10. At 1.1 seconds in all
        // it is over, and the values must then be exact.
        run.StepSeconds(0.5f);
        Assert.Equal(10, Camera.Main.View.Centre.X, tolerance: 0.5f);

        run.StepSeconds(0.6f);
        Assert.Equal((20, 5), (Camera.Main.View.Centre.X, Camera.Main.Size));

        close.IsEnabled = false;
        run.StepSeconds(1.1f);
        Assert.Equal(0, Camera.Main.View.Centre.X);
    }

    [Theory]
    [InlineData(600, 1000)]
    [InlineData(2400, 600)]
    public void In_any_window_a_confined_view_stays_inside_and_keeps_what_it_follows_in_sight(int width, int height)
    {
        var room = Box.Around(Vector2.Zero, new Vector2(38.4f, 21.6f));
        // One unit in from the room's upper right corner, where following the target and staying
        // inside the room pull against each other.
        Vector2 corner = room.Max - Vector2.One;
        Shot(0, new VirtualCamera { confines = room.Size });
        Camera.Main.follow = Stage.ActiveScene.Add("hero", corner).Transform;

        run.Resize(width, height);
        run.StepSeconds(1);

        Box view = Camera.Main.View;
        Assert.True(room.Grown(0.01f).Contains(view.Min) && room.Grown(0.01f).Contains(view.Max));
        Assert.True(view.Contains(corner));
        // Going to the screen and back must return the same point in either window shape.
        Assert.InRange(Vector2.Distance(corner, Camera.Main.ScreenToWorld(Camera.Main.WorldToScreen(corner))), 0, 0.01f);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_pointers_aim_and_dies_away()
    {
        Scenelet world = Stage.ActiveScene.Add("world");
        world.Square(Colour.White);
        Picture still = run.TakePicture();
        // Taken before the shake and compared exactly: a pointer aimed during a shake must not
        // wander with the picture.
        Vector2 aim = Camera.Main.ScreenToWorld(Vector2.Zero);

        world.Add(new ImpulseSource()).Shake(force: 1);
        run.Step(2);
        Assert.NotEqual(0, run.TakePicture().DifferenceFrom(still));
        Assert.Equal(aim, Camera.Main.ScreenToWorld(Vector2.Zero));

        run.StepSeconds(2);
        // The difference must be exactly 0, so a shake may leave no remnant of an offset behind.
        Assert.Equal(0, run.TakePicture().DifferenceFrom(still));
    }

    private static VirtualCamera Shot(float x, VirtualCamera camera) =>
        Stage.ActiveScene.Add("shot", new Vector2(x, 0)).Add(camera);
}
