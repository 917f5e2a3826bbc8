namespace Kreo.Scenes;

/// <summary>A piece of behaviour on a scenelet. It overrides the hooks it needs; the others cost nothing.</summary>
public abstract partial class Component : IMortal
{
    private Scenelet? scenelet;
    private List<Routine>? routines;
    private bool isEnabled = true;
    private bool isRemoved;

    public Scenelet Scenelet =>
        scenelet ?? throw new InvalidOperationException($"This {GetType().Name} was never added to a scenelet.");

    public Transform Transform => Scenelet.Transform;

    /// <summary>Its own switch; it also takes an active scenelet for it to be <see cref="IsRunning"/>.</summary>
    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isRemoved || (scenelet?.IsDestroyed ?? false);

    /// <summary>
    /// Starts a routine, whose first step runs inside this call. It stops when the scenelet is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps, tag: null);
        if (!Scenelet.IsActiveInScene)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        return Engine.Current.Routines.Start(routine);
    }

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Takes this component, and not its scenelet, away at the end of the frame.</summary>
    public void Remove() => Engine.Current.Scenes.Doom(this);

    public override string ToString() => $"{GetType().Name} on {scenelet}";

    /// <summary>Once, when the scenelet is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before any of the three repeating hooks.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Each frame, after routines, tweens and animation, and before drawing.</summary>
    protected virtual void OnAfterFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, after <see cref="OnDisable"/>, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy()
    {
    }
}
