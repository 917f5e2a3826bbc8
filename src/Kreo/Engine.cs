using SkiaSharp;

namespace Kreo;

/// <summary>
/// One run of a game. A host starts it, calls <see cref="Frame"/> until the game asks to quit, and disposes of it.
/// Game code reaches the running engine through the static fronts: <see cref="Stage"/>, <see cref="Clock"/> and so on.
/// </summary>
public sealed class Engine : IDisposable
{
    private static readonly List<Action> Forgetters = [];
    private static Engine? current;

    private readonly InputDevices input = new();
    private readonly DataFolder data;
    private readonly Keystash keystash;
    private readonly Phrasebook phrasebook;
    private readonly PlayerAccount account;

    private Engine(GameDefinition game, Host host)
    {
        Game = game;
        Host = host;
        Random = new Random(host.Seed);
        data = new DataFolder(host.DataFolder);
        keystash = new Keystash(data);
        phrasebook = new Phrasebook(keystash);
        account = new PlayerAccount(data);
        Display = new Display(host.ScreenSize);
        Ui = new UiSystem(input);
    }

    public static InputDevices Input => Current.input;

    public static DataFolder Data => Current.data;

    public static Keystash Keystash => Current.keystash;

    public static Phrasebook Phrasebook => Current.phrasebook;

    public static PlayerAccount Account => Current.account;

    /// <summary>Whether the game has asked its host to end the run.</summary>
    public bool IsQuitRequested { get; internal set; }

    /// <summary>The frame rate that the game would like its host to keep.</summary>
    public int TargetFrameRate { get; internal set; } = 60;

    public Display Display { get; }

    public SoundSystem Sound { get; } = new();

    internal static Engine Current => current ?? throw new InvalidOperationException("No game is running.");

    internal GameDefinition Game { get; }

    internal Host Host { get; }

    internal Random Random { get; }

    internal Timekeeper Time { get; } = new();

    internal HookRunner Hooks { get; } = new();

    internal SceneKeeper Scenes { get; } = new();

    internal Simulation Physics { get; } = new();

    internal List<WalkableArea> WalkableAreas { get; } = [];

    internal RoutineRunner Routines { get; } = new();

    internal RoutineRunner Scheduled { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Renderer Renderer { get; } = new();

    internal UiSystem Ui { get; }

    /// <summary>Starts the game and loads its first scene.</summary>
    public static Engine Start(GameDefinition game, Host host)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("A game is already running in this process.");
        }

        current = new Engine(game, host);
        current.Scenes.Begin(game);
        return current;
    }

    /// <summary>
    /// Registers, once for the process, how a type clears its statics, so that a later run starts clean.
    /// </summary>
    public static void ForgetAtShutdown(Action forget) => Forgetters.Add(forget);

    /// <summary>Runs one frame, the given real time after the last, and draws it if given a canvas.</summary>
    public void Frame(float elapsedSeconds, SKCanvas? canvas = null)
    {
        Time.BeginFrame(elapsedSeconds);
        Scenes.FinishLoads();
        input.Step(Time.RealDelta);
        Ui.Step(Time.RealDelta);
        account.Step();

        while (Time.TakePhysicsStep())
        {
            Hooks.RunPhysicsStep();
            Physics.Step();
            Resume(RoutinePhase.PhysicsStep);
        }

        Physics.ShowBetweenSteps(Time.StepFraction);
        Renderer.MoveCamera();

        Hooks.RunFirstFrame();
        Hooks.RunFrame();
        Resume(RoutinePhase.Frame);
        Tweens.Step();
        Hooks.RunAnimate();

        Hooks.RunAfterFrame();
        Ui.LayOut();
        if (canvas is not null)
        {
            Draw(canvas);
        }

        Resume(RoutinePhase.EndOfFrame);
        Scenes.DestroyDoomed();
        keystash.Step(Time.RealDelta);
        Sound.Step(Time.RealDelta);
    }

    /// <summary>Draws everything as it stands, on a canvas of the display's size.</summary>
    public void Draw(SKCanvas canvas)
    {
        Renderer.Draw(canvas);
        Ui.Draw(canvas);
    }

    /// <summary>Tells the game that its window was minimised (true) or restored (false).</summary>
    public void SetPaused(bool isPaused) => App.AnnouncePause(isPaused);

    /// <summary>Tells the game that the player closed its window, and asks to quit.</summary>
    public void Close()
    {
        App.AnnounceClosing();
        IsQuitRequested = true;
    }

    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        Scenes.DestroyEverything();
        keystash.Flush();
        Sound.Studio.Close();
        Renderer.Dispose();
        Ui.Dispose();
        foreach (Action forget in Forgetters.ToArray())
        {
            forget();
        }

        current = null;
    }

    private void Resume(RoutinePhase phase)
    {
        Routines.Resume(phase);
        Scheduled.Resume(phase);
    }
}
