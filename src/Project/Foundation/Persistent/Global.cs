/*
 * Gives static access to services held in the fields of one instance, which OnCreate registers;
 * reading a service before that throws InvalidOperationException through OrMissing. The hero and
 * the sunlight are not fields of the persistent object but are handed in through the SetCurrent
 * methods, each call replacing the previous one. OnCreate also prepares the sticker and quest
 * dictionaries, then listens for scene loads. Each gameplay scene that loads is passed on as
 * onGameplayReady.
 */
namespace Project;

/// <summary>
/// The way to every service that outlives the scenes. It sits on the root of the persistent object with the services
/// below it, so that it is created first and they can reach one another from the start.
/// </summary>
public sealed class Global : Component
{
    /// <summary>
    /// A new service needs both a required field here, filled in on the persistent object, and a
    /// static property below that forwards to it.
    /// </summary>
    public required Stickers stickers;
    public required Entities entities;
    public required QuestsDatabase questsData;
    public required InputController inputController;
    public required SceneController sceneController;
    public required MusicController musicController;
    public required QuestsController questsController;
    public required StickerCollection albumController;
    public required ParticlesManager particlesManager;
    public required GlobalDayNightCycleController dayNightCycleController;
    public required PlayerPreferencesBehavioursController playerPreferencesController;
    public required HoleTransition transition;
    public required MapUiController mapUiController;
    public required MenusManager menusManager;
    public required MainMenuLoader mainMenuLoader;
    public required PauseLoader pauseLoader;
    public required OptionsLoader optionsLoader;
    public required AlbumLoader albumLoader;
    public required Template<SimplePoolObject> vfxPoof;
    public required CameraZoom cameraZoom;
    public required CameraShaker cameraShaker;
    public required Template<ExpressionBubble> expressionBubble;
    /// <summary>
    /// The one service that may be absent, so it is not required and callers of DevMenu have to
    /// allow for null.
    /// </summary>
    public DevMenuController? devMenuController;

    private static Global? instance;
    private static PlayerController? currentPlayer;

    /// <summary>
    /// Static state is not tied to the life of any object, so it is reset by hand at shutdown;
    /// otherwise the next start in the same process would see the old instance, hero and
    /// subscribers. A new static field or event needs its line here too.
    /// </summary>
    static Global() => Engine.ForgetAtShutdown(() =>
    {
        instance = null;
        currentPlayer = null;
        CurrentSunLight = null;
        IsPunchEnabled = false;
        onGameplayReady = null;
    });

    /// <summary>A gameplay scene has loaded. Its save has not been restored yet.</summary>
    public static event Action? onGameplayReady;

    public static Stickers Stickers => Instance.stickers;
    public static Entities Entities => Instance.entities;
    public static QuestsDatabase QuestsData => Instance.questsData;
    public static InputController InputController => Instance.inputController;
    public static SceneController SceneController => Instance.sceneController;
    public static MusicController Music => Instance.musicController;
    public static QuestsController Quests => Instance.questsController;
    public static StickerCollection Album => Instance.albumController;
    public static ParticlesManager Particles => Instance.particlesManager;
    public static GlobalDayNightCycleController DayNightCycle => Instance.dayNightCycleController;
    public static PlayerPreferencesBehavioursController PlayerPreferences => Instance.playerPreferencesController;
    public static HoleTransition Transition => Instance.transition;
    public static MapUiController MapUiController => Instance.mapUiController;
    public static MenusManager Menus => Instance.menusManager;
    public static MainMenuLoader MainMenu => Instance.mainMenuLoader;
    public static PauseLoader Pause => Instance.pauseLoader;
    public static OptionsLoader Options => Instance.optionsLoader;
    public static AlbumLoader AlbumLoader => Instance.albumLoader;
    public static Template<SimplePoolObject> VfxPoof => Instance.vfxPoof;
    public static CameraZoom CameraZoom => Instance.cameraZoom;
    public static CameraShaker CameraShaker => Instance.cameraShaker;
    public static Template<ExpressionBubble> ExpressionBubble => Instance.expressionBubble;
    public static DevMenuController? DevMenu => Instance.devMenuController;

    /// <summary>Whether a scene with a hero is loaded. Code that also runs outside the world asks this first.</summary>
    public static bool HasPlayer => currentPlayer.IsAlive();

    /// <summary>
    /// Throws only while no hero has been set. It tests for null and not for being alive, which is
    /// what HasPlayer adds, so ask HasPlayer first wherever the hero's scene may be gone.
    /// </summary>
    public static PlayerController CurrentPlayer => currentPlayer.OrMissing();

    /// <summary>
    /// Reached through the hero, so it fails just as CurrentPlayer does when none has been set.
    /// </summary>
    public static StickerSheetsController StickerSheet => CurrentPlayer.StickerSheetsController;

    /// <summary>
    /// Null until a sunlight has been handed in, and again after shutdown. Unlike the services it
    /// does not throw, so callers check for null.
    /// </summary>
    public static GlobalSunLightController? CurrentSunLight { get; private set; }

    public static bool IsPunchEnabled { get; set; }

    /// <summary>
    /// Each service property goes through here, so the failure says that there is no Global yet
    /// instead of being a bare null reference.
    /// </summary>
    private static Global Instance => instance.OrMissing();

    /// <summary>
    /// Has to run before anything reads CurrentPlayer; GameStartup does so as soon as a world scene
    /// has loaded.
    /// </summary>
    public static void SetCurrentHero(PlayerController newPlayer) => currentPlayer = newPlayer;

    public static void SetCurrentGlobalSunLight(GlobalSunLightController newGlobalSunLight) =>
        CurrentSunLight = newGlobalSunLight;

    protected override void OnCreate()
    {
        // A living instance keeps its place, so a second copy does not take over the static
        // properties.
        if (!instance.IsAlive())
        {
            instance = this;
        }

        // Done before subscribing, so that handlers of onGameplayReady find both dictionaries
        // initialised.
        InitializeElements();
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// Stage.SceneLoaded would otherwise keep calling into this object after its end.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void InitializeElements()
    {
        stickers.InitializeDictionary();
        questsData.InitializeDictionary();
    }

    private void OnSceneLoaded(Scene scene)
    {
        // Other scenes, such as a menu, pass without the event, so subscribers can count on being
        // in a gameplay scene.
        if (SceneNames.IsGameplay(scene.Name))
        {
            // The delegate is null when nobody has subscribed.
            Log.Guard(onGameplayReady);
        }
    }
}
