namespace Project.Minigames;

/// <summary>Runs one kind of match: starts it, counts its points and reports its end.</summary>
public abstract class MinigameController : Component
{
    public event Action? onActivated;

    /// <summary>The match ended in the ordinary way, with this score.</summary>
    public event Action<int>? onFinished;

    /// <summary>The match was cut short.</summary>
    public event Action? onForceFinished;

    /// <summary>A life was lost and the match goes on.</summary>
    public event Action? onRespawn;

    public event Action<int>? onNewPointAdded;

    public int CurrentPoints { get; protected set; }

    public abstract void Activate();

    public abstract void FinishMatch();

    public abstract void ForceFinishMatch();

    protected void ScorePoint()
    {
        CurrentPoints++;
        Log.Guard(onNewPointAdded, CurrentPoints);
    }

    protected void AnnounceStart() => Log.Guard(onActivated);

    protected void AnnounceFinish() => Log.Guard(onFinished, CurrentPoints);

    protected void AnnounceForcedFinish() => Log.Guard(onForceFinished);

    protected void AnnounceRespawn() => Log.Guard(onRespawn);
}
