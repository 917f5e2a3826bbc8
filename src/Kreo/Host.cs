namespace Kreo;

/// <summary>What the program around the engine, a window or a test, provides for one run.</summary>
public sealed record Host
{
    /// <summary>Where the game keeps what must outlast the run.</summary>
    public required string DataFolder { get; init; }

    public required int Seed { get; init; }

    public required bool IsDebugBuild { get; init; }

    public required Action<LogLevel, string> WriteLog { get; init; }

    /// <summary>The size of the window at the start, in real pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);
}
