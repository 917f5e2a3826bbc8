/*
 * Answers the first hit only: a routine swings the graphics for the shake time, then cancels the
 * swing and raises the event for its listeners.
 */
namespace Project;

/// <summary>A rock that trembles for a second at its first hit, and then tells the scene.</summary>
public sealed class RockDamage : Component, IDamagable
{
    private const float SwingTime = 0.03f;
    private const float ShakeTime = 1;

    private static readonly Vector2 Swing = new(0.2f, 0);

    public required Scenelet rockGraphics;
    public readonly KreoEvent onEnded = new();

    private Vector2 initialPosition;
    private bool alreadyPlayed;

    public void Damage()
    {
        if (!alreadyPlayed)
        {
            // Set before the routine starts, so that a hit during the shake cannot start a second
            // one.
            alreadyPlayed = true;
            StartRoutine(Shake());
        }
    }

    protected override void OnCreate() => initialPosition = Transform.Position;

    private IEnumerator<Wait> Shake()
    {
        // The swing repeats until it is cancelled below, which comes before the event so that
        // listeners find the rock at rest.
        Tween.Move(rockGraphics, initialPosition + Swing, SwingTime).PingPong();
        yield return Wait.Seconds(ShakeTime);
        yield return Wait.Frame;

        Tween.CancelAll(rockGraphics);
        onEnded.Raise();
    }
}
