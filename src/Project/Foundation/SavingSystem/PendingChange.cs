namespace Project.SavingSystem;

/// <summary>
/// The second half of a change to the world, due a moment after the first. A save that falls in between carries it
/// out early, so that no save file holds one half without the other.
/// </summary>
public sealed class PendingChange
{
    private static readonly List<PendingChange> Waiting = [];

    private readonly IMortal owner;
    private readonly Action change;

    static PendingChange() => Engine.ForgetAtShutdown(Waiting.Clear);

    private PendingChange(IMortal owner, Action change)
    {
        this.owner = owner;
        this.change = change;
    }

    /// <summary>A change that its owner will <see cref="Commit"/>. It is dropped if the owner is destroyed.</summary>
    public static PendingChange Begin(IMortal owner, Action change)
    {
        var pending = new PendingChange(owner, change);
        Waiting.RemoveAll(other => other.owner.IsDestroyed);
        Waiting.Add(pending);
        return pending;
    }

    public static void After(IMortal owner, float seconds, Action change) =>
        Scheduler.After(owner, seconds, Begin(owner, change).Commit);

    public static void NextFrame(IMortal owner, Action change) => After(owner, 0, change);

    /// <summary>Carries out everything that is waiting, and whatever that leads to.</summary>
    public static void CommitAll()
    {
        while (Waiting.Count > 0)
        {
            Waiting[0].Commit();
        }
    }

    /// <summary>Carries the change out, unless that has been done.</summary>
    public void Commit()
    {
        if (Waiting.Remove(this) && !owner.IsDestroyed)
        {
            change();
        }
    }
}
