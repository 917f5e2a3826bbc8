namespace Kreo.Scenes;

/// <summary>A scenelet that can be had any number of times: each copy runs the building function again.</summary>
public class Template(string name, Action<Scenelet> build)
{
    private Scenelet? original;

    public string Name => name;

    /// <summary>An inert copy to read from. It is in no scene, and none of its hooks ever run.</summary>
    public Scenelet Original => original ??= Draft(name);

    /// <summary>
    /// Makes a copy under a parent or, given none, at the top of the active scene, at the world position if there is
    /// one. Its components are created and enabled inside this call.
    /// </summary>
    public Scenelet Copy(Scenelet? parent = null, Vector2? position = null)
    {
        Scenelet copy = Draft(name + "(Clone)");
        if (position is { } point)
        {
            copy.Transform.LocalPosition = parent?.Transform.ToLocal(point) ?? point;
        }

        if (parent is null)
        {
            copy.MoveTo(Stage.ActiveScene);
        }
        else
        {
            copy.SetParent(parent, keepWorldPose: false);
        }

        return copy;
    }

    /// <summary>Builds it into a scene or template that is being authored, at a local position.</summary>
    public Scenelet PlaceIn(Scenelet parent, Vector2 at = default)
    {
        Scenelet placed = Draft(name);
        placed.Transform.LocalPosition = at;
        placed.SetParent(parent, keepWorldPose: false);
        return placed;
    }

    public override string ToString() => name;

    private Scenelet Draft(string draftName)
    {
        var draft = new Scenelet(draftName);
        build(draft);
        return draft;
    }
}

/// <summary>A template that is known by the component on its root.</summary>
public sealed class Template<T>(string name, Action<Scenelet> build) : Template(name, build)
    where T : class
{
    /// <inheritdoc cref="Template.Original"/>
    public new T Original => base.Original.Require<T>();

    /// <inheritdoc cref="Template.Copy"/>
    public new T Copy(Scenelet? parent = null, Vector2? position = null) => base.Copy(parent, position).Require<T>();

    /// <inheritdoc cref="Template.PlaceIn"/>
    public new T PlaceIn(Scenelet parent, Vector2 at = default) => base.PlaceIn(parent, at).Require<T>();
}
