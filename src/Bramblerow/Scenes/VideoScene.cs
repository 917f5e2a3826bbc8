namespace Bramblerow;

/// <summary>A scene that only shows a film: it fades in from black, can be skipped, and leads to another scene.</summary>
public static class VideoScene
{
    /// <summary>What a film must fill. A window of another shape sees its middle.</summary>
    public static readonly Vector2 Frame = new(38.4f, 21.6f);

    /// <param name="shoot">Builds the sets under the scenelet it is given, and returns the clip that plays on them.</param>
    public static void Build(Scene scene, Func<Scenelet, Clip> shoot, DayTimeMusicClipsData music, string nextScene)
    {
        Scenelet camera = scene.Add("camera");
        camera.Add(new Camera());
        camera.Add(new VirtualCamera { confines = Frame });

        Scenelet film = scene.Add("film");
        VideoPlayer player = film.Add(new VideoPlayer { clip = shoot(film) });

        Scenelet controls = scene.Add("controls");
        controls.AsCanvas(CanvasOrder.Skip);
        SkipHintControl skip = SkipHint.Build(controls);
        controls.Add(new VideoPlayerController
        {
            player = player,
            fader = Fader.Build(controls),
            onCompleteSceneName = nextScene,
            skipControl = skip,
            musicClips = music,
        });
    }
}
