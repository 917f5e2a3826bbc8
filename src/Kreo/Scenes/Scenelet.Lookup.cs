namespace Kreo.Scenes;

// Finding components and children. The type asked for may be an interface.
public sealed partial class Scenelet
{
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the scene's author must have put here.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest such component on this scenelet or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>A component that the scene's author must have put here or above.</summary>
    public T RequireAbove<T>()
        where T : class => GetAbove<T>() ?? throw new InvalidOperationException($"{this} is in no {typeof(T).Name}.");

    /// <summary>The first such component on this scenelet or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].isActive)
            {
                found = children[i].GetBelow<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every such component on this scenelet and below it, parents first.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first scenelet of this name below this one, active or not.</summary>
    public Scenelet? Find(string name)
    {
        foreach (Scenelet child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Whether this is the given scenelet or lies below it.</summary>
    public bool IsWithin(Scenelet ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Scenelet child in children)
        {
            if (includeInactive || child.isActive)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
