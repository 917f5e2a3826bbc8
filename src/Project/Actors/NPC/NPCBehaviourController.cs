namespace Project.Actors.NPC;

/// <summary>
/// Picks a character's behaviour: the one for its sticker's state, unless the weather or the time of day in its room
/// overrides it.
/// </summary>
public sealed partial class NPCBehaviourController : Component
{
    public string nameKey = "";

    /// <summary>One for every state that the sticker can reach.</summary>
    public required NPCBehaviourData[] behaviours;

    private bool isAutoBehaviourDue;
    private bool autoBehaviourFlag;

    public event Action<NPCBehaviourData>? onBehaviourChanged;

    public bool IsInitialized { get; private set; }

    public string NameKey => nameKey;

    public NPCBehaviourData CurrentBehaviour =>
        currentWeatherBehaviour ?? currentDayTimeBehaviour ?? behaviours[Stickable.State];

    private NPCController Controller => field ??= Scenelet.Require<NPCController>();

    private Stickable Stickable => Controller.Stickable;

    /// <summary>Steps the character's story on, a frame from now.</summary>
    public void SetNextState() => PendingChange.NextFrame(this, () => Stickable.SetNewState(Stickable.State + 1));

    protected override void OnCreate()
    {
        Stickable.onStateChanged += OnStateChanged;
        Stickable.onPlaced += RegisterForRoomEvents;
        Stickable.onGrabbed += OnGrabbed;
        SaveManager.Instance.onLoadingFinished += ChangeBehaviour;

        weatherBehavioursLookUp = weatherBehaviours.ToDictionary(row => row.Type);
        dayTimeBehavioursLookUp = dayTimeBehaviours.ToDictionary(row => row.TimeState);
        IsInitialized = true;
    }

    // A character that was lying flat when its turn came speaks once it is stood up.
    protected override void OnEnable() => ScheduleAutoBehaviour();

    protected override void OnFirstFrame() => RegisterForRoomEvents();

    protected override void OnDestroy()
    {
        Stickable.onStateChanged -= OnStateChanged;
        Stickable.onPlaced -= RegisterForRoomEvents;
        Stickable.onGrabbed -= OnGrabbed;
        SaveManager.Instance.onLoadingFinished -= ChangeBehaviour;
        UnregisterFromRoomEvents();
        StopAwaitingDialogue();
    }

    private void OnStateChanged(int state) => ChangeBehaviour();

    private void OnGrabbed(Stickable sticker) => UnregisterFromRoomEvents();

    private void ChangeBehaviour()
    {
        onBehaviourChanged?.Invoke(CurrentBehaviour);
        isAutoBehaviourDue = CurrentBehaviour.IsAutoBehaviour;
        ScheduleAutoBehaviour();
    }

    private void ScheduleAutoBehaviour()
    {
        if (isAutoBehaviourDue && Scenelet.IsActiveInScene)
        {
            this.InvokeAfterFrames(RunAutoBehaviour, 1);
        }
    }

    private void RunAutoBehaviour()
    {
        // A load asks twice: as it restores the state, and as it finishes.
        if (!isAutoBehaviourDue)
        {
            return;
        }

        // Spoken while a door lets Tolvi in, it would zoom in on a view that is still on its way there.
        if (Global.HasPlayer && Global.CurrentPlayer.Locks.Contains(BaseDoor.LOCK_NAME))
        {
            this.InvokeAfterFrames(RunAutoBehaviour, 1);
            return;
        }

        isAutoBehaviourDue = false;
        if (Global.HasPlayer)
        {
            Controller.Face(Global.CurrentPlayer.HeroCharacterController.Transform.Position);
        }

        StopAwaitingDialogue();
        autoBehaviourFlag = true;
        DialogueSystem.Instance.onDialogueFinished += FinishAutoBehaviour;
        OpenDialogue();
    }

    private void FinishAutoBehaviour()
    {
        StopAwaitingDialogue();
        SetNextState();
    }

    private void StopAwaitingDialogue()
    {
        if (autoBehaviourFlag)
        {
            autoBehaviourFlag = false;
            DialogueSystem.Instance.onDialogueFinished -= FinishAutoBehaviour;
        }
    }

    private void OpenDialogue() => Scenelet.Require<NPCDialogue>().OpenCurrentDialogue();
}
