/*
 * Scales animateTransform between zero and full size, with events for the start of opening and the
 * end of each direction. DialogueSystem opens it at the start of a dialogue and closes it after
 * the last line.
 */
namespace Project;

/// <summary>Pops the speech bubble open and shut.</summary>
public sealed class BubbleAnimation : Component
{
    public bool startInInitialState;
    public required Transform animateTransform;
    public float enterTime = 0.5f;
    public Ease enterEaseType;
    public float exitTime = 0.5f;
    public Ease exitEaseType;
    public readonly KreoEvent OnInitEvent = new();
    public readonly KreoEvent OnEnterEvent = new();
    public readonly KreoEvent OnExitEvent = new();

    public void OpenBubble()
    {
        OnInitEvent.Raise();
        Scale(Vector2.Zero, Vector2.One, enterTime).Eased(enterEaseType).Then(OnEnterEvent.Raise);
    }

    public void CloseBubble() => Scale(Vector2.One, Vector2.Zero, exitTime).Eased(exitEaseType).Then(OnExitEvent.Raise);

    protected override void OnCreate()
    {
        // Keeps the bubble invisible until the first OpenBubble.
        if (startInInitialState)
        {
            animateTransform.LocalScale = Vector2.Zero;
        }
    }

    private Tween Scale(Vector2 from, Vector2 to, float seconds)
    {
        // Running tweens are cancelled first so that two never fight over the scale. The start
        // value is then forced, so closing a half-open bubble jumps to full size before it
        // shrinks.
        Tween.CancelAll(animateTransform.Scenelet);
        animateTransform.LocalScale = from;
        return Tween.Scale(animateTransform.Scenelet, to, seconds);
    }
}
