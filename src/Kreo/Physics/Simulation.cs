/*
 * Advances the bodies by one fixed step, then reports what they met. Movement comes first: the
 * mover records solid meetings while it pushes bodies clear, and the trigger search then adds
 * overlaps to the same Meetings object. Only when both are in does Announce compare them with the
 * last step and call the hooks.
 */
namespace Kreo.Physics;

/// <summary>The physics of one run. A step's work is all done around the bodies, of which there are few.</summary>
internal sealed class Simulation
{
    private readonly Meetings meetings = new();
    private readonly Mover mover;

    public Simulation() => mover = new Mover(Grid, Rules, meetings);

    public ColliderGrid Grid { get; } = new();

    public CollisionRules Rules { get; } = new();

    public List<Body> Bodies { get; } = [];

    public void Step()
    {
        foreach (Body body in Bodies)
        {
            body.BeginStep();
        }

        foreach (Body body in Bodies)
        {
            // A kinematic body takes its whole velocity in one go, with no search for what blocks
            // it.
            if (body.IsKinematic)
            {
                body.MoveTo(body.Position + (body.Velocity * Clock.PhysicsStep));
            }
            else
            {
                mover.Move(body);
            }
        }

        // Near must see where the bodies ended up, including the last one moved.
        Grid.CatchUp();
        foreach (Body body in Bodies)
        {
            foreach (Collider collider in body.Colliders)
            {
                FindTriggers(collider);
            }
        }

        meetings.Announce();
    }

    public void ShowBetweenSteps(float fraction)
    {
        foreach (Body body in Bodies)
        {
            body.ShowBetweenSteps(fraction);
        }
    }

    /// <summary>
    /// Two bodies that overlap find each other from both sides; Meetings.Add drops the second find.
    /// </summary>
    private void FindTriggers(Collider own)
    {
        foreach (Collider other in Grid.Near(own.Bounds))
        {
            if (Rules.Triggers(own, other) && own.Figure.Overlaps(other.Figure))
            {
                meetings.Add(new Meeting(own, other, IsSolid: false));
            }
        }
    }
}
