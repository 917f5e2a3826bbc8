/*
 * Checks the intro film: its fades, its music, and the way to the title by its end or by a skip.
 * The game begins in the splash scene; the constructor then changes to the intro, which BuildIntro
 * assembles, and waits until it is active. Each test starts from that moment and counts the
 * seconds from there.
 */
namespace Project.Tests.Foundation;

public sealed class IntroVideoTests : IDisposable
{
    private const float FilmSeconds = 6;

    /// <summary>
    /// Longer than the film, so the music does not run out before the picture.
    /// </summary>
    private static readonly SoundClip Tune = TestServices.Silence("tune", seconds: 30);

    private readonly TestGame game = new(setup: new TestSetup
    {
        FirstScene = SceneNames.SPLASH,
        Scenes = [(SceneNames.INTRO, BuildIntro)],
    });

    private readonly VideoPlayerController intro;

    public IntroVideoTests()
    {
        Global.SceneController.ChangeScene(SceneNames.INTRO);
        game.Run.StepUntil(() => Stage.ActiveScene.Name == SceneNames.INTRO, "the intro");
        intro = Stage.Find<VideoPlayerController>().OrMissing();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_film_fades_in_with_its_music_and_fades_out_to_the_title_when_it_ends()
    {
        Assert.False(intro.player.IsPlaying);

        game.Run.StepSeconds(1);
        // After one second the cover is half transparent; the tolerance allows for the length of a
        // frame.
        Assert.Equal(0.5f, intro.fader.Alpha, tolerance: 0.03f);
        Assert.True(intro.player.IsPlaying && intro.skipControl.IsEnabled && TestGame.IsSounding(Tune.Name));

        // This brings the time to 6.6 seconds, shortly after the end of the six-second film, when
        // the cover is half closed again.
        game.Run.StepSeconds(FilmSeconds - 1 + 0.6f);
        Assert.Equal(0.5f, intro.fader.Alpha, tolerance: 0.05f);
        Assert.False(intro.skipControl.IsEnabled);

        game.Run.StepSeconds(1.1f);
        Assert.Equal(SceneNames.TITLE, Stage.ActiveScene.Name);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3)]
    public void A_skip_at_once_leads_to_the_title_only_once_however_slowly_the_cover_opens(float coverSeconds)
    {
        Global.SceneController.transitionTime = coverSeconds;
        List<string> loaded = [];
        Stage.SceneLoaded += scene => loaded.Add(scene.Name);

        Global.InputController.Skip();
        game.Run.StepSeconds(0.5f);
        // The second skip falls into the fade begun by the first and must not start another change
        // of scene.
        Global.InputController.Skip();
        game.Run.StepSeconds(0.55f);
        Assert.Equal(1, intro.fader.Alpha);

        // Twenty seconds outlast the film and the slowest cover, so a second change set off by the
        // film's own end would show up in the list.
        game.Run.StepSeconds(20);
        Assert.Equal([SceneNames.TITLE], loaded);
    }

    private static void BuildIntro(Scene scene)
    {
        Scenelet root = scene.Add("intro");
        // The inner Add calls run before the outer one, so the player, fader and hint are in the
        // scene before their controller. The hint starts disabled, and it is for the controller to
        // enable it.
        root.Add(new VideoPlayerController
        {
            player = root.Add(new VideoPlayer { clip = Clip.Once(FilmSeconds) }),
            fader = root.Child("fader").Add(new FadeGroup()),
            skipControl = root.Add(new SkipHintControl { groupObject = root.Child("hint"), IsEnabled = false }),
            musicClips = new DayTimeMusicClipsData(Volume: 1, Tune, null, null),
        });
    }
}
