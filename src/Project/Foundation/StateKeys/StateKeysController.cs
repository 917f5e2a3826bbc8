namespace Project.StateKeys;

/// <summary>
/// What an entity remembers, as a set of plain keys. A load adds the saved keys one by one, so whatever hangs on
/// <see cref="onStateKeyAdded"/> is played again.
/// </summary>
public sealed class StateKeysController : Component
{
    // A key keeps its place, and a new one takes the place freed last. Hats and flags read meaning into that order.
    private readonly List<string?> stateKeys = [];
    private readonly Stack<int> freePlaces = [];
    private EntityObject? entityObject;

    public event Action<string>? onStateKeyAdded;

    public event Action<string>? onStateKeyRemoved;

    public string[] StateKeysList => [.. stateKeys.OfType<string>()];

    public int StateKeysCount => stateKeys.Count - freePlaces.Count;

    public EntityObject Entity =>
        entityObject.IsAlive() ? entityObject : entityObject = Scenelet.Require<EntityObject>();

    public bool HasStateKey(string key) => stateKeys.Contains(key);

    public void SetStateKey(string key)
    {
        if (HasStateKey(key))
        {
            return;
        }

        if (freePlaces.TryPop(out int place))
        {
            stateKeys[place] = key;
        }
        else
        {
            stateKeys.Add(key);
        }

        Log.Guard(onStateKeyAdded, key);
        Entity.SetModified();
    }

    public void SetStateKeyArray(IEnumerable<string> keys)
    {
        foreach (string key in keys)
        {
            SetStateKey(key);
        }
    }

    public void RemoveStateKey(string key)
    {
        int place = stateKeys.IndexOf(key);
        if (place < 0)
        {
            return;
        }

        stateKeys[place] = null;
        freePlaces.Push(place);
        if (StateKeysCount == 0)
        {
            Clear();
        }

        Log.Guard(onStateKeyRemoved, key);
        Entity.SetModified();
    }

    /// <summary>Forgets every key without telling anyone, not even the save.</summary>
    public void Clear()
    {
        stateKeys.Clear();
        freePlaces.Clear();
    }
}
