/*
 * Puts together the tree of services that lasts through the run. Build adds the registries and the
 * startup components, then the input, album, music and windows, and last a Global on the root that
 * holds references to the services the rest of the game reaches through it. The order follows what
 * each step needs: the windows are given the album, and the scene controller is given the windows'
 * transition. The small methods below each furnish one child and return the component that Global
 * keeps.
 */
namespace Bramblerow;

/// <summary>The object that is made before the first scene, and carries the services for the whole run.</summary>
public static class Persistent
{
    /// <summary>
    /// A recipe, not a camera: the function runs on the root of each copy made. The inner Add runs
    /// first, so the VirtualCamera is already there when PoolableZoomCamera is given it. Its
    /// priority is set to 10, while the rooms' own cameras are built without naming one.
    /// </summary>
    private static readonly Template<PoolableZoomCamera> ZoomCamera = new("ZoomCamera", root =>
        root.Add(new PoolableZoomCamera { virtualCamera = root.Add(new VirtualCamera { priority = 10 }) }));

    // Components are created in the order they are built here, the root's first.
    public static void Build(Scenelet root)
    {
        // These calls fix the order of creation, so moving one, or adding a child between them,
        // changes which components exist when a later one starts.
        AddRegistries(root.Child("registries"));
        AddStartup(root.Child("startup"));
        InputController input = root.Child("input").Add(new InputController());
        StickerCollection album = root.Child("album").Add(new StickerCollection());
        MusicController music = SoundRig.Build(root);
        // Needs the album made above, and must come before Global, which takes its transition,
        // map, menus and loaders from the result.
        PersistentWindows windows = PersistentWindows.Build(root, album);

        // The values are worked out from top to bottom before root.Add is called, so the children
        // named among them, such as scenes and quests, are also made in this order. The one
        // transition goes both to the SceneController and to Global, so the two work on the same
        // object.
        root.Add(new Global
        {
            stickers = new Stickers { stickers = [.. Catalogue.All] },
            entities = new Entities(),
            questsData = new QuestsDatabase { quests = [.. Catalogue.In<QuestData>(typeof(Quests))] },
            inputController = input,
            sceneController = root.Child("scenes").Add(new SceneController { transition = windows.Transition }),
            musicController = music,
            questsController = root.Child("quests").Add(new QuestsController()),
            albumController = album,
            particlesManager = BuildParticles(root.Child("particles")),
            dayNightCycleController = BuildDaylight(root.Child("daylight")),
            playerPreferencesController = BuildPreferences(root.Child("preferences")),
            transition = windows.Transition,
            mapUiController = windows.Map,
            menusManager = windows.Menus,
            mainMenuLoader = windows.MainMenu,
            pauseLoader = windows.Pause,
            optionsLoader = windows.Options,
            albumLoader = windows.Album,
            vfxPoof = Particles.SpawnPoof,
            cameraZoom = root.Child("zoom").Add(new CameraZoom { cameraPrefab = ZoomCamera }),
            cameraShaker = BuildShaker(root.Child("shaker")),
            expressionBubble = Emotes.Bubble,
            devMenuController = windows.DevMenu,
        });
    }

    /// <summary>
    /// Called first in Build, so saving, the lists of entities and stickers, and the pools come
    /// ahead of the other children's components.
    /// </summary>
    private static void AddRegistries(Scenelet registries)
    {
        registries.Add(new SaveManager());
        registries.Add(new InstancedEntitiesManager());
        registries.Add(new InstancedStickersManager());
        registries.Add(new PoolManager());
    }

    private static void AddStartup(Scenelet startup)
    {
        startup.Add(new GameStartup());
        // The same mixer is given to the preferences below, so both act on one set of volumes.
        startup.Add(new GameStartupSettings { audioMixer = SoundRig.Mixer });
        startup.Add(new FrameRateConfigurator());
        startup.Add(new ScreenSleepTimeSetup());
        startup.Add(new MobileLogin());
    }

    /// <summary>
    /// Registers the poof under the manager's own key, for callers that ask by key; Global's
    /// vfxPoof is a separate way to the same effect.
    /// </summary>
    private static ParticlesManager BuildParticles(Scenelet holder) =>
        holder.Add(new ParticlesManager { particles = [new(ParticlesManager.Poof, Particles.Poof)] });

    private static GlobalDayNightCycleController BuildDaylight(Scenelet holder) =>
        holder.Add(new GlobalDayNightCycleController
        {
            sunGradient = Daylight.Sun,
            backgroundGradient = Daylight.Backdrop,
        });

    /// <summary>
    /// The parameters are gathered from Preferences through Catalogue, not listed here, so this
    /// method needs no change when one is added there.
    /// </summary>
    private static PlayerPreferencesBehavioursController BuildPreferences(Scenelet holder) =>
        holder.Add(new PlayerPreferencesBehavioursController
        {
            audioMixer = SoundRig.Mixer,
            parameters = [.. Catalogue.In<PreferenceParameter>(typeof(Preferences))],
        });

    /// <summary>
    /// Both sources sit on one object and have the same type, so a search by type could not tell
    /// them apart; they are handed over by field instead. The vertical one pushes along (0, -1),
    /// straight down, and the other keeps its default direction.
    /// </summary>
    private static CameraShaker BuildShaker(Scenelet holder) => holder.Add(new CameraShaker
    {
        verticalImpulseSource = holder.Add(new ImpulseSource { direction = -Vector2.UnitY }),
        randomImpulseSource = holder.Add(new ImpulseSource()),
    });
}
