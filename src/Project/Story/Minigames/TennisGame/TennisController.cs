namespace Project.Minigames.TennisGame;

/// <summary>A tennis match against the raccoon: the court, the serves, the lives and the points.</summary>
public sealed class TennisController : MinigameController
{
    private const string READY_POSE = "IsOnStickerSheet";
    private const float ServeSpread = 0.3f;
    private const float ServeDelay = 0.5f;
    private const float SwitchOffDelay = 1;

    public required Transform ballOrigin;

    /// <summary>The whole court, shown only for a match. The ball and the raccoon's puppet lie below it.</summary>
    public required Scenelet allElements;

    public required StickerDefinition racoonStickerDefinition;
    public float timeBetweenGettingPointsAgain = 0.5f;

    private int currentLives;
    private float timeOfLastPointAdded;
    private bool isActive;

    // The next serve or the court's switching off, whichever is due; neither may reach into another match.
    private Routine? pending;

    /// <summary>The balls left to lose in this match.</summary>
    public int Lives => currentLives;

    public TennisBall Ball => field ??= allElements.GetBelow<TennisBall>(includeInactive: true).OrMissing();

    private TennisAi Ai => field ??= allElements.GetBelow<TennisAi>(includeInactive: true).OrMissing();

    public override void Activate()
    {
        pending?.Stop();
        currentLives = 1;
        CurrentPoints = 0;
        allElements.IsActive = true;
        isActive = true;
        SetupBall();
        TryToEnableRacoonAnimation(true);
        Audios.Play(Audios.TennisStarted);
        AnnounceStart();
    }

    public void AddLives(int amount) => currentLives += amount;

    public void AddPoint()
    {
        if (Clock.Now >= timeOfLastPointAdded + timeBetweenGettingPointsAgain)
        {
            timeOfLastPointAdded = Clock.Now;
            ScorePoint();
        }
    }

    /// <summary>Takes a life, and either serves again from no points or ends the match.</summary>
    public void Restart()
    {
        currentLives--;
        if (currentLives <= 0)
        {
            FinishMatch();
            return;
        }

        CurrentPoints = 0;
        Schedule(ServeDelay, SetupBall);
        AnnounceRespawn();
    }

    public override void FinishMatch() => End(AnnounceFinish);

    public override void ForceFinishMatch() => End(AnnounceForcedFinish);

    public void Deactivate()
    {
        Audios.Play(Audios.TennisEnded);
        allElements.IsActive = false;
    }

    public void OnBallDirectionChanged()
    {
        // The ball rolls on as it shrinks away after a match, and the raccoon must not go after it.
        if (isActive)
        {
            Ai.RefreshState();
        }
    }

    protected override void OnCreate() => allElements.IsActive = false;

    private void SetupBall()
    {
        Ball.Transform.Position = ballOrigin.Position;
        Ball.Setup(new Vector2(1, Dice.Between(-ServeSpread, ServeSpread)).Direction());
    }

    private void End(Action announce)
    {
        if (!isActive)
        {
            return;
        }

        isActive = false;
        Ball.Disable();
        TryToEnableRacoonAnimation(false);
        Schedule(SwitchOffDelay, Deactivate);
        announce();
    }

    private void Schedule(float seconds, Action action)
    {
        pending?.Stop();
        pending = Scheduler.After(this, seconds, action);
    }

    private void TryToEnableRacoonAnimation(bool enable)
    {
        Stickable? racoon = InstancedStickersManager.Instance.FirstInstanceOf(racoonStickerDefinition);
        AnimationController? puppet = racoon?.Scenelet.GetBelow<AnimationController>(includeInactive: true);
        if (enable)
        {
            puppet?.ForceStartAnimation(READY_POSE);
        }
        else
        {
            puppet?.ForceStopAnimation(READY_POSE);
        }
    }
}
