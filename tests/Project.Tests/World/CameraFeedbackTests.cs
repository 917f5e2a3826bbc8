/*
 * Checks the camera's zooms, their timing and their end, and the shake of a heavy step. Zooms are
 * started through Global.CameraZoom or by the spot components that use it, and each test then
 * steps time and reads Zoom, the virtual camera of the running zoom or null. Waits are placed
 * shortly before and after the expected change, so that a zoom coming or going at the wrong time
 * is noticed. The shake is judged by comparing rendered pictures.
 */
namespace Project.Tests.World;

public sealed class CameraFeedbackTests : IDisposable
{
    private readonly TestGame game = new();

    /// <summary>
    /// SingleOrDefault throws if two zoom cameras run at once, so reading this property also checks
    /// that a new zoom has replaced the old one.
    /// </summary>
    private static VirtualCamera? Zoom =>
        Stage.FindAll<PoolableZoomCamera>().SingleOrDefault(camera => camera.IsRunning)?.VirtualCamera;

    private Vector2 Centre => game.World.Middle.Transform.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_zoom_takes_over_from_the_first_and_lasts_its_own_time()
    {
        Vector2 second = Centre + new Vector2(6, 0);
        Global.CameraZoom.ZoomRoutineCustomZoom(Centre + new Vector2(5, 0), 4);
        game.Run.StepSeconds(0.6f);

        Global.CameraZoom.ZoomRoutineCustomZoom(second, 4);
        // The first zoom began 0.6 seconds earlier and would run out during this loop if it kept
        // its own timer. The view must stay between the two targets, 5 and 6 to the right, and not
        // swing back towards the centre at 0.
        for (float time = 0; time < 0.95f; time += GameRun.FrameTime)
        {
            game.Run.Step();
            Assert.InRange(Camera.Main.Transform.Position.X - Centre.X, 4.9f, 6.01f);
        }

        Assert.Equal((second, 4), (Zoom?.Transform.Position, Zoom?.size));
        // The second zoom is still there after about 0.95 seconds and gone 0.1 later, so its
        // second is counted from its own start.
        game.Run.StepSeconds(0.1f);
        Assert.Null(Zoom);
    }

    [Fact]
    public void An_open_ended_zoom_lasts_until_the_room_or_the_scene_changes()
    {
        Global.CameraZoom.ZoomRoutine(Centre);
        Global.CameraZoom.ZoomIn(Centre);
        // Three seconds outlast the timed zooms tested above. The routine started just before must
        // not take the open-ended zoom down with it.
        game.Run.StepSeconds(3);
        Assert.NotNull(Zoom);

        game.GoTo(game.World.East);
        Assert.Null(Zoom);

        Global.CameraZoom.ZoomIn(Centre);
        game.ChangeScene(SceneNames.TITLE);
        Assert.Null(Zoom);
    }

    /// <summary>
    /// The wide screen keeps a size of 12. The tall one scales it by height over width, 12 × 1920 /
    /// 1080, or about 21.33.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 12)]
    [InlineData(1080, 1920, 12f * 1920 / 1080)]
    public void A_tall_screen_widens_a_zoom(int width, int height, float size)
    {
        game.Run.Resize(width, height);
        game.Run.Step();

        Global.CameraZoom.ZoomIn(Centre);

        Assert.Equal(size, Zoom.OrMissing().size, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spot_zooms_soon_after_its_room_is_entered_unless_it_was_switched_off_for_good(bool isForGood)
    {
        Scenelet spot = game.World.East.Scenelet.Child("spot", new Vector2(3, 2));
        spot.Add(new ZoomHereOnRoomEnteredIfEnabled { cantBeReEnabled = isForGood });
        // Switching the spot off and on again is what separates the cases: with cantBeReEnabled
        // set, the first switch-off is final and entering the room brings no zoom.
        spot.IsActive = false;
        spot.IsActive = true;

        game.World.East.Enter();
        // Nothing may show at 0.45 seconds, and the zoom must be there at 0.55. The early check
        // would catch a zoom that started on entry.
        game.Run.StepSeconds(0.45f);
        Assert.Null(Zoom);
        game.Run.StepSeconds(0.1f);

        Assert.Equal(isForGood ? null : spot.Transform.Position, Zoom?.Transform.Position);
        Assert.Equal(isForGood ? null : 6, Zoom?.size);
    }

    [Fact]
    public void A_spot_points_out_a_quest_only_while_it_is_open()
    {
        var quest = new QuestData { questId = "errand", completeConditionKeys = [] };
        game.World.Knows(quest);
        ZoomHereIfQuestIsNotCompleted spot =
            game.World.Scene.Add("spot").Add(new ZoomHereIfQuestIsNotCompleted { quest = quest });

        spot.DoZoom();
        // The quest is completed after the request but before the zoom appears. The zoom still
        // comes, so what counts is whether the quest was open when DoZoom was called.
        Global.Quests.CompleteQuest(quest);
        game.Run.StepSeconds(0.6f);
        Assert.NotNull(Zoom);

        // Lets the first zoom run out. Otherwise the last check could find that one and not the
        // absence of a second.
        game.Run.StepSeconds(1);
        spot.DoZoom();
        game.Run.StepSeconds(0.6f);
        Assert.Null(Zoom);
    }

    [Fact]
    public void A_heavy_step_thuds_and_shakes_the_view_in_whichever_room_is_current()
    {
        game.GoTo(game.World.East);
        // Gives the picture a hard edge. In an evenly coloured view a small shift of the camera
        // might not change a single pixel.
        game.World.East.Scenelet.Add(new SpriteRenderer { sprite = Sprite.Rectangle(9, 9), colour = Colour.Black });
        game.Run.StepSeconds(2);
        Picture still = game.Run.TakePicture();

        game.World.Scene.Add("hippo").Add(new HipoSound()).PlayHipoStepSound();
        game.Run.Step(2);
        Assert.True(TestGame.IsSounding(Audios.CharacterSteps));
        Assert.NotEqual(0, game.Run.TakePicture().DifferenceFrom(still));

        game.Run.StepSeconds(2);
        // The difference must be exactly zero, so the shake has to bring the view back to where it
        // was and not merely close to it.
        Assert.Equal(0, game.Run.TakePicture().DifferenceFrom(still));
    }
}
