/*
 * Follows the eclipse of whichever room the witch stands in, subscribing when she is placed or a
 * load ends and unsubscribing when she is grabbed or destroyed. Eclipse events and outside calls
 * set two flags, and each change rechecks them; when both are true, both quest keys are set.
 */
namespace Project.MiscQuestsComponents;

/// <summary>The ritual: it succeeds when the ghost is with the witch as an eclipse begins in her room.</summary>
public sealed class WitchEvolutionQuest : Component
{
    public required string questConditionKey;
    public required string questConditionKeySecond;
    public required Stickable witchStickable;

    private bool isEclipseReady;
    /// <summary>
    /// Survives a grab of the witch, unlike the eclipse flag; only SetGhostState changes it.
    /// </summary>
    private bool isGhostReady;
    private EclipseController? currentEclipseController;

    public void SetupAndRegisterToCurrentRoom()
    {
        if (witchStickable.IsInStickerMode || witchStickable.CurrentLocation is not Room room)
        {
            return;
        }

        // Placement and the end of a load can both lead here, so the old handlers go first or they
        // would pile up.
        UnregisterFromCurrentRoom();
        currentEclipseController = room.Scenelet.GetBelow<EclipseController>(includeInactive: true);
        currentEclipseController?.onEclipseStarted += OnEclipseStarted;
        // The midpoint already closes the chance: a ghost arriving in the second half is too late,
        // but one arriving between start and midpoint still succeeds.
        currentEclipseController?.onEclipseMidPoint += OnEclipsePassed;
        currentEclipseController?.onEclipseFinished += OnEclipsePassed;
    }

    public void UnregisterFromCurrentRoom()
    {
        currentEclipseController?.onEclipseStarted -= OnEclipseStarted;
        currentEclipseController?.onEclipseMidPoint -= OnEclipsePassed;
        currentEclipseController?.onEclipseFinished -= OnEclipsePassed;
        currentEclipseController = null;
    }

    public void SetEclipseState(bool value)
    {
        isEclipseReady = value;
        CheckIfRitualSucceeds();
    }

    public void SetGhostState(bool value)
    {
        isGhostReady = value;
        CheckIfRitualSucceeds();
    }

    public void PauseCurrentEclipse(bool value) => currentEclipseController?.SetStartPause(value);

    protected override void OnCreate()
    {
        witchStickable.onGrabbed += OnWitchGrabbed;
        witchStickable.onPlaced += SetupAndRegisterToCurrentRoom;
        SaveManager.Instance.onLoadingFinished += SetupAndRegisterToCurrentRoom;
        // During a load the setup is left to onLoadingFinished.
        if (!SaveManager.Instance.IsSaveDataLoading)
        {
            SetupAndRegisterToCurrentRoom();
        }
    }

    protected override void OnDestroy()
    {
        witchStickable.onGrabbed -= OnWitchGrabbed;
        witchStickable.onPlaced -= SetupAndRegisterToCurrentRoom;
        SaveManager.Instance.onLoadingFinished -= SetupAndRegisterToCurrentRoom;
        UnregisterFromCurrentRoom();
    }

    private void OnWitchGrabbed(Stickable witch)
    {
        UnregisterFromCurrentRoom();

        // She will not hear of this eclipse's end.
        isEclipseReady = false;
    }

    private void OnEclipseStarted() => SetEclipseState(true);

    private void OnEclipsePassed() => SetEclipseState(false);

    private void CheckIfRitualSucceeds()
    {
        // The flags may come true in either order.
        if (isEclipseReady && isGhostReady)
        {
            Global.Quests.SetKey(questConditionKey);
            Global.Quests.SetKey(questConditionKeySecond);
        }
    }
}
