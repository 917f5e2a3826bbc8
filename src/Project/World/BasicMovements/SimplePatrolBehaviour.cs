/*
 * Leads the scenelet by a point of its own: each frame the point steps towards the current target,
 * then rotation and position are taken from it.
 */
namespace Project;

/// <summary>Flies its scenelet round a list of points in the world, nose first.</summary>
public sealed class SimplePatrolBehaviour : Component
{
    public Vector2[] positions = new Vector2[2];
    public float moveSpeed = 5;
    public float stoppingDistance = 5;

    private int currentPositionIndex;
    private Vector2 currentPosition;

    protected override void OnCreate() => currentPosition = Transform.Position;

    protected override void OnFrame()
    {
        // A target counts as reached from stoppingDistance away, so corners are cut; after the
        // last index comes 0 again.
        if (Vector2.Distance(Transform.Position, positions[currentPositionIndex]) <= stoppingDistance)
        {
            currentPositionIndex = (currentPositionIndex + 1) % positions.Length;
        }

        currentPosition = Maths.StepTowards(currentPosition, positions[currentPositionIndex], moveSpeed * Clock.Delta);
        // Measured before the position is written, as afterwards the difference would be zero.
        Vector2 targetDirection = (currentPosition - Transform.Position).Direction();
        if (targetDirection != Vector2.Zero)
        {
            Transform.Rotation = targetDirection.Angle() - Vector2.UnitY.Angle();
        }

        Transform.Position = currentPosition;
    }
}
