namespace Project.Tests;

/// <summary>The ways in which a <see cref="TestGame"/> can differ from the usual one.</summary>
public sealed record TestSetup
{
    public string FirstScene { get; init; } = SceneNames.WORLD;

    /// <summary>Whether a game that starts in the world is stepped until its save has been loaded.</summary>
    public bool WaitsForLoad { get; init; } = true;

    public bool IsDebugBuild { get; init; }

    /// <summary>Further scenes, or contents for the named ones, which are otherwise empty.</summary>
    public (string Name, Action<Scene> Build)[] Scenes { get; init; } = [];

    /// <summary>Changes the services after they are built and before they are created.</summary>
    public Action<Global>? Services { get; init; }

    /// <summary>Puts files into the data folder before the first start.</summary>
    public Action<string>? PrepareData { get; init; }
}
