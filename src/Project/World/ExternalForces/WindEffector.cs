/*
 * Pushes the hero on a physics step when three things hold together: the wind is active, no
 * blocker shelters him and the room is the current one. The zones call in from their triggers to
 * flip the flag or edit the set of blockers, and the physics step reads both. The hero is fetched
 * on the first frame, so until then a step pushes nobody.
 */
namespace Project.ExternalForces;

/// <summary>A room's wind, which pushes the hero while he is in a windy zone and out of every shelter.</summary>
public sealed class WindEffector : Component
{
    public float windForce = 10;
    public required Vector2 windDirection;

    private readonly HashSet<WindBlocker> blockers = [];
    private HeroCharacterController? playerCharacter;
    private bool isActive;

    private Room Room => field ??= Scenelet.RequireAbove<Room>();

    public void Activate() => isActive = true;

    public void Deactivate() => isActive = false;

    public void AddBlocker(WindBlocker blocker) => blockers.Add(blocker);

    public void RemoveBlocker(WindBlocker blocker)
    {
        // Remove is false for a blocker that isn't in the set, so disabling a shelter the hero
        // isn't in leaves his forces alone. With two overlapping shelters, leaving one takes the
        // count from 2 to 1, and his forces stop only when the second goes.
        if (blockers.Remove(blocker) && blockers.Count == 0)
        {
            OnOutsideAllBlockers();
        }
    }

    public void OnOutsideAllBlockers()
    {
        if (playerCharacter.IsAlive())
        {
            playerCharacter.StopMovementForces();
        }
    }

    protected override void OnFirstFrame() => playerCharacter = Global.CurrentPlayer.HeroCharacterController;

    protected override void OnPhysicsStep()
    {
        if (isActive && blockers.Count == 0 && Room.IsCurrent)
        {
            playerCharacter?.Push(windDirection * windForce);
        }
    }
}
