/*
 * Sets out the camera, the paper and the sticker, then leaves the rest to a single clip that runs
 * by itself. The clip brings the sticker down while it is still partly folded, has the ControlFold
 * smooth it, sets off the sparkles and, as its last act, tells the UI_Splash to change the scene.
 * It finds the sticker by the name "studio", the last part of the drawing's path.
 */
namespace Bramblerow;

/// <summary>The studio's sticker is laid on a sheet of paper, and smoothed down.</summary>
public static class SplashScene
{
    private const float Landing = 1.15f;
    /// <summary>
    /// At 1.65, half a second after Landing. The sticker keeps its size in between, then swells to
    /// 1.05 and settles back by 2.
    /// </summary>
    private const float Flat = Landing + 0.5f;
    private const float Farewell = 3.2f;

    public static void Build(Scene scene)
    {
        Scenelet camera = scene.Add("camera");
        camera.Add(new Camera { background = Palette.Cream.Base });
        camera.Add(new VirtualCamera());
        camera.Add(new VirtualCameraFixedOrthographicSizeAdjuster { value = 8.5f });

        Scenelet splash = scene.Add("splash");
        splash.Picture("Splash/paper", layer: SortingLayer.Backdrop).tiledSize = new Vector2(90);
        SpriteRenderer sticker = splash.Picture(Drawings.Named("Splash/studio").DieCut);
        // Folded from the start, so that the UnFold at Landing has something to smooth.
        sticker.Material.SetFloat(Material.FoldAmount, 0.45f);

        ControlFold fold = splash.Add(new ControlFold { rend = sticker });
        UI_Splash exit = splash.Add(new UI_Splash());
        ParticleEmitter sparkles = splash.Child("sparkles").Add(new ParticleEmitter
        {
            style = Particles.Sparkle with { Speed = (9, 15), Heading = (0, 360), Drag = 2.5f, Scale = (1, 2) },
            burst = 18,
            duration = 0,
            area = new Vector2(5),
            playsOnEnable = false,
            sortingLayer = SortingLayer.Ground,
        });

        Clip laying = Clip.Once(Farewell)
            .Fade("studio", (0.6f, 0), (0.8f, 1))
            .Scale("studio", (0.6f, 1.7f), (Landing, 1, Ease.OutCubic), (Flat, 1), (Flat + 0.1f, 1.05f), (2, 1))
            .Turn("studio", (0.6f, 14), (Landing, -3, Ease.OutCubic))
            .At(Landing, _ => fold.UnFold())
            .At(Landing, _ => Audios.Play(Audios.PlaceSticker))
            .At(Flat, _ => sparkles.Play())
            .At(Farewell, _ => exit.ChangeScene());
        splash.Add(new Animator { graph = AnimationGraph.Resting(laying) });
    }
}
