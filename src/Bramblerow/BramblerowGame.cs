/*
 * Describes the game to the engine as data: scene names paired with the methods that build them,
 * and Begin to run before the first.
 */
using System.Reflection;

namespace Bramblerow;

/// <summary>The whole game, as a window or a test hands it to the engine.</summary>
public static class BramblerowGame
{
    /// <summary>
    /// Must stay above Definition: static initialisers run from top to bottom, and Definition reads
    /// this for its version.
    /// </summary>
    private static readonly Assembly Content = typeof(BramblerowGame).Assembly;

    public static GameDefinition Definition { get; } = new()
    {
        Name = "Bramblerow",
        Version = Content.GetName().Version.OrMissing().ToString(fieldCount: 3),
        Scenes = new Dictionary<string, Action<Scene>>
        {
            [SceneNames.STARTUP] = StartupScene.Build,
            [SceneNames.SPLASH] = SplashScene.Build,
            [SceneNames.INTRO] = IntroScene.Build,
            [SceneNames.TITLE] = TitleScene.Build,
            [SceneNames.WORLD] = WorldScene.Build,
            [SceneNames.CREDITS] = CreditsScene.Build,
            [SceneNames.ALBUM] = AlbumScene.Build,
        },
        FirstScene = SceneNames.STARTUP,
        Resources = [new Template(Bootstrapper.PERSISTENT, Persistent.Build)],
        BeforeFirstScene = Begin,
    };

    private static void Begin()
    {
        Engine.Phrasebook.Languages = [.. Languages.Offered.localeDisplayData.Select(language => language.Code)];
        Engine.Phrasebook.AddTables(Content, "Text/");
        // Comes last, so that whatever it starts finds the languages and text tables already in
        // place.
        Bootstrapper.Execute();
    }
}
