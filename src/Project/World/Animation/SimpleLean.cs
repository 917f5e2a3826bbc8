/*
 * Jumps to the initial value, tweens to the final one and ends in Cancel, which clears isAnimating
 * so that Animate can start afresh. While a run is going, further calls are ignored. Disabling
 * cuts a run short through the same Cancel.
 */
namespace Project;

/// <summary>Moves, scales or turns its scenelet once, from one authored value to another.</summary>
public sealed class SimpleLean : Component
{
    public bool startOnAwake;
    public Type type;
    public Vector2 initialValue;
    public Vector2 finalValue;
    public float initialAngle;
    public float finalAngle;
    public Ease easing = Ease.Linear;
    public float duration = 1;

    private bool isAnimating;

    public enum Type
    {
        Position = 0,
        Scale = 1,
        Rotation = 2,
    }

    public void Animate()
    {
        if (!isAnimating)
        {
            // Clears the scenelet's other tweens, such as a LeanUtil's, which would pull against
            // this one.
            Cancel();
            isAnimating = true;
            StartTween().Eased(easing).Then(Cancel);
        }
    }

    protected override void OnCreate()
    {
        if (startOnAwake)
        {
            Animate();
        }
    }

    protected override void OnDisable() => Cancel();

    private Tween StartTween()
    {
        switch (type)
        {
            case Type.Scale:
                Transform.LocalScale = initialValue;
                return Tween.Scale(Scenelet, finalValue, duration);
            case Type.Rotation:
                Transform.LocalRotation = initialAngle;
                return Tween.Rotate(Scenelet, finalAngle, duration);
            default:
                // The position is in world space here, unlike the local one that LeanUtil moves.
                Transform.Position = initialValue;
                return Tween.Move(Scenelet, finalValue, duration);
        }
    }

    private void Cancel()
    {
        Tween.CancelAll(Scenelet);
        isAnimating = false;
    }
}
