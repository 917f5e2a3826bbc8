/*
 * Walks the performer to the closest work spot, runs the work animation there for the working
 * duration, and then reports the spot to its area as finished.
 */
namespace Project.Actors.Actions;

/// <summary>The character walks to the nearest spot of the sender's work area and does the job there.</summary>
public sealed class WorkAction : ActorAction
{
    public string workingAnimationParameterName = "";
    public float workingDuration = 5;

    protected internal override IEnumerator<Wait> ActionCoroutine(PerformActionData actionData)
    {
        NPCController worker = actionData.Performer;
        WorkArea area = actionData.Sender.Scenelet.Require<WorkArea>();
        WorkSpot spot = area.GetClosestWorkSpot(worker.Position)
            ?? throw new InvalidOperationException($"{area} has no work spot.");

        yield return UntilCalledBack(onArrived => worker.Movement.AutoMoveTo(spot.WorkPosition, onArrived));

        worker.Animations.SetFacingDirection(FacingDirection.Front);
        worker.Animations.AnimateBool(workingAnimationParameterName, workingDuration, null);
        // The animation was given no callback, so this wait of equal length holds the action until
        // the work is over.
        yield return Wait.Seconds(workingDuration);

        // The sender can vanish during the walk or the work, and its area must then not be told.
        if (IsPresent(actionData.EffectSender.Actor))
        {
            area.FinishWork(spot);
        }

        yield return Wait.Frame;
    }
}
