/*
 * Tests VideoPlayer with a three-second film that cuts from one child scenelet to another after a
 * second. The film nests clips: the river shot plays crossing, which moves a boat and loops rowing
 * for its splashes. Prepare alone shows the first shot and waits; Play sets time going.
 */
namespace Kreo.Tests.Video;

public sealed class VideoPlayerTests
{
    [Fact]
    public void A_film_is_prepared_later_cuts_from_shot_to_shot_and_reports_its_end_once()
    {
        using GameRun run = GameRun.Of(_ => { });
        Scenelet screen = Stage.ActiveScene.Add("screen");
        Scenelet letter = screen.Child("letter");
        Scenelet river = screen.Child("river");
        Transform drawnBoat = letter.Child("boat").Transform;
        Transform boat = river.Child("boat").Transform;
        List<string> heard = [];
        // The river shot starts at 1 second, so splashes fall at 1.1, 1.9 and 2.7; the next, at
        // 3.5, would be past the end.
        Clip rowing = Clip.Loop(0.8f).At(0.1f, _ => heard.Add("splash"));
        Clip crossing = Clip.Once(2).Move("boat", (0, 0, 0), (2, 8, 0, Ease.Linear)).Play(rowing);
        VideoPlayer player = screen.Add(
            new VideoPlayer { clip = Clip.Once(3).Shot("letter", 0, Clip.Once(1)).Shot("river", 1, crossing) });
        player.Prepared += _ => heard.Add("prepared");
        player.Ended += _ => heard.Add("ended");

        player.Prepare();
        Assert.Empty(heard);
        run.StepSeconds(5);
        Assert.Equal((true, false), (letter.IsActive, river.IsActive));

        player.Play();
        run.StepSeconds(2);
        Assert.Equal((false, true), (letter.IsActive, river.IsActive));
        // One second into the crossing's two, at an even pace, is half of 8.
        Assert.Equal(4, boat.LocalPosition.X, 0.01);

        run.StepSeconds(3);
        Assert.Equal(["prepared", "splash", "splash", "splash", "ended"], heard);
        // The other boat bears the same name but belongs to the letter shot, so it must not have
        // moved.
        Assert.Equal((true, 8, 0), (river.IsActive, boat.LocalPosition.X, drawnBoat.LocalPosition.X));
    }
}
