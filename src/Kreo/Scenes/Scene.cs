namespace Kreo.Scenes;

/// <summary>A named set of scenelets that are loaded together and destroyed together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<Scenelet> Roots => RootList;

    internal List<Scenelet> RootList { get; } = [];

    /// <summary>False while the scene is being built, when its scenelets are drafts.</summary>
    internal bool IsRunning { get; private set; }

    /// <summary>Makes a root scenelet.</summary>
    public Scenelet Add(string name, Vector2 at = default)
    {
        var root = new Scenelet(name);
        root.Transform.LocalPosition = at;
        root.MoveTo(this);
        return root;
    }

    internal void Run()
    {
        IsRunning = true;
        Scenelet.RefreshActivity([.. RootList]);
    }
}
