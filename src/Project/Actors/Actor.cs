namespace Project.Actors;

/// <summary>
/// Anything that takes part in effects and actions. It is busy while an action holds a tag on it, and while it is
/// blocked it ignores effects and its queue stands still.
/// </summary>
public class Actor : Component
{
    private readonly List<string> busyTags = [];

    public event Action? onFreeFromBusy;

    public event Action? onMarkedBusy;

    public event Action? onMarkedAsBlocked;

    public event Action? onFreeFromBlocked;

    public bool IsBlocked { get; private set; }

    public bool IsBusy => busyTags.Count > 0;

    public Vector2 Position => Transform.Position;

    public virtual string ActorName => Scenelet.Name;

    public void MarkAsBusy(string tag)
    {
        busyTags.Add(tag);
        if (busyTags.Count == 1)
        {
            onMarkedBusy?.Invoke();
        }
    }

    public void FreeFromBusy(string tag, bool invokeEvent)
    {
        busyTags.Remove(tag);
        if (invokeEvent && !IsBusy)
        {
            onFreeFromBusy?.Invoke();
        }
    }

    public void ForceFreeFromBusy() => busyTags.Clear();

    public void MarkAsBlocked(bool value)
    {
        if (value != IsBlocked)
        {
            IsBlocked = value;
            (value ? onMarkedAsBlocked : onFreeFromBlocked)?.Invoke();
        }
    }

    protected override void OnDisable() => ForceFreeFromBusy();
}
