namespace Project;

/// <summary>
/// The one way in which the game moves a puppet: where it faces, whether it runs, and the animations that it plays
/// for a while. Puppets are drawn facing left.
/// </summary>
public sealed class AnimationController : Component
{
    public const string IS_RUNNING = "IsRunning";
    private const float LeastSquaredSpeed = 9.99999944e-11f;
    private const float LeastRiseToShowBack = 0.01f;

    public bool startFlipped;

    /// <summary>Whether the puppet has a front and a back body.</summary>
    public bool useRootObjects = true;

    public required Animator animator;
    public required Scenelet flipableTransformObject;
    public Scenelet[] frontRootObjects = [];
    public Scenelet[] backRootObjects = [];
    public bool useIsRunningParameter = true;

    private float targetTime;
    private float currentTime;
    private Action? onTimerEnded;
    private string? lastIdleBool;

    /// <summary>A puppet with two bodies was given a direction; tells whether it now faces right.</summary>
    public event Action<bool>? onFlipped;

    public enum FacingDirection
    {
        Right = 0,
        Left = 1,
        Front = 2,
        Back = 3,
    }

    public bool IsFlipped => flipableTransformObject.Transform.LocalScale.X < 0;

    private bool IsUsingTimer => onTimerEnded is not null;

    public void SetFacingDirection(FacingDirection direction)
    {
        Vector2? vector = direction switch
        {
            FacingDirection.Right => Vector2.UnitX,
            FacingDirection.Left => -Vector2.UnitX,
            FacingDirection.Front => -Vector2.UnitY,
            FacingDirection.Back => Vector2.UnitY,
            _ => null,
        };
        if (vector is { } known)
        {
            SetFacingDirection(known);
        }
    }

    public void SetFacingDirection(Vector2 direction)
    {
        direction = direction.Direction();
        if (direction.X != 0)
        {
            flipableTransformObject.Transform.LocalScale = new Vector2(direction.X > 0 ? -1 : 1, 1);
        }

        if (useRootObjects)
        {
            bool showsFront = direction.Y < LeastRiseToShowBack;
            Show(frontRootObjects, showsFront);
            Show(backRootObjects, !showsFront);
            onFlipped?.Invoke(IsFlipped);
        }
    }

    public void SetVelocity(Vector2 velocity)
    {
        if (useIsRunningParameter)
        {
            animator.SetBool(IS_RUNNING, velocity.LengthSquared() >= LeastSquaredSpeed);
        }
    }

    public void ForceStartAnimation(string parameter) => animator.SetBool(parameter, true);

    public void ForceStopAnimation(string parameter) => animator.SetBool(parameter, false);

    public void SimpleTrigger(string trigger) => animator.Fire(trigger);

    /// <summary>Turns an idle animation on in place of the last one.</summary>
    public void SetIdleBool(string parameter)
    {
        DisableLastIdleBool();
        ForceStartAnimation(parameter);
        lastIdleBool = parameter;
    }

    public void DisableLastIdleBool()
    {
        if (lastIdleBool is not null)
        {
            ForceStopAnimation(lastIdleBool);
            lastIdleBool = null;
        }
    }

    /// <summary>
    /// Holds a bool for a while or, given no duration, for good. When the puppet is busy or lacks the parameter the
    /// end is reported at once, so that nobody waits in vain.
    /// </summary>
    public void AnimateBool(string parameter, float duration, Action? onEnded = null)
    {
        if (CanAnimate(parameter))
        {
            ForceStartAnimation(parameter);
            if (duration > 0)
            {
                StartTimer(duration, onEnded + (() => ForceStopAnimation(parameter)));
                return;
            }
        }

        onEnded?.Invoke();
    }

    /// <summary>Fires a trigger and reports the end after the duration, or at once if it cannot be played.</summary>
    public void AnimateTrigger(string trigger, float duration, Action? onEnded = null)
    {
        if (CanAnimate(trigger))
        {
            animator.Fire(trigger);
            StartTimer(duration, onEnded + (() => animator.Unfire(trigger)));
        }
        else
        {
            onEnded?.Invoke();
        }
    }

    public void StopBool(string parameter, bool stopTimer, Action? onEnded = null)
    {
        if (!animator.HasParameter(parameter))
        {
            return;
        }

        ForceStopAnimation(parameter);
        if (stopTimer)
        {
            ClearTimer();
        }

        onEnded?.Invoke();
    }

    protected override void OnEnable() => animator.Rewind();

    protected override void OnFirstFrame()
    {
        if (startFlipped)
        {
            SetFacingDirection(FacingDirection.Right);
        }
    }

    protected override void OnFrame()
    {
        if (onTimerEnded is null)
        {
            return;
        }

        if (currentTime < targetTime)
        {
            currentTime += Clock.Delta;
            return;
        }

        Action end = onTimerEnded;
        ClearTimer();
        end();
    }

    protected override void OnDisable() => ClearTimer();

    private static void Show(Scenelet[] bodies, bool isShown)
    {
        foreach (Scenelet body in bodies)
        {
            body.IsActive = isShown;
        }
    }

    private bool CanAnimate(string parameter) => !IsUsingTimer && animator.HasParameter(parameter);

    private void StartTimer(float duration, Action end) => (targetTime, currentTime, onTimerEnded) = (duration, 0, end);

    private void ClearTimer() => onTimerEnded = null;
}
