/*
 * Starts one ping-pong tween towards the far value, guarded by isAlreadyAnimating so that calls to
 * Animate during a run are ignored. An endless run lasts until Stop; a counted one ends in
 * OnEnded, which raises onEndEvent. Stop clears the flag, and so does OnEnded when canRepeat is
 * set; otherwise Animate does nothing more after one counted run until Stop is called.
 */
namespace Project;

/// <summary>Pulses, rocks or bobs its scenelet there and back, for ever or a few times.</summary>
public sealed class LeanUtil : Component
{
    private const float LongestStartDelay = 0.25f;

    public bool startRandomDelay;
    public bool canRepeat;
    public bool startOnAwake;
    public bool loop = true;
    public int cycles = 1;
    public float duration = 1;
    public Type animationType;

    /// <summary>The far end of a change of position or scale.</summary>
    public Vector2 finalLocalValue;

    /// <summary>The far end of a rotation.</summary>
    public float finalAngle;

    public Ease easing = Ease.InOutSine;
    public readonly KreoEvent onEndEvent = new();

    private bool isAlreadyAnimating;

    public enum Type
    {
        Position = 0,
        Rotation = 1,
        Scale = 2,
    }

    public void Animate()
    {
        if (isAlreadyAnimating)
        {
            return;
        }

        isAlreadyAnimating = true;
        Tween tween = animationType switch
        {
            Type.Rotation => Tween.Rotate(Scenelet, finalAngle, duration),
            Type.Scale => Tween.Scale(Scenelet, finalLocalValue, duration),
            _ => Tween.MoveLocal(Scenelet, finalLocalValue, duration),
        };
        if (loop)
        {
            tween.Eased(easing).PingPong();
        }
        else
        {
            // Only this branch leads to OnEnded, so a loop does not raise onEndEvent.
            tween.Eased(easing).PingPong(cycles).Then(OnEnded);
        }
    }

    public void Stop()
    {
        isAlreadyAnimating = false;
        // Takes away tweens that other components run on this scenelet too.
        Tween.CancelAll(Scenelet);
    }

    /// <summary>Makes the present pose the far end of the next animation.</summary>
    public void SaveLastValue()
    {
        if (animationType == Type.Rotation)
        {
            finalAngle = Transform.LocalRotation;
        }
        else
        {
            finalLocalValue = animationType == Type.Scale ? Transform.LocalScale : Transform.LocalPosition;
        }
    }

    protected override void OnCreate()
    {
        if (startOnAwake && startRandomDelay)
        {
            // Waits up to a quarter of a second, so that copies created together do not move in
            // step.
            Scheduler.After(this, Dice.Between(0, LongestStartDelay), Animate);
        }
        else if (startOnAwake)
        {
            Animate();
        }
    }

    private void OnEnded()
    {
        onEndEvent.Raise();
        // A caller that comes back again and again, as PlayLeanUtilDelayed does, needs canRepeat
        // for its later calls to count.
        if (canRepeat)
        {
            isAlreadyAnimating = false;
        }
    }
}
