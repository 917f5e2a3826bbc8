namespace Project.Quests;

/// <summary>The marks over a character: one while it wants something, one while a reward waits for the player.</summary>
public sealed class QuestSignal : Component
{
    private const float ShowDelay = 0.05f;
    private const float RoomEntryDelay = 0.75f;

    /// <summary>Left empty, it is the first one under this scenelet's parent.</summary>
    public NPCQuestController? questController;

    public required Scenelet pendingRewardSignalObject;

    /// <summary>It is scaled to nothing before it is shown, and must grow back by itself.</summary>
    public Scenelet? currentQuestSignalObject;

    private bool isRewardPending;
    private bool isCovered;

    private NPCQuestController Giver => questController
        ??= Scenelet.Parent?.GetBelow<NPCQuestController>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} has no quest giver beside it.");

    private Stickable Stickable => Giver.Controller.Stickable;

    protected override void OnCreate()
    {
        Stickable.onGrabbed += OnGrabbed;
        Stickable.onPlaced += Refresh;
        Giver.BehaviourController.onBehaviourChanged += OnBehaviourChanged;
        Giver.onQuestConditionsCompletedButCharacterNotInView += ShowPendingReward;
        Giver.onQuestCompletedExecuted += HidePendingReward;
        Room.onCurrentRoomChanged += OnCurrentRoomChanged;
    }

    protected override void OnFirstFrame() => Refresh();

    // The marks step aside while the giver speaks or an emote is up over it, whose tail would sit on them.
    protected override void OnFrame()
    {
        bool covered = DialogueSystem.Speaker == Giver.Transform || ExpressionBubble.IsOver(Giver.Transform);
        if (covered != isCovered)
        {
            isCovered = covered;
            Refresh();
            pendingRewardSignalObject.IsActive = isRewardPending && !isCovered;
        }
    }

    protected override void OnDestroy()
    {
        Room.onCurrentRoomChanged -= OnCurrentRoomChanged;
        Stickable.onGrabbed -= OnGrabbed;
        Stickable.onPlaced -= Refresh;
        Giver.BehaviourController.onBehaviourChanged -= OnBehaviourChanged;
        Giver.onQuestConditionsCompletedButCharacterNotInView -= ShowPendingReward;
        Giver.onQuestCompletedExecuted -= HidePendingReward;
    }

    private void OnGrabbed(Stickable grabbed) => ShowQuestMark(false);

    private void OnBehaviourChanged(NPCBehaviourData behaviour) => Refresh();

    private void OnCurrentRoomChanged(Room room)
    {
        if (Stickable.IsInCurrentRoom)
        {
            ShowQuestMark(false);
            Scheduler.After(this, RoomEntryDelay, Refresh);
        }
    }

    private void Refresh()
    {
        ShowQuestMark(false);
        if (currentQuestSignalObject is not null && Stickable.IsInCurrentRoom)
        {
            currentQuestSignalObject.Transform.LocalScale = Vector2.Zero;
            Scheduler.After(this, ShowDelay, () => ShowQuestMark(Stickable.IsInWorldMode && Giver.HasCurrentQuest && !isCovered));
        }
    }

    private void ShowQuestMark(bool isShown) => currentQuestSignalObject?.IsActive = isShown;

    private void ShowPendingReward()
    {
        isRewardPending = true;
        pendingRewardSignalObject.IsActive = !isCovered;
    }

    private void HidePendingReward()
    {
        isRewardPending = false;
        pendingRewardSignalObject.IsActive = false;
    }
}
