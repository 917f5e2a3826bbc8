/*
 * Rocks a hint from the first frame on and retires it at the player's first move. OnPlayerMoved
 * ends the rocking and the subscription through Stop, shrinks the hint and raises onHintHide a
 * little later; OnDestroy shares Stop.
 */
namespace Project.UI.ContextCanvas;

/// <summary>A hint that rocks until the hero first walks, and then shrinks away.</summary>
public sealed class MoveHint : Component
{
    private const float RockDegrees = 6;
    private const float RockSeconds = 1;
    private const float ShrinkSeconds = 0.25f;
    private const float SecondsUntilHidden = 0.5f;

    public readonly KreoEvent onHintHide = new();

    public required Scenelet hintObject;

    private PlayerController? player;
    private bool alreadyMoved;

    protected override void OnFirstFrame()
    {
        player = Global.CurrentPlayer;
        player?.OnPlayerMoved += OnPlayerMoved;
        // Starts at one end of the swing, so that it runs evenly from 6 to -6 degrees.
        hintObject.Transform.LocalRotation = RockDegrees;
        Tween.Rotate(hintObject, -RockDegrees, RockSeconds).PingPong();
    }

    protected override void OnDestroy() => Stop();

    private void OnPlayerMoved()
    {
        if (alreadyMoved)
        {
            return;
        }

        alreadyMoved = true;
        // Must come before the shrinking, because Stop cancels the hint's tweens, and would cancel
        // that one too.
        Stop();
        Tween.Scale(hintObject, Vector2.Zero, ShrinkSeconds);
        Scheduler.After(this, SecondsUntilHidden, onHintHide.Raise);
    }

    private void Stop()
    {
        Tween.CancelAll(hintObject);
        player?.OnPlayerMoved -= OnPlayerMoved;
    }
}
