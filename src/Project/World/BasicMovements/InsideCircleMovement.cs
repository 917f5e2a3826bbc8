namespace Project.BasicMovements;

/// <summary>Wanders at random within a circle round the place where it started.</summary>
public sealed class InsideCircleMovement : BasicMovement
{
    public float radius = 1;
    public Vector2 offset;

    private Vector2 center;

    protected override void OnCreate() => center = (target ?? Transform).Position;

    protected override void PrepareNextMovement() => MoveTo(center + offset + (Dice.InCircle() * radius));
}
