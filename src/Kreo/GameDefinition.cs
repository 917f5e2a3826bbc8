namespace Kreo;

/// <summary>All that the engine is told about the game it runs.</summary>
public sealed record GameDefinition
{
    public required string Name { get; init; }

    public required string Version { get; init; }

    /// <summary>Each scene's name, with the function that builds it.</summary>
    public required IReadOnlyDictionary<string, Action<Scene>> Scenes { get; init; }

    public required string FirstScene { get; init; }

    /// <summary>The templates that game code asks for by name.</summary>
    public IReadOnlyList<Template> Resources { get; init; } = [];

    /// <summary>Runs once, before the first scene is built.</summary>
    public Action? BeforeFirstScene { get; init; }
}
