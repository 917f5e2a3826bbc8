/*
 * Builds the persistent object of a test game: the game's own service components, filled with the
 * least they need, such as silent clips, plain squares and small windows. Build first makes the
 * parts that several services share, then a Global that refers to everything. TestGame calls it
 * from the template of the persistent object and passes the returned Global to the test's own
 * hook, which can replace fields. The private helpers each fill the one scenelet they are given.
 */
using System.Reflection;

namespace Project.Tests;

/// <summary>The persistent object of a <see cref="TestGame"/>.</summary>
public static class TestServices
{
    public static readonly Sprite Square = Sprite.Rectangle(1, 1);

    public static Global Build(Scenelet root)
    {
        Scenelet services = root.Child("services");
        services.Add(new SaveManager());
        services.Add(new InstancedEntitiesManager());
        services.Add(new InstancedStickersManager());
        services.Add(new PoolManager());
        services.Add(new GameStartup());
        services.Add(new AudioManager { configuration = SilentEffects() });

        // One mixer serves both the startup settings and the preferences, so a volume set through
        // either lands in the same place.
        var mixer = new Mixer();
        services.Add(new GameStartupSettings { audioMixer = mixer });
        // Used twice below, as the album controller and as the loader's collection; with two
        // objects, the album window would not show what the game has collected.
        StickerCollection album = services.Add(new StickerCollection());
        Scenelet cover = root.Child("cover");
        // The scene controller and Global must hold this same transition, or code that watches one
        // would miss what the other does.
        HoleTransition transition = cover.Add(new HoleTransition { transitionGroup = cover.Add(new FadeGroup()) });

        // The initializer is evaluated before Add is called, so the services created inside it are
        // on their scenelets before Global joins the root.
        return root.Add(new Global
        {
            stickers = new Stickers(),
            entities = new Entities(),
            questsData = new QuestsDatabase(),
            inputController = services.Add(new InputController()),
            sceneController = services.Add(new SceneController { transition = transition }),
            musicController = Music(root.Child("music")),
            questsController = services.Add(new QuestsController()),
            albumController = album,
            particlesManager = root.Child("particles").Add(new ParticlesManager()),
            dayNightCycleController = Daylight(root.Child("daylight")),
            playerPreferencesController = Preferences(services, mixer),
            transition = transition,
            mapUiController = TestWindows.Map(root.Child("map")),
            menusManager = services.Add(new MenusManager()),
            mainMenuLoader = services.Add(new MainMenuLoader()),
            pauseLoader = services.Add(new PauseLoader { pauseWindowObject = TestWindows.Pause }),
            optionsLoader = services.Add(new OptionsLoader { optionsWindowObject = TestWindows.Options }),
            albumLoader = services.Add(new AlbumLoader { albumWindowObject = TestWindows.Album, collection = album }),
            vfxPoof = new Template<SimplePoolObject>("Poof", poof => poof.Add(new SimplePoolObject())),
            cameraZoom = services.Add(new CameraZoom { cameraPrefab = new("ZoomCamera", ZoomCamera) }),
            cameraShaker = Shaker(root.Child("shaker")),
            expressionBubble = new Template<ExpressionBubble>("ExpressionBubble", Bubble),
        });
    }

    /// <summary>A clip of silence.</summary>
    public static SoundClip Silence(string name, float seconds = 0.5f) => new(name, seconds, _ => { });

    /// <summary>
    /// Reads the public static fields of Audios, so a new sound gets a clip without a change here.
    /// The field's name, not its value, becomes both the id and the clip's name: a field called Pop
    /// gives the id "Pop" and half a second of silence named "Pop". TestGame.IsSounding compares
    /// against that clip name, so names and values have to agree.
    /// </summary>
    private static AudioSettingsConfiguration SilentEffects() => new()
    {
        audios =
        [
            .. typeof(Audios).GetFields(BindingFlags.Public | BindingFlags.Static)
                .Select(id => new AudioSettings { id = id.Name, clips = [Silence(id.Name)] }),
        ],
    };

    /// <summary>
    /// Each channel is built on a child of its own, which keeps their components apart.
    /// </summary>
    private static MusicController Music(Scenelet holder) => holder.Add(new MusicController
    {
        dayChannel = MusicChannel.Build(holder.Child("day"), group: null),
        noonChannel = MusicChannel.Build(holder.Child("noon"), group: null),
        nightChannel = MusicChannel.Build(holder.Child("night"), group: null),
    });

    /// <summary>
    /// Both gradients run from white at 0 to black at 1, so a darker colour means a later point.
    /// </summary>
    private static GlobalDayNightCycleController Daylight(Scenelet holder) =>
        holder.Add(new GlobalDayNightCycleController
        {
            sunGradient = new Gradient((0, Colour.White), (1, Colour.Black)),
            backgroundGradient = new Gradient((0, Colour.White), (1, Colour.Black)),
        });

    /// <summary>
    /// Makes one parameter for each value of the enum, so a new value is covered without a change
    /// here.
    /// </summary>
    private static PlayerPreferencesBehavioursController Preferences(Scenelet holder, Mixer mixer) =>
        holder.Add(new PlayerPreferencesBehavioursController
        {
            audioMixer = mixer,
            parameters =
                [.. Enum.GetValues<FloatParameterType>().Select(type => new FloatPreferenceParameter { parameter = type })],
        });

    /// <summary>
    /// The first source is given a fixed upward direction; the second keeps its default.
    /// </summary>
    private static CameraShaker Shaker(Scenelet holder) => holder.Add(new CameraShaker
    {
        verticalImpulseSource = holder.Add(new ImpulseSource { direction = Vector2.UnitY }),
        randomImpulseSource = holder.Add(new ImpulseSource()),
    });

    private static void ZoomCamera(Scenelet root) =>
        root.Add(new PoolableZoomCamera { virtualCamera = root.Add(new VirtualCamera { priority = 10 }) });

    /// <summary>
    /// The icon is drawn on the pivot itself, so whatever animates the pivot carries the icon
    /// along.
    /// </summary>
    private static void Bubble(Scenelet root)
    {
        Scenelet pivot = root.Child("pivot");
        root.Add(new ExpressionBubble
        {
            animationPivot = pivot.Transform,
            iconSpriteRenderer = pivot.Add(new SpriteRenderer()),
        });
    }
}
