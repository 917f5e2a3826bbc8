namespace Kreo.Scenes;

/// <summary>
/// An object in a scene: a name, a place, some components and some children. While its scene or template is still
/// being built it is a draft, and none of its components' hooks run.
/// </summary>
public sealed partial class Scenelet : IMortal
{
    private readonly List<Component> components = [];
    private readonly List<Scenelet> children = [];
    private Scene? rootScene;
    private bool isActive = true;

    internal Scenelet(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public Scenelet? Parent { get; private set; }

    public IReadOnlyList<Scenelet> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch; it also takes active parents for it to be <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive != value)
            {
                isActive = value;
                RefreshActivity();
            }
        }
    }

    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The scene it belongs to; a template's original belongs to none.</summary>
    public Scene? Scene => Parent is null ? rootScene : Parent.Scene;

    /// <summary>Makes a child at a local position.</summary>
    public Scenelet Child(string name, Vector2 at = default)
    {
        var child = new Scenelet(name);
        child.Transform.LocalPosition = at;
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Attaches a component. On an active scenelet in a running scene its hooks begin at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Moves it to the end of another's children or, given none, to the top of its scene.</summary>
    public void SetParent(Scenelet? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        (Vector2 position, float rotation, Vector2 scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Relink(parent, parent is null ? Scene : null);
        if (keepWorldPose)
        {
            Transform.SetWorldPose(position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Puts it after all its parent's other children.</summary>
    public void MoveToEnd() => Relink(Parent, rootScene);

    /// <summary>Makes it a root that no scene load destroys.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        MoveTo(Engine.Current.Scenes.Lasting);
    }

    /// <summary>Destroys it, with its children, at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Scenes.Doom(this);

    /// <summary>Deactivates its children now, and destroys them at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (Scenelet child in children.ToArray())
        {
            child.IsActive = false;
            child.Destroy();
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(Scene scene)
    {
        Relink(null, scene);
        RefreshActivity();
    }

    internal void Forget(Component component) => components.Remove(component);

    private void Relink(Scenelet? parent, Scene? scene)
    {
        Parent?.children.Remove(this);
        rootScene?.RootList.Remove(this);
        Parent = parent;
        rootScene = scene;
        Parent?.children.Add(this);
        rootScene?.RootList.Add(this);
        Transform.MarkStale();
    }
}
