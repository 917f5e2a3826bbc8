/*
 * Wraps an ActionMap so that a subclass can name its actions and tie them to a listener's methods
 * through Pairs. AddCallbacks and RemoveCallbacks both walk those pairs, and the registered list
 * keeps the two in balance. Enabling acts on the map itself, so views of one map share that state.
 */
namespace Project.Input;

/// <summary>One action map seen through named properties, with listeners that follow all of its actions.</summary>
public abstract class ActionsView<TCallbacks>(ActionMap map)
    where TCallbacks : class
{
    private readonly List<TCallbacks> registered = [];

    public bool Enabled => map.Enabled;

    public static implicit operator ActionMap(ActionsView<TCallbacks> view) => view.Get();

    public ActionMap Get() => map;

    public void Enable() => map.Enabled = true;

    public void Disable() => map.Enabled = false;

    public void AddCallbacks(TCallbacks? instance)
    {
        if (instance is null || registered.Contains(instance))
        {
            return;
        }

        registered.Add(instance);
        foreach (var (action, callback) in Pairs(instance))
        {
            action.Started += callback;
            action.Performed += callback;
            action.Ended += callback;
        }
    }

    public void RemoveCallbacks(TCallbacks instance)
    {
        // Unsubscribing works because Pairs builds delegates equal to those added: same listener,
        // same method.
        if (!registered.Remove(instance))
        {
            return;
        }

        foreach (var (action, callback) in Pairs(instance))
        {
            action.Started -= callback;
            action.Performed -= callback;
            action.Ended -= callback;
        }
    }

    public void SetCallbacks(TCallbacks? instance)
    {
        // A copy is walked, since RemoveCallbacks shortens the list; passing null then leaves no
        // listener.
        foreach (TCallbacks earlier in registered.ToArray())
        {
            RemoveCallbacks(earlier);
        }

        AddCallbacks(instance);
    }

    protected abstract (GameAction, Action<ActionContext>)[] Pairs(TCallbacks callbacks);
}
