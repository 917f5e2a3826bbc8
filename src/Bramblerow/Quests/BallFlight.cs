namespace Bramblerow;

/// <summary>
/// Lifts the ball's picture off the court in an arc that is highest over the net, so that it flies over it, while its
/// shadow runs along the ground beneath.
/// </summary>
public sealed class BallFlight : Component
{
    /// <summary>How high the ball flies over the net, in units.</summary>
    public const float Peak = 1.3f;

    public required Transform picture;

    // From the net to either baseline.
    public required float halfLength;

    protected override void OnFrame()
    {
        float along = Math.Clamp(Transform.LocalPosition.X / halfLength, -1, 1);
        picture.LocalPosition = new Vector2(0, Peak * (1 - (along * along)));
    }
}
