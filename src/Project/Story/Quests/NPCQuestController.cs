/*
 * Ties a character's current behaviour to the quest log. A new behaviour, a new key, a change of
 * room and the enabling of this component all lead to the same check. If the behaviour's quest is
 * ready and the character is in the player's room, the check steps the behaviour on and completes
 * the quest. Otherwise a ready quest stays open and an event is raised, so that a later room
 * change or enabling can complete it.
 */
namespace Project.Quests;

/// <summary>Completes the quest of a character's present behaviour, but only where the player can see it.</summary>
public sealed class NPCQuestController : Component
{
    public event Action? onQuestConditionsCompletedButCharacterNotInView;

    public event Action? onQuestCompletedExecuted;

    public bool HasCurrentQuest => BehaviourController.IsInitialized && CurrentQuest is not null;

    public QuestData? CurrentQuest => BehaviourController.CurrentBehaviour.Quest;

    internal NPCBehaviourController BehaviourController => field ??= Scenelet.Require<NPCBehaviourController>();

    internal NPCController Controller => field ??= Scenelet.Require<NPCController>();

    /// <summary>
    /// Null covers four cases alike: behaviours not initialized, no quest, keys still missing, or
    /// the quest already completed.
    /// </summary>
    private QuestData? ReadyQuest => HasCurrentQuest && CurrentQuest is { IsReadyToComplete: true } quest ? quest : null;

    private bool IsInPlayersRoom => Scenelet.IsActiveInScene && Controller.Stickable.IsInCurrentRoom;

    protected override void OnCreate()
    {
        BehaviourController.onBehaviourChanged += OnBehaviourChanged;
        Global.Quests.onKeyAdded += OnKeyAdded;
        Room.onCurrentRoomChanged += OnCurrentRoomChanged;
    }

    protected override void OnEnable() => CheckIfQuestIsCompleted();

    protected override void OnDestroy()
    {
        BehaviourController.onBehaviourChanged -= OnBehaviourChanged;
        Global.Quests.onKeyAdded -= OnKeyAdded;
        Room.onCurrentRoomChanged -= OnCurrentRoomChanged;
    }

    private void OnBehaviourChanged(NPCBehaviourData behaviour) => CheckIfQuestIsCompleted();

    private void OnCurrentRoomChanged(Room room) => CheckIfQuestIsCompleted();

    private void OnKeyAdded(string key)
    {
        // This must come before the check, because a completed quest is no longer ready and
        // ReadyQuest would then be null.
        if (ReadyQuest is { PlaySoundWhenOnlyConditionsCompleted: true })
        {
            Audios.Play(Audios.Done);
        }

        CheckIfQuestIsCompleted();
    }

    private void CheckIfQuestIsCompleted()
    {
        if (ReadyQuest is not { } quest)
        {
            return;
        }

        if (!IsInPlayersRoom)
        {
            // Raised again by every check made while the character is away, so listeners must
            // accept repeats.
            onQuestConditionsCompletedButCharacterNotInView?.Invoke();
            return;
        }

        // The step comes a frame later either way. Asked for first, it is in any save that the completion sets off.
        BehaviourController.SetNextState();
        Global.Quests.CompleteQuest(quest);
        onQuestCompletedExecuted?.Invoke();
    }
}
