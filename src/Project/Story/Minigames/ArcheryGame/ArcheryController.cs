/*
 * Times a match with one scheduled call to FinishMatch, which either ending stops before
 * announcing itself.
 */
namespace Project.Minigames.ArcheryGame;

/// <summary>A match against the clock, in which the scene reports every hit.</summary>
public sealed class ArcheryController : MinigameController
{
    public float duration = 15;

    private Routine? pendingFinish;

    public void AddPoint() => ScorePoint();

    public override void Activate()
    {
        CurrentPoints = 0;
        // A timer left from an earlier start would cut the new match short.
        pendingFinish?.Stop();
        pendingFinish = Scheduler.After(this, duration, FinishMatch);
        AnnounceStart();
    }

    public override void FinishMatch()
    {
        pendingFinish?.Stop();
        AnnounceFinish();
    }

    public override void ForceFinishMatch()
    {
        // Otherwise an ordinary finish would follow the forced one.
        pendingFinish?.Stop();
        AnnounceForcedFinish();
    }
}
