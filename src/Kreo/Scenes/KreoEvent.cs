namespace Kreo.Scenes;

/// <summary>An event that a component raises and a scene wires.</summary>
public sealed class KreoEvent
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Raise() => Log.Guard(listeners);
}

/// <summary>An event with one argument that a component raises and a scene wires.</summary>
public sealed class KreoEvent<T>
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Raise(T argument) => Log.Guard(listeners, argument);
}
