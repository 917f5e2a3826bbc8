namespace Kreo;

/// <summary>The running application: what it is, and what its host does to it.</summary>
public static class App
{
    static App() => Engine.ForgetAtShutdown(() =>
    {
        PauseChanged = null;
        Closing = null;
    });

    /// <summary>The window was minimised (true) or restored (false).</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>The player closed the window. The game is still whole, but gets no further frame.</summary>
    public static event Action? Closing;

    public static string Version => Engine.Current.Game.Version;

    public static bool IsDebugBuild => Engine.Current.Host.IsDebugBuild;

    public static int TargetFrameRate
    {
        get => Engine.Current.TargetFrameRate;
        set => Engine.Current.TargetFrameRate = value;
    }

    /// <summary>The game's resource of this name.</summary>
    public static Template Resource(string name) =>
        Engine.Current.Game.Resources.FirstOrDefault(template => template.Name == name)
        ?? throw new KeyNotFoundException($"There is no resource named \"{name}\".");

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => Engine.Current.IsQuitRequested = true;

    internal static void AnnouncePause(bool isPaused) => Log.Guard(PauseChanged, isPaused);

    internal static void AnnounceClosing() => Log.Guard(Closing);
}
