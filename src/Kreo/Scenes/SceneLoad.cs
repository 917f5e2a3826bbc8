namespace Kreo.Scenes;

/// <summary>A scene on its way. It arrives at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string sceneName, bool isAdditive)
    {
        SceneName = sceneName;
        IsAdditive = isAdditive;
    }

    /// <summary>Whether the load is over, for better or worse.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>The scene is unknown or could not be built. That is logged, and the old scenes remain.</summary>
    public bool HasFailed { get; internal set; }

    internal string SceneName { get; }

    internal bool IsAdditive { get; }
}
