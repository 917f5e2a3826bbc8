using System.IO;

namespace Harness;

/// <summary>
/// A game running without a window, on a fixed clock, in a data folder of its own. An error in its log that the test
/// has not claimed fails the test.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    public const float FrameTime = 1f / 60;

    private static GameRun? latest;

    private readonly GameDefinition game;
    private readonly List<string> errors = [];
    private Host host;

    /// <param name="prepareDataFolder">Puts files in place before the game starts.</param>
    public GameRun(GameDefinition game, int seed = 1, bool isDebugBuild = false, Action<string>? prepareDataFolder = null)
    {
        // A test that failed while it was setting up has left its game running, and must not fail all that follow.
        latest?.Engine?.Dispose();
        latest = this;

        this.game = game;
        DataFolder = Directory.CreateTempSubdirectory("kreo-").FullName;
        prepareDataFolder?.Invoke(DataFolder);
        host = new Host { DataFolder = DataFolder, Seed = seed, IsDebugBuild = isDebugBuild, WriteLog = Record };
        Engine = Engine.Start(game, host);
    }

    public Engine Engine { get; private set; }

    public string DataFolder { get; }

    /// <summary>Everything logged so far, at every level.</summary>
    public List<(LogLevel Level, string Message)> Messages { get; } = [];

    /// <summary>Whatever must hold after every frame, which throws if it does not.</summary>
    public Action? AfterEachFrame { get; set; }

    /// <summary>A game of one scene.</summary>
    public static GameRun Of(Action<Scene> build) => new(Define(("Test", build)));

    /// <summary>A game of these scenes, which starts in the first.</summary>
    public static GameDefinition Define(params (string Name, Action<Scene> Build)[] scenes) => new()
    {
        Name = "Test",
        Version = "0.0.1",
        Scenes = scenes.ToDictionary(scene => scene.Name, scene => scene.Build),
        FirstScene = scenes[0].Name,
    };

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FailOnFloodOfErrors();
            Engine.Frame(FrameTime);
            AfterEachFrame?.Invoke();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and fails, naming what it waited for, if that takes too long.</summary>
    public void StepUntil(Func<bool> condition, string what, float withinSeconds = 10)
    {
        for (int framesLeft = (int)(withinSeconds / FrameTime); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                throw new TimeoutException($"Waited {withinSeconds} s in vain for: {what}\n{string.Join('\n', errors)}");
            }

            Step();
        }
    }

    /// <summary>Claims the logged errors that contain this text, and fails if there are none.</summary>
    public void ExpectError(string text)
    {
        if (errors.RemoveAll(error => error.Contains(text)) == 0)
        {
            throw new InvalidOperationException($"No error says \"{text}\". Logged:\n{string.Join('\n', errors)}");
        }
    }

    /// <summary>Shuts the game down, without warning it, and starts it afresh on the same data folder.</summary>
    public void Restart()
    {
        Engine.Dispose();
        host = host with { Seed = host.Seed + 7919 };
        Engine = Engine.Start(game, host);
    }

    public void Dispose()
    {
        Engine.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    // An error repeated every frame would otherwise fill the memory before a long test ends.
    private void FailOnFloodOfErrors()
    {
        if (errors.Count > 100)
        {
            FailOnErrors();
        }
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
        {
            string report = string.Join('\n', errors.Distinct().Take(10));
            throw new InvalidOperationException($"The game logged errors:\n{report}");
        }
    }

    private void Record(LogLevel level, string message)
    {
        Messages.Add((level, message));
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }
}
