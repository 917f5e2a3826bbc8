using System.IO;
using System.Runtime.InteropServices;
using System.Threading.Tasks;

namespace Kreo.Desktop;

/// <summary>Runs a game in a window until it quits or the window is closed.</summary>
public static class DesktopGame
{
    private const int IconSize = 128;

    /// <returns>The exit code for the process.</returns>
    public static int Run(GameDefinition game, Sprite icon, bool isDebugBuild)
    {
        // The first sprite of a run is slow to load, so this one is done while the window opens.
        Task<byte[]> iconPixels = Task.Run(() => icon.ToPixels(IconSize));
        try
        {
            using var window = new GameWindow(game.Name);
            string dataFolder = DataFolderOf(game);
            using var log = new LogFile(dataFolder);

            // Before the start, so that the first scene is named too.
            Stage.SceneLoaded += scene => Log.Info($"Scene: {scene.Name}");
            using var engine = Engine.Start(game, new Host
            {
                DataFolder = dataFolder,
                Seed = Random.Shared.Next(),
                IsDebugBuild = isDebugBuild,
                WriteLog = log.Write,
                ScreenSize = window.Size,
            });
            window.SetIcon(iconPixels.Result, IconSize);
            Play(engine, window);
            return 0;
        }
        catch (NoWindowException exception)
        {
            Console.Error.WriteLine($"{game.Name} cannot start because {exception.Message}.");
            return 1;
        }
    }

    private static string DataFolderOf(GameDefinition game) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game.Name);

    private static void Play(Engine engine, GameWindow window)
    {
        using var speaker = new Speaker(engine.Sound);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
        var events = new EventPump(engine, window);
        var pacer = new FramePacer();
        events.MinimisedChanged += speaker.SetPaused;
        events.MinimisedChanged += engine.SetPaused;

        while (events.Pump())
        {
            window.Obey(engine.Display);
            engine.Frame(pacer.BeginFrame(), window.BeginFrame());
            window.Present();
            pacer.Rest(engine.TargetFrameRate, window.SynchronisedRate);
        }
    }

    private static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        EventPump.PostClose();
    }
}
