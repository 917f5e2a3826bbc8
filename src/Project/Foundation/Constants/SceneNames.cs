/*
 * Names the scenes and tells gameplay scenes from the rest, a test by which
 * InstancedEntitiesManager decides whether to drop its entities.
 */
namespace Project.Constants;

/// <summary>The game's scenes, in the order a player first meets them.</summary>
public static class SceneNames
{
    public const string STARTUP = "Startup";
    public const string SPLASH = "KelmSplashScreen";
    public const string INTRO = "AnimatedIntro";
    public const string TITLE = "StartMenu";
    public const string MAIN_MENU = "MainMenu";
    public const string WORLD = "MainMap";
    public const string CREDITS = "Credits";
    public const string ALBUM = "AnimatedAlbum";

    /// <summary>
    /// Any name containing "map" counts, whatever its case: "MainMap" does, "MainMenu" does not.
    /// </summary>
    public static bool IsGameplay(string sceneName) => sceneName.Contains("map", StringComparison.OrdinalIgnoreCase);
}
